using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Hats;

/// <summary>One hat. Its template's origin is the top of the head that wears it.</summary>
public sealed class HatLook
{
    /// <summary>The radius of the head that a hat fits at its natural size.</summary>
    public const float HeadRadius = 0.3f;

    const float PicturePitch = 16;

    /// <param name="id">The key that it is saved under.</param>
    /// <param name="name">What the player calls it.</param>
    /// <param name="recipe">Sculpts it for a head of radius 1 whose top is the origin.</param>
    internal HatLook(string id, string name, Action<Sculptor> recipe)
    {
        (Id, Name) = (id, name);

        // The bounds are a dino's, so that a hat changes its detail when its wearer does.
        Model = new SculptedModel(
            new Vector3(-0.55f), new Vector3(0.55f), clay => clay.Within(Matrix4x4.CreateScale(HeadRadius), () => recipe(clay)));
        Template = new Template<SceneObject>(name, root => root.With(Model.NewRenderer()));
        Icon = new ModelPicture(Template.Build) { Pitch = PicturePitch, Outline = Colourway.Ink, OutlineWidth = 0.022f };

        // The hairline closes the seams between a hat's stripes.
        Silhouette = new ModelPicture(Template.Build)
        {
            Pitch = PicturePitch,
            Silhouette = Colourway.Ink,
            Outline = Colourway.Ink,
            OutlineWidth = 0.004f,
        };
    }

    /// <summary>A bare head, which is pictured as a whole dino.</summary>
    internal HatLook(string id, string name, DinoLook dino)
    {
        (Id, Name, Icon, Silhouette) = (id, name, dino.Icon, dino.Silhouette);
        Template = new Template<SceneObject>(name, root => root);
    }

    public string Id { get; }
    public string Name { get; }
    public ITemplate<SceneObject> Template { get; }
    public ModelPicture Icon { get; }
    public ModelPicture Silhouette { get; }

    /// <summary>None for a bare head.</summary>
    public SculptedModel? Model { get; }
}
