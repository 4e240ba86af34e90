namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>Marks the colliders on and below its object as costing the leader a level.</summary>
public sealed class Obstacle : Component
{
    public Animator? anim;

    public void TriggerEffect() => anim?.SetTrigger("trigger");
}
