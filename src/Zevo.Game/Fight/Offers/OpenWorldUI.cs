namespace Zevo.Game.Fight.Offers;

/// <summary>Holds the two offers of the fight's screen.</summary>
public sealed class OpenWorldUI : Component
{
    public required StrongerAdButton StrongZevoAd { get; init; }

    public required HealReviveAdButton HealReviveAd { get; init; }

    public void Bind()
    {
        StrongZevoAd.Setup();
        HealReviveAd.Setup();
    }

    public void HideUI() => HealReviveAd.Hide();
}
