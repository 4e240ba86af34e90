namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>
/// Counts minutes of play on the wall clock. A pause of any length, or a clock put forward, is one minute at most; a
/// clock put back begins the minute in progress again.
/// </summary>
public sealed class TimeSpentQuestTracker : BaseQuestTracker
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    DateTime nextTrackExpireTime;
    bool isPaused;

    protected override void OnStart() => StartMinute();

    protected override void OnFrame() => TrackTime();

    protected override void OnPauseChanged(bool isPaused) => this.isPaused = isPaused;

    void TrackTime()
    {
        if (isPaused) return;

        // Waiting for a clock put back to come round again would count nothing for as long as it was put back.
        if (Time.UtcNow < nextTrackExpireTime - Minute) StartMinute();
        if (Time.UtcNow < nextTrackExpireTime) return;

        StartMinute();
        OnChangeTracked(1);
    }

    void StartMinute() => nextTrackExpireTime = Time.UtcNow + Minute;
}
