using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>A gap that swallows dinos and food until its button swings the bridge shut.</summary>
public sealed class BridgeObstacle : Component
{
    const float ShutSeconds = 0.3f;

    public BridgeButton? bridgeButton;
    public required SceneObject bridgeModel;
    public required BoxCollider fallZone;

    public void OnButtonStep()
    {
        fallZone.Enabled = false;
        bridgeModel.RotateLocalTo(Vector3.Zero, ShutSeconds);
    }

    protected override void OnStart() => bridgeButton?.OnButtonStep += OnButtonStep;

    protected override void OnContactEnter(Collider other)
    {
        other.Object.FindInParents<Zevo>()?.Fall();
        other.Object.Find<Food>()?.Fall();
    }
}

/// <summary>A plate in the floor that the leader presses once.</summary>
public sealed class BridgeButton : LeaderTrigger
{
    public required Animator anim;

    bool triggered;

    public event Action? OnButtonStep;

    protected override void OnLeaderEnter(Player player)
    {
        if (triggered) return;

        triggered = true;
        OnButtonStep?.Invoke();
        anim.SetTrigger("trigger");
        Haptics.Play(Impact.Medium);
    }
}
