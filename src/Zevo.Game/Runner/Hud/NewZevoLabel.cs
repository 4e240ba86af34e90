namespace Zevo.Game.Runner.Hud;

/// <summary>Cheers when the leader turns into a new species.</summary>
public sealed class NewZevoLabel : Component
{
    public required Animator animator;

    protected override void OnStart()
    {
        Object.LocalScale = Vector3.Zero;
        Gameplay.instance.player.OnLevelUpToADifferentZevoView += () => animator.SetTrigger("Play");
    }
}
