/*
 * Runs one icon's whole life as a routine started by GoTo: wait, show, burst, hang, fly, report,
 * destroy. Glide moves it on both legs from wherever it stands, with the curve shaping the
 * progress. OnCoinReach is raised before the destruction, so handlers still get a live particle.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>An icon that bursts out of a reward, hangs a moment and flies into a counter. It pays nothing.</summary>
public sealed class CoinParticle : Component
{
    const int NearestBurst = 40, FarthestBurst = 200;
    const float BurstSpeed = 5, FlightSpeed = 3;
    const float HangSeconds = 0.3f;

    /// <summary>Hidden until the flight starts.</summary>
    public required SceneObject coinImage;

    public required Curve curve;

    public event Action<CoinParticle>? OnCoinReach;

    public void GoTo(SceneObject target, float delay) => StartRoutine(Fly(target, delay));

    IEnumerator<Wait> Fly(SceneObject target, float delay)
    {
        yield return Wait.Seconds(delay);

        coinImage.Active = true;
        var scatter = Dice.Cosmetic.InBall().XY * Dice.Cosmetic.Range(NearestBurst, FarthestBurst);
        foreach (var frame in Glide(Object.Position + scatter.OnScreen, BurstSpeed)) yield return frame;
        yield return Wait.Seconds(HangSeconds);
        // The target's position is read once, as this leg starts; a counter that moves later is
        // not followed.
        foreach (var frame in Glide(target.Position, FlightSpeed)) yield return frame;

        OnCoinReach?.Invoke(this);
        Object.Destroy();
    }

    IEnumerable<Wait> Glide(Vector3 end, float speed)
    {
        var start = Object.Position;
        // A leg lasts about 1 / speed seconds: 0.2 for the burst at 5, 0.33 for the flight at 3.
        for (var t = 0f; t < 1; t += speed * Time.Delta)
        {
            Object.Position = Vector3.Lerp(start, end, Maths.Clamp01(curve.At(t)));
            yield return Wait.Frame;
        }
    }
}
