/*
 * Runs the track design tools on a bare Rig, without a level. The steps build on each other:
 * Create makes points from the mesh, RemoverSomePoints thins them, and CreateSpline turns the rest
 * into the path that a clamp can follow.
 */
using Zevo.Game.Runner.Track.Design;

namespace Zevo.Tests.Game.Runner.Track;

public class DesignToolTests
{
    [Fact]
    public void AMeshBecomesASplineThatThingsCanBeClampedTo()
    {
        using var rig = new Rig();
        var mesh = new MeshBuilder()
            .Face(new(0, 0, 0), new(0, 0, 0.1f), new(0, 0, 1), new(1, 0, 2), new(1, 0, 3), new(2, 0, 4), new(2, 0, 5)).Build();
        var tool = rig.World.Stage.SceneRoot.Child("Road").At(10, 0, 0)
            .With(new MeshRenderer(mesh)).Add(new CreateBezierWithThisMesh());

        tool.Create();
        tool.RemoverSomePoints();
        // Points 4 and 6 lie about 2.2 from the point kept before them, while 2, 3 and 5 lie
        // within 1 and go. Point 7 is just 1 from point 6 but stays as the end of the road.
        Assert.Equal(["Point1", "Point4", "Point6", "Point7"], tool.allPoints.Select(point => point.Name));

        tool.CreateSpline();
        rig.Step();
        Assert.True(tool.bezierPath!.Children.IsEmpty);

        var clamp = tool.Object.Child("Prop").Add(new ClampToTheBezier());
        (clamp.spline, clamp.offsetZ, clamp.offsetX) = (tool.bezierPath.Get<SplinePath>(), 1, 0.5f);
        // The path ends at x 2, the road stands at x 10 and the side offset adds 0.5, hence 12.5.
        // No step is run in between, so setting the fields must be enough.
        Near.Equal(new Vector3(12.5f, 0, 5), clamp.Object.Position);

        tool.InversePoints();
        // The prop was added after the path, so finding it first shows that the order of the
        // tool's children was turned round.
        Assert.Equal([clamp.Object, tool.bezierPath], tool.Object.Children.ToArray());
    }

    [Theory]
    [InlineData(false, "NO MESH FILTER!")]
    [InlineData(true, "NO MESH!")]
    public void WithoutVerticesItSaysWhatIsMissing(bool hasRenderer, string error)
    {
        using var rig = new Rig();
        var tool = rig.World.Stage.SceneRoot.Child("Road").Add(new CreateBezierWithThisMesh());
        // The renderer gets a mesh without any faces, which has to be told apart from having no
        // renderer at all.
        if (hasRenderer) tool.Object.Add(new MeshRenderer(new MeshBuilder().Build()));

        tool.Create();
        Assert.Equal(error, Assert.Single(rig.Log.Entries).Message);
        Assert.Null(tool.bezierPath);
    }
}
