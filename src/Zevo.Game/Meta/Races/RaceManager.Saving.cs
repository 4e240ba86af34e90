/*
 * Keeps the lasting state of races in preferences: one race record, the index that names the next
 * race, and the rests in between. Finishing a race starts a day's rest, after which CheckCooldown
 * sets the level from which races may be offered again. StartRace asks IsStuck whether to finish
 * the old race first.
 */
namespace Zevo.Game.Meta.Races;

// What lasts from level to level: the one stored race, and the rest after it.
public sealed partial class RaceManager
{
    public const string RaceKey = "ActiveZevoRace", IndexKey = "CurrentRaceIndex";
    public const string RestKey = "RestCooldownRace", RestLevelKey = "LastRestLevelForNextRace";
    public const string HasResetLevelsKey = "HasResetLevelCD";

    const int RestLevels = 3;

    static readonly TimeSpan Rest = TimeSpan.FromDays(1);

    public static int CurrentPlayedRacesIndex
    {
        get => Math.Max(Preferences.GetInt(IndexKey), 0);
        private set => Preferences.SetInt(IndexKey, value);
    }

    public static bool InRestCooldown => Preferences.GetInstant(RestKey) >= Time.UtcNow;

    public static bool HasPlayerRestedFromLastRace => CurrentLevelOneBased >= Preferences.GetInt(RestLevelKey);

    public static int CurrentLevelOneBased => Gameplay.ShownLevel;

    static bool HasResetLevels
    {
        get => Preferences.GetFlag(HasResetLevelsKey);
        set => Preferences.SetFlag(HasResetLevelsKey, value);
    }

    static ZevoRace? StoredRace =>
        Preferences.GetRecord(RaceKey, RaceJson.Default.ZevoRaceData) is { IsUsable: true } record ? record.Restore() : null;

    public static void SaveZevoRace(ZevoRaceData record) => Preferences.SetRecord(RaceKey, record, RaceJson.Default.ZevoRaceData);

    public void MarkCurrentRaceAsFinished()
    {
        HasResetLevels = false;
        ActiveRace = null;
        Preferences.Delete(RaceKey);
        // The index is part of the race's id, so Race_ID_0 is followed by Race_ID_1, which has its
        // own saved answers.
        CurrentPlayedRacesIndex++;
        Preferences.SetInstant(RestKey, Time.UtcNow + Rest);
    }

    /// <summary>When the day of rest is over, a few levels of rest begin.</summary>
    static void CheckCooldown()
    {
        if (InRestCooldown || HasResetLevels) return;

        // Set once per rest, so that later level ends don't move the target: 10 at the day's end
        // gives 13, and it stays 13.
        HasResetLevels = true;
        Preferences.SetInt(RestLevelKey, GameManager.Instance.CurrentLevel + RestLevels);
    }

    /// <summary>Whether the race in hand can be neither offered nor paid, and so would block every later one.</summary>
    bool IsStuck(ZevoRace current)
    {
        if (StoredRace is not { } stored)
        {
            // Without a usable record, the race is stuck if an unreadable one is there, or if it
            // was already offered or answered.
            return Preferences.Has(RaceKey) || InitRacesDatabase.Holds(current.RaceID) || !current.IsUndecided;
        }

        // A joined race, even an expired one, is kept until its result is paid.
        if (stored.HasRaceBeenJoined) return HasBeenPaid(stored);
        return stored.HasRaceBeenRejected || stored.IsExpired || stored.RaceID != current.RaceID;
    }

    bool HasBeenPaid(ZevoRace race)
    {
        // The list is empty until it is read, and AddRaceID later writes the whole list back.
        EndedRacesDatabase.Init();
        return EndedRacesDatabase.Holds(race.RaceID);
    }
}
