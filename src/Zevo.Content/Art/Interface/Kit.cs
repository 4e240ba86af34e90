namespace Zevo.Content.Art.Interface;

/// <summary>
/// The widgets that every screen is written with. Each returns a dormant element of a sensible size, which <c>Sized</c> and
/// <c>Anchored</c> adjust, and hands out the components that the rules hold.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 24;

    /// <summary>The usual room between an element and the edge of the screen.</summary>
    public const float Margin = 36;

    const float Round = Engine.UI.Graphics.Panel.Round;
    const float SymbolOutline = 0.26f;

    public static SceneObject Label(string text, TextStyle? style = null) => Label(text, out _, style);

    public static SceneObject Label(string text, out Label label, TextStyle? style = null) =>
        Ui.Label(text, style ?? TextStyles.Caption, out label);

    public static SceneObject Paragraph(string text, float width = 760, TextStyle? style = null) =>
        Paragraph(text, out _, width, style);

    /// <summary>Centred text that wraps, dark unless told otherwise.</summary>
    public static SceneObject Paragraph(string text, out Label label, float width = 760, TextStyle? style = null) =>
        Label(text, out label, style ?? TextStyles.Body).Wide(width).Wrapping();

    public static SceneObject Icon(Picture? picture, float size = 96) => Icon(picture, out _, size);

    /// <summary>One of the <see cref="Icons"/>, or one of the <see cref="Symbols"/> in white with an outline.</summary>
    public static SceneObject Icon(Picture? picture, out Image image, float size = 96)
    {
        var icon = Ui.Image(picture, out image).Named("Icon").Sized(size);
        if (picture is Bitmap { Channels: 1 }) (image.Outline, image.OutlineWidth) = (Palette.Ink, SymbolOutline);
        return icon;
    }

    public static SceneObject Amount(Picture icon, string text, TextStyle? style = null) => Amount(icon, text, out _, style);

    /// <summary>An icon and a number side by side.</summary>
    public static SceneObject Amount(Picture icon, string text, out Label label, TextStyle? style = null)
    {
        style ??= TextStyles.Heading;
        return Ui.Row(style.Size * 0.2f, Icon(icon, style.Size * 1.3f), Label(text, out label, style)).Named("Amount");
    }

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Ui.Row(Gap, children);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Ui.Column(Gap, children);

    public static SceneObject Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> children) =>
        Ui.Element("Grid", children)
            .With(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(Gap * 0.75f) });

    /// <summary>A hollow in which rows scroll, made as wide as it is. More go under <paramref name="content"/>.</summary>
    public static SceneObject ScrollList(out ScrollView view, out SceneObject content, params ReadOnlySpan<SceneObject> rows) =>
        Scroll(Ui.Column(Gap * 0.6f, rows).StretchingChildren().As(out content), out view);

    /// <summary>A hollow in which a column or a grid scrolls.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view) =>
        Ui.Element("List", Ui.Scroll(content.Padded(Gap * 0.7f), out view).Stretched(new Insets(Top: 7, Bottom: 4)))
            .Sized(820, 900).OnInset();

    /// <summary>A patch of plain colour that the pointer goes through.</summary>
    public static SceneObject Shape(Color color, float radius = Round) => Shape(color, out _, radius);

    public static SceneObject Shape(Color color, out Panel panel, float radius = Round) =>
        Ui.Element("Shape").With(new Panel(color, radius) { BlocksPointer = false }, out panel);
}
