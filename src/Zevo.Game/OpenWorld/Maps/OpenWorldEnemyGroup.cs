/*
 * Carries one enemy group from wandering through its fight to its defeat. TryEngageFight stops the
 * wandering and announces the fight; each death then clears an entry of dinosState and raises the
 * count, until the last one calls Defeat. When the player revives, the engagement ends but the
 * dead stay dead. LoadGroup has to run first, since a group whose total is still 0 passes for
 * defeated.
 */
namespace Zevo.Game.OpenWorld.Maps;

/// <summary>A band of enemies on the map: it wanders, is engaged by the army, and counts its dead.</summary>
public sealed partial class OpenWorldEnemyGroup : Component
{
    const float WanderSpeed = 0.8f;
    const float ShortestRest = 0.2f, LongestRest = 3;
    const float BannerSeconds = 0.85f;

    public required SceneObject banner;
    public required SceneObject completeParticle;
    public required BossCage BossCage;
    public WorldText? groupEnemiesCountLabel;

    Func<OpenWorldEnemyGroup, bool> allEnemyGroupsInMapAreDefeated = _ => true;
    IReadOnlyList<SceneObject> movingWaypoints = [];
    int currentWaypointIndex;
    int currentDefeatedEnemyCount;
    bool isEngaged;

    public event Action<OpenWorldEnemyGroup>? OnGroupSetuped;
    public event Action<OpenWorldEnemyGroup>? OnGroupDefeated;
    public event Action? OnGroupEngaged;
    public event Action? OnFailedToEngageGroup;
    public event Action? OnAnyEnemyDied;
    public event Action? OnAnyEnemyTakeDamaged;

    public List<Zevo> AllActiveDinosInGroup { get; } = [];

    public bool IsBoss { get; private set; }

    public bool GroupIsDefeated => currentDefeatedEnemyCount >= originalGroupCount;

    /// <summary>A boss is locked while any other group lives.</summary>
    public bool Locked => IsBoss && !allEnemyGroupsInMapAreDefeated(this);

    public bool TryEngageFight()
    {
        // Further dinos of the army may enter the collider during the fight, and they must not
        // raise OnGroupEngaged again.
        if (GroupIsDefeated || isEngaged) return false;

        if (Locked)
        {
            OnFailedToEngageGroup?.Invoke();
            return false;
        }

        // Otherwise the walk, or the pause before it, would go on and move the group's object
        // during the fight.
        Object.KillTweens();
        isEngaged = true;
        UpdateLabel();
        OnGroupEngaged?.Invoke();
        return true;
    }

    public void ActiveCageIfNeeded() => BossCage.Object.Active = Locked;

    protected override void OnCreate()
    {
        banner.Active = completeParticle.Active = false;
        var fight = FightManager.instance;
        WhileAlive(() => fight.OnPlayerRevive += OnPlayerRevive, () => fight.OnPlayerRevive -= OnPlayerRevive);
        if (groupEnemiesCountLabel?.Object is not { } label) return;

        // The label's own scale is kept before it is set to zero, as the size to grow back to when
        // the merge phase begins.
        var (flow, scale) = (Gameplay.instance, label.LocalScale);
        label.LocalScale = Vector3.Zero;
        WhileAlive(() => flow.OnEnterMerge += GrowLabel, () => flow.OnEnterMerge -= GrowLabel);

        void GrowLabel() => label.ScaleTo(scale, 1);
    }

    void OnEnemyHit() => OnAnyEnemyTakeDamaged?.Invoke();

    void OnEnemyDied(ZevoFighting fighter)
    {
        fighter.OnDie -= OnEnemyDied;
        fighter.OnTakeDamage -= OnEnemyHit;
        // The index comes from the list that keeps the dead. Once the first of three has fallen,
        // the second is at 0 in AllActiveDinosInGroup but still at 1 here, as in dinosState.
        dinosState[allActiveAndInactivesDinosInGroup.IndexOf(fighter.zevoComponent)] = false;
        currentDefeatedEnemyCount++;
        UpdateLabel();
        if (GroupIsDefeated)
        {
            Defeat();
            GameEvents.Dispatch(new ZevoGroupDefeatedGameEvent());
        }

        // Listeners of OnGroupDefeated still find the last dino in this list, while those of
        // OnAnyEnemyDied no longer do.
        AllActiveDinosInGroup.Remove(fighter.zevoComponent);
        OnAnyEnemyDied?.Invoke();
    }

    void Defeat()
    {
        OnGroupDefeated?.Invoke(this);
        if (IsBoss) return;

        banner.Active = completeParticle.Active = true;
        banner.Scaled(0).ScaleTo(1, BannerSeconds).Ease(Ease.OutBounce);
    }

    void OnPlayerRevive()
    {
        // A revival reaches groups that are not fighting too, and their walk must go on
        // undisturbed.
        if (!isEngaged) return;

        isEngaged = false;
        allActiveAndInactivesDinosInGroup.ForEach(dino => dino.fightComponent.EndFight());
        UpdateLabel();
        if (MovingDinos) Wander();
    }

    void UpdateLabel()
    {
        if (groupEnemiesCountLabel is not { } label) return;

        label.Object.Active = !IsBoss && !GroupIsDefeated && !isEngaged;
        label.Text = $"{originalGroupCount - currentDefeatedEnemyCount}/{originalGroupCount}";
    }

    void Wander()
    {
        if (IsBoss || GroupIsDefeated || isEngaged || movingWaypoints.Count == 0) return;

        var drawn = Dice.Rules.Range(0, movingWaypoints.Count);
        // Drawing the current waypoint moves on to the next one, wrapping at the end: with three
        // waypoints, a repeated 2 becomes 0. A single waypoint gives itself again.
        currentWaypointIndex = drawn == currentWaypointIndex ? (drawn + 1) % movingWaypoints.Count : drawn;
        Object.MoveTo(movingWaypoints[currentWaypointIndex].Position, WanderSpeed).SpeedBased().Ease(Ease.Linear)
            .Delay(Dice.Rules.Range(ShortestRest, LongestRest))
            .OnComplete(Wander);
    }
}
