/*
 * Hangs a level's fixed scenery under the root that Build is given: a manager that holds the
 * balloon and rainbow templates, a sheet of water, and a broken eggshell. The templates only
 * describe their objects, and Build passes them on without making any. The meshes are lazy and
 * shared, so each is modelled once however many renderers show it. Each call of Build adds another
 * Environment.
 */
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Props;
using Zevo.Game.Runner.Themes;

namespace Zevo.Content.Art.Scenery;

/// <summary>The scenery that belongs to the level scene, whatever the level's theme.</summary>
public static class Environments
{
    const float Reach = 280;

    /// <summary>
    /// Runs from the rainbow's outermost band to its innermost; balloons take turns through the
    /// same colours.
    /// </summary>
    static readonly Color[] Spectrum = [Palette.Red, Palette.Orange, Palette.Lemon, Palette.Green, Palette.Blue, Palette.Purple];

    static readonly Lazy<Mesh> Balloon = MeshBuilder.Lazy(mesh =>
    {
        Vector2[] envelope = [new(0.3f, 0.8f), new(0.95f, 1.6f), new(1.25f, 2.3f), new(1.1f, 3), new(0.6f, 3.45f), new(0, 3.6f)];
        // The cosine of six times the angle is positive in six sectors, which makes six upright
        // stripes. The cloth is white so that each balloon's tint can colour it.
        mesh.Paint(Color.White).Lathe(Vector3.Zero, envelope)
            .Patch(new(0.72f, 0.68f, 0.8f), vertex => MathF.Cos(6 * MathF.Atan2(vertex.Position.X, vertex.Position.Z)));
        mesh.Paint(Palette.Wood).Rod(Vector3.Zero, new(0, 0.4f, 0), 0.28f, 0.34f, 6)
            .Around(3, (rope, _) => rope.Rod(new(0, 0.4f, 0.3f), new(0, 0.85f, 0.3f), 0.025f, 0.025f, 3));
    });

    static readonly Lazy<Mesh> Rainbow = MeshBuilder.Lazy(mesh =>
    {
        foreach (var (band, color) in Spectrum.Index())
        {
            // 25 columns of 7.5 degrees make a half circle, widened 1.6 times. Band 0 spans radii
            // 13.15 to 13.5 and band 1 12.8 to 13.15, so the bands meet without a gap.
            mesh.Paint(color, glow: 1).Surface(25, 2, (column, row) =>
                new Vector3(-Maths.Cos(column * 7.5f) * 1.6f, Maths.Sin(column * 7.5f), 0) * (13.5f - 0.35f * (band + 1 - row)));
        }
    });

    static readonly Lazy<Mesh> Shell = MeshBuilder.Lazy(mesh =>
    {
        Vector2[] profile = [new(0, 0), new(0.26f, 0.06f), new(0.37f, 0.25f), new(0.37f, 0.38f)];
        mesh.Paint(Palette.Cream, glow: 0.3f).Surface(12, profile.Length, (column, row) =>
        {
            // Raises every other point of the rim into a tooth. The column count must stay even,
            // or two low points would meet where the surface wraps.
            var jag = row == profile.Length - 1 ? column % 2 * 0.14f : 0;
            return Landscaping.Bearing(-30 * column, profile[row].X) with { Y = profile[row].Y + jag };
        }, wraps: true);
    });

    static readonly Lazy<Mesh> Flood = MeshBuilder.Lazy(mesh => mesh.Paint(Palette.Blue).Spot(Vector3.Zero, Reach, Reach));

    static readonly Template<SceneObject> Balloons = new("Balloons", root =>
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            // Sides alternate, and the row drifts outwards as it goes: i = 3 gives x = 8.8, y = 6,
            // z = 86.
            var mooring = root.Child("Mooring").At((i % 2 * 2 - 1) * (7 + i * 0.6f), 6 + i % 3, 26 + i * Reach / Count);
            mooring.Child("Balloon").With(new MeshRenderer(Balloon) { Tint = Spectrum[i % Spectrum.Length] }, new Float3DVFX());
        }

        return root;
    });

    static readonly Template<SceneObject> Rainbows = new("Rainbows", root =>
    {
        const float Gap = 46;
        // Gives six arches, from z = 46 to 276, with their feet on the seabed.
        for (var z = Gap; z < Reach; z += Gap)
        {
            root.Child("Rainbow").At(0, Land.Seabed, z).With(new MeshRenderer(Rainbow, Material.Matte));
        }

        return root;
    });

    public static void Build(SceneObject root)
    {
        var place = root.Child("Environment");
        place.Child("Extras").With(new EnviromentManager { allEnviroments = [Balloons, Rainbows] });
        // The sheet reaches 280 each way from its centre at z = 140, so it covers z from -140 to
        // 420.
        place.Child("Flood").At(0, -0.5f, Reach / 2).With(new MeshRenderer(Flood, Material.Matte), out var water)
            .With(new DebugWater { _meshRenderer = water });

        // The shell that the very first leader has just hatched from.
        place.Child("Eggshell").With(new DestroyUnlockableLoopeableLevel { levelToKeep = 0 }).With(
            new SceneObject("Bottom").At(-1.35f, 0, 1.5f).Turned(0, 0, -10)
                .With(new MeshRenderer(Shell, Prop.Sheets), new BlobShadow(0.45f)),
            new SceneObject("Top").At(1.3f, 0.26f, 1.9f).Turned(0, 20, 115).Scaled(0.8f)
                .With(new MeshRenderer(Shell, Prop.Sheets)));
    }
}
