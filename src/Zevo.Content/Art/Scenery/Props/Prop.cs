using System.Collections.Frozen;

namespace Zevo.Content.Art.Scenery.Props;

/// <summary>
/// Something that stands on the ground at y = 0 and reaches a little way into it. If it has a front, that faces +z.
/// </summary>
/// <param name="radius">The room that it takes, seen from above.</param>
public sealed class Prop(float radius, Action<MeshBuilder> recipe) : IDetailLevels
{
    const float MiddleDetail = 0.7f, FarDetail = 0.45f, NearShare = 0.13f, MiddleShare = 0.06f;

    /// <summary>For leaves and petals that have no thickness.</summary>
    public static readonly Material Sheets = Material.Matte with { IsTwoSided = true };

    readonly Lazy<Mesh> middleMesh = MeshBuilder.Lazy(recipe, MiddleDetail);

    /// <summary>Every prop, under the name of its field, which is what the table of themes calls it.</summary>
    public static FrozenDictionary<string, Prop> ByName => Catalogue.Value;

    static Lazy<FrozenDictionary<string, Prop>> Catalogue { get; } =
        NamedFields.Of<Prop>(typeof(Trees), typeof(Undergrowth), typeof(Rocks), typeof(Landmarks), typeof(Encampment));

    public float Radius => radius;

    public Material Material { get; init; } = Material.Matte;

    public Lazy<Mesh> Mesh { get; } = MeshBuilder.Lazy(recipe);

    public Lazy<Mesh> FarMesh { get; } = MeshBuilder.Lazy(recipe, FarDetail);

    public static Prop Leafy(float radius, Action<MeshBuilder> recipe) => new(radius, recipe) { Material = Sheets };

    public Mesh For(float shareOfView) =>
        (shareOfView > NearShare ? Mesh : shareOfView > MiddleShare ? middleMesh : FarMesh).Value;
}
