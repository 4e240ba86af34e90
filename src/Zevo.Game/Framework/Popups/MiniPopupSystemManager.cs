/*
 * EnqueuePopup parks a popup inactive and has RefreshPopups run on updates, which shows the next
 * one whenever CurrentPopupToken is null. Showing it schedules DismissCurrentPopup, which starts
 * the closing. The popup's own OnFinishedDismissing then frees the place for the next.
 */
namespace Zevo.Game.Framework.Popups;

/// <summary>Shows a scene's mini popups one at a time, in the order they came.</summary>
public sealed class MiniPopupSystemManager : Singleton<MiniPopupSystemManager>
{
    public required SceneObject popupContainer;

    public Queue<MiniPopupQueueToken> AllPopupsInQueue { get; } = new();

    /// <summary>The one that is on screen or closing.</summary>
    public MiniPopupQueueToken? CurrentPopupToken { get; private set; }

    public IMiniPopup? CurrentPopupInQueue => CurrentPopupToken?.MiniPopup;

    public void EnqueuePopup(IMiniPopup popup, float screenTime)
    {
        AllPopupsInQueue.Enqueue(new MiniPopupQueueToken(popup, screenTime));
        popup.Activate(false, popupContainer);
        // Cancelling before adding keeps a single registration, however many popups are queued.
        UpdateService.Instance.CancelAction(RefreshPopups);
        UpdateService.Instance.AddActionToUpdate(RefreshPopups);
    }

    /// <summary>
    /// Finds the countdown by the method that ShowNextPopup scheduled, so both must name
    /// DismissCurrentPopup.
    /// </summary>
    public void PauseCurrent() => UpdateService.Instance.PauseAction(DismissCurrentPopup);

    public void ResumeCurrent() => UpdateService.Instance.ResumeAction(DismissCurrentPopup);

    void RefreshPopups()
    {
        if (CurrentPopupToken is null && AllPopupsInQueue.TryDequeue(out var next)) ShowNextPopup(next);
    }

    void ShowNextPopup(MiniPopupQueueToken token)
    {
        CurrentPopupToken = token;
        token.MiniPopup.Activate(true, popupContainer);
        token.MiniPopup.OnOpen();
        UpdateService.Later(token.ScreenTime, DismissCurrentPopup);
    }

    void DismissCurrentPopup()
    {
        if (CurrentPopupInQueue is not { } popup) return;

        // The token stays set until the popup calls this back; a popup that never does holds up
        // the rest of the queue.
        popup.OnFinishedDismissing += OnMiniPopupFinishedDismissingHandler;
        popup.OnDismiss();
    }

    void OnMiniPopupFinishedDismissingHandler()
    {
        CurrentPopupInQueue?.OnFinishedDismissing -= OnMiniPopupFinishedDismissingHandler;
        CurrentPopupToken = null;
        // An empty queue needs no polling, and the next EnqueuePopup starts it again.
        if (AllPopupsInQueue.Count == 0) UpdateService.Instance.CancelAction(RefreshPopups);
    }
}
