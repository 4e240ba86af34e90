/*
 * Moves a dino between formation and combat, and keeps its target list current through the
 * enemies' death and revival events. Fight and ResumeFight both go through Engage, which binds
 * those events and starts the attack loop, with spacing and ranking routines that watch it. The
 * loop asks for the closest enemy each turn, so a changed list redirects it. EndFight stops the
 * loop and hands a living dino back to its follower.
 */
namespace Zevo.Game.Fight.Combat;

// Entering and leaving a fight, and keeping track of whom there is to attack.
public sealed partial class ZevoFighting
{
    const float FightingRadius = 0.17f;
    const int FightingIdle = 2;

    public List<ZevoFighting> dinosToKill = [];
    public List<ZevoFighting> allies = [];

    /// <summary>
    /// Null while the agent has its normal radius. Engaging twice in a row must not store the
    /// narrowed 0.17 as the normal one.
    /// </summary>
    float? startingAgentFightingRadius;

    public bool playerZevo { get; private set; }

    /// <summary>Of two that are equally near, the one that was given first.</summary>
    public ZevoFighting? closestEnemyZevo
    {
        get
        {
            var (place, least) = (Object.Position, float.PositiveInfinity);
            ZevoFighting? closest = null;
            foreach (var enemy in dinosToKill)
            {
                if (!enemy.Exists()) continue;

                var distance = Vector3.DistanceSquared(enemy.Object.Position, place);
                if (distance < least) (closest, least) = (enemy, distance);
            }

            return closest;
        }
    }

    public void Fight(IEnumerable<ZevoFighting> enemies, IEnumerable<ZevoFighting> allies, bool playerZevo)
    {
        this.playerZevo = playerZevo;
        // Left in, it would count as its own neighbour at distance zero when spacing is worked
        // out.
        this.allies = [.. allies.Where(ally => ally != this)];
        View.SetIdle(FightingIdle);
        View.ActiveLevelLabel(false);
        agent.Enabled = true;
        agent.IsStopped = false;
        LeaveFormation();
        Engage(enemies);
    }

    /// <summary>For a dino that was revived in the middle of a fight.</summary>
    public void ResumeFight(IEnumerable<ZevoFighting> enemies)
    {
        dinosToKill.ForEach(UnbindEnemy);
        UpdateService.Instance.CancelAction(Follower.Activate);
        Follower.Activate();
        Engage(enemies);
    }

    public void EndFight()
    {
        attackLoop?.Kill();
        // Die has already disabled the agent and hidden the bar, and Revive restores the radius.
        if (isDead) return;

        dinosToKill.Clear();
        agent.Velocity = Vector3.Zero;
        agent.ClearPath();
        RestoreRadius();
        View.Move(false);
        if (Follower.leader is not null) Follower.Activate();
        hpFillbar.Activate(false);
        agent.AutoRotate = true;
    }

    /// <summary>Follows an enemy's death and revival. Adding it to <see cref="dinosToKill"/> is up to the caller.</summary>
    public void BindNewEnemy(ZevoFighting enemy)
    {
        // Unbinding first keeps one subscription per enemy; with two, a revival would list it
        // twice.
        UnbindEnemy(enemy);
        enemy.OnDie += OnEnemyDie;
        enemy.OnRevive += OnEnemyRevivedHandler;
    }

    public void OnEnemyDie(ZevoFighting dino) => dinosToKill.Remove(dino);

    public void OnEnemyRevivedHandler(ZevoFighting dino)
    {
        // EndFight clears the list but leaves these handlers bound, so a revival outside combat
        // has to be ignored here.
        if (OpenWorldManager.Existing is { InCombat: true }) dinosToKill.Add(dino);
    }

    void UnbindEnemy(ZevoFighting enemy)
    {
        enemy.OnDie -= OnEnemyDie;
        enemy.OnRevive -= OnEnemyRevivedHandler;
    }

    void Engage(IEnumerable<ZevoFighting> enemies)
    {
        // A copy, so that removing the dead does not alter the caller's list.
        dinosToKill = [.. enemies];
        dinosToKill.ForEach(BindNewEnemy);
        attackLoop?.Kill();
        attackLoop = StartRoutine(zevoComponent.type == ZevoType.RANGE ? RangeFighting() : MeleeFighting());
        StartRoutine(FanOut(attackLoop));
        // FanOut ends with its attack loop, but KeepRank runs on to bring the model back, and two
        // would move the same model.
        ranking?.Kill();
        ranking = StartRoutine(KeepRank(attackLoop));

        startingAgentFightingRadius ??= agent.Radius;
        agent.Radius = FightingRadius;

        hpFillbar.Setup(playerZevo);
        hpFillbar.PlaceAbove(View.CurrentViewData.HatsPivot);
        RefreshBar();
        hpFillbar.Activate(true);
    }

    /// <summary>
    /// The right side is read before either assignment. With nothing stored, the radius stays as it
    /// is, so repeated calls do no harm.
    /// </summary>
    void RestoreRadius() => (agent.Radius, startingAgentFightingRadius) = (startingAgentFightingRadius ?? agent.Radius, null);
}
