/*
 * Dresses the dino at its starting level in the current skin, then gives its movement the leader's
 * object to follow. While it lives, a change of skin is applied as soon as it is announced.
 */
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Game.OpenWorld.City;

/// <summary>The player's starting dino, in its hat, which walks wherever the leader is steered.</summary>
public sealed class OpenWorldMapPlayer : Component
{
    public required ZevoFightingMovement zevoFightingMovementComponent;
    public required ZevoView zevoView;
    public required Leader leaderInstance;

    protected override void OnStart()
    {
        zevoView.Setup(UpgradeManager.CurrentStartingZevoLevel, vfx: false);
        zevoView.EquipCurrentSkin();
        var skins = SkinsManager.Instance;
        WhileAlive(() => skins.OnSkinChanged += zevoView.EquipSkin, () => skins.OnSkinChanged -= zevoView.EquipSkin);
        zevoFightingMovementComponent.Setup(leaderInstance.Object, offsetScale: 0);
    }
}
