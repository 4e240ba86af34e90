using System.Collections.Frozen;

namespace Zevo.Content.Art.Scenery.Props;

/// <summary>Something that stands on the ground at y = 0 and reaches a little way into it. If it has a front, that faces +z.</summary>
/// <param name="radius">The room that it takes, seen from above.</param>
public sealed class Prop(float radius, Action<MeshBuilder> recipe)
{
    const float FarDetail = 0.65f;

    /// <summary>Leaves and petals are single sheets.</summary>
    public static Material Material { get; } = Material.Matte with { IsTwoSided = true };

    /// <summary>Every prop, under the name of its field, which is what the table of themes calls it.</summary>
    public static FrozenDictionary<string, Prop> ByName => Catalogue.Value;

    static Lazy<FrozenDictionary<string, Prop>> Catalogue { get; } = new(() =>
        new[] { typeof(Trees), typeof(Undergrowth), typeof(Rocks), typeof(Landmarks), typeof(Encampment) }
            .SelectMany(group => group.GetFields())
            .ToFrozenDictionary(entry => entry.Name, entry => (Prop)entry.GetValue(null)!));

    public float Radius => radius;

    public Lazy<Mesh> Mesh { get; } = MeshBuilder.Lazy(recipe);

    public Lazy<Mesh> FarMesh { get; } = MeshBuilder.Lazy(recipe, FarDetail);
}
