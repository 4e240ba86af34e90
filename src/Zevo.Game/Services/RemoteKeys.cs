/*
 * Gives the names under which values are looked up in the remote configuration, so that each
 * spelling stands in one place and callers refer to a constant. There is no state and no order of
 * calls: each member is a compile-time string, and the value behind it comes from the
 * configuration when a caller asks for it. The two groups only sort the keys for the reader.
 * Renaming a constant is a matter for this program alone, but changing its text changes which
 * remote value is found.
 */
namespace Zevo.Game.Services;

/// <summary>The keys of the remote configuration, spelt as the back end spells them.</summary>
public static class RemoteKeys
{
    // Switches
    public const string AlternativeFightingList = "AlternativeFightingList";
    public const string EnableAllyDinos = "EnableAllyDinos";
    public const string EnableOpenWorldGems = "EnableOpenWorldGems";
    public const string EnableRVBonusLevel = "EnableRVBonusLevel";
    public const string ExtraDayDailyReward = "ExtraDayDailyReward";
    public const string ExtraZevoAlwaysEnabled = "ExtraZevoAlwaysEnabled";
    public const string ExtraZevoRaces = "ExtraZevoRaces";
    public const string ExtraZevoUpdatesPrice = "ExtraZevoUpdatesPrice";
    public const string HVAEnabled = "HVAEnabled";
    /// <summary>
    /// The text must stay letter for letter as it is, because it has to match the key on the back
    /// end. A respelt string would compile and simply name another key.
    /// </summary>
    public const string InmortalZevo = "InmortalZevo";
    public const string LessRaceReward = "LessRaceReward";
    public const string MeatFeatureList = "MeatFeatureList";
    public const string NonOpenWorldEasyFights = "NonOpenWorldEasyFights";
    public const string NonOpenWorldHardFights = "NonOpenWorldHardFights";
    public const string OGGameplay = "OGGameplay";
    public const string OpenWorldMovingDinos = "OpenWorldMovingDinos";
    public const string OpenWorldPostNonOpenWorld = "OpenWorldPostNonOpenWorld";
    /// <summary>
    /// The text has an underscore that the constant's name lacks, and so has the next one. Writing
    /// nameof here would therefore give "OpenWorldForced", which is a different key from
    /// "Open_WorldForced".
    /// </summary>
    public const string OpenWorldForced = "Open_WorldForced";
    public const string OpenWorldOptional = "Open_WorldOptional";
    public const string QuestRework = "QuestRework";
    public const string RemoveIOSWater = "RemoveIOSWater";
    public const string RemoveSkipitsAndIAPS = "RemoveSkipitsAndIAPS";
    public const string ReplaceLowerDinos = "ReplaceLowerDinos";
    public const string ReviveInTrackRV = "ReviveInTrackRV";
    public const string SlowerFeaturesPerLevel = "SlowerFeaturesPerLevel";
    public const string UnlockableSpacesRV = "UnlockableSpacesRV";
    public const string UpgradeOverlay = "UpgradeOverlay";
    public const string UseEarlyGatesLevels = "UseEarlyGatesLevels";
    public const string UseFlatLevels = "UseFlatLevels";
    public const string UseOldLevels = "UseOldLevels";
    public const string UseShortLevels = "UseShortLevels";

    // Numbers
    public const string AlternativeRewardFactor = "AlternativeRewardFactor";
    /// <summary>
    /// Like a switch, a number's key is a plain string, so the compiler accepts it in any getter.
    /// The caller has to pick the one that fits the value.
    /// </summary>
    public const string BonusLevelsEveryX = "BonusLevelsEveryX";
    public const string EnemiesHPModifier = "EnemiesHPModifier";
    public const string GameSpeedFightMult = "GameSpeedFightMult";
    public const string GameSpeedOverall = "GameSpeedOverall";
    public const string GameSpeedTrackMult = "GameSpeedTrackMult";
    public const string IncomeMultiplier = "IncomeMultiplier";
    public const string LevelRewardFactor = "LevelRewardFactor";
    public const string LevelsBetweenSkinsInTrack = "LevelsBetweenSkinsInTrack";
    public const string MainZevoSizeMutiplier = "MainZevoSizeMutiplier";
    public const string MinLevelAllyDinos = "MinLevelAllyDinos";
    public const string MinLevelZevoBook = "MinLevelZevoBook";
    public const string MinLevelZevoUnlockPopup = "MinLevelZevoUnlockPopup";
    public const string MinLevelLeaderboard = "MinLevelLeaderboard";
    public const string MinLevelQuest = "MinLevelQuest";
    public const string MinLevelRVBonusLevel = "MinLevelRVBonusLevel";
    public const string MinLevelRaceStart = "MinLevelRaceStart";
    public const string MinLevelRatePopup = "MinLevelRatePopup";
    public const string MinLevelSkinButton = "MinLevelSkinButton";
    public const string StartingLevelSkinsInTrack = "StartingLevelSkinsInTrack";
    public const string UpgradePriceFormula = "UpgradePriceFormula";
    /// <summary>
    /// The text of this key and the next starts with a small letter, unlike the constant's name, so
    /// nameof would not give the same string.
    /// </summary>
    public const string ReachGroupXToShowOW = "reachGroupXToShowOW";
    public const string ShowIslandXToShowOW = "showIslandXToShowOW";

    /// <summary>Read with <see cref="QLRemoteConfig.GetIntValue"/>, so no debug override reaches it.</summary>
    public const string MinLevelOpenWorld = "MinLevelOpenWorld";
}
