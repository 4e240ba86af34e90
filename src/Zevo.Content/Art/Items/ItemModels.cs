namespace Zevo.Content.Art.Items;

public enum ChestGrade
{
    Wooden,
    Silver,
    Golden,
}

/// <summary>Dormant models of pickups and prizes. Boxes stand on the origin and are about 1 wide.</summary>
public static class ItemModels
{
    public static readonly Material Glossy = new() { Gloss = 0.7f, Rim = 0.35f };

    /// <summary>The local rotation of a chest's lid that stands open.</summary>
    public static readonly Quaternion OpenLid = Quaternion.Euler(-75, 0, 0);

    // A coin's rim shows its corners long before the coin is small.
    const float CoinShareScale = 0.3f;

    static readonly MeshLevels CoinLevels = new(mesh => mesh.Coin(), 0.5f, CoinShareScale);
    static readonly Lazy<Mesh> GemMesh = MeshBuilder.Lazy(mesh => mesh.Gem());
    static readonly Lazy<Mesh> TicketMesh = MeshBuilder.Lazy(mesh => mesh.Ticket());
    static readonly Lazy<Mesh> MeatMesh = MeshBuilder.Lazy(mesh => mesh.Meat(), 0.6f);

    public static SceneObject Coin() => new SceneObject("Coin").With(CoinLevels.NewRenderer(Glossy));

    public static SceneObject Gem() => Model("Gem", GemMesh);

    public static SceneObject Ticket() => Model("Ticket", TicketMesh);

    public static SceneObject Meat() => Model("Meat", MeatMesh);

    /// <summary>The lid turns about its hinge: from no rotation to <see cref="OpenLid"/>.</summary>
    public static SceneObject Chest(ChestGrade grade, out SceneObject lid) =>
        Model("Chest", ChestMeshes.Bodies[(int)grade])
            .With(Model("Lid", ChestMeshes.Lids[(int)grade]).At(ChestMeshes.Hinge).As(out lid));

    /// <summary>Wrappings repeat after <see cref="PresentMeshes.Wrappings"/>. The lid lifts off.</summary>
    public static SceneObject Present(int wrapping, out SceneObject lid)
    {
        var (box, cover) = PresentMeshes.Of(wrapping);
        return Model("Present", box).With(Model("Lid", cover).At(0, PresentMeshes.Height, 0).As(out lid));
    }

    internal static SceneObject Model(string name, Lazy<Mesh> mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, Glossy));
}
