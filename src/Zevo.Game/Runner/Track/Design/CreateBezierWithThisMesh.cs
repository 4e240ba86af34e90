namespace Zevo.Game.Runner.Track.Design;

/// <summary>
/// A designer's way from a modelled track to its path: make points of the vertices, thin them out, join them up.
/// </summary>
public sealed class CreateBezierWithThisMesh : Component
{
    /// <summary>The least distance between two points.</summary>
    public float offset = 0.2f;

    public List<SceneObject> allPoints = [];
    public SceneObject? bezierPath;

    public void Create()
    {
        allPoints = [];
        var mesh = Object.Find<MeshRenderer>()?.Mesh;
        if (mesh is not { Vertices.IsEmpty: false })
        {
            Log.Error(mesh is null ? "NO MESH FILTER!" : "NO MESH!");
            return;
        }

        bezierPath = Object.Child("Path");
        foreach (var (i, vertex) in mesh.Vertices.ToArray().Index())
        {
            var position = bezierPath.ToWorld(vertex.Position);
            if (allPoints.Exists(point => Vector3.Distance(point.Position, position) < offset)) continue;

            allPoints.Add(bezierPath.Child($"Point{i + 1}").At(vertex.Position));
        }
    }

    public void CreateSpline()
    {
        if (bezierPath is null) throw new InvalidOperationException($"{this} has no points yet.");

        bezierPath.Add(new SplinePath(Spline.Through(allPoints.Select(point => bezierPath.ToLocal(point.Position)))));
        allPoints.ForEach(point => point.Destroy());
        allPoints = [];
    }

    /// <summary>Drops every other point, but never the first or the last.</summary>
    public void RemoverSomePoints()
    {
        for (var i = allPoints.Count - 2; i > 0; i--)
        {
            if (i % 2 == 0) continue;

            allPoints[i].Destroy();
            allPoints.RemoveAt(i);
        }
    }

    public void InversePoints()
    {
        foreach (var child in Object.Children.ToArray()) child.SiblingIndex = 0;
    }
}
