/*
 * Starts a level on construction and offers its layout and a way to run along it, so a caller can
 * go straight to a thing on the track.
 */
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;

namespace Zevo.Pilot.Gallery;

/// <summary>A real level whose run has begun, with the finger down and clear of whatever hurts.</summary>
sealed class TrackTour : GameRig
{
    readonly SafeLine line;

    public TrackTour(int level, int tickets = 0)
    {
        SaveAtLevel(level);
        // Written even when it is 0, and before the first frame.
        Preferences.SetInt(SkipitsManager.Key, tickets);
        RunUntil(() => Gameplay.Existing is not null && ZevoAdsManager.Instance.IsVideoRewardAvailable);
        Step();
        Gameplay.instance.OnPlay();
        Run(1);
        Press(Screen.Center);

        Layout = LevelLists.Tracks[Gameplay.instance.levelToLoad.Template.Name].Value;
        // The line is worked out from the layout, which is known only once the level is loaded.
        line = SafeLine.Through(Layout, out _)!;
    }

    public TrackLayout Layout { get; }

    public Thing First(ThingKind kind) => Layout.Things.First(thing => thing.Kind == kind);

    public void RunTo(float distance) => Steer(line.XAt, until: () => TrackDistance >= distance);
}
