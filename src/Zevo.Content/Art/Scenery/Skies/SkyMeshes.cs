/*
 * Makes the meshes that Backdrop places round the camera, each built from the biome's colours when
 * first asked for. Backdrop draws them unlit and without fog, so Raise has to paint shade and haze
 * into the mountains' vertices. The flat pieces are laid out on the ground plane and then turned
 * by Upright to face the viewer.
 */
namespace Zevo.Content.Art.Scenery.Skies;

/// <summary>What a biome has in its sky, each about one unit large, with light and haze painted on.</summary>
public sealed class SkyMeshes(Biome biome)
{
    const int StarCount = 420;
    const float CloudBase = -0.1f;

    static readonly (Vector3 At, float Size)[] Puffs =
        [(new(-1.35f, 0, 0.1f), 0.5f), (new(-0.55f, 0, 0.35f), 0.78f), (new(0.45f, 0, 0.3f), 0.62f), (new(1.2f, 0, 0.1f), 0.4f)];

    public Lazy<Mesh> Mountain { get; } = MeshBuilder.Lazy(mesh => Raise(mesh, biome, haze: 0.1f, sides: 9));

    public Lazy<Mesh> FarMountain { get; } = MeshBuilder.Lazy(mesh => Raise(mesh, biome, haze: 0.38f, sides: 8));

    /// <summary>
    /// Warp lifts whatever is below CloudBase up to it, which gives the round puffs one flat
    /// underside. It has to follow the turn, because only then is Y the cloud's height.
    /// </summary>
    public Lazy<Mesh> Cloud { get; } = MeshBuilder.Lazy(mesh => mesh
        .Placed(Vector3.Zero, Landscaping.Upright,
            _ => Array.ForEach(Puffs, puff => mesh.Spot(puff.At, puff.Size, puff.Size, 16)))
        .Warp(point => point with { Y = Math.Max(point.Y, CloudBase) })
        .Rising(Color.Lerp(biome.Sky.Cloud, biome.Sky.Bottom, 0.45f), biome.Sky.Cloud, CloudBase, 0.6f));

    /// <summary>
    /// The offset of 0.3 runs along the discs' normal, as it is applied before the turn, and keeps
    /// the sun and its wider halo out of one plane.
    /// </summary>
    public Lazy<Mesh> Sun { get; } = MeshBuilder.Lazy(mesh => mesh.Placed(Vector3.Zero, Landscaping.Upright, _ =>
    {
        mesh.Paint(biome.Sky.Sun).Spot(Vector3.Up * 0.3f, 1, 1, 28);
        mesh.Paint(Color.Lerp(Color.Lerp(biome.Sky.Top, biome.Sky.Bottom, 0.4f), biome.Sky.Sun, 0.3f))
            .Spot(Vector3.Zero, 1.3f, 1.3f, 28);
    }));

    /// <summary>
    /// Null when the biome has no stars, which Backdrop checks before drawing.
    /// </summary>
    public Lazy<Mesh>? Stars { get; } =
        biome.Sky.HasStars ? MeshBuilder.Lazy(mesh => Sprinkle(mesh.Paint(biome.Sky.Sun))) : null;

    static Vector2[] Profile(MountainShape shape) => shape switch
    {
        MountainShape.Mesa => [new(1, 0), new(0.62f, 0.36f), new(0.5f, 0.55f), new(0.46f, 0.86f), new(0, 0.88f)],
        MountainShape.Crater => [new(1.1f, 0), new(0.62f, 0.32f), new(0.34f, 0.68f), new(0.2f, 1), new(0, 0.9f)],
        MountainShape.Dome => [new(0.9f, 0), new(0.66f, 0.4f), new(0.5f, 0.72f), new(0.28f, 0.95f), new(0, 1.02f)],
        _ => [new(1.1f, 0), new(0.72f, 0.32f), new(0.42f, 0.62f), new(0.2f, 0.88f), new(0, 1.1f)],
    };

    static void Raise(MeshBuilder mesh, Biome biome, float haze, int sides)
    {
        var look = biome.Mountains;
        // Rock and cap go through the same light and haze, so they match along their border. That
        // border lies where Patch crosses zero: with noise at 0.5, at a height of 0.66.
        mesh.Lathe(Vector3.Zero, Profile(look.Shape), sides: sides).Chipped(0.055f).Reshape(vertex => vertex with
        {
            Color = Lit(look.Rock, vertex).Packed,
            PatchColor = Lit(look.Cap, vertex).Packed,
            Patch = vertex.Position.Y - 0.72f + 0.12f * Landscaping.Noise(vertex.Position.X * 9, vertex.Position.Z * 9),
        });

        Color Lit(Color color, Vertex vertex)
        {
            var lit = Color.Lerp(color, color * biome.Sky.Shade, 0.6f * Maths.InverseLerp(-0.4f, 0.6f, vertex.Normal.X));
            // Haze thickens downwards so that the foot melts into the fog: at a height of 0.62 the
            // share of fog colour is just haze, at 0.33 it is 0.55 for a haze of 0.1, and at 0.04
            // it is 1.
            return Color.Lerp(lit, biome.Fog.fogColor, float.Lerp(haze, 1, Maths.InverseLerp(0.62f, 0.04f, vertex.Position.Y)));
        }
    }

    static void Sprinkle(MeshBuilder mesh)
    {
        for (var i = 0; i < StarCount; i++)
        {
            // Stars are spaced evenly round the circle, and only their pitch and size vary. They
            // lie at distance 1, and Backdrop scales them by 280, so a size of 0.0024 becomes
            // about 0.67.
            var turn = Quaternion.Euler(-12 - 8 * Landscaping.Hash(i, 1), 360f * i / StarCount, 0);
            var size = 0.0024f + 0.0012f * Landscaping.Hash(i, 2);
            mesh.Placed(Vector3.Zero, turn, star =>
                star.Face(new(0, size, 1), new(size, 0, 1), new(0, -size, 1), new(-size, 0, 1)));
        }
    }
}
