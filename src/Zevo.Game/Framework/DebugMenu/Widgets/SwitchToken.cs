/*
 * Holds a switch's state and moves its picture toward it. Show sets the state and can jump there
 * at once. Otherwise each frame closes part of the gap, until the handle is near enough to snap.
 */
namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Draws a switch: its handle slides to the side of its state.</summary>
public sealed class SwitchToken : Component
{
    const float SnapDistance = 2;

    public required Color offColor, onColor;
    public required Graphic switchBackgroundImage;
    public required float switchSpeed;

    /// <summary>The handle and its two resting places share a parent.</summary>
    public required SceneObject onPosition, offPosition, switchHandle;

    public bool IsOn { get; set; }

    Vector3 TargetPosition => (IsOn ? onPosition : offPosition).LocalPosition;

    Color TargetColor => IsOn ? onColor : offColor;

    public void Show(bool isOn, bool instant)
    {
        IsOn = isOn;
        if (instant) InstantUpdateVisualSwitch();
    }

    public void InstantUpdateVisualSwitch() =>
        (switchHandle.LocalPosition, switchBackgroundImage.Color) = (TargetPosition, TargetColor);

    protected override void OnFrame() => UpdateVisualSwitch();

    void UpdateVisualSwitch()
    {
        // The clamp keeps a long frame from overshooting. At speed 10 and 0.02 s the share is 0.2,
        // so a gap of 100 shrinks to 80.
        var share = Maths.Clamp01(Time.RealDelta * switchSpeed);
        switchHandle.LocalPosition = Vector3.Lerp(switchHandle.LocalPosition, TargetPosition, share);
        switchBackgroundImage.Color = Color.Lerp(switchBackgroundImage.Color, TargetColor, share);
        // Steps that each take a share of the rest would only creep closer; the snap ends that,
        // and sets the final colour too.
        if (Vector3.Distance(switchHandle.LocalPosition, TargetPosition) <= SnapDistance) InstantUpdateVisualSwitch();
    }
}
