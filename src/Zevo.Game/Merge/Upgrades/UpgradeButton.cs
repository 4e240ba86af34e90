/*
 * Writes an upgrade's level and price and fades the icon to 0.6 while the button cannot be
 * pressed, so viewHandler must be set up before Show.
 */
namespace Zevo.Game.Merge.Upgrades;

/// <summary>The face of one upgrade on the panel.</summary>
public sealed class UpgradeButton : Component
{
    public required ZevoButtonViewHandler viewHandler;
    public required Image icon;
    public required Label levelLabel, costLabel;
    public required ParticleSystem upgradeVFX;

    public void Show(int level, int cost)
    {
        levelLabel.SetNumber(level, suffix: " LVL");
        costLabel.SetNumber(cost);
        icon.Alpha = viewHandler.button.Interactable ? 1 : 0.6f;
    }
}
