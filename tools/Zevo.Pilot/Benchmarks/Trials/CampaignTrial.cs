using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>Plays in long frames, and fills a draw list now and then so that the art on show is built, and counted.</summary>
sealed class CampaignTrial() : Trial("campaign", "the heap through 200 levels in one sitting")
{
    const int Levels = 200, FramesBetweenLooks = 15;
    const float FrameSeconds = 1f / 15;

    static readonly int[] Checkpoints = [20, 100, Levels];

    protected override void Measure()
    {
        using var game = new BenchGame();
        var (rig, list) = (game.Rig, new DrawList());
        rig.FrameSeconds = FrameSeconds;
        rig.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenLooks == 0) list.Fill(rig.World);
        };

        for (var played = 1; played <= Levels; played++)
        {
            game.Pilot.PlayLevel();
            if (played % Playthrough.LevelsADay == 0) rig.Clock.Advance(TimeSpan.FromDays(1));
            if (Checkpoints.Contains(played)) Record($"heapAfter{played}Mb", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }
    }
}
