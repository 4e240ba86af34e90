namespace Zevo.Engine.Tweening;

/// <summary>
/// A change over game time, playing from the moment it is made. It reads its start value when it first runs, dies with its
/// target, and completes also at a duration of 0. Killing or completing one that has ended does nothing.
/// </summary>
public partial class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onComplete;
    Ease ease = Tweening.Ease.OutQuad;
    Curve? curve;
    float duration, delay;
    double elapsed;
    int loops = 1;
    bool isYoyo, isSpeedBased, isRealTime, hasEnded;

    /// <param name="target">What it belongs to and dies with.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">
    /// Reads the start value and returns the step that applies eased progress, which may overshoot 0..1.
    /// </param>
    public Tween(IMortal target, float seconds, Func<Action<float>> begin)
    {
        this.begin = begin;
        Target = target;
        duration = seconds;
        Tweens.Playing.Add(this);
    }

    public IMortal Target { get; }

    public bool IsPlaying => !hasEnded && Target.IsAlive;

    /// <summary>How far the value has to go, asked when it first runs; for <see cref="SpeedBased"/>.</summary>
    public Func<float>? Distance { get; init; }

    internal float TotalSeconds => delay + duration * loops;

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween only stops.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Forever) Seek(double.PositiveInfinity);
        Kill();
    }

    internal void Advance(GameClock clock)
    {
        var seconds = isRealTime ? clock.RealDelta : clock.Delta;
        if (seconds > 0 || duration <= 0) Seek(elapsed + seconds);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsPlaying || time < delay) return;

        try
        {
            Play(time - delay);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, Target);
        }
    }

    /// <summary>Starts again from the start value that it first read, for a sequence's next loop.</summary>
    internal void Rewind() => hasEnded = false;

    private protected void Lengthen(float seconds) => duration = Math.Max(duration, seconds);

    private protected virtual void Show(int loop, float progress)
    {
        var t = isYoyo && loop % 2 == 1 ? 1 - progress : progress;
        apply!(curve?.At(t * curve.Duration) ?? ease.At(t));
    }

    void Play(double time)
    {
        if (apply is null) Begin();

        var laps = duration > 0 ? time / duration : double.PositiveInfinity;
        var isOver = duration <= 0 || (loops != Forever && laps >= loops - 1e-5);
        if (isOver) Show(Math.Max(loops - 1, 0), 1);
        else Show((int)laps, (float)(laps % 1));

        if (!isOver || hasEnded) return;

        hasEnded = true;
        onComplete?.Invoke();
    }

    void Begin()
    {
        onStart?.Invoke();
        if (isSpeedBased) duration = (Distance?.Invoke() ?? 1) / duration;
        apply = begin();
    }
}
