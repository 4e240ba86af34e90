/*
 * Passes a toggle's switch-on to the handlers chained onto it, and carries the index that the
 * group saves.
 */
namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>One option of a <see cref="DebugToggleGroup"/>.</summary>
public sealed class DebugToggleGroupToken : EasyDebugBase<DebugToggleGroupToken>
{
    public event Action? OnOptionEnabledEv;

    public required Toggle TokenToggle { get; init; }

    public int ToggleIndex { get; set; }

    public DebugToggleGroupToken Init(string optionName, int index, Action onOptionEnabled)
    {
        ToggleIndex = index;
        return SetItemDescription(optionName).OnOptionEnabled(onOptionEnabled).Finish();
    }

    public DebugToggleGroupToken OnOptionEnabled(Action handler)
    {
        OnOptionEnabledEv += handler;
        return this;
    }

    public void OnToggled(bool isOn)
    {
        // Switching off calls nothing, so when the choice moves from one option to another, only
        // the newly chosen index is committed.
        if (isOn) OnOptionEnabledEv?.Invoke();
    }

    protected override void OnCreate() => TokenToggle.ValueChanged += OnToggled;
}
