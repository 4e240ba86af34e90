/*
 * Shows and hides the race bar in the menu. Showing starts from the fully hidden state and goes on
 * only for a joined race. The slower hide fades the bar and moves it away, while the instant one
 * cuts running fades short.
 */
using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Game.Meta.Races;

// The menu's race bar.
public sealed partial class RaceManager
{
    const float BarFadeSeconds = 0.3f, BarLeaveSeconds = 1, BarAwayY = -150;

    public required CanvasGroup raceProgressBarCanvasGroup;
    public required RacePopupProgressBar levelUIActiveRaceProgressBar;

    public void ShowActiveProgressBar()
    {
        InstantHideProgressBar();
        if (ActiveRace is not { HasRaceBeenJoined: true } race) return;

        raceProgressBarCanvasGroup.Object.Active = true;
        FadeBar(isShown: true);
        levelUIActiveRaceProgressBar.UpdateBadges(race.OrderedRaceRunnersByProgress, race.TargetLevels);
    }

    public void HideActiveProgressBar()
    {
        FadeBar(isShown: false);
        raceProgressBarCanvasGroup.Object.MoveLocalYTo(BarAwayY, BarLeaveSeconds);
    }

    public void InstantHideProgressBar()
    {
        var bar = raceProgressBarCanvasGroup;
        // A fade still running would go on changing the alpha after it is set to 0.
        bar.KillTweens();
        bar.Alpha = 0;
        bar.Interactable = bar.BlocksPointer = bar.Object.Active = false;
    }

    void FadeBar(bool isShown)
    {
        var bar = raceProgressBarCanvasGroup;
        bar.KillTweens();
        bar.FadeTo(isShown ? 1 : 0, BarFadeSeconds);
        // Input follows at once, without waiting for the fade.
        bar.Interactable = bar.BlocksPointer = isShown;
    }
}
