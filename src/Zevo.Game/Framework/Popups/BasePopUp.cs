namespace Zevo.Game.Framework.Popups;

/// <summary>
/// A popup of the <see cref="UIService"/>. The animator on its object plays it in, plays it out on <see cref="TransitionOut"/>,
/// and reports the two ends through <see cref="AnimatorInvokeOpen"/> and <see cref="AnimatorInvokeClose"/>.
/// </summary>
public class BasePopUp : Component
{
    public const string TransitionOut = "DoTransitionOut";

    public event Action<BasePopUp>? OnBeforeClose, OnClose, OnBeforeOpened, OnOpened;

    /// <summary>Covers all of the popup's controls. Unless the template sets it, it is the one on the popup's object.</summary>
    public CanvasGroup CanvasGroup { get => field ??= Object.Find<CanvasGroup>() ?? Object.Add(new CanvasGroup()); set; }

    public bool IsClosing { get; private set; }

    /// <summary>Null for a popup that plays its own transitions.</summary>
    protected Animator? anim => field ??= Object.Find<Animator>();

    public virtual void Open()
    {
        OnBeforeOpened?.Invoke(this);
        SetInteractablesActive(true);
    }

    public virtual void Close()
    {
        IsClosing = true;
        OnBeforeClose?.Invoke(this);
        SetInteractablesActive(false);
        anim?.SetTrigger(TransitionOut);
    }

    public virtual void SetInteractablesActive(bool active) => CanvasGroup.Interactable = active;

    public void AnimatorInvokeOpen() => OnOpened?.Invoke(this);

    public void AnimatorInvokeClose() => OnClose?.Invoke(this);

    /// <summary>Makes a button close the popup, once, and then do something more.</summary>
    protected void LeaveBy(Button button, Action? then = null) => button.Clicked += () =>
    {
        button.Interactable = false;
        Close();
        then?.Invoke();
    };
}
