namespace Zevo.Game.Framework.Popups;

/// <summary>A mini popup played by an animator, whose closing must end in <see cref="OnFinishedDismissingAnimation"/>.</summary>
public class BaseMiniPopup : Component, IMiniPopup
{
    public const string Init = "Init";
    public const string DoTransitionIn = "DoTransitionIn";
    public const string DoTransitionOut = "DoTransitionOut";

    public Action? OnFinishedDismissing { get; set; }

    /// <summary>Unless the template sets it, it is the one on the popup's object.</summary>
    public Animator animator { get => field ??= Object.Get<Animator>(); set; }

    public virtual void OnOpen() => animator.SetTrigger(DoTransitionIn);

    public virtual void OnDismiss() => animator.SetTrigger(DoTransitionOut);

    public virtual void OnFinishedDismissingAnimation()
    {
        OnFinishedDismissing?.Invoke();
        Object.Destroy();
    }

    public virtual void Activate(bool active, SceneObject parent)
    {
        Object.Active = active;
        Object.SetParent(parent);
    }

    protected override void OnCreate() => animator.SetTrigger(Init);
}
