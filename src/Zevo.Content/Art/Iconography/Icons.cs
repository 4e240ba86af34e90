namespace Zevo.Content.Art.Iconography;

/// <summary>Glossy outlined pictures of little models, each made when it is first drawn. These are the game's goods.</summary>
public static partial class Icons
{
    // A picture takes time in step with its area, so only the prizes that fill a popup are large.
    const int Small = 160, Large = 256;

    public static readonly Picture Coin = Solid(mesh => mesh.Coin(), yaw: 18, pitch: 8);
    public static readonly Picture Gem = Solid(mesh => mesh.Gem(), yaw: 0, pitch: 14);
    public static readonly Picture Ticket =
        Solid(mesh => mesh.Placed(Vector3.Zero, Roll(-18), part => part.Ticket()), yaw: 10, pitch: 8);
    public static readonly Picture Meat = Solid(mesh => mesh.Placed(Vector3.Zero, Roll(-35), part => part.Meat()));
    public static readonly Picture CoinPile = Solid(PileCoins, yaw: 0, pitch: 22, Large);
    public static readonly Picture GemPile = Solid(PileGems, yaw: 0, pitch: 14, Large);
    public static readonly Picture Chicken = Of(() => Items.Chicken.Model(out _), yaw: 40, pitch: 10);

    static readonly Picture[] Chests = Boxes(Enum.GetValues<ChestGrade>(), grade => ItemModels.Chest(grade, out _));
    static readonly Picture[] OpenChests = Boxes(Enum.GetValues<ChestGrade>(), Opened);
    static readonly Picture[] Presents = Boxes(Enumerable.Range(0, PresentMeshes.Wrappings), i => ItemModels.Present(i, out _));

    public static Picture Chest(ChestGrade grade) => Chests[(int)grade];

    public static Picture OpenChest(ChestGrade grade) => OpenChests[(int)grade];

    public static Picture Present(int wrapping = 0) => Presents[Maths.Wrap(wrapping, Presents.Length)];

    /// <summary>Any model in the manner of the icons. Keep the picture: each new one is rendered anew.</summary>
    public static ModelPicture Of(Func<SceneObject> model, float yaw = 24, float pitch = 12, int size = Small) =>
        new(model, size) { Yaw = yaw, Pitch = pitch, Outline = Palette.Ink, OutlineWidth = OutlineFor(size) };

    static float OutlineFor(int size) => size < Large ? 0.042f : 0.032f;

    static Picture Solid(Action<MeshBuilder> recipe, float yaw = 20, float pitch = 12, int size = Small) =>
        Of(() => ItemModels.Model("Icon", MeshBuilder.Lazy(recipe)), yaw, pitch, size);

    // Seen from the front a model's +x is on the left, so a sticker is flipped to read as it is written.
    static Picture Sticker(Action<MeshBuilder> recipe, int size = Small) =>
        Solid(mesh => mesh.Group(recipe).Move(Matrix4x4.CreateScale(-1, 1, 1)), yaw: 0, pitch: 0, size);

    static Picture Sticker(Func<Figure> figure, Color color) => Sticker(mesh => mesh.Puff(figure(), color, height: 0.28f));

    static Picture[] Boxes<T>(IEnumerable<T> kinds, Func<T, SceneObject> model) =>
        [.. kinds.Select(kind => Of(() => model(kind), yaw: 25, pitch: 18, Large))];

    static Quaternion Roll(float degrees) => Quaternion.Euler(0, 0, degrees);

    static SceneObject Opened(ChestGrade grade)
    {
        var chest = ItemModels.Chest(grade, out var lid);
        lid.Turned(ItemModels.OpenLid);
        return chest;
    }

    static void PileCoins(MeshBuilder mesh)
    {
        foreach (var (x, z, count) in ((float, float, int)[])[(0.05f, -0.35f, 7), (0.42f, 0.05f, 4), (-0.42f, -0.1f, 5)])
        {
            for (var i = 0; i < count; i++)
            {
                mesh.Placed(new(x + 0.025f * Maths.Sin(140 * i), 0.125f * i, z),
                    Quaternion.Euler(90, 40 * i, 0), part => part.Coin());
            }
        }

        mesh.Placed(new(-0.14f, 0.24f, 0.45f), Quaternion.Euler(-18, 8, 0), part => part.Coin(), 1.1f);
    }

    static void PileGems(MeshBuilder mesh) => mesh
        .Mirrored((side, _) => side.Placed(new(0.29f, -0.2f, 0.4f), Roll(-20), part => part.Gem(), 0.72f))
        .Placed(new(0, 0.06f, 0), Quaternion.Identity, part => part.Gem(), 1.45f);
}
