/*
 * Adds up frame time while the leader runs, keeps the sum when the run stops, and reports one
 * metre on the first running frame after targetTimePerMeter is reached.
 */
namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>Counts metres, by the time that the leader spends running.</summary>
public sealed class MetersRunQuestTracker : BaseQuestTracker
{
    public float targetTimePerMeter = 1;

    float currentTime;

    protected override void OnFrame()
    {
        if (Gameplay.Existing is not { player.runnerInput.IsRunning: true }) return;

        if (currentTime < targetTimePerMeter)
        {
            currentTime += Time.Delta;
            return;
        }

        currentTime = 0;
        OnChangeTracked(1);
    }
}
