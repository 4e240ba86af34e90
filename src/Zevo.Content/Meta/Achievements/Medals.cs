/*
 * Makes medal templates by laying a picture over a rosette, either one of three by metal or the
 * grey one with a lock.
 */
namespace Zevo.Content.Meta.Achievements;

public enum Metal
{
    Bronze,
    Silver,
    Gold,
}

/// <summary>The achievements' icons: a picture in a rosette. Each fills whatever it is put in.</summary>
static class Medals
{
    /// <summary>
    /// Indexed by the numeric value of Metal, so the order here must match the enum.
    /// </summary>
    static readonly Picture[] Rosettes =
    [
        Icons.Rosette(Palette.Bronze, Palette.Green),
        Icons.Rosette(Palette.Silver, Palette.Blue),
        Icons.Rosette(Palette.Gold, Palette.Red),
    ];

    public static readonly Template<SceneObject> Locked = Medal(Icons.Rosette(Palette.Grey, Palette.Steel), Icons.Lock);

    public static Template<SceneObject> Won(Metal metal, Picture picture) => Medal(Rosettes[(int)metal], picture);

    /// <summary>
    /// The picture spans 0.46 of the width and of the height, centred at 0.5 and 0.56, a little
    /// above the middle of the rosette.
    /// </summary>
    static Template<SceneObject> Medal(Picture rosette, Picture picture) => new("Medal", root => root.Stretched().With(
        Ui.Image(rosette).Stretched(),
        Ui.Image(picture).Stretched(new Vector2(0.27f, 0.33f), new Vector2(0.73f, 0.79f))));
}
