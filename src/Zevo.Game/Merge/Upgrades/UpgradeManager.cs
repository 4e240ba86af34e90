namespace Zevo.Game.Merge.Upgrades;

/// <summary>The two permanent upgrades: the level that the leader starts at, and the factor on coin rewards.</summary>
public sealed class UpgradeManager : Singleton<UpgradeManager>
{
    const string StartingLevelKey = "startingZevoLevel";
    const string IncomeLevelKey = "incomeBonusLevel";

    // Far beyond any real game; it keeps sums with a damaged level from overflowing.
    const int HighestLevel = 100_000;

    public required UpgradeData startZevoUpgradeData, incomeBonusUpgradeDAta;

    public event Action? OnUpgrade;

    public static int CurrentStartingZevoLevel
    {
        get => LevelOf(StartingLevelKey);
        set => Preferences.SetInt(StartingLevelKey, value);
    }

    public static int CurrentIncomeBonusLevel
    {
        get => LevelOf(IncomeLevelKey);
        set => Preferences.SetInt(IncomeLevelKey, value);
    }

    /// <summary>What every coin reward is multiplied by.</summary>
    public static float IncomeFactor => 1 + Gameplay.IncomeMultiplier * (CurrentIncomeBonusLevel - 1);

    public int CostStartingZevoUpgrade =>
        startZevoUpgradeData.PriceAt(CurrentStartingZevoLevel, CoinsManager.Instance.UpgradePriceFormula);

    public int CostIncomeBonusUpgrade =>
        incomeBonusUpgradeDAta.PriceAt(CurrentIncomeBonusLevel, CoinsManager.Instance.UpgradePriceFormula);

    /// <summary>Takes no coins: the caller has been paid.</summary>
    public void UpgradeZevoStartingLevel() => Raise(StartingLevelKey);

    /// <inheritdoc cref="UpgradeZevoStartingLevel"/>
    public void UpgradeIncomeBonusLevel() => Raise(IncomeLevelKey);

    static int LevelOf(string key) => Math.Clamp(Preferences.GetInt(key, 1), 1, HighestLevel);

    void Raise(string key)
    {
        Preferences.SetInt(key, LevelOf(key) + 1);
        OnUpgrade?.Invoke();
        LevelFlag.PressedAnyUpgrade.Set();
    }
}
