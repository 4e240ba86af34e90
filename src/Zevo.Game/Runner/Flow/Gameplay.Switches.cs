/*
 * Turns remote values and saved preferences into the switches, speeds and counters that the level
 * flow reads. A value can change between two reads, so code that needs a steady one must keep it,
 * as levelToLoad does. Speeds pass through SpeedOf, which holds them to a floor, and reach the
 * game's clock through SetSpeed. The rewarded-bonus flag lives in a slot of the current world
 * rather than in remote or saved data.
 */
using static Zevo.Game.Services.CorvaneRemoteConfig;

namespace Zevo.Game.Runner.Flow;

// Remote switches and saved counters, read afresh at every use. They are static, so they also work where no level is loaded.
public sealed partial class Gameplay
{
    const float SlowestSpeed = 0.1f;
    const float DebugSpeed = 3;

    /// <summary>The level as the player counts it, from 1 up.</summary>
    public static int ShownLevel => GameManager.Instance.CurrentLevel + 1;

    public static bool SlowerFeaturesPerLevelConfigEnabled => GetBooleanValue(RemoteKeys.SlowerFeaturesPerLevel);
    public static bool LessRaceReward => GetBooleanValue(RemoteKeys.LessRaceReward);
    public static bool UpgradeOverlayEnabled => GetBooleanValue(RemoteKeys.UpgradeOverlay);
    public static bool ExtraDinosAlwaysEnabled => GetBooleanValue(RemoteKeys.ExtraZevoAlwaysEnabled);
    public static bool ExtraZevoUpdatedPriceConfigEnabled => GetBooleanValue(RemoteKeys.ExtraZevoUpdatesPrice);
    public static bool EasierFightingZevoGroupsConfigEnabled => GetBooleanValue(RemoteKeys.AlternativeFightingList);
    public static bool ReplaceLowerDinosConfigEnabled => GetBooleanValue(RemoteKeys.ReplaceLowerDinos);
    public static bool UnlockSpacesConfigActive => GetBooleanValue(RemoteKeys.UnlockableSpacesRV);
    /// <summary>
    /// With the switch off this is true on every level; with it on, level 3 is the first to pass.
    /// </summary>
    public static bool CanShowUnlockableSpaces => !UnlockSpacesConfigActive || ShownLevel > 2;
    public static bool QuestReworkEnabled => GetBooleanValue(RemoteKeys.QuestRework);
    public static bool OGGameplay => GetBooleanValue(RemoteKeys.OGGameplay);
    public static bool RVBonusLevelsEnabled => GetBooleanValue(RemoteKeys.EnableRVBonusLevel);
    public static float RVBonusLevelMinLevel => GetFloatValue(RemoteKeys.MinLevelRVBonusLevel);
    public static float IncomeMultiplier => GetFloatValue(RemoteKeys.IncomeMultiplier);
    public static bool UseShortLevels => GetBooleanValue(RemoteKeys.UseShortLevels);
    public static bool ExtraRacesEnabled => GetBooleanValue(RemoteKeys.ExtraZevoRaces);
    public static bool UseEarlyGatesLevels => GetBooleanValue(RemoteKeys.UseEarlyGatesLevels);
    /// <summary>
    /// OGGameplay brings the old levels with it, though MainLevels still puts flat ones first.
    /// </summary>
    public static bool UseOldLevels => GetBooleanValue(RemoteKeys.UseOldLevels) || OGGameplay;
    public static bool UseFlatLevels => GetBooleanValue(RemoteKeys.UseFlatLevels);
    public static bool SkipitsAndIAPSEnabled => !GetBooleanValue(RemoteKeys.RemoveSkipitsAndIAPS);
    public static bool ReviveInTrack => GetBooleanValue(RemoteKeys.ReviveInTrackRV);

    /// <summary>
    /// The fraction is dropped, so 4.9 gives 4 and 0.5 gives 0. NaN or a value outside the range of
    /// int fails the test and gives int.MinValue. With 0 or int.MinValue, IsBonusOfferDue stays
    /// false.
    /// </summary>
    public static int SurfaceBonusLevelsEveryXLevels =>
        GetFloatValue(RemoteKeys.BonusLevelsEveryX) is var spacing && MathF.Abs(spacing) < int.MaxValue
            ? (int)spacing
            : int.MinValue;

    public static float OverallGameSpeed => SpeedOf(RemoteKeys.GameSpeedOverall);
    /// <summary>
    /// The floor applies after multiplying: an overall speed of 0.5 and a track factor of 0.1 make
    /// 0.05, which is raised to 0.1.
    /// </summary>
    public static float TrackGameSpeed => SpeedOf(RemoteKeys.GameSpeedTrackMult, OverallGameSpeed);
    public static float FightGameSpeed => SpeedOf(RemoteKeys.GameSpeedFightMult, OverallGameSpeed);

    public static bool UserVibrationsEnabled { get => Haptics.Enabled; set => Haptics.Enabled = value; }

    public static int PlayedBonusLevelsCount
    {
        get => Math.Max(Preferences.GetInt("PlayedBonusLevelsCount"), 0);
        set => Preferences.SetInt("PlayedBonusLevelsCount", value);
    }

    /// <summary>
    /// IsBonusOfferDue needs an exact match with this: with a minimum level of 5 and a spacing of
    /// 4, level 9 gives 4 / 4 - 1 = 0 and needs a count of 0, while level 13 needs 1.
    /// </summary>
    public static int AcknowledgedBonusLevelsCount
    {
        get => Math.Max(Preferences.GetInt("AcknowledgedBonusLevelsCount"), 0);
        set => Preferences.SetInt("AcknowledgedBonusLevelsCount", value);
    }

    /// <summary>The level that is being loaded, or played, is a bonus level that was paid for with a video.</summary>
    public static bool OverridenRVBonusLoadedLevel
    {
        get => World.Current.Slot<AcrossLoads>().IsRewardedBonus;
        set => World.Current.Slot<AcrossLoads>().IsRewardedBonus = value;
    }

    /// <summary>
    /// The debug speed replaces the stage's speed and is not multiplied with it.
    /// </summary>
    internal static void SetSpeed(float stageSpeed) =>
        Time.Scale = DebugTerravox.Instance.SpeedUpGame ? DebugSpeed : stageSpeed;

    /// <summary>
    /// Without the floor, a remote factor of 0 would freeze the game's time.
    /// </summary>
    static float SpeedOf(string factorKey, float basis = 1) => Math.Max(basis * GetFloatValue(factorKey), SlowestSpeed);

    sealed class AcrossLoads
    {
        public bool IsRewardedBonus;
    }
}
