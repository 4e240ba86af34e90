/*
 * Builds the spit, cloth, table and food of a meat station from simple shapes chained on a mesh
 * builder, where Paint sets the colour and glow of the shapes after it. The cloth, table and food
 * are wrapped in Lazy, while the spit goes through MeshLevels. The food is modelled round the
 * origin, so whoever places it has to lift it to SpitHeight or to the plate above TableHeight.
 */
namespace Zevo.Content.Art.Track;

/// <summary>A meat station, and its pieces of meat, which are centred and lie along x.</summary>
public static class MeatMeshes
{
    /// <summary>
    /// SpitHeight is the axis of the bar: the posts end at 2.3 and their prongs reach 2.7.
    /// TableHeight is the top of the stump, and the plate on it adds another 0.03.
    /// </summary>
    public const float SpitHeight = 2.45f, TableHeight = 0.95f;

    const float HalfWidth = 1.2f;

    static readonly Color Roast = Color.Hex(0xD9622B);

    /// <summary>To run under.</summary>
    public static readonly MeshLevels Spit = new(mesh =>
        mesh.Mirrored((side, _) => side
            .Paint(Palette.Wood, glow: 0.15f).Rod(new(HalfWidth, 0, 0), new(HalfWidth, SpitHeight - 0.15f, 0), 0.13f, 0.1f)
            .Capsule(new(HalfWidth, SpitHeight - 0.2f, 0), new(HalfWidth, SpitHeight + 0.25f, 0.22f), 0.09f, 0.06f)
            .Capsule(new(HalfWidth, SpitHeight - 0.2f, 0), new(HalfWidth, SpitHeight + 0.25f, -0.22f), 0.09f, 0.06f)
            .Paint(Palette.Red, glow: 0.2f).Ring(new(HalfWidth, SpitHeight - 0.3f, 0), 0.12f, 0.05f)
            .Paint(Palette.Steel).Ball(new(HalfWidth, 0.08f, 0), new Vector3(0.26f, 0.2f, 0.26f))
            .Paint(Palette.Bone).Capsule(new(0, SpitHeight, 0), new(HalfWidth + 0.25f, SpitHeight, 0), 0.05f, 0.05f)));

    /// <summary>It lies beyond the spit.</summary>
    public static readonly Lazy<Mesh> Cloth = MeshBuilder.Lazy(mesh =>
    {
        const int Checks = 6;
        const float Check = 0.37f;
        for (var i = 0; i < Checks * Checks; i++)
        {
            var (row, column) = Math.DivRem(i, Checks);
            // Even and odd rows and columns mix to 0, 0.5 or 1, which gives white, pink and red
            // checks. Checks / 2 is a whole-number division, so the cloth is centred on x only
            // while Checks is even: the middles run from -0.925 to 0.925. In z it starts at the
            // origin and grows forwards.
            mesh.Paint(Color.Lerp(Palette.White, Palette.Red, (row % 2 + column % 2) / 2f), glow: 0.2f)
                .Box(new(Check * (column + 0.5f - Checks / 2), -0.01f, Check * row), new(Check, 0.05f, Check), bevel: 0);
        }
    });

    /// <summary>A tree stump with a plate on it.</summary>
    public static readonly Lazy<Mesh> Table = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Wood).Lathe(
            Vector3.Zero, [new(0.68f, -0.3f), new(0.52f, 0.15f), new(0.5f, TableHeight), new(0, TableHeight)], sides: 20)
        .Paint(Palette.White, glow: 0.4f).Rod(new(0, TableHeight, 0), new(0, TableHeight + 0.03f, 0), 0.4f, 0.44f, sides: 28)
        .Paint(Palette.Blue, glow: 0.3f).Ring(new(0, TableHeight + 0.03f, 0), 0.44f, 0.03f, sides: 28));

    /// <summary>
    /// The bone starts at the centre, hidden in the meat, and ends in two knuckles.
    /// </summary>
    public static readonly Lazy<Mesh> Drumstick = MeshBuilder.Lazy(mesh => mesh
        .Paint(Roast, glow: 0.25f).Capsule(new(-0.12f, 0, 0), new(0.08f, 0, 0), 0.15f, 0.075f, sides: 20)
        .Paint(Palette.Bone, glow: 0.2f).Rod(Vector3.Zero, new(0.27f, 0, 0), 0.035f, 0.035f)
        .Ball(new(0.28f, 0.035f, 0), 0.05f).Ball(new(0.28f, -0.035f, 0), 0.05f));

    public static readonly Lazy<Mesh> Ham = MeshBuilder.Lazy(mesh => mesh.Meat());

    /// <summary>A whole glazed bird.</summary>
    public static readonly Lazy<Mesh> Feast = MeshBuilder.Lazy(mesh =>
    {
        var glaze = Color.Hex(0xF5A21E);
        mesh.Paint(glaze, glow: 0.3f).Ball(Vector3.Zero, new(0.34f, 0.23f, 0.26f), squareness: 0.15f, sides: 24);
        // The z offsets below are multiples of z, so one body of code makes both mirrored sides: a
        // leg runs inwards from 0.23 to 0.184 and its bone to 0.161.
        foreach (var z in (float[])[-0.23f, 0.23f])
        {
            mesh.Paint(Color.Lerp(glaze, Roast, 0.5f), glow: 0.3f)
                .Capsule(new(0.06f, -0.02f, z), new(0.27f, 0.13f, z * 0.8f), 0.14f, 0.06f, sides: 16)
                .Paint(Palette.Bone, glow: 0.2f).Rod(new(0.25f, 0.11f, z * 0.8f), new(0.41f, 0.25f, z * 0.7f), 0.03f, 0.03f)
                .Ball(new(0.4f, 0.28f, z * 0.7f), 0.045f).Ball(new(0.44f, 0.23f, z * 0.7f), 0.045f)
                .Paint(Palette.Green).Ball(new(-0.16f, -0.18f, z), new Vector3(0.2f, 0.04f, 0.12f))
                .Paint(Palette.Red).Ball(new(-0.24f, -0.11f, z * 1.1f), 0.06f);
        }
    });
}
