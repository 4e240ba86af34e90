namespace Zevo.Engine.UI.Controls;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised by clicks and by setting <see cref="IsOn"/> alike.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Checkmark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Release(this);
            field = value;
            if (isOn) value?.Select(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Checkmark?.Active = value;
        if (value) Group?.Select(this);
        else Group?.Release(this);
    }

    protected override void OnCreate() => Checkmark?.Active = isOn;

    protected override void OnDestroy() => Group?.Release(this);

    protected override void OnClick(PointerEvent pointer) => IsOn = !isOn || Group is not null;
}

/// <summary>Keeps at most one of its toggles on; a click does not switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Selected { get; private set; }

    internal void Select(Toggle toggle)
    {
        (var former, Selected) = (Selected, toggle);
        if (former != toggle) former?.IsOn = false;
    }

    internal void Release(Toggle toggle)
    {
        if (Selected == toggle) Selected = null;
    }
}
