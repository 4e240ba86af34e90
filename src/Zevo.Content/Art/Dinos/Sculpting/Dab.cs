namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>One point of a sculpted surface; without a normal of its own it takes one from its neighbours.</summary>
readonly record struct Dab(Vector3 At, Paint Paint, Skin Skin, Vector3 Normal = default);

/// <summary>A colour, with a crisp patch of another wherever <paramref name="Edge"/> is above 0.</summary>
readonly record struct Paint(Color Color, Color Patch, float Edge, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color, color, -1);

    public static Paint Glowing(Color color, float glow = 1) => new(color, color, -1, glow);
}

/// <summary>The bones that a point follows, with the share of the second.</summary>
readonly record struct Skin(Bone First, Bone Second, float Share)
{
    public static implicit operator Skin(Bone bone) => new(bone, bone, 0);
}
