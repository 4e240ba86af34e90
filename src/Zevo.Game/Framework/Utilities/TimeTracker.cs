namespace Zevo.Game.Framework.Utilities;

/// <summary>Named stopwatches for profiling. Released builds measure nothing.</summary>
public static class TimeTracker
{
    public static void StartTimer(string id) { }

    public static void StopTimer(string id) { }

    public static void Log() { }

    public static TimeTracked GetTimeTracked(string id) => new();

    /// <summary>One measured duration.</summary>
    public sealed class TimeTracked
    {
        public long timeMiliseconds;
        public string id = "";
    }
}
