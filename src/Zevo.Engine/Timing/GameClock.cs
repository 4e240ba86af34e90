/*
 * Advances game and real time once a frame in BeginFrame, then pays out the game time in fixed
 * steps. BeginFixedStep must be called until it returns false, because that last call also puts
 * Delta back to the frame's value.
 */
namespace Zevo.Engine.Timing;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class GameClock
{
    // After a stall the game slows down for a frame instead of leaping.
    const float LongestFrame = 0.1f;

    float frameDelta;
    double owedToFixedSteps;

    /// <summary>
    /// NaN or infinity leaves the old scale in place; a negative value becomes 0.
    /// </summary>
    public float Scale { get; set => field = float.IsFinite(value) ? Math.Max(value, 0) : field; } = 1;
    public bool IsHeld { get; set; }
    public long Frame { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = IsHeld ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        owedToFixedSteps += Delta;
    }

    public bool BeginFixedStep()
    {
        // With nothing owed before, a frame of 0.05 s yields two steps of 0.02 and carries 0.01
        // over.
        var isDue = owedToFixedSteps >= Time.FixedStep;
        if (isDue) owedToFixedSteps -= Time.FixedStep;
        Delta = isDue ? Time.FixedStep : frameDelta;
        return isDue;
    }
}
