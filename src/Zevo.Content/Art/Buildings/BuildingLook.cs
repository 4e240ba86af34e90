using System.Collections.Frozen;
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.Art.Buildings;

/// <summary>The model of a building. It stands on the origin, within <see cref="Radius"/>, with its door towards +z.</summary>
public sealed class BuildingLook(Action<MeshBuilder> recipe, params Func<SceneObject>[] movingParts)
{
    public const float Radius = 1.7f;

    readonly Lazy<Mesh> mesh = MeshBuilder.Lazy(recipe);

    /// <summary>Every building, under the name of its field, which is what the table of cities calls it.</summary>
    public static FrozenDictionary<string, BuildingLook> ByName => Catalogue.Value;

    static Lazy<FrozenDictionary<string, BuildingLook>> Catalogue { get; } =
        NamedFields.Of<BuildingLook>(typeof(MeadowBuildings), typeof(OasisBuildings), typeof(SnowBuildings));

    public Picture Icon => field ??= Icons.Of(() => Part(mesh), yaw: 18, pitch: 22);

    public SceneObject Build() => Part(mesh).With([.. movingParts.Select(part => part())]);

    internal static SceneObject Part(Lazy<Mesh> mesh) => new SceneObject("Model").With(new MeshRenderer(mesh, Prop.Sheets));
}
