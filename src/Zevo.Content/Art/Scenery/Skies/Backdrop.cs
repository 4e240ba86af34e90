using static Zevo.Content.Art.Scenery.Landscaping;

namespace Zevo.Content.Art.Scenery.Skies;

/// <summary>Mountains, clouds and the sun, which keep their distance from the camera and stand beyond the fog.</summary>
/// <param name="rotation">How far the clouds have moved round, in degrees.</param>
public sealed class Backdrop(SkyMeshes meshes, Func<float> rotation) : Drawable
{
    const int Mountains = 44, Clouds = 30;
    const float NearRange = 180, FarRange = 215, CloudRange = 245, SunRange = 270, DrawnLast = 3000;

    // The fog hides the land's own horizon, so the mountains rise from a little below the true one.
    const float FootBelowEye = 0.045f;

    static readonly Material Distant = Material.Matte with { IsUnlit = true, IgnoresFog = true };

    public override void Draw(View view)
    {
        for (var i = 0; i < Mountains; i++)
        {
            var isFar = i % 2 == 1;
            var range = isFar ? FarRange : NearRange;
            var size = new Vector3(25 + 5 * Hash(i, 2), (isFar ? 26 : 17) + 4.5f * Hash(i, 3), 10);
            var bearing = (i + 0.3f * Hash(i, 1)) * 360 / Mountains;
            Show(view, isFar ? meshes.FarMountain : meshes.Mountain, bearing, range, -FootBelowEye * range, size);
        }

        for (var i = 0; i < Clouds; i++)
        {
            var bearing = (i + 0.3f * Hash(i, 4)) * 360 / Clouds + rotation();
            Show(view, meshes.Cloud, bearing, CloudRange, 22 + i % 3 * 14 + 4 * Hash(i, 5), new Vector3(7 + 2 * Hash(i, 6)));
        }

        Show(view, meshes.Sun, 13.5f, SunRange, 26, new Vector3(9));
        if (meshes.Stars is { } stars)
        {
            view.Add(stars.Value, Distant, Pose(view.Eye, rotation(), new Vector3(SunRange + 10)), DrawnLast + SunRange);
        }
    }

    static void Show(View view, Lazy<Mesh> mesh, float bearing, float range, float height, Vector3 size)
    {
        var offset = Bearing(bearing, range) with { Y = height };
        if (!view.Faces(view.Eye + offset, size.Length())) return;

        view.Add(mesh.Value, Distant, Pose(view.Eye + offset, bearing, size), DrawnLast + range);
    }

    static Matrix4x4 Pose(Vector3 position, float bearing, Vector3 size) =>
        Matrix4x4.Pose(position, Quaternion.Euler(0, bearing, 0), size);
}
