using Zevo.Content.Runner.Layouts;
using Zevo.Content.Runner.Track;
using Zevo.Game.Runner.Levels;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    public int LeaderLevel => Player.CurrentZevo.Level;

    /// <summary>A straight track, 100 long, with these rows.</summary>
    public static TrackLayout Layout(params string[] rows) => TrackLayout.Parse("test", $$"""
        { "length": 100, "bends": [], "cut": [0, 0], "rows": ["{{string.Join("\", \"", rows)}}"] }
        """);

    public TestGame OnTrack(int leaderLevel, params string[] rows) => OnTrack(Layout(rows), leaderLevel);

    /// <summary>Starts a run on a layout in place of the level's own, with the finger down. Nothing may have run yet.</summary>
    public TestGame OnTrack(TrackLayout layout, int leaderLevel = 1, int level = 1, TrackEnd end = TrackEnd.Board)
    {
        SaveLeader(leaderLevel);
        Stepped += Substitute;
        InLevel(level);
        Stepped -= Substitute;
        StartRun().Press(Screen.Center);
        return this;

        void Substitute()
        {
            if (Gameplay.Existing is not { } flow) return;

            var data = flow.currentLevelDifinition with { level = TrackBuilder.Template("Test track", new(layout), end) };
            flow.levelZevoDefinition = new LevelZevoDefinition([.. Enumerable.Repeat(data, level)]);
        }
    }

    /// <summary>Keeps to a lane until the leader has come that far, or its run is over.</summary>
    public void RunTo(float distance, float x = 0) =>
        Steer(_ => x, until: () => TrackDistance >= distance || !Player.IsOnTheRun);

    public List<T> OnTheTrack<T>() where T : class => Gameplay.instance.levelInstance.Object.AllInChildren<T>();
}
