using Zevo.Game.Runner.Features.Catapults;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Watches the wheel come up before a loaded catapult, and fires.</summary>
sealed class CatapultHabit(Autopilot pilot) : Habit(pilot)
{
    const float LoadingSeconds = 1.3f;

    public override bool TryAct() => CatapultFireButton.Existing is { container.Object.Active: true } fire
        && (Pilot.Read("catapult", LoadingSeconds) || TryClick(fire.FireButton));
}
