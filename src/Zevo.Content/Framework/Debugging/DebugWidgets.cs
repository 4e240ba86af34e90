/*
 * Makes the rows of a debug page, one template for each kind of value. Most start from Card, which
 * gives a row its height, background and name, and add their own control below or beside the name.
 * The template then creates the widget with those parts and, where there are buttons, wires them
 * to its methods. Token and Stepper are controls shared with the override rows, and NumberRow is
 * the one layout behind both number templates.
 */
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Content.Framework.Debugging;

/// <summary>The rows that debug pages are made of. A page makes each as wide as itself.</summary>
static partial class DebugWidgets
{
    /// <summary>
    /// Line is the height of the name's line, and so the whole height of a row such as Switch that
    /// has nothing below it.
    /// </summary>
    const float Edge = 28, Line = 124, Corner = 28;

    public static readonly Template<DebugButton> Button = new("Button", root =>
    {
        // The widget wants a background, but here the blue button is the visible surface, so it
        // gets a clear panel behind that.
        root.High(112).With(new Panel(Color.Clear), out var ground)
            .With(Kit.Button("", Tone.Blue, out var button, out var caption).Stretched());
        caption.Style = TextStyles.Caption;
        var widget = root.Add(new DebugButton { backgroundImage = ground, valueLabel = caption });
        button.Clicked += widget.OnCickledHandler;
        return widget;
    });

    /// <summary>
    /// The height of 90 is stated twice, for the box and for the widget's defaultHeight, and the
    /// two must change together.
    /// </summary>
    public static readonly Template<DebugDivider> Divider = new("Divider", root => root
        .High(90)
        .With(
            Kit.Label("", out var caption).Offset(0, 8),
            Kit.Shape(Palette.Dusk, out var rule).High(6).Offset(0, -34).StretchedAcross())
        .Add(new DebugDivider { backgroundImage = rule, valueLabel = caption, dividerRT = root.Box, defaultHeight = 90 }));

    public static readonly Template<DebugToggle> Switch = new("Switch", root =>
    {
        // The whole row is the button, so a press on the name counts as well as one on the token.
        // The name ends 28 + 220 = 248 short of the right edge, which keeps a long one from
        // running under the token.
        root.Card(Line, out var ground, out var name, room: 220).Clickable(out var row)
            .With(Token(out var token).Anchored(Anchor.Right, -Edge));
        var widget = root.Add(new DebugToggle { backgroundImage = ground, valueLabel = name, switchToggle = token });
        row.Clicked += widget.OnFakeToggleClick;
        return widget;
    });

    /// <summary>
    /// The lambda is needed because NumberRow can't set the fields of a widget whose type it knows
    /// just as a parameter.
    /// </summary>
    public static readonly Template<DebugFloat> Number = new("Number", root => NumberRow<DebugFloat, float>(root,
        (ground, name, input, slider) =>
            new() { backgroundImage = ground, valueLabel = name, debugInputField = input, debugSlider = slider }));

    public static readonly Template<DebugInt> WholeNumber = new("Whole number", root => NumberRow<DebugInt, int>(root,
        (ground, name, input, slider) =>
            new() { backgroundImage = ground, valueLabel = name, debugInputField = input, debugSlider = slider }));

    public static readonly Template<DebugLabel> Text = new("Text", root => root
        .Card(232, out var ground, out var name, isTinted: true)
        .With(Kit.InputField("Click to type", out var input).Anchored(Anchor.Bottom, 0, 22).StretchedAcross(Edge, Edge))
        .Add(new DebugLabel { backgroundImage = ground, valueLabel = name, debugInputField = input }));

    /// <summary>
    /// The picker starts 110 down, under the name, which leaves it 380 − 110 − 28 = 242 of the
    /// height.
    /// </summary>
    public static readonly Template<DebugColor> Colour = new("Colour", root => root
        .Card(380, out var ground, out var name)
        .With(Ui.Element("Picker").Stretched(new Insets(Edge, Edge, 110, Edge)).With(new ColorPicker(), out var picker))
        .Add(new DebugColor { backgroundImage = ground, valueLabel = name, colorPicker = picker }));

    /// <summary>
    /// The mark is what the toggle shows and hides: 64 − 2 × 14 = 36 across, in a box that ends at
    /// 16 + 64 = 80, so a name that starts at 100 clears it.
    /// </summary>
    static readonly Template<DebugToggleGroupToken> Option = new("Option", root => root
        .High(92)
        .With(new Panel(Palette.Silver, Corner), out var ground)
        .With(
            Kit.Tintable(Color.White, out _).Sized(64).Anchored(Anchor.Left, 16)
                .With(Kit.Shape(Palette.Blue).Stretched(14).As(out var mark)),
            Kit.Label("", out var name, TextStyles.Body).Stretched(new Insets(100, Edge)).Aligned(Anchor.Left))
        .With(new Toggle { Checkmark = mark }, out var toggle)
        .Add(new DebugToggleGroupToken { backgroundImage = ground, valueLabel = name, TokenToggle = toggle }));

    /// <summary>
    /// Does without Card, whose height is fixed, because this row has to grow with its options. The
    /// root is the stack, the container for the tokens and the owner of the toggle group at once,
    /// so the options line up under the name.
    /// </summary>
    public static readonly Template<DebugToggleGroup> Options = new("Options", root => root
        .With(new StackLayout(Axes.Vertical) { Spacing = 10 }).StretchingChildren().Padded(Edge)
        .With(new Panel(Color.White, Corner), out var ground)
        .With(Kit.Label("", out var name, TextStyles.Body).High(64).Aligned(Anchor.TopLeft))
        .Add(new DebugToggleGroup
        {
            backgroundImage = ground,
            valueLabel = name,
            optionTokenPrefab = Option,
            toggleTokensContainer = root,
            toggleGroup = root.Add(new ToggleGroup()),
        }));

    /// <param name="room">How much of the first line is kept free, on the right, of the name.</param>
    /// <param name="isTinted">Veils the background but for its rim, so that the name can be read on any colour.</param>
    static SceneObject Card(
        this SceneObject row, float height, out Panel ground, out Label name, float room = 0, bool isTinted = false)
    {
        row.High(height).With(new Panel(Color.White, Corner), out ground);
        // Added after the background and before the name, so it lies between them. It starts 10
        // inside the edge, and its corners are rounded by 10 less, which keeps the coloured rim
        // equally wide around the bends.
        if (isTinted) row.With(Kit.Shape(Color.White.WithAlpha(0.7f), Corner - 10).Stretched(10));
        return row.With(Kit.Label("", out name, TextStyles.Body)
            .High(Line).Anchored(Anchor.Top).StretchedAcross(Edge, Edge + room).Aligned(Anchor.Left));
    }

    /// <summary>
    /// On and Off are empty elements that just mark where the handle rests, one travel to either
    /// side of the middle. They are made here so that the token can be told its two ends as
    /// objects.
    /// </summary>
    static SceneObject Token(out SwitchToken token) => Kit.Switch(out var track, out var knob)
        .With(
            Ui.Element("On").Offset(Kit.SwitchTravel, 0).As(out var on),
            Ui.Element("Off").Offset(-Kit.SwitchTravel, 0).As(out var off))
        .With(new SwitchToken
        {
            offColor = Palette.Grey,
            onColor = Palette.Green,
            switchBackgroundImage = track,
            switchSpeed = 18,
            onPosition = on,
            offPosition = off,
            switchHandle = knob,
        }, out token);

    /// <summary>
    /// Comes to 104 + 10 + 220 + 10 + 104 = 448 across, which NumberRow's layout depends on.
    /// </summary>
    static SceneObject Stepper(out Button less, out InputField input, out Button more) => Ui.Row(10,
        Kit.Button("−", Tone.Blue, out less).Sized(104, 104),
        Kit.InputField("", out input).Wide(220),
        Kit.Button("+", Tone.Blue, out more).Sized(104, 104));

    /// <summary>
    /// Builds the controls first and passes them to make, then wires the step buttons to the widget
    /// it returns. The constraint on TWidget is what makes DecreaseValue and IncreaseValue callable
    /// here for whole numbers and fractions alike.
    /// </summary>
    static TWidget NumberRow<TWidget, T>(SceneObject row, Func<Panel, Label, InputField, Slider, TWidget> make)
        where TWidget : DebugNumber<TWidget, T>
        where T : struct, INumber<T>
    {
        // The slider runs from 2 × 28 + 10 = 66 to 506 from the left, and the stepper takes the
        // last 448 + 28 = 476 on the right. A row narrower than 982 would make them overlap.
        row.Card(236, out var ground, out var name, isTinted: true).With(
            Kit.Slider(out var slider, max: 0).Wide(440).Anchored(Anchor.BottomLeft, 2 * Edge + 10, 34),
            Stepper(out var less, out var input, out var more).Anchored(Anchor.BottomRight, -Edge, 24));
        var widget = row.Add(make(ground, name, input, slider));
        less.Clicked += widget.DecreaseValue;
        more.Clicked += widget.IncreaseValue;
        return widget;
    }
}
