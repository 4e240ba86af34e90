namespace Zevo.Pilot.Playing.Habits;

/// <summary>On the map: fetches the allies, marches on the nearest enemies, and takes the offers of a clash.</summary>
sealed class FightHabit(Autopilot pilot) : Habit(pilot)
{
    const float ClashInFullSwing = 0.7f;
    const float CloseIn = 0.5f;

    // The share of its fighters that the army may lose before it is healed.
    const float BearableLosses = 0.4f;

    (OpenWorldEnemyGroup? Group, double Since) clash;

    static OpenWorldManager Maps => OpenWorldManager.Instance;
    static List<ZevoFighting> Army => FightManager.instance.playerDinos;

    public override bool TryAct()
    {
        if (Flow is not { IsFightOver: false } flow || OpenWorldManager.Existing is not { HasMap: true }) return false;

        return Maps.CurrentFightingGroup is { } group ? TryHelp(flow.openWorldUI, group) : Maps.MergePhaseEnded && TryMarch(flow);
    }

    bool TryHelp(OpenWorldUI offers, OpenWorldEnemyGroup group)
    {
        if (clash.Group != group) clash = (group, Rig.Seconds);
        if (Rig.Seconds < clash.Since + Style.ReadingSeconds) return false;
        if (Rig.Seconds > clash.Since + ClashInFullSwing) Pilot.Glance(group.IsBoss ? "fight-boss" : "fight");

        return TryOffer(offers.StrongZevoAd) || TryHeal(offers);
    }

    bool TryHeal(OpenWorldUI offers) =>
        Army.Count(dino => !dino.isDead) <= (1 - BearableLosses) * Flow!.Board.allDinos.Count && TryOffer(offers.HealReviveAd);

    bool TryOffer(FightOfferButton offer) =>
        offer.isShowing && (offer.parts.freeView.Active || Pilot.Wants(offer)) && TryClickOnce(offer.button);

    bool TryMarch(Gameplay flow)
    {
        if (flow.fightingCameraFollow.locked) return Pilot.Read("boss-released", seconds: 1.6f);
        if (Pilot.Read("map", seconds: 1) || TryHeal(flow.openWorldUI)) return true;

        var here = flow.leaderInstance.Object.Position;
        if ((WantedAllies(here) ?? NearestEnemies(here)) is not { } goal) return false;

        // It is a dino that must get there, and the last survivors may have their places far behind the leader.
        var nearest = Army.Where(dino => !dino.isDead).MinBy(dino => Vector3.Distance(dino.Object.Position, goal.Position));
        var offset = nearest?.Object.Get<Zevo>().zevoFightingMovementComponent.offset ?? Vector3.Zero;
        var isNear = Vector3.Distance(here, goal.Position) < offset.Length() + CloseIn;
        PushStick(isNear ? (goal.Position - offset - here).XZ.Normalized : Rig.HeadingTo(goal.Position));
        return true;
    }

    // Allies who still stand there when the army has reached them had no video to give.
    SceneObject? WantedAllies(Vector3 here)
    {
        if (Maps.CurrentOpenWorldMap.Object.FindInChildren<OpenWorldAllyGroup>() is not { View.Active: true } allies) return null;

        // Their ring is reached as soon as a dino stands in it, which the allies' own dinos may keep it from going far into.
        var (distance, reach) = (Vector3.Distance(here, allies.Object.Position), allies.View.Get<SphereCollider>().Radius);
        if (Army.Exists(dino => Vector3.Distance(dino.Object.Position, allies.Object.Position) < reach)) Pilot.Memory.Note(allies);
        if (distance < 5) Pilot.Glance("allies");
        var isNext = NearestEnemies(here) is { } enemies && distance < Vector3.Distance(here, enemies.Position);
        return isNext && Pilot.Wants(allies) && !Pilot.Memory.Knows(allies) ? allies.Object : null;
    }

    static SceneObject? NearestEnemies(Vector3 here) => Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups
        .Where(group => group is { GroupIsDefeated: false, Locked: false })
        .MinBy(group => Vector3.Distance(here, group.Object.Position))?.Object;
}
