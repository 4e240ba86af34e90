namespace Zevo.Game.OpenWorld.Maps;

/// <summary>The ground round an enemy group on which the army cannot set foot without a fight.</summary>
public sealed class OpenWorldEngagerCollider : ArmyTrigger
{
    public required OpenWorldEnemyGroup openWorldEnemyGroup;

    protected override void OnCreate() => openWorldEnemyGroup.OnGroupSetuped += OnGroupSetuped;

    protected override void OnArmyEnter() => openWorldEnemyGroup.TryEngageFight();

    void OnGroupSetuped(OpenWorldEnemyGroup group)
    {
        if (group.GroupIsDefeated) Deactivate(group);
        else group.OnGroupDefeated += Deactivate;
    }

    void Deactivate(OpenWorldEnemyGroup group)
    {
        group.OnGroupDefeated -= Deactivate;
        Object.Active = false;
    }
}
