namespace Zevo.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. It may loop, but not yoyo; what it holds must have an end.</summary>
public sealed class Sequence(IMortal target) : Tween(target, 0, static () => static _ => { })
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart, length;
    int shownLoop;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(length, tween);

    public Sequence Then(Action action) => Then(new Tween(Target, 0, static () => static _ => { }).OnComplete(action));

    /// <summary>Plays <paramref name="tween"/> alongside the last one.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        Lengthen(length += seconds);
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        Tweens.Playing.Remove(tween);
        parts.Add((lastStart = start, tween));
        Lengthen(length = Math.Max(length, start + tween.TotalSeconds));
        return this;
    }

    private protected override void Show(int loop, float progress)
    {
        if (loop != shownLoop)
        {
            ShowAt(double.PositiveInfinity);
            foreach (var part in parts) part.Tween.Rewind();
            shownLoop = loop;
        }

        ShowAt(progress >= 1 ? double.PositiveInfinity : progress * length);
    }

    void ShowAt(double time)
    {
        for (var i = 0; i < parts.Count && IsPlaying; i++) parts[i].Tween.Seek(time - parts[i].Start);
    }
}
