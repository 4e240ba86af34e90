namespace Zevo.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh takes the light. Immutable and shared; a tint or a flash on one object goes on its renderer.</summary>
public sealed record Material
{
    /// <summary>Toy plastic in the mesh's own colours.</summary>
    public static Material Plastic { get; } = new();

    /// <summary>For ground and other large surfaces: no highlight and no rim.</summary>
    public static Material Matte { get; } = new() { Gloss = 0, Rim = 0 };

    public static Material Gold { get; } = new() { Coat = Color.Hex(0xFFCB2E), Gloss = 0.9f, Rim = 0.45f };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>
    /// Replaces the mesh's hues by this one, as far as its alpha says, keeping light and dark: gold, stone, a silhouette.
    /// </summary>
    public Color Coat { get; init; } = Color.Clear;

    public float Gloss { get; init; } = 0.3f;
    public float Rim { get; init; } = 0.3f;
    public Blend Blend { get; init; } = Blend.Opaque;
    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }
    public bool IgnoresFog { get; init; }

    /// <summary>How far it mirrors its surroundings: a glossy coat is metal, a dull one is stone or paint.</summary>
    public float Metal => Coat.A * Maths.InverseLerp(0.35f, 0.7f, Gloss);
}
