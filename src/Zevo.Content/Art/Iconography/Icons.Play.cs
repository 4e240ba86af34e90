/*
 * Defines the pictures for stats, upgrades and quest deeds. Simple ones colour a shared figure,
 * while the rest stack layers whose z values set what stands in front. Sword and Spotted add a
 * whole group of layers to the builder through Placed, so one object can appear several times in a
 * picture. Feather and Chequers return only figures, and the caller colours them.
 */
using static Zevo.Content.Art.Iconography.Figure;

namespace Zevo.Content.Art.Iconography;

// Stats, upgrades and the deeds that quests count.
public static partial class Icons
{
    public static readonly Picture Heart = Sticker(() => Figures.Heart, Palette.Red);
    public static readonly Picture Bolt = Sticker(() => Figures.Bolt, Palette.Gold);
    public static readonly Picture Footprint = Sticker(() => Figures.Footprint, Palette.Green);
    public static readonly Picture LevelUp = Sticker(() => Figures.Arrow, Palette.Green);
    /// <summary>
    /// The inner call adds its sword first and returns the builder to the outer one, whose sword
    /// stands 0.2 nearer and crosses it.
    /// </summary>
    public static readonly Picture Swords = Sticker(mesh => Sword(Sword(mesh, 45, 0), -45, 0.2f));

    /// <summary>
    /// The heart is 0.28 high, so the plus starts there; from the default 0.2 it would end at 0.26
    /// and be buried.
    /// </summary>
    public static readonly Picture Heal = Sticker(mesh => mesh
        .Puff(Figures.Heart, Palette.Red, 0, 0.28f)
        .Decal(Figures.Plus.Scaled(0.42f).Moved(0, 0.05f), Palette.White, 0.28f));

    /// <summary>
    /// Shrinking the outline by 0.18 leaves a silver rim of that width. The blue ends at 0.26,
    /// where the tick starts.
    /// </summary>
    public static readonly Picture Shield = Sticker(mesh => mesh
        .Puff(Figures.Shield, Palette.Silver)
        .Decal(Figures.Shield.Grown(-0.18f), Palette.Blue)
        .Decal(Figures.Check.Scaled(0.45f), Palette.White, 0.26f));

    /// <summary>
    /// The feathers go from the shortest at the back to the longest in front. Each is turned about
    /// its root before it is moved, so the angles fan out from nearly one spot.
    /// </summary>
    public static readonly Picture Wing = Sticker(mesh => mesh
        .Puff(Feather(0.66f).Turned(-112).Moved(-0.55f, -0.42f), Palette.Blue, -0.3f, 0.14f)
        .Puff(Feather(0.84f).Turned(-88).Moved(-0.55f, -0.36f), Color.Lerp(Palette.Blue, Palette.Sky, 0.5f), -0.2f, 0.14f)
        .Puff(Feather(1).Turned(-66).Moved(-0.6f, -0.3f), Palette.Sky, -0.1f, 0.14f)
        .Puff(Feather(1.14f).Turned(-44).Moved(-0.66f, -0.3f)
            .Melted(Disc(-0.56f, -0.26f, 0.38f), 0.2f), Palette.White, 0, 0.18f));

    /// <summary>
    /// The elbow melts with the default reach of 0.15. The muscle and the fist use 0.06 and 0.08,
    /// which leaves more of a crease round them.
    /// </summary>
    public static readonly Picture Strength = Sticker(mesh => mesh
        .Puff(Stroke(0.56f, (0.66f, -0.55f), (-0.6f, -0.58f)).Melted(Stroke(0.48f, (-0.64f, -0.5f), (-0.48f, 0.45f)))
            .Melted(Disc(0.36f, -0.3f, 0.52f), 0.06f)
            .Melted(Box(-0.24f, 0.6f, 0.74f, 0.58f, 0.26f), 0.08f), Palette.Orange, 0, 0.3f));

    /// <summary>
    /// The dark arrow is grown before it is scaled, so its rim shows 0.14 * 0.56, about 0.08, round
    /// the green one. It ends at 0.26, just below the green at 0.27.
    /// </summary>
    public static readonly Picture Income = Sticker(mesh => mesh
        .Placed(new(-0.18f, 0.1f, 0), Quaternion.Identity, part => part.Coin(), 2.7f)
        .Decal(Figures.Arrow.Grown(0.14f).Scaled(0.56f).Moved(0.5f, -0.36f), Palette.Ink, 0.2f)
        .Puff(Figures.Arrow.Scaled(0.56f).Moved(0.5f, -0.36f), Palette.Green, 0.27f, 0.14f));

    public static readonly Picture Egg = Sticker(mesh => Spotted(mesh, Vector3.Zero, 1, Palette.Green));

    public static readonly Picture Crowd = Sticker(mesh =>
    {
        // The two at the back are smaller, higher and 0.4 further off, so the front one overlaps
        // both.
        Spotted(mesh, new(-0.52f, 0.12f, -0.4f), 0.66f, Palette.Blue);
        Spotted(mesh, new(0.52f, 0.12f, -0.4f), 0.66f, Palette.Red);
        Spotted(mesh, new(0, -0.15f, 0), 0.8f, Palette.Green);
    });

    public static readonly Picture Merge = Sticker(mesh => mesh
        .Puff(Stroke(0.4f, (0.62f, -0.72f), (0.5f, -0.4f), (0.1f, -0.14f), (0, 0.2f)).Mirrored()
            + Polygon((0, 0.82f), (0.52f, 0.25f), (-0.52f, 0.25f)).Grown(0.12f), Palette.Purple));

    /// <summary>
    /// Mirroring makes two eyes and two tooth lines from one of each; the nose is already whole and
    /// joins afterwards.
    /// </summary>
    public static readonly Picture Skull = Sticker(mesh => mesh
        .Puff(Box(0, 0.2f, 1.7f, 1.44f, 0.7f).Melted(Box(0, -0.55f, 0.96f, 0.7f, 0.2f), 0.08f), Palette.Bone)
        .Decal((Disc(0.37f, 0.08f, 0.25f) + Stroke(0.1f, (0.15f, -0.6f), (0.15f, -0.8f))).Mirrored()
            + Polygon((0, -0.22f), (0.07f, -0.35f), (-0.07f, -0.35f)).Grown(0.05f), Palette.Ink));

    public static readonly Picture Flag = Sticker(mesh => mesh
        .Puff(Polygon((-0.55f, 0.72f), (0.8f, 0.3f), (-0.55f, -0.14f)).Grown(0.12f), Palette.Red, -0.1f)
        .Puff(Stroke(0.22f, (-0.62f, -0.86f), (-0.62f, 0.8f)) + Disc(-0.62f, 0.82f, 0.17f), Palette.Gold, 0.05f, 0.11f));

    /// <summary>
    /// The cloth ends at -0.1 + 0.1 = 0, where the squares start. Both are turned by -6 about the
    /// origin, so they stay aligned.
    /// </summary>
    public static readonly Picture RaceFlag = Sticker(mesh => mesh
        .Puff(Box(0.12f, 0.3f, 1.56f, 1.2f).Turned(-6), Palette.White, -0.1f, 0.1f)
        .Decal(Chequers().Turned(-6), Palette.Ink, 0)
        .Puff(Stroke(0.22f, (-0.8f, -0.88f), (-0.62f, 0.92f)), Palette.Red, 0.05f, 0.11f));

    /// <summary>
    /// The white ring runs from 0.385 to 0.655, which leaves a red centre and a red rim.
    /// </summary>
    public static readonly Picture Target = Sticker(mesh => mesh
        .Puff(Disc(0, 0, 0.95f), Palette.Red)
        .Decal(Disc(0, 0, 0.52f).Traced(0.27f), Palette.White));

    public static readonly Picture Gate = Sticker(mesh => mesh
        .Puff(Box(0, 0, 1.5f, 1.3f), Palette.Sky, -0.15f, 0.1f)
        .Decal(Figures.Plus.Scaled(0.44f).Moved(0, -0.1f), Palette.Green, 0)
        .Puff(Stroke(0.32f, (-0.76f, -0.76f), (-0.76f, 0.66f), (0.76f, 0.66f), (0.76f, -0.76f)), Palette.Blue, 0, 0.16f));

    public static readonly Picture Cart = Sticker(mesh => mesh
        .Puff(Stroke(0.2f, (-0.9f, 0.68f), (-0.62f, 0.66f), (-0.36f, -0.38f), (0.62f, -0.38f)), Palette.Silver, 0.1f, 0.1f)
        .Puff(Polygon((-0.45f, 0.38f), (0.8f, 0.38f), (0.62f, -0.08f), (-0.36f, -0.08f)).Grown(0.14f), Palette.Orange)
        .Puff(Disc(-0.24f, -0.7f, 0.2f) + Disc(0.52f, -0.7f, 0.2f), Palette.Steel));

    /// <summary>
    /// The sword is drawn upright with its blade across the origin, so rolled copies cross there.
    /// The z values inside are relative to the group.
    /// </summary>
    static MeshBuilder Sword(MeshBuilder mesh, float degrees, float z) => mesh.Placed(new(0, 0, z), Roll(degrees), part => part
        .Puff(Polygon((0, 1), (0.14f, 0.74f), (0.12f, -0.4f), (-0.12f, -0.4f), (-0.14f, 0.74f)).Grown(0.06f), Palette.Silver)
        .Puff(Stroke(0.2f, (0, -0.5f), (0, -0.85f)), Palette.Wood, 0, 0.1f)
        .Puff(Stroke(0.2f, (-0.3f, -0.46f), (0.3f, -0.46f)) + Disc(0, -0.9f, 0.15f), Palette.Gold, 0.14f, 0.1f));

    static void Spotted(MeshBuilder mesh, Vector3 at, float scale, Color spots)
    {
        // The wide reach of 0.45 blends a large low disc and a small high one into a single egg.
        var shell = Disc(0, -0.22f, 0.7f).Melted(Disc(0, 0.4f, 0.44f), 0.45f);
        var marks = Disc(-0.26f, -0.36f, 0.24f) + Disc(0.3f, -0.08f, 0.18f) + Disc(-0.08f, 0.38f, 0.17f);
        // The dark layer is 0.05 wider and ends at -0.01, just behind the shell, so an egg keeps
        // its outline where it overlaps another. The scale applies to the whole group.
        mesh.Placed(at, Quaternion.Identity, part => part
            .Decal(shell.Grown(0.05f), Palette.Ink, -0.07f)
            .Puff(shell, Palette.Bone)
            .Decal(marks, spots), scale);
    }

    /// <summary>
    /// Scaling comes before growing, so feathers of every size keep the same 0.14 of rounding. The
    /// root is at the origin, ready for turning.
    /// </summary>
    static Figure Feather(float scale) =>
        Polygon((0, 0), (0.1f, 0.7f), (0.09f, 1.15f), (0, 1.4f), (-0.1f, 1.1f), (-0.1f, 0.6f)).Scaled(scale).Grown(0.14f);

    /// <summary>
    /// Column i % 4 and row i / 4 must add up to an even number: 5 is column 1, row 1 and is kept,
    /// 4 is column 0, row 1 and is not. The grid's middle is (0.12, 0.3), the same as the cloth's.
    /// </summary>
    static Figure Chequers() => Enumerable.Range(0, 12).Where(i => (i % 4 + i / 4) % 2 == 0)
        .Select(i => Box(-0.42f + 0.36f * (i % 4), -0.06f + 0.36f * (i / 4), 0.35f, 0.35f, 0.04f))
        .Aggregate((all, square) => all + square);
}
