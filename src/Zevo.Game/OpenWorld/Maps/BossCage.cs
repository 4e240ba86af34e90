namespace Zevo.Game.OpenWorld.Maps;

/// <summary>Holds the boss until every other group has fallen.</summary>
public sealed class BossCage : Component
{
    public required ITemplate<ParticleSystem> particlePrefab;
    public required Animator animator;

    public void OpenCage()
    {
        particlePrefab.PlayAt(Object.Position, Object);
        animator.Play("OpenCage");
    }
}

/// <summary>Marks the pose from which the camera watches the cage open.</summary>
public sealed class BossCameraPosition : Component;
