/*
 * Weighs the current level against a remote starting level and the level of the last prompt, which
 * is kept in the preferences. TryShowRatePopup is the way in: it checks the player's saved answer
 * and the level rule, records the level, then opens the dialog.
 */
namespace Zevo.Game.Services;

/// <summary>Decides at which levels the player is asked to rate the game.</summary>
public sealed class ZevoRatePopupHandler : Component
{
    public const string LastShownKey = "RatePopupLastLevelShownPrefKey";

    const int LevelsBetweenPrompts = 3;
    const int EarliestCountedPrompt = 4;
    const int QuietLevel = 6;

    public static IRatingPrompt Prompt => World.Current.Require<IRatingPrompt>();

    public int LastLevelPopupRateWasShown
    {
        get => Preferences.GetInt(LastShownKey);
        set => Preferences.SetInt(LastShownKey, value);
    }

    public int CurrentLevelOneBased => Gameplay.ShownLevel;
    public int LevelToAppear => CorvaneRemoteConfig.GetIntValue(RemoteKeys.MinLevelRatePopup);

    /// <summary>
    /// With a remote value of 2 the first prompt falls on level 3. Level 6 is then far enough away
    /// but is the quiet one, so the next comes at 7, and the one after at 10.
    /// </summary>
    public bool HasToShowRatePopup
    {
        get
        {
            var (level, firstLevel, lastShown) = (CurrentLevelOneBased, LevelToAppear + 1, LastLevelPopupRateWasShown);
            if (level == firstLevel) return lastShown < EarliestCountedPrompt;
            return level > firstLevel && level - lastShown >= LevelsBetweenPrompts && level != QuietLevel;
        }
    }

    /// <summary>
    /// On false nothing is shown and onClosed is not called, so the caller must carry on by itself.
    /// </summary>
    public bool TryShowRatePopup(Action? onClosed = null)
    {
        if (Preferences.GetInt(IRatingPrompt.AnswerKey) == IRatingPrompt.NeverAgain || !HasToShowRatePopup) return false;

        LastLevelPopupRateWasShown = CurrentLevelOneBased;
        Prompt.Show(onClosed);
        return true;
    }
}

/// <summary>The store's dialog that asks for a rating. It saves the player's answer itself.</summary>
public interface IRatingPrompt
{
    const string AnswerKey = "FirstShow";
    const int NeverAgain = 2;

    bool CanShow { get; }

    void Show(Action? onClosed);
}
