namespace Zevo.Engine.Particles;

/// <summary>How one particle is drawn: as a picture, a distance field or, without either, a rounded shape.</summary>
public sealed record ParticleLook
{
    public Picture? Picture { get; init; }

    /// <summary>Height over width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>From a rectangle at 0 to a disc at 1.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far in a shape's edge fades, as a share of its radius.</summary>
    public float Softness { get; init; }

    /// <summary>When above 0, a shape is a band along its edge: this share of its radius at birth, then thinning.</summary>
    public float Band { get; init; }

    /// <summary>Multiplies the particle's colour, for a line round a field; its width is in field values.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>Multiplies the colour of the lower edge, which makes a flat disc look round.</summary>
    public Color Underside { get; init; } = Color.White;

    /// <summary>Points it the way it flies and lengthens it by this many seconds of flight.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns a second about its own length, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool IsLevel { get; init; }

    /// <summary>Drawn over meshes, for a flash that would otherwise be lost inside a body.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>A quad of this look that is still to be placed.</summary>
    internal Quad Paint(Color color, Vector2 size, float progress)
    {
        var quad = new Quad { Picture = Picture, IsOnTop = IsOnTop };
        (quad.Top, quad.Bottom) = (color, color * Underside);
        if (Picture is Bitmap { Channels: 1 })
            return quad with { Kind = QuadKind.Field, Outline = color * Outline, OutlineWidth = OutlineWidth };
        if (Picture is not null) return quad with { Kind = QuadKind.Picture };

        var radius = Math.Min(size.X, size.Y) / 2;
        (quad.Size, quad.CornerRadius, quad.Softness) = (size, radius * Roundness, radius * Softness);
        if (Band <= 0) return quad;

        quad.Top = quad.Bottom = Color.Clear;
        return quad with { Outline = color, OutlineWidth = radius * Band * (1 - progress) };
    }
}
