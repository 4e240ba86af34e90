/*
 * Draws a switch as a rounded track with a knob at one end and a mark on the free half.
 */
namespace Zevo.Content.Art.Iconography;

public static partial class Icons
{
    /// <summary>For a button that stands for a switch.</summary>
    public static readonly Picture SwitchOn = Switch(Palette.Green, side: 1, () => Figures.Check);

    /// <inheritdoc cref="SwitchOn"/>
    public static readonly Picture SwitchOff = Switch(Palette.Grey, side: -1, () => Figures.Cross);

    /// <summary>
    /// Side 1 puts the knob at 0.45 and the mark at -0.42, and -1 swaps the ends.
    /// </summary>
    static Picture Switch(Color track, float side, Func<Figure> mark) => Sticker(mesh => mesh
        .Puff(Figure.Box(0, 0, 1.9f, 1, 0.5f), track)
        .Puff(Figure.Disc(0.45f * side, 0, 0.39f), Palette.White, z: 0.2f)
        .Decal(mark().Scaled(0.28f).Moved(-0.42f * side, 0), Palette.Ink), size: 256);
}
