using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A colour. Its key has no prefix.</summary>
public sealed class DebugColor : EasyDebugBaseSaveable<DebugColor, Color>
{
    public required ColorPicker colorPicker;

    public event Action<Color>? OnColorValueChanged { add => Changed += value; remove => Changed -= value; }

    public override string DebugPrefKey => "";

    /// <summary>Leaves the picker as it is.</summary>
    public override void UpdateValue(Color value) => Commit(value);

    public void UpdateColorPicker(Color color) => colorPicker.Color = color;

    public override void LoadValue()
    {
        base.LoadValue();
        UpdateColorPicker(currentValue);
    }

    public override void ResetValue()
    {
        base.ResetValue();
        UpdateColorPicker(currentValue);
    }

    public DebugColorData GetDebugColorData() => new(currentValue);

    protected override void OnStart() => colorPicker.ColorChanged += UpdateValue;
}
