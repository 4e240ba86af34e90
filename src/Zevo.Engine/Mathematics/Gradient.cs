namespace Zevo.Engine.Mathematics;

/// <summary>Colours at places in rising order, blended in between and held beyond the ends.</summary>
public sealed class Gradient(params (float Place, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color At(float place)
    {
        if (place <= stops[0].Place) return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (place < to.Place) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Place, to.Place, place));
        }

        return stops[^1].Color;
    }
}
