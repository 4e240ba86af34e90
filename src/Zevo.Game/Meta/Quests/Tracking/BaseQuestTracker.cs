namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>Counts one kind of thing that happens in play, for every quest and achievement that asks for it.</summary>
public abstract class BaseQuestTracker : Component
{
    public event Action<int>? OnQuestChangeTracked;

    public virtual void OnChangeTracked(int changesTracked) => OnQuestChangeTracked?.Invoke(changesTracked);
}
