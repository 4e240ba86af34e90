namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>Counts minutes of play on the wall clock. A pause of any length is one minute at most.</summary>
public sealed class TimeSpentQuestTracker : BaseQuestTracker
{
    DateTime nextTrackExpireTime;
    bool isPaused;

    protected override void OnStart() => StartMinute();

    protected override void OnFrame() => TrackTime();

    protected override void OnPauseChanged(bool isPaused) => this.isPaused = isPaused;

    void TrackTime()
    {
        if (isPaused || Time.UtcNow < nextTrackExpireTime) return;

        StartMinute();
        OnChangeTracked(1);
    }

    void StartMinute() => nextTrackExpireTime = Time.UtcNow.AddMinutes(1);
}
