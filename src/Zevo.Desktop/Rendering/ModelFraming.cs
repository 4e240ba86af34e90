/*
 * Builds a picture's model, places a camera so that the posed vertices fill the frame, and returns
 * a view with the enabled parts already drawn into it. ViewOf gathers the points through PointsOf
 * and Posed and turns them into the camera's axes. Fit then works in those axes and finally moves
 * the camera in world space. The rotation is fixed from the start; only position and clip planes
 * are fitted.
 */
namespace Zevo.Desktop.Rendering;

/// <summary>Sets up the view in which a <see cref="ModelPicture"/>'s model just fills the picture.</summary>
public static class ModelFraming
{
    const float FieldOfView = 20;
    const float Margin = 0.02f;
    const int Refinements = 4;

    /// <summary>
    /// Given in the camera's axes and turned along with it, so the light falls from the same side
    /// at any pitch and yaw.
    /// </summary>
    static readonly Vector3 LightFromCamera = new Vector3(0.5f, -0.65f, 0.6f).Normalized;

    public static View ViewOf(ModelPicture picture)
    {
        var parts = picture.BuildModel().AllInChildren<MeshRenderer>().FindAll(part => part.Enabled);
        var rotation = Quaternion.Euler(picture.Pitch, 180 + picture.Yaw, 0);
        var camera = new SceneObject("Camera").Turned(rotation).Add(new Camera
        {
            FieldOfView = FieldOfView,
            Target = new RenderTexture(picture.Width, picture.Height),
            Atmosphere = new Atmosphere { LightDirection = rotation * LightFromCamera, FogStart = 1e6f, FogEnd = 2e6f },
        });

        // The conjugate undoes the camera's rotation, leaving x and y along the picture and z as
        // depth.
        Vector3[] points = [.. parts.SelectMany(PointsOf).Select(point => Quaternion.Conjugate(rotation) * point)];
        // The margin and outline are taken off at both edges: an outline of 0.03 leaves 1 - 2 *
        // 0.05 = 0.9 of the spread. A model without points leaves the camera unplaced.
        if (points.Length > 0) Fit(camera, points, camera.Spread.Y * (1 - 2 * (Margin + picture.OutlineWidth)));

        var view = new View();
        view.Reset(camera);
        foreach (var part in parts) part.Draw(view);
        return view;
    }

    // Perspective shifts the outline as the camera moves, so the fit is repeated until it has settled.
    static void Fit(Camera camera, Vector3[] points, float spread)
    {
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The floor keeps a single point from giving a distance of zero and clip planes that
        // coincide.
        var (middle, radius) = ((min + max) / 2, Math.Max(Vector3.Distance(min, max) / 2, 1e-3f));
        var distance = radius / spread;
        for (var i = 0; i < Refinements; i++)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points)
            {
                // Offset from the axis per unit of depth, which is what perspective shows.
                var slope = (point - middle).XY / (point.Z - middle.Z + distance);
                (low, high) = (Vector2.Min(low, slope), Vector2.Max(high, slope));
            }

            middle += ((low + high) / 2 * distance).OnScreen;
            // If the larger extent is 0.4 and the spread 0.1, the half extent is twice too big and
            // the distance doubles. Staying 1.5 radii away keeps the points in front of the camera
            // and Near above zero.
            distance = Math.Max(distance * Math.Max(high.X - low.X, high.Y - low.Y) / 2 / spread, 1.5f * radius);
        }

        camera.Object.Position = camera.Object.Rotation * (middle + Vector3.Back * distance);
        (camera.Near, camera.Far) = (distance - 1.2f * radius, distance + 1.2f * radius);
    }

    static Vector3[] PointsOf(MeshRenderer part)
    {
        var vertices = (part.DetailLevels?.For(1) ?? part.Mesh).Vertices.Span;
        var bones = part.Skeleton is { } skeleton ? skeleton.Bones : [];
        var points = new Vector3[vertices.Length];
        for (var i = 0; i < points.Length; i++) points[i] = part.Object.ToWorld(Posed(vertices[i], bones));
        return points;
    }

    /// <summary>
    /// A second weight of 0 follows the first bone alone, 255 the second alone, and 51 blends in a
    /// fifth of the second.
    /// </summary>
    static Vector3 Posed(in Vertex vertex, ReadOnlySpan<Matrix4x4> bones) => bones.IsEmpty
        ? vertex.Position
        : Vector3.Transform(
            vertex.Position, Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.SecondBone], vertex.SecondWeight / 255f));
}
