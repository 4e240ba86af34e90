namespace Zevo.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress, held to 0..1, to how far the value has come. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),

        // Each family is listed as in, out, in-out; the last two are the first one mirrored.
        _ when (int)ease % 3 == 2 => 1 - (ease - 1).At(1 - t),
        _ => t < 0.5f ? (ease - 2).At(2 * t) / 2 : 1 - (ease - 2).At(2 - 2 * t) / 2,
    };

    /// <summary>A dropped ball: one fall, then three hops, each half as long as the last.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (top, halfHop) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfHop * halfHop + (time - top) * (time - top);
    }
}
