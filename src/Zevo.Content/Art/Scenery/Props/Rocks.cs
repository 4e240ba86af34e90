/*
 * Holds the recipes for small and middling stones, crystals and bones. Most are painted white and
 * shaded from Foot upwards, which leaves room for a tint. Stone returns its builder, so Boulder
 * and Pebbles nest two calls, the inner one adding the large stone first. Vent borrows its shape
 * from Landmarks.Cone.
 */
namespace Zevo.Content.Art.Scenery.Props;

/// <summary>Stones, crystals and bones, modelled pale for a theme to tint.</summary>
public static class Rocks
{
    static readonly Color Foot = new(0.78f, 0.76f, 0.84f);

    public static readonly Prop Boulder = new(0.8f, mesh =>
        Stone(Stone(mesh, Vector3.Zero, 0.75f), new(0.75f, 0, 0.3f), 0.36f, sides: 5));

    public static readonly Prop Pebbles = new(0.3f, mesh =>
        Stone(Stone(mesh, Vector3.Zero, 0.22f, sides: 4), new(0.3f, 0, 0.1f), 0.13f, sides: 4));

    /// <summary>
    /// The pink band is centred on the profile's point at 1.9, where its value peaks, and fades out
    /// at 1.58 and 2.22. Move that point and the band must move too.
    /// </summary>
    public static readonly Prop Spire = new(1.1f, mesh =>
        mesh.Paint(Color.White).Lathe(Vector3.Zero,
            [new(1.15f, -0.4f), new(0.8f, 0.9f), new(0.6f, 1.9f), new(0.78f, 2.5f), new(0.6f, 3), new(0, 3.1f)], sides: 7)
            .Chipped(0.1f).Rising(Foot, Color.White, 0, 2.5f)
            .Patch(new(1, 0.84f, 0.76f), vertex => 0.32f - MathF.Abs(vertex.Position.Y - 1.9f)));

    public static readonly Prop Basalt = new(1.1f, mesh => mesh.Around(4, (column, i) =>
        column.Paint(Color.White).Rod(new(0, -0.4f, 0.55f), new(0, 2.6f - 0.6f * i, 0.55f), 0.5f, 0.46f, sides: 6).Faceted()
            .Rising(Foot, Color.White, 0, 2)));

    /// <summary>
    /// Shards shrink as they lean: tips at 1.35, 1.02 and 0.69 along the shard go with 8, 22 and 36
    /// degrees.
    /// </summary>
    public static readonly Prop Crystals = new(0.6f, mesh => mesh.Around(3, (shard, i) =>
        shard.Paint(Color.White, glow: 0.55f)
            .Lathe(new(0, -0.1f, 0.12f), [new(0.14f, 0), new(0.25f, 0.95f - 0.28f * i), new(0, 1.35f - 0.33f * i)],
                Quaternion.Euler(8 + 14 * i, 0, 0), sides: 5)
            .Faceted().Rising(Foot, Color.White, 0, 0.9f)));

    /// <summary>
    /// Mirroring happens inside Placed, before the tilt, so both knuckles stay on the shaft.
    /// </summary>
    public static readonly Prop Bones = new(0.4f, mesh =>
        mesh.Paint(Palette.Bone).Placed(new(0, 0.1f, 0), Quaternion.Euler(0, 0, 14), bone => bone
        .Rod(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.06f, 0.06f, sides: 4)
        .Mirrored((end, _) => end.Ball(new(0.33f, 0, 0), new Vector3(0.1f, 0.1f, 0.17f), sides: 5))));

    public static readonly Prop Vent = new(0.8f, mesh => Landmarks.Cone(mesh, radius: 0.85f, height: 0.7f, sides: 7));

    /// <summary>
    /// Everything scales with the radius. The ball reaches half a radius below the ground and 1.1
    /// above it, so a stone of 0.75 spans -0.375 to 0.825 before chipping.
    /// </summary>
    internal static MeshBuilder Stone(MeshBuilder mesh, Vector3 at, float radius, int sides = 7) =>
        mesh.Paint(Color.White).Ball(at + Vector3.Up * radius * 0.3f, new Vector3(1, 0.8f, 0.9f) * radius, sides: sides)
            .Chipped(radius * 0.14f).Rising(Foot, Color.White, 0, radius);
}
