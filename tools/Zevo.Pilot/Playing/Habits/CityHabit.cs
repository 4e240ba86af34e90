/*
 * Walks the leader around the city with the joystick, a short push per call, to collect, pay and
 * finally leave. TryAct binds `visit` to the loaded scene before the other steps, since Here and
 * the distances depend on visit.City. Building comes before reward spots, and both stop when the
 * visit's time is up. The return button is what remains when no other step acts.
 */
using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>In the city: picks up what lies near, pays for the nearest buildings until the purse is empty, and leaves.</summary>
sealed class CityHabit(Autopilot pilot) : Habit(pilot)
{
    const float LongestVisitSeconds = 75;
    const float Arrived = 0.3f;
    const float WorthADetour = 2.5f;
    const float LongestChaseSeconds = 3;
    const float BuildingRisesSeconds = 1.5f;
    const string TourScreen = "city-tour";

    (OpenWorldSceneGameplay? Scene, OpenWorldCity City, double Since) visit;
    (SceneObject? Prey, double Since) chase;

    Vector3 Here => visit.City.CameraCityTour.leader.Object.Position;

    public override bool TryAct()
    {
        if (OpenWorldSceneGameplay.Existing is not { } scene || GameManager.Instance.IsReloading) return false;
        if (visit.Scene != scene) visit = (scene, Rig.City, Rig.Seconds);
        if (Pilot.Read("city")) return true;

        var city = visit.City;
        if (!city.CameraCityTour.mainCanvas.Enabled) return Pilot.Read(TourScreen, seconds: 3);
        if (city.Progress >= 0.5f && Pilot.Read("city-half-built", BuildingRisesSeconds)) return true;
        if (!Rig.CanClick(scene.returnButton)) return false;
        if (Pilot.Memory.Knows(TourScreen) && Pilot.Read("city-complete")) return true;

        return (Rig.Seconds < visit.Since + LongestVisitSeconds && (TryBuild(city) || TryRewardSpot(city)))
            || Pilot.Read("city-leaving", BuildingRisesSeconds) || TryClick(scene.returnButton);
    }

    bool TryBuild(OpenWorldCity city)
    {
        var next = city.AllBuildings.Select(building => building.buyingSlot).Where(CanPay).MinBy(slot => DistanceTo(slot.Object));
        if (next is null) return false;
        // Nearby pickups go first, but they are looked for only while some slot can be paid for.
        if (TryPickUp(city) || TryStrollTo(next.Object)) return true;
        if (next.UnlockByRV) return Confirm(next.confirmAdPopup);

        // At a coin slot the leader just stands for a moment; the next call checks price and
        // balance again.
        Pilot.LetGo();
        Rig.Run(Style.ReactionSeconds);
        return true;
    }

    /// <summary>
    /// Any coin balance above zero is enough, so with 1 coin a slot that still costs 100 is walked
    /// to. A video slot ignores the balance and drops out once its offer has been tapped.
    /// </summary>
    bool CanPay(OpenWorldMapBuildingBuySlot slot) => slot.PriceToPay > 0
        && (slot.UnlockByRV ? IsWanted(slot.confirmAdPopup) : CityCurrency.Wallet.Balance > 0);

    bool IsWanted(OpenWorldMapAdConfirmPopup offer) => Pilot.Wants(offer) && !Pilot.Memory.Knows(offer.Object);

    bool TryRewardSpot(OpenWorldCity city) =>
        city.Progress < 1 && city.Object.FindInChildren<OpenWorldMapBuildingCurrencyRV>() is { } spot
        && IsWanted(spot.confirmAdPopup) && (TryStrollTo(spot.Object) || Confirm(spot.confirmAdPopup));

    bool TryPickUp(OpenWorldCity city)
    {
        if (chase.Prey is not { IsAlive: true } || Rig.Seconds > chase.Since + LongestChaseSeconds)
        {
            // Distance is tested before Note, so a thing out of reach is not marked and can still
            // be chased later.
            var prey = city.Object.AllInChildren<Component>()
                .Where(thing => thing is OpenWorldMapChicken or CoinPickableOpenWorldMap)
                .FirstOrDefault(thing => DistanceTo(thing.Object) < WorthADetour && Pilot.Memory.Note(thing));
            chase = (prey?.Object, Rig.Seconds);
        }

        if (chase.Prey is { } target && TryStrollTo(target)) return true;

        // Reached on arrival, within 0.3 of the prey, or with no prey; clearing it lets the next
        // call pick another.
        chase.Prey = null;
        return false;
    }

    bool TryStrollTo(SceneObject place)
    {
        if (DistanceTo(place) < Arrived) return false;

        PushStick(Rig.HeadingTo(place.Position));
        return true;
    }

    bool Confirm(OpenWorldMapAdConfirmPopup bubble)
    {
        Pilot.LetGo();
        Rig.Run(Style.ReadingSeconds);
        Pilot.Glance("city-offer");
        return TapOnce(bubble.Object);
    }

    float DistanceTo(SceneObject place) => Vector2.Distance(Here.XZ, place.Position.XZ);
}
