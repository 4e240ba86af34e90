using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>
/// Shrinks a sign away where it would lie under the HUD: far ahead of the camera, or right below it. While the bubble
/// that it makes way for is up, it rises over it, a little smaller, so that the two never cover each other.
/// </summary>
sealed class NearbyOnly : Component
{
    public SceneObject? makesWayFor;

    const float WholeUntil = 20.6f, GoneFrom = 21.4f;
    const float GoneUntil = 5.8f, WholeFrom = 6.8f;

    // Together enough to clear the bubble over the pad in front, and little enough to leave the price behind readable.
    const float Lift = 1, Shrink = 0.3f;

    Vector3 home;

    protected override void OnCreate() => home = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        var giving = BubbleShown();
        Object.LocalPosition = home + Vector3.Up * (Lift * giving);
        var ahead = Object.Position.Z - camera.Object.Position.Z;
        var room = Maths.SmoothStep(GoneFrom, WholeUntil, ahead) * Maths.SmoothStep(GoneUntil, WholeFrom, ahead);
        Object.Scaled(room * (1 - Shrink * giving));
    }

    float BubbleShown()
    {
        if (makesWayFor is not { IsActiveInScene: true } bubble) return 0;
        return Math.Clamp(bubble.LocalScale.X / OpenWorldMapAdConfirmPopup.ShownScale, 0, 1);
    }
}
