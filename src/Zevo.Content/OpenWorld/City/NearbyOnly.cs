namespace Zevo.Content.OpenWorld.City;

/// <summary>Shrinks a sign away far ahead of the camera, where it would be unreadable and lie under the HUD.</summary>
sealed class NearbyOnly : Component
{
    const float WholeUntil = 21, GoneFrom = 23;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        Object.Scaled(Maths.SmoothStep(GoneFrom, WholeUntil, Object.Position.Z - camera.Object.Position.Z));
    }
}
