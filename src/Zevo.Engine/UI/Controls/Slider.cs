namespace Zevo.Engine.UI.Controls;

/// <summary>A value between two bounds, picked by a click or a drag along the width of its box.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    /// <summary>Raised by the player, by setting <see cref="Value"/>, and by a bound that pushes it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Filled as far as the value has come.</summary>
    public Surface? Fill { get; init; }

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public SceneObject? Handle { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min { get; set => SetBound(ref field, value); }

    public float Max { get; set => SetBound(ref field, value); } = 1;

    public float Value
    {
        get => current;
        set
        {
            var former = current;
            SetSilently(value);
            if (current != former) ValueChanged?.Invoke(current);
        }
    }

    /// <summary>How far the value is from one bound to the other, in 0..1.</summary>
    public float Share { get => Maths.InverseLerp(Min, Max, current); set => Value = Maths.Lerp(Min, Max, value); }

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value)) current = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Fill?.FillAmount = Share;
        Handle?.Box.SetAnchors(Handle.Box.AnchorMin with { X = Share }, Handle.Box.AnchorMax with { X = Share });
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable) OnClick(pointer);
    }

    protected override void OnCreate() => SetSilently(current);

    protected override void OnClick(PointerEvent pointer) => Share = Ui.ShareAt(Box, pointer.Position).X;

    void SetBound(ref float bound, float value)
    {
        bound = value;
        Value = current;
    }
}
