using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>
/// A prop where it stands. It grows out of the ground as it comes within sight, so that it never pops into view.
/// </summary>
public sealed class PlacedProp(PropChoice choice, Vector3 position, float heading, float size, float sight)
{
    const float GrowsOver = 12, SmallestShadow = 0.5f, WidestShadow = 1.5f;

    // A coarse mesh lies inside the fine one.
    const float CoarseShrinkage = 1.1f;

    readonly Prop prop = Prop.ByName[choice.Prop];
    readonly Quaternion turn = Quaternion.Euler(0, heading, 0);
    readonly float scale = size * choice.Size;

    public Vector3 Position => position;

    public float Radius => prop.Radius * scale;

    /// <summary>How far from <see cref="Position"/> it may reach, at whatever size it has grown to.</summary>
    public float Reach
    {
        get
        {
            var bounds = prop.FarMesh.Value;
            return scale * (bounds.Center.Length() + bounds.Radius * CoarseShrinkage);
        }
    }

    /// <summary>Beyond this depth it is not drawn.</summary>
    public float Sight => sight;

    public float ShadowRadius => Radius is > SmallestShadow and < 2 * WidestShadow ? Math.Min(Radius, WidestShadow) : 0;

    public void Draw(View view)
    {
        var (depth, farthest) = (view.DepthOf(position), Math.Min(sight, view.Atmosphere.FogEnd));
        if (depth >= farthest) return;

        var grown = scale * Maths.SmoothStep(farthest, farthest - GrowsOver, depth);
        var bounds = prop.FarMesh.Value;
        var (center, reach) = (position + turn * bounds.Center * grown, bounds.Radius * grown * CoarseShrinkage);
        if (grown <= 0 || !view.Sees(center, reach)) return;

        var pose = Matrix4x4.Pose(position, turn, new Vector3(grown));
        view.Add(prop.For(view.ShareOfHeight(center, reach)), prop.Material, pose, depth, choice.Tint);
    }
}
