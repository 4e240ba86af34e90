namespace Zevo.Game.Meta.Races;

/// <summary>Offers one race at a time, moves it on at every level's end, pays its result, and rests before the next.</summary>
public sealed partial class RaceManager : Singleton<RaceManager>
{
    const int TargetLevels = 15;

    static readonly TimeSpan Duration = TimeSpan.FromHours(6);

    static readonly IReadOnlyList<(int Coins, int LessCoins, int MorePerRace)> Tiers =
        [(10000, 3000, 2000), (5000, 2000, 1000), (2500, 1000, 500)];

    public readonly HashSet<ZevoRace> PendingRaces = [];
    public readonly RaceIDDatabase InitRacesDatabase = new("initRaces"), EndedRacesDatabase = new("endedRaces");

    public bool RaceSystemEnabled { get; private set; } = true;

    /// <summary>The race being offered, run or paid in this level.</summary>
    public ZevoRace? ActiveRace { get; private set; }

    static int minLeveToStartRacing => CorvaneRemoteConfig.GetIntValue(RemoteKeys.MinLevelRaceStart);

    static bool IsReadyForRace =>
        !InRestCooldown && HasPlayerRestedFromLastRace && (Gameplay.ExtraRacesEnabled || CurrentPlayedRacesIndex == 0);

    public static ZevoRace GetCurrentRace() =>
        new($"Race_ID_{CurrentPlayedRacesIndex}", TargetLevels, GetRewardsByRaceIndex(), Duration);

    public static Dictionary<int, int> GetRewardsByRaceIndex() => Tiers.Index().ToDictionary(
        tier => tier.Index,
        tier => (Gameplay.LessRaceReward ? tier.Item.LessCoins : tier.Item.Coins)
            + tier.Item.MorePerRace * CurrentPlayedRacesIndex);

    public void EnableFeature(bool enable) => RaceSystemEnabled = enable;

    /// <summary>Queues a race for offering, if one is due. An offer that was never answered comes back as it was.</summary>
    public void StartRace(ZevoRace race)
    {
        InitRacesDatabase.Init();
        if (!RaceSystemEnabled) return;

        if (IsStuck(race)) MarkCurrentRaceAsFinished();
        if (!IsReadyForRace) return;

        if (!InitRacesDatabase.Holds(race.RaceID)) PendingRaces.Add(race);
        else if (StoredRace is { IsUndecided: true } offered) PendingRaces.Add(offered);
    }

    /// <returns>Whether an offer has been opened. The callback then runs once it is answered.</returns>
    public bool CheckPendingRaces(Action onAcknowledged)
    {
        if (CurrentLevelOneBased < minLeveToStartRacing || !RaceSystemEnabled || ActiveRace is not null) return false;
        if (PendingRaces.FirstOrDefault(pending => pending.IsUndecided) is not { } race) return false;

        ActiveRace = race;
        race.PresentRaceStartToUser();
        InitRacesDatabase.AddRaceID(race.RaceID);
        race.OnRaceAcknowledged += OnNewRaceAcknowledgedHandler;
        race.OnRaceAcknowledged += _ => onAcknowledged();
        SaveZevoRace(race.RaceData);
        return true;
    }

    /// <summary>Also takes up a race that is still running, so that this level counts for it.</summary>
    /// <returns>Whether a result has been opened. The callback then runs once it is paid.</returns>
    public bool CheckPendingRewardRaces(Action onRewardAcknowledged)
    {
        if (!RaceSystemEnabled || StoredRace is not { HasRaceBeenJoined: true } race || HasBeenPaid(race)) return false;

        ActiveRace = race;
        if (!race.IsOver)
        {
            ShowActiveProgressBar();
            return false;
        }

        race.OnRaceRewardsAcknowledged += OnRaceRewardsAcknowledgedHandler;
        race.OnRaceRewardsAcknowledged += _ => onRewardAcknowledged();
        race.PresentRaceFinishToUser();
        return true;
    }

    public void ProcessActiveRaceRunners(bool userWon)
    {
        if (ActiveRace is not { } race) return;

        race.ProcessUserProgress(userWon);
        SaveZevoRace(race.RaceData);
    }

    protected override void OnCreate() => InstantHideProgressBar();

    protected override void OnStart()
    {
        Gameplay.instance.GameOver += OnGameOverHandler;
        Gameplay.instance.GameOverBonus += OnBonusGameOverHandler;
        CheckCooldown();
    }

    void OnGameOverHandler(bool won)
    {
        ProcessActiveRaceRunners(won);
        CheckCooldown();
    }

    void OnBonusGameOverHandler() => ProcessActiveRaceRunners(userWon: true);

    void OnNewRaceAcknowledgedHandler(ZevoRace race)
    {
        PendingRaces.Remove(race);

        // Joining too late would win at once: nobody has moved, and a tie is the player's.
        if (race.HasRaceBeenRejected || race.IsExpired) MarkCurrentRaceAsFinished();
        ShowActiveProgressBar();
    }

    void OnRaceRewardsAcknowledgedHandler(ZevoRace race)
    {
        EndedRacesDatabase.AddRaceID(race.RaceID);
        CoinsManager.Instance.AddCoins(race.PlayerCoins);
        MarkCurrentRaceAsFinished();
        InstantHideProgressBar();
    }
}
