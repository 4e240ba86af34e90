namespace Zevo.Pilot.Playing.Habits;

/// <summary>In the hats panel: unlocks a hat that is on offer, or else tries on the last that it owns, and closes.</summary>
sealed class HatHabit(Autopilot pilot) : Habit(pilot)
{
    public override bool TryAct()
    {
        if (Flow is not { HasStarted: false, skinsUI: { IsOpen: true } panel } || RewardedOffer.IsVideoPending) return false;

        return Pilot.Read("hats", seconds: 1) || TryOn(panel) || TryClick(panel.closeButton);
    }

    bool TryOn(SkinsUI panel)
    {
        var hat = panel.allSkinItems.Find(cell => cell.currentState == SkinItemState.VIDEOREWARD && Pilot.Wants(panel))
            ?? panel.allSkinItems.FindLast(cell => cell.currentState == SkinItemState.OWNED);
        return hat is not null && !Pilot.Memory.Knows(panel)
            && (TryScrollTo(hat.button) || (TryClick(hat.button) && Pilot.Memory.Note(panel)));
    }
}
