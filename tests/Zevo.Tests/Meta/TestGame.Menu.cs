using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;

namespace Zevo.Tests;

/// <summary>The popups that a test lets come before the menu.</summary>
[Flags]
public enum Due
{
    Nothing = 0,
    Rating = 1,
    DailyReward = 2,
    Race = 4,
}

public sealed partial class TestGame
{
    /// <summary>Writes a save at that level, counted from 1. Nothing may have run yet.</summary>
    public TestGame SavedAt(int level, Due due = Due.Nothing)
    {
        Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level - 1);
        Preferences.SetFlag(RaceManager.HasResetLevelsKey);
        if (!due.HasFlag(Due.Rating)) Preferences.SetInt(IRatingPrompt.AnswerKey, IRatingPrompt.NeverAgain);
        if (!due.HasFlag(Due.DailyReward)) Preferences.SetInstant(DailyRewardManager.LAST_CLAIM_DAILY_REWARD_KEY, DateTime.MaxValue);
        if (!due.HasFlag(Due.Race)) Preferences.SetInstant(RaceManager.RestKey, DateTime.MaxValue);
        return this;
    }

    /// <summary>Waits until the first popup, or else the menu, has come to rest.</summary>
    public TestGame ToMenu()
    {
        WaitForLevel().Run(2);
        return this;
    }

    /// <summary>Quits, moves the wall clock either way, and comes back, at another level if one is given.</summary>
    public TestGame ComeBack(double hoursLater = 0, int? level = null)
    {
        Clock.AdjustTime(Clock.GetUtcNow().AddHours(hoursLater));
        Restart();
        if (level is not null) Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level.Value - 1);
        return ToMenu();
    }

    /// <summary>Clicks each button as soon as it can be clicked, and lets the screen settle.</summary>
    public void Answer(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
        {
            RunUntil(() => CanClick(caption), atMostSeconds: 5, caption);
            Click(caption);
            Run(0.7f);
        }
    }

    public bool IsAtMenu => !UIService.Instance.ArePopupsOpen && CanClick(Gameplay.instance.upgradeUI.playButton);
}
