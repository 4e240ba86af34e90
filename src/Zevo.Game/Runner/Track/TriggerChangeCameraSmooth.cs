using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track;

/// <summary>Changes how stiffly the camera follows, from here on.</summary>
public sealed class TriggerChangeCameraSmooth : LeaderTrigger
{
    public required Vector3 toSmooth;
    public required float rotSpeed;

    protected override void OnLeaderEnter(Player player) =>
        Gameplay.instance.cameraFollow.ChangeSmooth(toSmooth.X, toSmooth.Y, toSmooth.Z, rotSpeed);
}
