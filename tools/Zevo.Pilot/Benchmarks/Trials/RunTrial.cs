using Zevo.Content.Runner;
using Zevo.Pilot.Gallery;

namespace Zevo.Pilot.Benchmarks.Trials;

/// <summary>The pilot steers a full crowd down a level of each theme, from the start to the board.</summary>
sealed class RunTrial() : SceneTrial("run", "a crowd of 30, down a whole track in each theme")
{
    const int Crowd = 30, SpeciesSpread = 6;

    protected override void Play(FrameMeter meter)
    {
        meter.DrawsOneIn = 5;
        foreach (var (theme, level) in ThemeTour.Levels)
        {
            using var game = new BenchGame(level);
            Preferences.SetInt("startingZevoLevel", level);
            game.StartRun();

            // A crowd gathers on the track, so it is added once the camera has glided from the menu's close-up to the run.
            game.Pilot.PlayUntil(() => Gameplay.instance.cameraFollow.following);
            var player = Gameplay.instance.player;
            for (var i = 0; i < Crowd; i++) player.crowdController.GrabZevo(Follower(Math.Max(level - i % SpeciesSpread, 1)));
            game.Rig.Step();
            meter.Arrive();

            var earlier = meter.Frames.Count;
            meter.Measure(game.Rig, () => game.Pilot.PlayUntil(() => !player.IsOnTheRun));
            Record($"frameIn{theme}Ms", meter.Frames[earlier..].Where(frame => frame.WasDrawn).Select(frame => frame.WholeMs).Median());
        }
    }

    static Zevo Follower(int level)
    {
        var dino = DinoTemplates.Walker.Instantiate();
        dino.Setup(level);
        dino.colorUpdateComponent.Setup(player: true);
        return dino;
    }
}
