namespace Zevo.Engine.UI.Controls;

/// <summary>Something that a player works by pressing its box. It has no looks: a skin follows its notifications.</summary>
public abstract class Control : UiElement, IPressHandler
{
    bool isHeld;

    /// <summary>A finger has come to rest on it, or has gone.</summary>
    public event Action<bool>? PressedChanged;

    public event Action<bool>? InteractableChanged;

    public event Action? PointerDown, PointerUp, PointerExit;

    /// <summary>While false it ignores the pointer, but still keeps it from what lies below.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (!value) IsPressed = false;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && CanvasGroup.IsInteractable(Object);

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value) return;

            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable) return;

        IsPressed = isHeld = true;
        PointerDown?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!isHeld) return;

        IsPressed = isHeld = false;
        PointerUp?.Invoke();
    }

    void IPressHandler.OnPointerExit(PointerEvent pointer)
    {
        IsPressed = false;
        if (isHeld) PointerExit?.Invoke();
    }

    void IPressHandler.OnPointerReturn(PointerEvent pointer) => IsPressed = isHeld && IsUsable;

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick(pointer);
    }

    protected abstract void OnClick(PointerEvent pointer);

    protected override void OnDisable() => IsPressed = isHeld = false;
}
