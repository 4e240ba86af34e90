namespace Zevo.Game.Fight.Army;

/// <summary>Keeps the army, sets it against each group that it runs into, and reports when it is beaten.</summary>
public sealed partial class FightManager : Singleton<FightManager>
{
    public required FightingCameraFollow fightingCameraFollow;
    public required FightingUI fightingUI;

    /// <summary>The living army. Allies and the revived come last.</summary>
    public readonly List<ZevoFighting> playerDinos = [];

    /// <summary>The army is wiped out, and no revive is to come.</summary>
    public event Action? OnPlayerDefeated;

    /// <summary>The army is back after a wipe-out, and roams again.</summary>
    public event Action? OnPlayerRevive;

    public static FightManager instance => Instance;

    /// <summary>Null on a level without a fight.</summary>
    public DateTime? fightStartingTime { get; private set; }

    static SceneObject Leader => Gameplay.instance.leaderInstance.Object;

    public void AddToPlayerGroup(IReadOnlyList<ZevoFighting> dinosToAdd)
    {
        foreach (var dino in dinosToAdd)
        {
            dino.Object.SetParent(null, keepWorldPose: true);
            dino.zevoComponent.zevoFightingMovementComponent.Setup(Leader, offsetScale: 0);
            dino.JoinToPlayerGroup();
            Enlist(dino);
        }

        Gameplay.instance.Board.allDinos.AddRange(dinosToAdd.Select(dino => dino.zevoComponent));
    }

    protected override void OnStart() => Gameplay.instance.OnFight += OnEnterToFightMode;

    void OnEnterToFightMode(List<Zevo> army)
    {
        fightStartingTime = Time.UtcNow;
        Gameplay.instance.OnFight -= OnEnterToFightMode;
        army.ForEach(dino => Enlist(dino.fightComponent));
        fightingUI.Setup();
        Map.OnAnyEnemyGroupEngaged += OnGroupEngaged;
    }

    void Enlist(ZevoFighting dino)
    {
        playerDinos.Add(dino);
        dino.OnDie += OnZevoDie;
        dino.OnRevive += OnZevoRevive;
        dino.SetupZevoStats(1);
    }

    void OnZevoRevive(ZevoFighting dino) => playerDinos.Add(dino);

    void OnZevoDie(ZevoFighting dino)
    {
        playerDinos.Remove(dino);
        if (playerDinos.Count == 0) OnWipeOut();
    }
}
