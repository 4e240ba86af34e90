using Zevo.Desktop.StandIns;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Benchmarks;

/// <summary>The whole game, saving to a real folder that is thrown away afterwards.</summary>
sealed class BenchGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zevo-bench-");
    readonly SavedGame saved;

    /// <summary>Nothing has run yet, so the save can still be written.</summary>
    /// <param name="level">Counted from 1; a new player's game when null.</param>
    public BenchGame(int? level = null)
    {
        saved = new SavedGame(folder.FullName);
        Rig = new GameRig(saved.Mount);
        Pilot = new Autopilot(Rig, Style.Skilled with { WatchesVideos = false, Appetite = 0 });
        if (level is { } reached) Rig.SaveAtLevel(reached);
    }

    public Rig Rig { get; }
    public Autopilot Pilot { get; }

    public void AwaitLevel() => Rig.RunUntil(() => GameManager.IsLevelInPlay);

    public void StartRun() => Pilot.PlayUntil(() => Gameplay.Existing is { player.IsOnTheRun: true });

    public void Dispose()
    {
        Rig.Dispose();
        saved.Dispose();
        folder.Delete(recursive: true);
    }
}
