namespace Zevo.Engine.Tweening;

// Chained on a new tween, before it first runs.
public partial class Tween
{
    /// <summary>Out-quad unless set.</summary>
    public Tween Ease(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    public Tween Ease(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays several times, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays there and back; each way counts as one.</summary>
    public Tween Yoyo(int times = 2)
    {
        isYoyo = true;
        return Loop(times);
    }

    /// <summary>Takes the seconds that it was made with as units a second.</summary>
    public Tween SpeedBased()
    {
        isSpeedBased = true;
        return this;
    }

    /// <summary>Plays on, at its own speed, whatever the time scale.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Runs after the delay, before the start value is read.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }
}
