using System.Globalization;
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A number within a range, which is typed, stepped or slid.</summary>
public abstract class DebugNumber<TSelf, T> : EasyDebugBaseSaveable<TSelf, T>
    where TSelf : DebugNumber<TSelf, T>
    where T : struct, INumber<T>
{
    public required InputField debugInputField;
    public required Slider debugSlider;

    T incrementalValue, minClamp, maxClamp;

    public event Action<T>? OnValueUpdated { add => Changed += value; remove => Changed -= value; }

    string Text => currentValue.ToString("0.##", CultureInfo.CurrentCulture);

    public TSelf SetRange(T step, T min, T max) => SetIncrementalValue(step).SetMaxClamp(max).SetMinClamp(min);

    public TSelf SetIncrementalValue(T step)
    {
        incrementalValue = step;
        return Self;
    }

    public TSelf SetMinClamp(T min)
    {
        debugSlider.Min = float.CreateSaturating(minClamp = min);
        return Self;
    }

    public TSelf SetMaxClamp(T max)
    {
        debugSlider.Max = float.CreateSaturating(maxClamp = max);
        return Self;
    }

    public override void UpdateValue(T value) => UpdateValue(value, updateSlider: true);

    public void UpdateValue(T value, bool updateSlider)
    {
        if (!T.IsFinite(value)) return;

        Commit(value < minClamp ? minClamp : T.Min(value, maxClamp));
        if (updateSlider) debugSlider.SetSilently(float.CreateSaturating(currentValue));
        debugInputField.SetSilently(Text);
    }

    public void IncreaseValue() => UpdateValue(currentValue + incrementalValue);

    public void DecreaseValue() => UpdateValue(currentValue - incrementalValue);

    public void UpdateValueFromInput(string text)
    {
        if (loaded && T.TryParse(text, CultureInfo.CurrentCulture, out var typed)) UpdateValue(typed);
    }

    public void UpdateValueFromSlider(float value)
    {
        if (loaded) UpdateValue(T.CreateSaturating(value));
    }

    protected override void OnCreate()
    {
        debugSlider.ValueChanged += UpdateValueFromSlider;
        debugInputField.EditEnded += text =>
        {
            // The field shows the value rounded, so a text that nobody changed is no edit.
            if (text != Text) UpdateValueFromInput(text);
            debugInputField.SetSilently(Text);
        };
    }
}

/// <summary>A number with decimals.</summary>
public sealed class DebugFloat : DebugNumber<DebugFloat, float>
{
    public const string DEBUG_PREF_KEY = "DebugFloat";

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    public DebugInputData GetDebugFloatData() => new(currentValue);
}

/// <summary>A whole number.</summary>
public sealed class DebugInt : DebugNumber<DebugInt, int>
{
    public const string DEBUG_PREF_KEY = "DebugInt";

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    public DebugInputIntData GetDebugIntData() => new(currentValue);
}
