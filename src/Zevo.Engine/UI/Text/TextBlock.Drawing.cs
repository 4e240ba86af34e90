/*
 * Draws the letters that Flow has placed, so Flow has to run first, and again after the text
 * changes. The public Draw makes up to three layers, back to front, and the private one adds a
 * quad to the brush for each letter of a layer. FontSize turns ems into the label's units.
 */
namespace Zevo.Engine.UI.Text;

sealed partial class TextBlock
{
    const float WidestOutline = Font.Spread * 0.85f, EdgeRoom = 0.08f;

    /// <summary>Draws shadow, outline and fill as whole layers, so that no letter's outline covers its neighbour.</summary>
    public void Draw(Brush brush, TextStyle style, Color tint, Rect area, Vector2 alignment)
    {
        // The tint's alpha goes in once, here, for all layers; the fill takes the tint with alpha
        // 1, or it would fade twice.
        brush.Alpha *= tint.A;
        var outline = Math.Min(style.OutlineWidth, WidestOutline);
        var shift = style.ShadowOffset * FontSize;
        var layer = new Layer(style.Font.Atlas, area, alignment, style.Outline, outline);
        var shadow = layer with { Area = new Rect(area.Min + shift, area.Max + shift), Color = style.Shadow };
        if (style.Shadow.A > 0) Draw(brush, shadow);
        if (outline > 0) Draw(brush, layer);
        Draw(brush, layer with { Color = style.Color * tint.WithAlpha(1), Outline = 0, IsFill = true });
    }

    void Draw(in Brush brush, in Layer layer)
    {
        // Only as much of the field is drawn as the outline needs: most of a glyph's cell is empty.
        var trim = Math.Max(Font.Spread - layer.Outline - EdgeRoom, 0);
        var atlasSize = new Vector2(layer.Atlas.Width, layer.Atlas.Height);
        var quad = new Quad { Kind = QuadKind.Field, Picture = layer.Atlas, OutlineWidth = layer.Outline / Font.Spread / 2 };
        // With an empty area at 0, a height of 2 and an alignment of 0.5, top is 0 + 2 - 1 = 1, so
        // the block spans -1 to 1.
        var top = layer.Area.Min.Y + Size.Y + (layer.Area.Height - Size.Y) * layer.Alignment.Y;
        foreach (var line in lines)
        {
            var left = layer.Area.Min.X + (layer.Area.Width - line.Width * FontSize) * layer.Alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var (_, glyph, scale, color, x) = letters[i];
                var pen = new Vector2(left + x * FontSize, top - line.Baseline * FontSize);
                // Both rectangles shrink by the same length, in ems and in texels, so the glyph
                // keeps its scale.
                var (ems, texels) = (glyph.Area.Grown(-trim), glyph.Texels.Grown(-trim * Font.TexelsPerEm));
                quad.Uv = new Rect(texels.Min / atlasSize, texels.Max / atlasSize);
                // A tag's colour replaces the tinted style colour, in the fill only.
                quad.Top = quad.Bottom = quad.Outline = layer.IsFill ? color ?? layer.Color : layer.Color;
                brush.Add(new Rect(pen + ems.Min * scale * FontSize, pen + ems.Max * scale * FontSize), quad);
            }
        }
    }

    readonly record struct Layer(Bitmap Atlas, Rect Area, Vector2 Alignment, Color Color, float Outline, bool IsFill = false);
}
