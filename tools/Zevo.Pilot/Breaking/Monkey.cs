using Zevo.Desktop.StandIns;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Breaking;

/// <summary>
/// Mistreats a game at random. Left alone it would seldom get past the track, so the pilot carries it from screen to screen;
/// and after a few romps the pilot has to finish the level from wherever the monkey has left it.
/// </summary>
public sealed class Monkey
{
    const int MostRompsInARow = 8;
    const int LongestTrail = 12;
    const float LongestRompSeconds = 16;
    const float LongestRideSeconds = 60;
    const float ChanceToGetOff = 0.25f;

    static readonly float[] FrameRates = [60, 60, 60, 30, 15, 10];

    static readonly string[] Balances = [CoinsManager.Key, GemsManager.Key, SkipitsManager.Key];

    static readonly Outage[] VideoTroubles = [Outage.None, Outage.None, Outage.None, Outage.AdFill, Outage.AdDisplay];

    static readonly TimeSpan[] Leaps =
        [TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(8), TimeSpan.FromDays(400)];

    readonly Autopilot pilot;
    readonly DesktopServices services;
    readonly Dice dice;
    readonly Paws paws;
    readonly OfferAudit audit;
    readonly Action[] antics;
    readonly Queue<string> trail = new();
    (SceneObject? Scene, int Level) entered;

    public Monkey(Autopilot pilot, DesktopServices services, int seed)
    {
        (this.pilot, this.services, dice) = (pilot, services, new Dice(seed));
        (paws, audit) = (new Paws(Rig, dice), new OfferAudit(Rig));
        Rig.Stepped += CheckSave;
        (Action Do, int Weight)[] odds =
        [
            (paws.Tap, 50), (paws.DoubleTap, 30), (paws.TapTwoThings, 15), (paws.Drag, 30), (paws.Hold, 15), (paws.Wait, 50),
            (LookAway, 6), (Minimise, 2), (JumpClock, 3), (TroubleVideos, 3), (CutInternet, 1), (Restart, 1),
        ];
        antics = [.. odds.SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight))];
    }

    /// <summary>The time in which the monkey, not the pilot, had the game.</summary>
    public double RompSeconds { get; private set; }

    public int Antics { get; private set; }
    public int LevelsFinished { get; private set; }
    public int Grants => audit.Grants;

    Rig Rig => pilot.Rig;

    static object CurrentScreen => Gameplay.Existing is { } flow
        ? (Autopilot.TopPopup, flow.HasStarted, flow.mergeUI.uiActive, OpenWorldManager.Instance.CurrentFightingGroup)
        : Stage.Current.SceneRoot;

    /// <param name="seconds">Of its own: the pilot's time comes on top.</param>
    /// <exception cref="PlayException">The game threw, a level could not be finished, or an offer was granted twice.</exception>
    public void Play(double seconds)
    {
        try
        {
            for (var end = RompSeconds + seconds; RompSeconds < end; LevelsFinished++)
            {
                for (var romps = dice.Range(0, MostRompsInARow); romps >= 0; romps--)
                {
                    Ride();
                    Romp();
                }

                pilot.PlayLevel();
            }
        }
        catch (Exception failure)
        {
            var cause = failure is PlayException ? failure.InnerException : failure;
            throw new PlayException($"at {Rig.Seconds:F1} s: {failure.Message}\nafter {string.Join(", ", trail)}", cause);
        }
    }

    // What a second grant or a second payment would leave behind, wherever it came from.
    void CheckSave()
    {
        var (scene, level) = (Rig.World.Stage.SceneRoot, Preferences.GetInt(GameManager.CURRENT_LEVEL_KEY));
        if (entered.Scene is not null && level - entered.Level is not (0 or 1))
        {
            throw new PlayException($"the level went from {entered.Level + 1} to {level + 1}");
        }

        if (entered.Scene != scene) entered = (scene, level);
        if (Array.Find(Balances, key => Preferences.GetInt(key) < 0) is { } owed) throw new PlayException($"{owed} fell below 0");
    }

    void Romp()
    {
        var (start, frameSeconds) = (Rig.Seconds, Rig.FrameSeconds);
        Rig.FrameSeconds = 1 / dice.Pick(FrameRates);
        for (var end = start + dice.Value() * LongestRompSeconds; Rig.Seconds < end; Antics++)
        {
            var antic = dice.Pick(antics);
            if (trail.Count == LongestTrail) trail.Dequeue();
            trail.Enqueue($"{antic.Method.Name} at {Rig.Seconds:F1}");
            if (Rig.IsPressing && antic.Target == paws && antic != paws.Wait) Rig.Release();
            antic();
        }

        // Videos may stay away for good, but the game is meant to wait for the internet.
        services.Outages &= ~Outage.Internet;
        Rig.FrameSeconds = frameSeconds;
        RompSeconds += Rig.Seconds - start;
    }

    // It often ends just as one screen gives way to the next, which is when a tap is least expected.
    void Ride()
    {
        var (end, screen) = (Rig.Seconds + dice.Value() * LongestRideSeconds, CurrentScreen);
        pilot.PlayUntil(() => Rig.Seconds >= end || GetsOff());

        bool GetsOff()
        {
            (var before, screen) = (screen, CurrentScreen);
            return !screen.Equals(before) && dice.Chance(ChanceToGetOff);
        }
    }

    void LookAway()
    {
        Rig.World.Input.Focus(false);
        paws.Wait();
        Rig.World.Input.Focus(true);
    }

    void Minimise()
    {
        Rig.World.Input.Focus(false);
        Rig.World.Input.Pause(true);
        Rig.Step();
        JumpClock();
        Rig.World.Input.Pause(false);
        Rig.World.Input.Focus(true);
    }

    void JumpClock() => Rig.Clock.AdjustTime(Rig.Clock.GetUtcNow() + dice.Pick(Leaps) * dice.Range(-0.5f, 1.5f));

    void TroubleVideos() => services.Outages = dice.Pick(VideoTroubles);

    void CutInternet() => services.Outages |= Outage.Internet;

    void Restart()
    {
        if (dice.Chance(0.5f)) Rig.Restart();
        else Rig.Crash();
    }
}
