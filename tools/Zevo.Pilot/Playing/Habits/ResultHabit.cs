using Zevo.Game.Fight.Results;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Collects a level's reward, with the roulette's multiplier or without.</summary>
sealed class ResultHabit(Autopilot pilot) : PopupHabit(pilot)
{
    // A planner stops the needle once the sum on the button is this near to the best that it has seen.
    const float GoodEnough = 0.9f;
    const float SweepSeconds = 2;

    protected override bool TryAnswer(BasePopUp popup)
    {
        if (popup is not WinZevoPopup { IsAwaitingChoice: true } result) return false;
        if (Pilot.Read(result.victoryTitle.Active ? "result-victory" : "result-defeat")) return true;
        if (result.adView.Active && !Pilot.Wants(result)) return TryClick(result.noThanksButton);

        if (Style.Plans && result.roulette.Object.Active && Pilot.Memory.Note(result.roulette)) AwaitGoodBand(result);
        return TryClick(result.continueButton);
    }

    void AwaitGoodBand(WinZevoPopup result)
    {
        var (best, start) = (0L, Rig.Seconds);
        for (; Rig.Seconds < start + 3 * SweepSeconds; Rig.Step())
        {
            var sum = long.Parse(result.coinsLabel.Text);
            best = Math.Max(best, sum);
            if (Rig.Seconds > start + SweepSeconds && sum >= GoodEnough * best) return;
        }
    }
}
