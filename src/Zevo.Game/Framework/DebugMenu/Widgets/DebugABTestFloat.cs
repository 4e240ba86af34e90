using System.Globalization;
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Overrides a remote number with one inside a range.</summary>
public sealed class DebugABTestFloat : DebugOverride<DebugABTestFloat, DebugABTestDataFloat>
{
    public const string DEBUG_PREF_KEY = DebugABTestDataFloat.KeyPrefix;

    public required InputField modifiedDebugInputField, originalDebugInputField;

    float incrementalValue, minClamp = float.MinValue, maxClamp = float.MaxValue;

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    // A copy, because flipping changes the current record in place.
    protected override DebugABTestDataFloat Default => defaultValue with { };

    public DebugABTestFloat SetIncrementalValue(float step)
    {
        incrementalValue = step;
        return this;
    }

    public DebugABTestFloat SetMinClamp(float min)
    {
        minClamp = min;
        return this;
    }

    public DebugABTestFloat SetMaxClamp(float max)
    {
        maxClamp = max;
        return this;
    }

    public override void UpdateValue(DebugABTestDataFloat value) => UpdateValue(value, instant: true, texts: true);

    public void UpdateValue(DebugABTestDataFloat value, bool instant, bool texts = false)
    {
        if (!float.IsFinite(value.modifiedData)) return;

        // A back end may send an infinite value, which is only shown here and could not be saved.
        value.originalData = float.IsNaN(value.originalData) ? 0 : Math.Clamp(value.originalData, float.MinValue, float.MaxValue);
        value.modifiedData = Math.Max(minClamp, Math.Min(value.modifiedData, maxClamp));
        if (texts)
        {
            modifiedDebugInputField.SetSilently(TextOf(value.modifiedData));
            originalDebugInputField.SetSilently(TextOf(value.originalData));
        }

        ShowOverride(value.overridenData, instant);
        Commit(value);
    }

    public override void OnManualOverrideToggleClick()
    {
        currentValue.overridenData = !currentValue.overridenData;
        UpdateValue(currentValue, instant: false);
    }

    public void UpdateValueModifiedFromInput(string text)
    {
        if (loaded && TryRead(text, out var typed)) UpdateValue(currentValue with { modifiedData = typed }, instant: true);
    }

    public void IncreaseValue() => Step(incrementalValue);

    public void DecreaseValue() => Step(-incrementalValue);

    protected override void OnCreate() => modifiedDebugInputField.EditEnded += OnEditEnded;

    static string TextOf(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);

    static bool TryRead(string text, out float number) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out number);

    void Step(float step) => UpdateValue(currentValue with { modifiedData = currentValue.modifiedData + step });

    // An untouched text is the value rounded, and no edit. What was typed stays in the field only if it was taken.
    void OnEditEnded(string text)
    {
        if (text != TextOf(currentValue.modifiedData)) UpdateValueModifiedFromInput(text);
        if (TryRead(text, out var typed) && typed == currentValue.modifiedData) return;

        modifiedDebugInputField.SetSilently(TextOf(currentValue.modifiedData));
    }
}
