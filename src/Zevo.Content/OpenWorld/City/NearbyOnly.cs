namespace Zevo.Content.OpenWorld.City;

/// <summary>Shrinks a sign away as it gets far ahead of the camera, where it would be too small to read and lie under the HUD.</summary>
sealed class NearbyOnly : Component
{
    const float WholeUntil = 21, GoneFrom = 23;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Object.Scaled(Maths.SmoothStep(GoneFrom, WholeUntil, Object.Position.Z - camera.Object.Position.Z));
    }
}
