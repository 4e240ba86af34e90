/*
 * Each method hands TweenValue a getter, a goal, a duration and a setter, so a step goes through
 * the component's own property and has its side effects.
 */
namespace Zevo.Engine.UI;

/// <summary>Tweens of UI components. Their target is the component, so killing the object's tweens leaves them playing.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.TweenValue(() => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.TweenValue(() => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        graphic.TweenValue(() => graphic.Color, color, seconds, value => graphic.Color = value);

    /// <summary>
    /// A step that brings alpha to 0 also marks the text as resting, through the setter of Color;
    /// one above 0 clears that.
    /// </summary>
    public static Tween ColorTo(this WorldText text, Color color, float seconds) =>
        text.TweenValue(() => text.Color, color, seconds, value => text.Color = value);

    public static Tween FillTo(this Surface surface, float amount, float seconds) =>
        surface.TweenValue(() => surface.FillAmount, amount, seconds, value => surface.FillAmount = value);

    /// <summary>
    /// Setting Size ends Fit on each axis that changes, so the box no longer follows its content
    /// there, even after the tween.
    /// </summary>
    public static Tween SizeTo(this UiBox box, Vector2 size, float seconds) =>
        box.TweenValue(() => box.Size, size, seconds, value => box.Size = value);

    public static Tween OffsetTo(this UiBox box, Vector2 offset, float seconds) =>
        box.TweenValue(() => box.Offset, offset, seconds, value => box.Offset = value);
}
