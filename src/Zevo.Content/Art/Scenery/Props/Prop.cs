using System.Collections.Frozen;

namespace Zevo.Content.Art.Scenery.Props;

/// <summary>
/// Something that stands on the ground at y = 0 and reaches a little way into it. If it has a front, that faces +z.
/// </summary>
/// <param name="radius">The room that it takes, seen from above.</param>
public sealed class Prop(float radius, Action<MeshBuilder> recipe) : IDetailLevels
{
    /// <summary>For leaves and petals that have no thickness.</summary>
    public static readonly Material Sheets = Material.Matte with { IsTwoSided = true };

    readonly MeshLevels levels = new(recipe);

    /// <summary>Every prop, under the name of its field, which is what the table of themes calls it.</summary>
    public static FrozenDictionary<string, Prop> ByName => Catalogue.Value;

    static Lazy<FrozenDictionary<string, Prop>> Catalogue { get; } =
        NamedFields.Of<Prop>(typeof(Trees), typeof(Undergrowth), typeof(Rocks), typeof(Landmarks), typeof(Encampment));

    public float Radius => radius;

    public Material Material { get; init; } = Material.Matte;

    public Lazy<Mesh> Mesh => levels.Near;

    public Lazy<Mesh> FarMesh => levels.Far;

    public static Prop Leafy(float radius, Action<MeshBuilder> recipe) => new(radius, recipe) { Material = Sheets };

    public Mesh For(float shareOfView) => levels.For(shareOfView);
}
