/*
 * Starts a switch's share at its toggle's state, then moves it there each late frame and derives
 * both track colour and knob position from it, so the two keep in step.
 */
namespace Zevo.Content.Art.Interface;

/// <summary>Slides a switch's knob and colours its track after its toggle.</summary>
sealed class SwitchSkin(Toggle toggle, Panel track, SceneObject knob) : Component
{
    const float SlideSeconds = 0.12f;

    float share;

    protected override void OnStart() => share = toggle.IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        share = Maths.MoveTowards(share, toggle.IsOn ? 1 : 0, Time.RealDelta / SlideSeconds);
        track.Color = Color.Lerp(Palette.Grey, Palette.Green, share);
        knob.Offset(float.Lerp(-Kit.SwitchTravel, Kit.SwitchTravel, share), 0);
    }
}
