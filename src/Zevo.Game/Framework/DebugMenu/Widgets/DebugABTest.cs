using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Overrides a remote switch.</summary>
public sealed class DebugABTest : DebugOverride<DebugABTest, DebugABTestData>
{
    public const string DEBUG_PREF_KEY = DebugABTestData.KeyPrefix;

    public required SwitchToken modifiedSwitchToggle, originalSwitchToggle;

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    // A copy, because flipping changes the current record in place.
    protected override DebugABTestData Default => defaultValue with { };

    public override void UpdateValue(DebugABTestData value) => UpdateValue(value, instant: true);

    public void UpdateValue(DebugABTestData value, bool instant)
    {
        ShowOverride(value.overridenData, instant);
        modifiedSwitchToggle.Show(value.modifiedData, instant);
        originalSwitchToggle.Show(value.originalData, instant);
        Commit(value);
    }

    public override void OnManualOverrideToggleClick() => Flip(ref currentValue.overridenData);

    public void OnModifyToggleClick() => Flip(ref currentValue.modifiedData);

    void Flip(ref bool flag)
    {
        flag = !flag;
        UpdateValue(currentValue, instant: false);
    }
}
