/*
 * Joins a drawn switch to a saved bool: a click, a load and a reset all go through UpdateValue,
 * which ends in Commit to report and save the state.
 */
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>An on/off switch.</summary>
public sealed class DebugToggle : EasyDebugBaseSaveable<DebugToggle, bool>
{
    public const string DEBUG_PREF_KEY = "DebugToggle";

    public required SwitchToken switchToggle;

    public event Action<bool>? OnToggleChanged { add => Changed += value; remove => Changed -= value; }

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    public override void UpdateValue(bool value) => UpdateValue(value, instant: true);

    public void UpdateValue(bool value, bool instant)
    {
        // The switch is set before Commit, so a handler that calls GetDebugBoolData already reads
        // the new state.
        switchToggle.Show(value, instant);
        Commit(value);
    }

    public void OnFakeToggleClick() => UpdateValue(!switchToggle.IsOn, instant: false);

    public DebugBoolData GetDebugBoolData() => new(switchToggle.IsOn);
}
