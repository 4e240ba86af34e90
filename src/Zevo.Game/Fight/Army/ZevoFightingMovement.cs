namespace Zevo.Game.Fight.Army;

/// <summary>While enabled, keeps a dino at its own place beside a leader.</summary>
public sealed class ZevoFightingMovement : Component
{
    public required Agent agent;

    /// <summary>The speed above which the dino is seen to run.</summary>
    public float minMovement = 0.15f;

    public Vector3 offset;
    public required ZevoView zevoView;

    public SceneObject? leader { get; set; }

    /// <summary>Where the dino belongs. Without a leader, that is where it is.</summary>
    public Vector3 Place => leader is null ? Object.Position : leader.Position + offset;

    /// <summary>Takes the dino's present offset from the leader, scaled, as its place. It does not start following.</summary>
    public void Setup(SceneObject leader, float offsetScale)
    {
        this.leader = leader;
        offset = (Object.Position - leader.Position) * offsetScale;
        zevoView.SetIdle(1);
        agent.Enabled = true;
        agent.IsStopped = false;
    }

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    protected override void OnFrame()
    {
        agent.Destination = Place;
        zevoView.Move(agent.Velocity.Length() > minMovement);
    }
}
