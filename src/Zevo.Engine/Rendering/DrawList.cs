namespace Zevo.Engine.Rendering;

/// <summary>
/// A frame, flattened for the renderer. Filling it reads the world and changes nothing; it is reused, so it allocates nothing.
/// </summary>
public sealed class DrawList
{
    readonly List<View> spareViews = [];
    readonly List<Rect> covers = [];

    /// <summary>Whether somebody watches these frames, so that being on time counts for more than the finest detail.</summary>
    public bool IsLive { get; init; }

    /// <summary>In drawing order: the render textures, then the main camera if there is one.</summary>
    public List<View> Views { get; } = [];

    /// <summary>The screen's UI, back to front, in <see cref="Screen"/> pixels.</summary>
    public List<Quad> Overlay { get; } = [];

    public void Fill(World world)
    {
        world.MakeCurrent();
        Views.Clear();
        Overlay.Clear();
        covers.Clear();

        // The screen's UI first, since its opaque panels hide some of what the main camera sees.
        Canvases.Current.Paint(Overlay, covers);
        foreach (var camera in Camera.All)
        {
            if (camera.Target is not null) AddView(camera, null);
        }

        if (Camera.Main is { } main) AddView(main, covers);
    }

    void AddView(Camera camera, List<Rect>? hiddenBehind)
    {
        if (spareViews.Count == Views.Count) spareViews.Add(new View { IsLive = IsLive });
        var view = spareViews[Views.Count];
        Views.Add(view);

        view.Reset(camera, hiddenBehind);
        foreach (var drawable in Drawable.All)
        {
            try
            {
                if ((drawable.Object.Layer & camera.Sees) != 0) drawable.Draw(view);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawable);
            }
        }
    }
}
