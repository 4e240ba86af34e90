namespace Zevo.Game.Framework.Popups;

/// <summary>A popup that fades its backdrop and its frame itself, and reports the end of its closing itself.</summary>
public abstract class FadingPopup(PopupLayers layers) : BasePopUp
{
    protected const float FadeSeconds = 0.3f;
    const float EnteringScale = 0.9f, LeavingScale = 0.5f, ShrinkSeconds = 1;

    public readonly CanvasGroup backgroundCanvasGroup = layers.Background, popupContainer = layers.Frame;
    public readonly SceneObject inputBlocker = layers.InputBlocker;

    /// <summary>From the first close on: the popup is fading out, and closing it again does nothing.</summary>
    protected bool IsLeaving { get; private set; }

    public override void Close()
    {
        if (IsLeaving) return;

        IsLeaving = inputBlocker.Active = true;
        popupContainer.Object.KillTweens();
        popupContainer.Object.ScaleTo(LeavingScale, ShrinkSeconds);
        Fade(backgroundCanvasGroup, 1, 0, FadeSeconds);
        Fade(popupContainer, 1, 0, FadeSeconds).OnComplete(() =>
        {
            base.Close();
            AnimatorInvokeClose();
            OnGone();
        });
    }

    protected override void OnCreate() => backgroundCanvasGroup.Alpha = popupContainer.Alpha = 0;

    /// <summary>Comes when the popup has faded out and left the stack.</summary>
    protected virtual void OnGone() { }

    /// <returns>The fade of the frame.</returns>
    protected Tween FadeIn(float seconds = FadeSeconds, float frameFadeSeconds = FadeSeconds)
    {
        popupContainer.Object.Scaled(EnteringScale).ScaleTo(1, seconds);
        Fade(backgroundCanvasGroup, 0, 1, seconds);
        return Fade(popupContainer, 0, 1, frameFadeSeconds);
    }

    /// <summary>Brings in what the popup is about with a small hop, and takes taps from then on.</summary>
    protected void Land(CanvasGroup group, SceneObject holder, Action? then = null)
    {
        const float Hop = 5, Seconds = 0.1f;
        group.FadeTo(1, Seconds);
        holder.MoveLocalYTo(holder.LocalPosition.Y + Hop, Seconds).Ease(Ease.OutBounce).OnComplete(() =>
        {
            inputBlocker.Active = IsLeaving;
            then?.Invoke();
        });
    }

    static Tween Fade(CanvasGroup group, float from, float to, float seconds)
    {
        group.KillTweens();
        group.Alpha = from;
        return group.FadeTo(to, seconds);
    }
}

/// <summary>The layers of a <see cref="FadingPopup"/>, from back to front.</summary>
public sealed record PopupLayers(CanvasGroup Background, CanvasGroup Frame, SceneObject InputBlocker);
