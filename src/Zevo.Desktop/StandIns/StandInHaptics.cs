namespace Zevo.Desktop.StandIns;

/// <summary>A desk has nothing to shake, so this only remembers the latest impacts.</summary>
public sealed class StandInHaptics : IHaptics
{
    const int MostKept = 256;

    readonly Queue<Impact> played = new(MostKept);

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<Impact> Played => played;

    public int MillisecondsVibrated { get; private set; }

    public void Play(Impact impact)
    {
        if (played.Count == MostKept) played.Dequeue();
        played.Enqueue(impact);
    }

    public void Vibrate(int milliseconds, int amplitude) => MillisecondsVibrated += milliseconds;
}
