using static Zevo.Content.Art.Scenery.Landscaping;

namespace Zevo.Content.Art.Scenery.Skies;

/// <summary>
/// Specks that drift on the wind. They wrap round inside a box ahead of the camera, so they need no simulating.
/// </summary>
public sealed class Motes(MoteLook look) : Drawable
{
    const float Nearest = 4, Sway = 0.4f;

    static readonly Vector3 Box = new(16, 12, 26);

    static readonly Material Speck = Material.Matte with { IsUnlit = true };

    static readonly Lazy<Mesh> Disc =
        MeshBuilder.Lazy(mesh => mesh.Placed(Vector3.Zero, Upright, disc => disc.Spot(Vector3.Zero, 1, 1, corners: 7)));

    public override void Draw(View view)
    {
        var (time, middle) = ((float)Time.Elapsed, view.Eye + view.Forward * (Nearest + Box.Z / 2));
        var facing = Quaternion.Facing(view.Forward, view.Up);
        for (var i = 0; i < look.Count; i++)
        {
            var home = new Vector3(Hash(i, 1), Hash(i, 2), Hash(i, 3)) * Box;
            var drifted = home + look.Wind * time + new Vector3(MathF.Sin(time * 1.3f + i), MathF.Cos(time + 2 * i), 0) * Sway;
            var inBox = (drifted - middle) / Box;
            inBox -= Vector3.Round(inBox);

            // It shrinks away at the box's sides, where it jumps across.
            var outwards = Vector3.Abs(inBox);
            var size = look.Size * Maths.InverseLerp(0.5f, 0.4f, Math.Max(outwards.X, Math.Max(outwards.Y, outwards.Z)));
            var position = middle + inBox * Box;
            if (size <= 0 || !view.Sees(position, size)) continue;

            view.Add(Disc.Value, Speck, Matrix4x4.Pose(position, facing, new Vector3(size)), view.DepthOf(position), look.Color);
        }
    }
}
