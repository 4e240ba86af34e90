/*
 * Holds a quest's count between 0 and its target. The starting value and later writes go through
 * Clamped, and AddProgress and SetTotalProgress write through SetProgress, which then raises the
 * event.
 */
namespace Zevo.Game.Meta.Quests;

/// <summary>A count towards a target, which it never passes.</summary>
public sealed class QuestProgress(int initialProgress, int targetProgress)
{
    /// <summary>Raised by every write, also by one that changes nothing.</summary>
    public event Action? OnProgressUpdated;

    public int CurrentProgress { get; private set; } = Clamped(initialProgress, targetProgress);

    public int TargetProgress => targetProgress;

    public float CompletionRatio => (float)CurrentProgress / TargetProgress;

    public bool Completed => CompletionRatio >= 1;

    /// <summary>
    /// Summed as long, because an int sum that wrapped would be negative and clamp to 0.
    /// 2,147,483,000 plus 1,000 becomes int.MaxValue, which is then cut to the target.
    /// </summary>
    public void AddProgress(int progress) => SetProgress(int.CreateSaturating((long)CurrentProgress + progress));

    public void SetTotalProgress() => SetProgress(TargetProgress);

    public void SetProgress(int progress)
    {
        CurrentProgress = Clamped(progress, TargetProgress);
        OnProgressUpdated?.Invoke();
    }

    public QuestProgressSerializableData GetProgressData() => new(CurrentProgress);

    static int Clamped(int progress, int target) => Math.Max(Math.Min(progress, target), 0);
}
