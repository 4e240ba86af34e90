namespace Zevo.Game.Framework.Motion;

/// <summary>Tilts its object to face a far camera, and holds still as the camera passes.</summary>
public sealed class BillboardVFX : Component
{
    const float NearestDistance = 10;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;

        var away = Object.Position - camera.Object.Position;
        if (away.Length() >= NearestDistance) Object.Forward = away with { X = 0 };
    }
}
