using System.Runtime.InteropServices;

namespace Zevo.Engine.UI;

/// <summary>A world's running canvases.</summary>
sealed class Canvases
{
    readonly List<Canvas> running = [], sorted = [];

    public static Canvases Current => World.Current.Slot<Canvases>();

    public void Add(Canvas canvas) => running.Add(canvas);

    public void Remove(Canvas canvas) => running.Remove(canvas);

    public void LayOut()
    {
        foreach (var canvas in running) canvas.Pin();
        LayoutQueue.Current.Flush();
    }

    /// <param name="covers">Gathers the areas that opaque panels hide, for the world under the screen.</param>
    public void Paint(List<Quad> overlay, List<Rect>? covers = null)
    {
        foreach (var canvas in BackToFront(inWorld: false)) canvas.Paint(new Brush(overlay) { Covers = covers });
    }

    /// <summary>Good until the next call.</summary>
    public ReadOnlySpan<Canvas> BackToFront(bool inWorld)
    {
        sorted.Clear();
        foreach (var canvas in running)
        {
            if (!canvas.StandsAlone(inWorld)) continue;

            // Equals stay in the order they were enabled. Shifted by hand: the list's own insert costs more than these few moves.
            sorted.Add(canvas);
            var place = sorted.Count - 1;
            for (; place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder; place--) sorted[place] = sorted[place - 1];
            sorted[place] = canvas;
        }

        return CollectionsMarshal.AsSpan(sorted);
    }
}
