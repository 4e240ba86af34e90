namespace Zevo.Game.OpenWorld.Maps;

/// <summary>A volume on the map that answers only to the army, and only while the army is roaming.</summary>
public abstract class ArmyTrigger : Component
{
    protected abstract void OnArmyEnter();

    protected sealed override void OnContactEnter(Collider other)
    {
        if (OpenWorldManager.Instance is not { MergePhaseEnded: true, InCombat: false }) return;

        if (other.Object.FindInParents<ZevoFighting>() is { } dino && FightManager.instance.playerDinos.Contains(dino))
        {
            OnArmyEnter();
        }
    }
}
