using Zevo.Desktop.Rendering;

namespace Zevo.Tests.Desktop.Rendering;

public sealed class ModelFramingTests
{
    [Theory]
    [InlineData(0.1f, 0.1f, 0.1f, 0)]
    [InlineData(1, 30, 1, 30)]
    [InlineData(1, 1, 8, 60)]
    public void AModelOfAnyShapeAndPlaceJustFillsItsPicture(float width, float height, float length, float yaw)
    {
        using var rig = new Rig();
        var box = new MeshBuilder().Box(Vector3.Zero, new Vector3(width, height, length), bevel: 0.01f).Build();
        var model = new SceneObject("Model").With(
            new SceneObject("Shown").At(5, 2, -3).With(new MeshRenderer(box)),
            new SceneObject("Hidden").At(90, 0, 0).With(new MeshRenderer(box)).Inactive());

        var view = ModelFraming.ViewOf(new ModelPicture(() => model) { Yaw = yaw });

        var toClip = Assert.Single(view.Meshes).Pose * view.WorldToClip;
        var seen = box.Vertices.ToArray().Select(vertex => Vector4.Transform(vertex.Position, toClip)).Select(at => at / at.W);
        var (min, max) = (seen.Aggregate(Vector4.Min), seen.Aggregate(Vector4.Max));
        Assert.InRange(Math.Max(max.X, max.Y), 0.9f, 0.99f);
        Assert.InRange((min + max).AsVector2().Length(), 0, 0.03f);
        Assert.True(min.Z > -1 && max.Z < 1);
    }
}
