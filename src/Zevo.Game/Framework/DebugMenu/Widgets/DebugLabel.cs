using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A line of text.</summary>
public sealed class DebugLabel : EasyDebugBaseSaveable<DebugLabel, string>
{
    public const string DEBUG_PREF_KEY = "DebugLabel";

    public required InputField debugInputField;

    public DebugLabel() => currentValue = defaultValue = "";

    public event Action<string>? OnValueUpdated { add => Changed += value; remove => Changed -= value; }

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    public override void UpdateValue(string value)
    {
        Commit(value);
        debugInputField.SetSilently(value);
    }

    public void UpdateValueFromInput(string text) => UpdateValue(text);

    public DebugLabelData GetDebugLabelData() => new(currentValue);

    protected override void OnCreate() => debugInputField.EditEnded += UpdateValueFromInput;
}
