namespace Zevo.Content.Art.Iconography;

/// <summary>Flat marks as distance fields: they take any colour and an outline, and stay sharp at any size.</summary>
public static class Symbols
{
    const int Size = 64;

    // The figure's square, and round it a margin that an outline can spread into.
    const float Reach = 1.25f, Spread = 0.6f;

    public static readonly Picture Close = Of(() => Figures.Cross);
    public static readonly Picture Plus = Of(() => Figures.Plus);
    public static readonly Picture Check = Of(() => Figures.Check);
    public static readonly Picture Play = Of(() => Figures.Play);
    public static readonly Picture Next = Of(() => Figures.Chevron);
    public static readonly Picture Back = Of(() => Figures.Chevron.Turned(180));
    public static readonly Picture Arrow = Of(() => Figures.Arrow);
    public static readonly Picture Refresh = Of(() => Figures.Refresh);
    public static readonly Picture Gear = Of(() => Figures.Gear);
    public static readonly Picture Info = Of(() => Figures.Info);
    public static readonly Picture Exclamation = Of(() => Figures.Exclamation);
    public static readonly Picture Star = Of(() => Figures.FivePointStar);
    public static readonly Picture Sparkle = Of(() => Figures.Sparkle);
    public static readonly Picture Footprint = Of(() => Figures.Footprint);
    public static readonly Picture Person = Of(() => Figures.Person);

    /// <summary>It points down, like the tail of a speech bubble or the needle of a dial.</summary>
    public static readonly Picture Pointer = Of(() => Figures.Play.Turned(-90));

    /// <summary>The right-hand tail of a ribbon.</summary>
    public static readonly Picture Swallowtail =
        Of(() => Figure.Polygon((-0.9f, 0.72f), (0.9f, 0.72f), (0.45f, 0), (0.9f, -0.72f), (-0.9f, -0.72f)).Grown(0.08f));

    public static Picture Of(Func<Figure> figure) => new Bitmap(Size, Size, 1, () => Sample(figure()));

    static byte[] Sample(Figure figure)
    {
        var pixels = new byte[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = (new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One) * Reach;
            pixels[i] = (byte)(Maths.Clamp01(0.5f - figure.DistanceTo(point) / Spread) * 255 + 0.5f);
        }

        return pixels;
    }
}
