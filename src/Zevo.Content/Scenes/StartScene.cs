namespace Zevo.Content.Scenes;

/// <summary>The first thing that the window shows.</summary>
static class StartScene
{
    static readonly Lazy<Mesh> Egg = MeshBuilder.Lazy(mesh => mesh
        .Paint(Color.Hex(0x7BD34F)).Ball(Vector3.Down * 0.3f, new Vector3(3, 0.3f, 3), sides: 32)
        .Paint(Color.Hex(0xFFF3D6)).Ball(Vector3.Up * 0.6f, new Vector3(0.5f, 0.65f, 0.5f), sides: 32));

    public static Scene Scene { get; } = new("Start", root =>
    {
        root.Child("Camera").At(0, 2, -4).Turned(15, 0, 0).Add(new Camera());
        root.Child("Egg").Add(new MeshRenderer(Egg));
    });
}
