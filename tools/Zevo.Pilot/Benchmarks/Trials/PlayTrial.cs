/*
 * Plays eight levels from a fixed seed and records game time over real time, so 60 game seconds in
 * 2000 ms give 30.
 */
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Benchmarks.Trials;

sealed class PlayTrial() : Trial("play", "the casual pilot's first levels, without a window")
{
    const int Levels = 8;

    protected override void Measure()
    {
        using var game = new Playthrough(Style.Casual, seed: 1);
        var milliseconds = Samples.MillisecondsOf(() => game.Play(Levels));
        Record("timesRealTime", game.Rig.Seconds * 1000 / milliseconds);
    }
}
