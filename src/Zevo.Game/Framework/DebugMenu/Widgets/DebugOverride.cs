namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Shows a remote value, and lets a tester put another in its place. It adopts the records that it is given.</summary>
public abstract class DebugOverride<TSelf, T> : EasyDebugBaseSaveable<TSelf, T> where TSelf : DebugOverride<TSelf, T>
{
    public required SceneObject modifiedSwitchContainer, originalSwitchContainer;
    public required SwitchToken overrideSwitchToggle;

    public event Action<T>? OnAnyToggleChanged { add => Changed += value; remove => Changed -= value; }

    public T GetABTestData() => currentValue;

    public abstract void OnManualOverrideToggleClick();

    protected void ShowOverride(bool isOverridden, bool instant)
    {
        overrideSwitchToggle.Show(isOverridden, instant);
        (originalSwitchContainer.Active, modifiedSwitchContainer.Active) = (!isOverridden, isOverridden);
    }
}
