/*
 * Sends a level's analytics events and keeps the saved marks they depend on. SceneOpened stores
 * the start time that LevelLeft measures from, so it must run first. RunStarted and MergeReached
 * pass through IsFirstTime, which saves the last level reported, while FightStarted relies on a
 * level flag. Level ends and fight results have no such check and are sent at every call.
 */
using System.Globalization;

namespace Zevo.Game.Runner.Flow;

/// <summary>What a level reports of itself. Played again, it reports its start, its board and its fight only once.</summary>
static class LevelAnalytics
{
    const string StartTimeKey = "StartingLevelDateTime";
    const int LastLevelOfMenuEvents = 25;
    const int LastLevelOfBoardEvents = 15;
    const int NoScore = -1;

    static string LevelId => QLAnalytics.LevelId(Gameplay.ShownLevel);

    /// <summary>
    /// The round-trip format keeps the UTC mark, so LevelLeft can subtract the time from UtcNow
    /// without a zone shift.
    /// </summary>
    public static void SceneOpened() =>
        Preferences.SetString(StartTimeKey, Time.UtcNow.ToString("O", CultureInfo.InvariantCulture));

    public static void RunStarted()
    {
        if (!IsFirstTime("LastLevelStarted")) return;

        if (Gameplay.ShownLevel <= LastLevelOfMenuEvents)
        {
            if (!LevelFlag.PressedAnyUpgrade.IsSet) Send("NoUpgradePressed");
            if (!LevelFlag.PressedAnyFeature.IsSet) Send("NoFeaturesPressed");
        }

        QLAnalytics.NewProgressionEvent(LevelStatus.Start, LevelId, NoScore);
    }

    public static void RunLost() => LevelEnded(isComplete: false);

    public static void LevelEnded(bool isComplete) =>
        QLAnalytics.NewProgressionEvent(isComplete ? LevelStatus.Complete : LevelStatus.Fail, LevelId, NoScore);

    public static void MergeReached()
    {
        if (IsFirstTime("LastLevelEnteredToMerge")) Send("REACHED-MERGE");
    }

    public static void FightStarted()
    {
        // Nothing is sent after level 15, and the flag set at the end silences a repeated fight.
        if (LevelFlag.PressedFight.IsSet || Gameplay.ShownLevel > LastLevelOfBoardEvents) return;

        if (!LevelFlag.PurchasedDinos.IsSet) Send("NoBuyingExtraZevo");
        if (!LevelFlag.MergedDinos.IsSet) Send("NoMerging");
        Send("Pressed_Fight");
        LevelFlag.PressedFight.Set();
    }

    /// <summary>
    /// Map 7 is sent as World-007.
    /// </summary>
    public static void FightWon(int mapOneBased) => QLAnalytics.NewDesignEvent(
        QLAnalytics.CreateEventId("Fight_World_Complete", $"World-{mapOneBased:000}"), Gameplay.ShownLevel);

    public static void FightLost() => Send("Fight_Fail");

    /// <param name="start">Null on a level without a fight.</param>
    public static void FightTime(DateTime? start) => QLAnalytics.NewDesignEvent(
        QLAnalytics.CreateEventId("Fight_time", LevelId), (int)((Time.UtcNow - start)?.TotalSeconds ?? 0));

    public static void LevelLeft()
    {
        var saved = Preferences.GetString(StartTimeKey);
        // With no readable start time there is nothing to measure, so no event is sent.
        if (!DateTime.TryParse(saved, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start)) return;

        // Rounded to whole seconds with at least two digits, 7.4 as 07, and made part of the
        // event's id rather than its value.
        var seconds = (Time.UtcNow - start).TotalSeconds.ToString("00", CultureInfo.InvariantCulture);
        QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId("Level-Time", LevelId, seconds));
    }

    static void Send(string what) => QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId(what, LevelId));

    /// <summary>
    /// Asking also records, so a second call on the same level returns false: levels 3, 3, 4 give
    /// true, false, true. The default of -1 matches no level, as CurrentLevel counts from 0.
    /// </summary>
    static bool IsFirstTime(string lastLevelKey)
    {
        var (level, lastLevel) = (GameManager.Instance.CurrentLevel, Preferences.GetInt(lastLevelKey, -1));
        Preferences.SetInt(lastLevelKey, level);
        return level != lastLevel;
    }
}
