/*
 * Holds the table of limits and works out the figures that no single trial records. SumUp needs
 * the figures of all the trials it reads, under their scene.figure names, and must run before the
 * targets without a scene in their name are judged.
 */
namespace Zevo.Pilot.Benchmarks;

/// <summary>What the game promises, on a machine without a graphics card at 540 x 960.</summary>
static class Targets
{
    /// <summary>
    /// About 16.67 ms, so the three frames allowed for the opening's longest hitch come to 50 ms.
    /// </summary>
    const double OneFrameMs = 1000.0 / 60;

    static readonly string[] Scenes = ["run", "fight", "city", "leaderboard"];

    /// <summary>
    /// A name with a dot is judged as its trial recorded it; one without comes from SumUp. Where
    /// Times is set, the number is a factor and not milliseconds. A limit of 0 bytes allows no
    /// allocation at all in the median frame.
    /// </summary>
    public static IReadOnlyList<Target> All { get; } =
    [
        new("simMedianMs", 1, "simulation and draw list, worst scene"),
        new("simP99Ms", 3, "the same, 99th percentile"),
        new("frameMedianMs", 15, "a whole frame, worst scene") { Times = "bareFrameMs" },
        new("steadyBytesPerFrame", 0, "median allocation, running and roaming"),
        new("startMs", 6, "to the first playable frame") { Times = "bareStartMs" },
        new("levelLoadMs", 50, "level 10 or 1,000, the worse"),
        new("residentMb", 300, "peak of any drawn trial"),
        new("heapGrowth", 1.1, "heap after 200 levels over that after 20"),
        new("objects.stepMedianMs", 0.3, "2,000 objects, 200 of them moving and animated"),
        new("objects.bytesPerFrame", 0, "the same"),
        new("opening.artMs", 150, "building the meshes that the start shows"),
        new("opening.longestFrameMs", 3 * OneFrameMs, "the worst hitch of a new player's first levels"),
        new("run.stepMedianMs", 0.3, "simulating a crowd of 30"),
        new("melee.stepMedianMs", 0.5, "simulating 20 against 20, with quests and saving"),
        new("melee.stepP99Ms", 3, "the same, in frames with blows"),
        new("loads.leaderboardMs", 10, "what its rows add to a level load"),
        new("leaderboard.rowsDrawn", 15, "of its hundred rows"),
        new("play.timesRealTime", 60, "the pilot without a window") { IsFloor = true },
    ];

    /// <summary>Adds the figures that stand for the whole game.</summary>
    public static void SumUp(Figures figures)
    {
        // The scene with the longest median frame supplies both times, so that their ratio belongs
        // to one process. Were run 20 ms over a bare 2 and city 18 over 3, taking each worst by
        // itself would give 20 / 3 instead of the true 20 / 2.
        var slowest = Scenes.MaxBy(scene => figures[$"{scene}.frameMedianMs"]);
        figures["simMedianMs"] = figures.Worst("simMedianMs", Scenes);
        figures["simP99Ms"] = figures.Worst("simP99Ms", Scenes);
        figures["frameMedianMs"] = figures[$"{slowest}.frameMedianMs"];
        figures["bareFrameMs"] = figures[$"{slowest}.bareFrameMs"];
        // Only running and roaming are held to this; fight and leaderboard are left out.
        figures["steadyBytesPerFrame"] = figures.Worst("bytesPerFrame", "run", "march", "city");
        figures["startMs"] = figures["start.gameMs"];
        figures["bareStartMs"] = figures["start.bareMs"];
        figures["levelLoadMs"] = Math.Max(figures["loads.level10Ms"], figures["loads.level1000Ms"]);
        figures["residentMb"] = figures.Worst("residentMb", [.. Scenes, "march", "melee", "opening"]);
        // A ratio without a unit: 110 MB after 100 MB gives 1.1, which is just within the limit.
        figures["heapGrowth"] = figures["campaign.heapAfter200Mb"] / figures["campaign.heapAfter20Mb"];
    }
}
