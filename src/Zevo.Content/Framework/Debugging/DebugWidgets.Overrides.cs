/*
 * Makes the debug rows that override a value, one for switches and one for numbers. Both put an
 * override switch on the left and a live and a replacement value on the right, through the same
 * three helpers. The template then gives the parts to the widget and wires the buttons to its
 * methods, so a press reaches the widget and not the control it lands on.
 */
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Content.Framework.Debugging;

static partial class DebugWidgets
{
    /// <summary>
    /// Counted from the bottom of the 216, the controls take the band from 18 to 122, since
    /// Captioned makes them 104 high.
    /// </summary>
    const float OverrideHeight = 216, ControlsY = 18;

    public static readonly Template<DebugABTest> SwitchOverride = new("Switch override", root =>
    {
        root.Card(OverrideHeight, out var ground, out var name).With(
            OverrideSwitch(out var overriding, out var flip),
            Value("Live", Token(out var live)).As(out var liveSide),
            Value("Use", Token(out var modified).Clickable(out var modify)).As(out var modifiedSide));
        var widget = root.Add(new DebugABTest
        {
            backgroundImage = ground,
            valueLabel = name,
            overrideSwitchToggle = overriding,
            originalSwitchContainer = liveSide,
            originalSwitchToggle = live,
            modifiedSwitchContainer = modifiedSide,
            modifiedSwitchToggle = modified,
        });
        // The live token has no button, unlike the one beside Use, and is dimmed to show that it
        // can't be pressed.
        live.Object.Grouped(out var dimming);
        dimming.Alpha = 0.6f;
        flip.Clicked += widget.OnManualOverrideToggleClick;
        modify.Clicked += widget.OnModifyToggleClick;
        return widget;
    });

    public static readonly Template<DebugABTestFloat> NumberOverride = new("Number override", root =>
    {
        // The live number is a plain field, locked and silvered further down, while the one to use
        // has buttons to step it.
        root.Card(OverrideHeight, out var ground, out var name).With(
            OverrideSwitch(out var overriding, out var flip),
            Value("Live", Kit.InputField("", out var live).Wide(220)).As(out var liveSide),
            Value("Use", Stepper(out var less, out var modified, out var more)).As(out var modifiedSide));
        var widget = root.Add(new DebugABTestFloat
        {
            backgroundImage = ground,
            valueLabel = name,
            overrideSwitchToggle = overriding,
            originalSwitchContainer = liveSide,
            originalDebugInputField = live,
            modifiedSwitchContainer = modifiedSide,
            modifiedDebugInputField = modified,
        });
        (live.Interactable, live.Object.Get<Panel>().Color) = (false, Palette.Silver);
        flip.Clicked += widget.OnManualOverrideToggleClick;
        less.Clicked += widget.DecreaseValue;
        more.Clicked += widget.IncreaseValue;
        return widget;
    });

    /// <summary>
    /// The token just displays a state. The button laid on it is handed out for the template to
    /// wire, and the caption is not part of what can be pressed.
    /// </summary>
    static SceneObject OverrideSwitch(out SwitchToken token, out Button button) =>
        Captioned("Override", Token(out token).Clickable(out button)).Anchored(Anchor.BottomLeft, Edge, ControlsY);

    /// <summary>
    /// Live and Use share this corner, so they lie on top of each other while both are active. The
    /// widget is given the two containers separately for that reason.
    /// </summary>
    static SceneObject Value(string caption, SceneObject control) =>
        Captioned(caption, control).Anchored(Anchor.BottomRight, -Edge, ControlsY);

    static SceneObject Captioned(string caption, SceneObject control) =>
        Kit.Row(Kit.Label(caption, TextStyles.Note), control).High(104);
}
