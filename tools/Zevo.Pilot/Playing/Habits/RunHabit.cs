using Zevo.Game.Runner.Leading;
using Zevo.Pilot.Playing.Steering;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Steers down the track: every so often it picks a course, and in between it drags the leader along that.</summary>
sealed class RunHabit(Autopilot pilot) : Habit(pilot)
{
    // A finger this near the screen's edge is lifted and put down again in the middle.
    const float EdgePixels = 20;

    readonly Lookout lookout = new(pilot);
    Course? course;
    double rethinkAt;

    public override bool TryAct()
    {
        if (Flow is not { player: { IsOnTheRun: true } player }) return false;

        if (!Rig.IsPressing || Rig.Finger.X < EdgePixels || Rig.Finger.X > Screen.Width - EdgePixels) Pilot.Grip(Rig.StickPlace);
        else if (player.runnerInput is { IsRunning: true, IsInMove: false }) Steer(player);
        else Coast();
        return true;
    }

    void Steer(Player player)
    {
        if (course is null || Rig.Seconds >= rethinkAt) Rethink(player);
        Rig.SteerTo(course!.XAt(Rig.TrackDistance));
    }

    void Rethink(Player player)
    {
        var (input, walker) = (player.runnerInput, player.CurrentZevo.walker);
        course = Course.Best(lookout.Scan(player), Rig.TrackDistance, walker.offset.X, input.LimitRight, Style);
        rethinkAt = Rig.Seconds + Style.ReactionSeconds;
        if (walker.NormalizedT < 0.6f) return;

        var level = Gameplay.instance.levelInstance;
        Pilot.Glance(walker.spline != level.path ? "run-side-track" : level.IsBonusLevel ? "run-bonus" : "run");
    }

    void Coast()
    {
        course = null;
        Rig.Step();
    }
}
