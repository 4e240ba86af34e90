/*
 * Holds the palettes that species list in their Colourways. Each is created once and shared by
 * every species that names it, and Night derives the Starlit set from three colours apiece.
 */
using Zevo.Content.Art.Dinos.Anatomy;

namespace Zevo.Content.Art.Dinos.Bestiary;

/// <summary>The colours that species are dressed in. None is yellow all over: that is kept for golden dinos.</summary>
static class Colourways
{
    /// <summary>
    /// The six colours go by position, with the accent fourth, the tips fifth and the iris last, as
    /// in Night. All are plain hex numbers, so two swapped by mistake still compile.
    /// </summary>
    public static Colourway Leaf { get; } = new(0x6BDB45, 0x1F9E4B, 0xFFF3BF, 0xFF7A2E, 0xFFCF3F, 0xA8632B);
    public static Colourway Sky { get; } = new(0x45BBFF, 0x1D6BE0, 0xEAF9FF, 0xFF8A2B, 0xFFDB4D, 0x2E8BFF);
    public static Colourway Candy { get; } = new(0xFF85BE, 0xE03C8C, 0xFFF0E8, 0x7A52F0, 0x7FE3FF, 0x9B5CFF);
    public static Colourway Tiger { get; } = new(0xFF9130, 0xCF431A, 0xFFF0CC, 0x129FC4, 0x6FF2DC, 0x2FB56B);
    public static Colourway Lagoon { get; } = new(0x2BD9BE, 0x0E8C9E, 0xF2FFE3, 0xFF4F7B, 0xFFC15E, 0xC9702A);
    public static Colourway Grape { get; } = new(0xA974FF, 0x6236D1, 0xFCE9FF, 0xFF5FA8, 0xFFD84A, 0x27B8A8);
    public static Colourway Cherry { get; } = new(0xFF5348, 0xB31E3E, 0xFFE6BD, 0xFF9F1C, 0xFFE85C, 0xFFB020);
    public static Colourway Cobalt { get; } = new(0x4F7BFF, 0x2736B3, 0xDDF1FF, 0xFF4D5E, 0xFFB347, 0xFFB020);
    public static Colourway Jungle { get; } = new(0x2FBF63, 0x0D6E4F, 0xEFFFC2, 0xF0383F, 0xFFB830, 0xFF9A1F);
    public static Colourway Snow { get; } = new(0xE8F2FF, 0x7FA6E8, 0xFFFFFF, 0x2B8CFF, 0x7DF0FF, 0x2E8BFF);
    public static Colourway Slate { get; } = new(0x666C9E, 0x33345F, 0xE3E0F5, 0xFF5A2B, 0xFFC93C, 0xFF7A1F);

    /// <summary>
    /// The order of the initialisers does not matter here, since Night reads no other palette.
    /// </summary>
    public static Colourway[] Starlit { get; } =
    [
        Night(0x35408F, 0x18D6FF, 0xC8FFFF),
        Night(0x55307F, 0xFF3FB4, 0xFFC6F0),
        Night(0x1F5F63, 0x6BFF3D, 0xEEFFA8),
        Night(0x6B2A4D, 0xFF7A1A, 0xFFE66B),
        Night(0x3A3560, 0xA66BFF, 0xF2DCFF),
    ];

    /// <summary>
    /// Accent also colours the iris, and tips fills both the third and the fifth place: the first
    /// entry gets 0x18D6FF eyes and 0xC8FFFF tips.
    /// </summary>
    static Colourway Night(uint hide, uint accent, uint tips) =>
        new(hide, 0x1F1838, tips, accent, tips, iris: accent) { Glow = 0.85f };
}
