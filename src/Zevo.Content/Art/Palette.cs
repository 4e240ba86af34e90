namespace Zevo.Content.Art;

/// <summary>The colours that screens, icons and items share.</summary>
public static class Palette
{
    /// <summary>Every outline, and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x261B4D);

    public static readonly Color White = Color.White;
    public static readonly Color Green = Color.Hex(0x55D13A);
    public static readonly Color Gold = Color.Hex(0xFFC425);
    public static readonly Color Blue = Color.Hex(0x35A3FA);
    public static readonly Color Red = Color.Hex(0xF9484F);
    public static readonly Color Grey = Color.Hex(0xA5A6C0);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Purple = Color.Hex(0x9B5CF6);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Teal = Color.Hex(0x25D3C2);
    public static readonly Color Lemon = Color.Hex(0xFFE863);
    public static readonly Color Lime = Color.Hex(0xA8F55B);
    public static readonly Color Sky = Color.Hex(0xA5E4FF);

    /// <summary>The face of a panel.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF5DF);

    /// <summary>A hollow in a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF0D9AE);

    /// <summary>The empty part of a bar, and plates that lie over the world.</summary>
    public static readonly Color Night = Color.Hex(0x3D3278);

    /// <summary>Text of second rank on a light panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x6F5E9E);

    public static readonly Color Backdrop = Color.Hex(0x1A0548, 0.83f);

    public static readonly Color Wood = Color.Hex(0xB9713A);
    public static readonly Color Bone = Color.Hex(0xFFF6E3);
    public static readonly Color Steel = Color.Hex(0x7F8BB3);
    public static readonly Color Silver = Color.Hex(0xD5E0F2);
    public static readonly Color Bronze = Color.Hex(0xE08B4A);
}
