namespace Zevo.Content.Art.Scenery;

/// <summary>Shrinks something that spans the road once the leader is under it, before it comes between crowd and camera.</summary>
sealed class GivesWay : Component
{
    // How far the camera has still to go. Well past it, the camera may turn and look back.
    const float WholeUntil = 8, GoneFrom = 6.8f, GoneUntil = -1, WholeFrom = -4;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        var toGo = Vector3.Dot(Object.Position - camera.Object.Position, Object.Parent!.Forward);
        Object.Scaled(Maths.SmoothStep(GoneFrom, WholeUntil, toGo) + Maths.SmoothStep(GoneUntil, WholeFrom, toGo));
    }
}
