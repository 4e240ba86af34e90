namespace Zevo.Engine.UI.Layouts;

/// <summary>The labels and layouts whose inputs have changed. One may unsettle another, so it runs in rounds.</summary>
sealed class LayoutQueue
{
    const int MostRounds = 64;

    readonly Queue<UiElement> waiting = new();

    public static LayoutQueue Current => World.Current.Slot<LayoutQueue>();

    public void Add(UiElement element) => waiting.Enqueue(element);

    public void Flush()
    {
        for (var round = 1; waiting.Count > 0; round++)
        {
            var giveUp = round > MostRounds;
            if (giveUp) Log.Exception(new InvalidOperationException("Its size depends on itself."), waiting.Peek());
            for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var element); left--) element.Settle(giveUp);
        }
    }
}
