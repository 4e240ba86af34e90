using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>
/// Shrinks a sign away where it would lie under the HUD: far ahead of the camera, or right below it; and while the
/// bubble that it gives way to is up, so that the two never cover each other.
/// </summary>
sealed class NearbyOnly : Component
{
    public SceneObject? givesWayTo;

    const float WholeUntil = 20.6f, GoneFrom = 21.4f;
    const float GoneUntil = 5.8f, WholeFrom = 6.8f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        var ahead = Object.Position.Z - camera.Object.Position.Z;
        Object.Scaled(Maths.SmoothStep(GoneFrom, WholeUntil, ahead) * Maths.SmoothStep(GoneUntil, WholeFrom, ahead) * Room());
    }

    float Room()
    {
        if (givesWayTo is not { IsActiveInScene: true } bubble) return 1;
        return 1 - Math.Clamp(bubble.LocalScale.X / OpenWorldMapAdConfirmPopup.ShownScale, 0, 1);
    }
}
