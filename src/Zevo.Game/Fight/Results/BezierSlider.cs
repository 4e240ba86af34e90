namespace Zevo.Game.Fight.Results;

/// <summary>Places and tilts the roulette's needle.</summary>
public sealed class BezierSlider : Component
{
    const float MostTilt = 30;

    public required SceneObject target;

    /// <summary>The three control points of a curve.</summary>
    public required SceneObject[] points;

    /// <summary>Where the needle is at 0, at 0.5 and at 1.</summary>
    public required SceneObject[] ToTransforms;

    public float FillAmount { get; private set; }

    public void SetFillAmount(float amount)
    {
        FillAmount = Maths.Clamp01(amount);
        var half = FillAmount <= 0.5f ? 0 : 1;
        var place = Vector3.Lerp(ToTransforms[half].LocalPosition, ToTransforms[half + 1].LocalPosition, 2 * FillAmount - half);
        target.At(place with { Z = 0 }).Turned(0, 0, float.Lerp(MostTilt, -MostTilt, FillAmount));
    }

    public Vector3 GetPointAt(float t) => Vector3.Lerp(
        Vector3.Lerp(points[0].LocalPosition, points[1].LocalPosition, t),
        Vector3.Lerp(points[1].LocalPosition, points[2].LocalPosition, t),
        t);
}
