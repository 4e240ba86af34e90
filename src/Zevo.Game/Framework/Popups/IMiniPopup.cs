namespace Zevo.Game.Framework.Popups;

/// <summary>A banner that the <see cref="MiniPopupSystemManager"/> shows for a while.</summary>
public interface IMiniPopup
{
    /// <summary>The popup calls it when its closing animation has ended.</summary>
    Action? OnFinishedDismissing { get; set; }

    void OnOpen();

    void OnDismiss();

    void Activate(bool active, SceneObject parent);
}

/// <summary>A mini popup, and the seconds of game time for which it stays open.</summary>
public sealed record MiniPopupQueueToken(IMiniPopup MiniPopup, float ScreenTime);
