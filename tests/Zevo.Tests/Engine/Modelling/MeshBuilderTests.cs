/*
 * Builds one solid per recipe and checks its mesh by signed volume and by the direction of its
 * triangles. The names feed the theory, and each test looks its recipe up again by name.
 */
namespace Zevo.Tests.Engine.Modelling;

public class MeshBuilderTests
{
    /// <summary>
    /// Away from the origin, a hole in a mesh changes the summed volume, so it can show up.
    /// </summary>
    static readonly Vector3 Far = new(3, 1, -2);

    /// <summary>
    /// Volumes come from the textbook formulas: the capsule is a cylinder and a ball, π + 4π/3 =
    /// 7.33, and the ring 2π² × 2 × 0.5² = 9.87. The 3% tolerance leaves room for facets and small
    /// bevels.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["ball"] = (mesh => mesh.Ball(Far, 1), 4.19f),
        ["sharp box"] = (mesh => mesh.Box(Far, new(1, 2, 3), bevel: 0), 6),
        ["round box"] = (mesh => mesh.Box(Far, new(1, 2, 3), steps: 2), 6),
        ["cone"] = (mesh => mesh.Rod(Far, Far + Vector3.Right * 3, 1, 0), 3.14f),
        ["capsule"] = (mesh => mesh.Capsule(Far, Far + Vector3.Down, 1, 1), 7.33f),
        ["ring"] = (mesh => mesh.Ring(Far, 2, 0.5f), 9.87f),
        ["sweep along x"] = (mesh => mesh.Sweep([new(Far, 0.1f), new(Far + Vector3.Right * 10, 0.1f)]), 0.314f),
        ["concave slab"] = (mesh =>
            mesh.Extrude(Far, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, 0.005f), 3),
        ["mirrored pair"] = (mesh => mesh.Mirrored((half, _) => half.Ball(Far, 1).Faceted()), 8.38f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Lazy(Solids[name].Recipe, detail: 4).Value;
        var vertices = mesh.Vertices.ToArray();
        var triangles = mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3).ToList();

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. A mesh turned inside out gives a negative sum.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
        // The winding must agree with the stored normal; the small tolerance lets slivers without
        // area pass.
        Assert.DoesNotContain(triangles, t =>
            Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal) < -1e-6f);
    }
}
