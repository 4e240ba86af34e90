using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>A prop where it stands. It grows out of the ground as it comes within sight, so that it never pops into view.</summary>
public sealed class PlacedProp(PropChoice choice, Vector3 position, float heading, float size, float sight)
{
    const float GrowsOver = 12, FineAbove = 0.1f, SmallestShadow = 0.5f, WidestShadow = 1.5f;

    readonly Prop prop = Prop.ByName[choice.Prop];
    readonly Quaternion turn = Quaternion.Euler(0, heading, 0);
    readonly float scale = size * choice.Size;

    public Vector3 Position => position;

    public float Radius => prop.Radius * scale;

    public float ShadowRadius => Radius is > SmallestShadow and < 2 * WidestShadow ? Math.Min(Radius, WidestShadow) : 0;

    public void Draw(View view)
    {
        var (depth, farthest) = (view.DepthOf(position), Math.Min(sight, view.Atmosphere.FogEnd));
        if (depth >= farthest) return;

        var grown = scale * Maths.SmoothStep(farthest, farthest - GrowsOver, depth);
        var (center, reach) = (position + turn * prop.FarMesh.Value.Center * grown, prop.FarMesh.Value.Radius * grown);
        if (grown <= 0 || !view.Sees(center, reach)) return;

        var mesh = view.ShareOfHeight(center, reach) > FineAbove ? prop.Mesh : prop.FarMesh;
        view.Add(mesh.Value, Prop.Material, Matrix4x4.Pose(position, turn, new Vector3(grown)), depth, choice.Tint);
    }
}
