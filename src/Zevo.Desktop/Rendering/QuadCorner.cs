/*
 * Expands a quad into four vertices that carry all that the shader needs, so quads of different
 * looks can share a draw call. Write works out the values common to the corners once, then varies
 * position, place and fill for each. Fields describes the struct's members to the vertex array, so
 * a member's type and its entry there must change together.
 */
using System.Runtime.InteropServices;

namespace Zevo.Desktop.Rendering;

/// <summary>A corner of a <see cref="Quad"/>, laid out as the quad shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct QuadCorner
{
    public static readonly VertexField[] Fields =
    [
        VertexField.Floats(nameof(Position), 3),
        VertexField.Floats(nameof(Place), 4),
        VertexField.Floats(nameof(Shape), 4),
        VertexField.Floats(nameof(Finish), 3),
        VertexField.Color(nameof(Fill)),
        VertexField.Color(nameof(Outline)),
    ];

    public Vector3 Position;
    public Vector4 Place;
    public Vector4 Shape;
    public Vector3 Finish;
    public uint Fill;
    public uint Outline;

    /// <summary>Writes bottom left, bottom right, top left and top right.</summary>
    /// <param name="margin">How far the quad grows past a shape's own edges, to leave room for smoothing them.</param>
    public static void Write(Span<QuadCorner> corners, in Quad quad, float margin, float opacity)
    {
        var sides = new Vector2(quad.Right.Length(), quad.Up.Length());
        // The margin as a share of each side: 1 on a side of 100 is 0.01. The maximum caps the
        // share at 1 and avoids dividing by zero when side and margin are both zero.
        var grown = new Vector2(margin) / Vector2.Max(sides, new Vector2(margin + 1e-9f));
        // Only an edge at the picture's own border, where Uv reaches 0 or 1, is grown. A slice's
        // inner edge stays put, so it does not overlap its neighbour.
        var from = new Vector2(quad.Uv.Min.X <= 0 ? -grown.X : 0, quad.Uv.Min.Y <= 0 ? -grown.Y : 0);
        var to = Vector2.One + new Vector2(quad.Uv.Max.X >= 1 ? grown.X : 0, quad.Uv.Max.Y >= 1 ? grown.Y : 0);
        var half = Vector2.Abs(quad.Size) / 2;
        var (bottom, top) = (Faded(quad.Bottom, opacity), Faded(quad.Top, opacity));
        var corner = new QuadCorner
        {
            Shape = new Vector4(half, Math.Min(quad.CornerRadius, Math.Min(half.X, half.Y)), quad.OutlineWidth),
            Finish = new Vector3(quad.Softness, quad.RadialFill, quad.IsAdditive ? 0 : 1),
            Outline = Faded(quad.Outline, opacity),
        };

        for (var i = 0; i < 4; i++)
        {
            var at = new Vector2(i % 2 == 0 ? from.X : to.X, i < 2 ? from.Y : to.Y);
            var uv = quad.Uv.Min + quad.Uv.Size * at;
            // For a shape, the offset from its middle in its own units: with a half width of 50, a
            // uv of 1 gives 50, and a grown corner lies beyond that. For other kinds it runs from
            // -1 to 1 across the quad.
            var fromMiddle = quad.Kind == QuadKind.Shape ? (2 * uv - Vector2.One) * half : 2 * at - Vector2.One;
            corner.Position = quad.Origin + quad.Right * at.X + quad.Up * at.Y;
            corner.Place = new Vector4(uv, fromMiddle.X, fromMiddle.Y);
            // Corners 0 and 1 are the bottom pair, so a difference between the two colours becomes
            // a vertical gradient.
            corner.Fill = i < 2 ? bottom : top;
            corners[i] = corner;
        }
    }

    static uint Faded(Color color, float opacity) => color.WithAlpha(color.A * opacity).Packed;
}
