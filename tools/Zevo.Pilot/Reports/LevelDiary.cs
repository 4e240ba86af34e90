/*
 * Builds the LevelRow of one go at a level while the game runs. Follow latches on to the first
 * started Gameplay, refreshes the row as long as that is the current one, and returns true once it
 * is not; Close then adds the closing balances and the tallies set from outside. The latch is
 * never released, so each go needs a diary of its own.
 */
using Zevo.Game.Fight.Results;
using Zevo.Game.OpenWorld.City;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Reports;

/// <summary>Follows one go at a level, and keeps what its row needs, since the level is gone when the row is written.</summary>
sealed class LevelDiary
{
    Gameplay? played;
    LevelRow row = new();

    public bool CouldAffordUpgrade { get; set; }
    public bool CouldAffordDino { get; set; }
    public int Purchases { get; set; }
    public int Videos { get; set; }

    /// <returns>Whether a level has been started and then left.</returns>
    public bool Follow()
    {
        if (played is null && Gameplay.Existing is { HasStarted: true } started) Open(started);
        if (played is null) return false;
        if (played != Gameplay.Existing) return true;

        var (leader, crowd) = (played.player.CurrentZevo.Level, played.player.crowdController.allDinos.Count);
        // Updated only during the run, so the row keeps the last values from the track.
        if (played.player.IsOnTheRun) row = row with { Leader = leader, Crowd = crowd };
        // Crashed also stands for no result yet: the first result replaces it, so NoteResult runs
        // once, and a level left without a WinZevoPopup stays crashed.
        if (row.Outcome == Outcome.Crashed && Autopilot.TopPopup is WinZevoPopup) NoteResult(played);
        return false;
    }

    /// <summary>
    /// Call it only after Follow has returned true: it needs the Gameplay that Follow kept, whose
    /// board is read here.
    /// </summary>
    public LevelRow Close(float seconds)
    {
        var board = played!.Board;
        return row with
        {
            Seconds = seconds,
            BestDino = Math.Max(board.LastMeleeZevoLevelSeen, board.LastRangeZevoLevelSeen),
            Species = Enum.GetValues<ZevoType>().SelectMany(board.Species).Count(species => species.IsReached),
            Coins = CoinsManager.Instance.Balance,
            Gems = GemsManager.Instance.Balance,
            Tickets = SkipitsManager.Instance.Balance,
            CouldAffordUpgrade = CouldAffordUpgrade,
            CouldAffordDino = CouldAffordDino,
            Purchases = Purchases,
            Videos = Videos,
            CityOpen = NewOpenWorldManager.IsOptionalOpenWorldEnabled && NewOpenWorldManager.CanGoToOpenWorldOptional,
            CitiesBuilt = OpenWorldSceneGameplay.LastCompletedCityIndex,
        };
    }

    void Open(Gameplay flow)
    {
        var maps = OpenWorldManager.Instance;
        played = flow;
        // Map 10 with 2 extra rounds is written as 12.
        row = new LevelRow
        {
            Level = Gameplay.ShownLevel,
            Outcome = Outcome.Crashed,
            Map = maps.HasMap ? maps.OpenWorldCurrentMapIndexOneBased + maps.OpenWorldCurrentExtraMapIndex : 0,
        };
    }

    /// <summary>
    /// A level that ended without a fight is a bonus, and its groups stay at 0 of 0.
    /// </summary>
    void NoteResult(Gameplay flow)
    {
        var groups = flow.IsFightOver ? OpenWorldManager.Instance.CurrentOpenWorldMap.OpenWorldEnemyGroups : [];
        row = row with
        {
            Outcome = !flow.IsFightOver ? Outcome.Bonus : flow.HasWon ? Outcome.Won : Outcome.Lost,
            Groups = groups.Count,
            GroupsDefeated = groups.Count(group => group.GroupIsDefeated),
        };
    }
}
