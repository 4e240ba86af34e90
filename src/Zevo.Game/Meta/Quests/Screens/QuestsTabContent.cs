namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>What one tab of the quests popup shows. On its first showing it is opened before it starts.</summary>
public abstract class QuestsTabContent : Component
{
    protected const float FadeSeconds = 0.15f;

    public abstract bool ShowNotificationIcon { get; }

    /// <param name="byDefault">True for the tab that the popup opens on, false for one that was tapped.</param>
    public abstract void OnOpen(bool byDefault);

    public abstract void OnClose();
}
