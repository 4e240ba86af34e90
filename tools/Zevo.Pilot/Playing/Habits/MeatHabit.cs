using Zevo.Game.Runner.Features.Feeding;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Picks the best piece of meat that it cares to pay for, and flicks it to the leader.</summary>
sealed class MeatHabit(Autopilot pilot) : PopupHabit(pilot)
{
    const float ArrivalSeconds = 1.3f;

    static readonly Vector2 FlickFrom = Screen.Center, FlickTo = FlickFrom + Vector2.UnitY * 1.5f * MeatFeature.FlickLength;

    protected override bool TryAnswer(BasePopUp popup)
    {
        if (popup is not MeatFeatureUIPopup station || RewardedOffer.IsVideoPending) return false;
        if (Pilot.Read("meat-station", ArrivalSeconds) || TryClickOnce(station.meatsToShow.Last(IsWorthIt).btn)) return true;

        Pilot.LetGo();
        Rig.Drag(FlickFrom, FlickTo);
        return true;
    }

    bool IsWorthIt(MeatButton meat) =>
        meat.purchased || (meat.rewardedVideo ? Pilot.Wants(meat) : meat.cost <= 0 || meat.cost <= CoinsManager.Instance.Balance);
}
