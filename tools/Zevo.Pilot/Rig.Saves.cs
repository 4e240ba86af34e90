using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;

namespace Zevo.Pilot;

/// <summary>The popups that a new save lets come before the menu.</summary>
[Flags]
public enum Due
{
    Nothing = 0,
    Rating = 1,
    DailyReward = 2,
    Race = 4,
}

public partial class Rig
{
    /// <summary>Writes the level alone, counted from 1, and so leaves every popup due.</summary>
    public static void SaveLevel(int level) => Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level - 1);

    /// <summary>Writes which enemy map has been reached, counted from 0.</summary>
    public static void SaveMap(int index) => Preferences.SetInt("OpenWorldCurrentMapIndexPref", index);

    /// <summary>Writes the level that upgrades have brought the leader to.</summary>
    public static void SaveLeader(int level) => Preferences.SetInt("startingZevoLevel", level);

    /// <summary>Writes a save at that level, counted from 1, before the first frame. No popup is due but those named.</summary>
    public static void SaveAtLevel(int level, Due due = Due.Nothing)
    {
        SaveLevel(level);
        Preferences.SetFlag(Gameplay.FirstTicketShownKey);
        if (!due.HasFlag(Due.Rating)) Preferences.SetInt(IRatingPrompt.AnswerKey, IRatingPrompt.NeverAgain);
        if (!due.HasFlag(Due.DailyReward)) Postpone(DailyRewardManager.LAST_CLAIM_DAILY_REWARD_KEY);
        if (due.HasFlag(Due.Race)) Preferences.SetFlag(RaceManager.HasResetLevelsKey);
        else Postpone(RaceManager.RestKey);

        static void Postpone(string key) => Preferences.SetInstant(key, DateTime.MaxValue);
    }
}
