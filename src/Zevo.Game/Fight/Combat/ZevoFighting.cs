namespace Zevo.Game.Fight.Combat;

/// <summary>A dino's hit points and its part in a fight, on either side.</summary>
public sealed partial class ZevoFighting : Component
{
    const float RoarSeconds = 0.5f;
    const float SinkDelay = 1, SinkDepth = 10, SinkSeconds = 20;

    public required ZevoHpBar hpFillbar;
    public required Agent agent;
    public float currentHp, maxHp;

    /// <summary>Multiplies its hit points, and nothing else.</summary>
    public float modifier = 1;

    public event Action<ZevoFighting>? OnDie, OnRevive;
    public event Action? OnHeal, OnTakeDamage;

    public bool isDead { get; private set; }

    public Zevo zevoComponent => field ??= Object.GetInParents<Zevo>();

    public ZevoStats currentStats
    {
        get
        {
            var stats = zevoComponent.fightingStats.ForLevel(zevoComponent.Level);
            return stats with { hp = stats.hp * modifier };
        }
    }

    ZevoView View => zevoComponent.view;

    ZevoFightingMovement Follower => zevoComponent.zevoFightingMovementComponent;

    public static List<ZevoFighting> Of(IEnumerable<Zevo> dinos) => [.. dinos.Select(dino => dino.fightComponent)];

    /// <summary>The hit points that some dinos have left between them.</summary>
    public static float HpOf(List<ZevoFighting> dinos)
    {
        var sum = 0f;
        foreach (var dino in dinos) sum += dino.currentHp;
        return sum;
    }

    public void SetupZevoStats(float modifier)
    {
        this.modifier = modifier;
        currentHp = maxHp = currentStats.hp;
    }

    public void SetupCurrentHP(float hp, float modifier) => (currentHp, this.modifier) = (hp, modifier);

    public void Damage(ZevoFighting? toZevo)
    {
        if (toZevo.Exists()) toZevo.TakeDamage(currentStats.damage);
    }

    public void TakeDamage(float damage)
    {
        if (isDead) return;

        currentHp -= damage;
        if (currentHp <= 0)
        {
            Die();
        }
        else
        {
            RefreshBar();
            View.GetHit();
        }

        OnTakeDamage?.Invoke();
    }

    /// <summary>Fills the hit points of a living dino.</summary>
    public void Heal()
    {
        currentHp = currentStats.hp;
        RefreshBar();
        OnHeal?.Invoke();
    }

    /// <summary>Brings a dead army dino back at its place in the formation. It does not fight until it is told to.</summary>
    public void Revive()
    {
        SetupZevoStats(1);
        RefreshBar();
        Object.KillTweens(complete: true);
        Object.Teleport(Follower.Place);
        StandOff(Vector3.Zero);
        isDead = false;
        RestoreRadius();
        FallIn();
        OnHeal?.Invoke();
        OnRevive?.Invoke(this);
    }

    public void JoinToPlayerGroup()
    {
        Follower.offset = new Vector3(Dice.Rules.InDisc().X, 0, Dice.Rules.InDisc().Y);
        if (FightManager.instance.playerDinos.Find(static dino => dino.Exists()) is { agent: var pace })
        {
            (agent.Speed, agent.AngularSpeed, agent.Acceleration) = (pace.Speed, pace.AngularSpeed, pace.Acceleration);
        }

        FallIn();
    }

    void FallIn()
    {
        agent.Enabled = agent.AutoRotate = true;
        agent.IsStopped = false;
        View.Roar();
        UpdateService.Later(RoarSeconds, Follower.Activate);
    }

    void Die()
    {
        (isDead, currentHp) = (true, 0);
        attackLoop?.Kill();
        View.Move(false);
        View.Die();
        View.ActiveLevelLabel(false);
        agent.Enabled = false;
        LeaveFormation();
        hpFillbar.Activate(false);
        Object.MoveYTo(Object.Position.Y - SinkDepth, SinkSeconds).Delay(SinkDelay);
        Haptics.Play(Impact.Soft);
        OnDie?.Invoke(this);
    }

    // One that has only just joined or been revived is still to fall in, which would walk it out of its fight.
    void LeaveFormation()
    {
        UpdateService.Instance.CancelAction(Follower.Activate);
        Follower.Deactivate();
    }

    void RefreshBar() => hpFillbar.UpdateValue(currentHp / currentStats.hp);
}
