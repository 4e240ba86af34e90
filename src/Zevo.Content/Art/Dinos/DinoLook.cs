using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Posing;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos;

/// <summary>One species in one colourway. Nothing is sculpted until it is drawn.</summary>
public sealed record DinoLook
{
    const float IconOutline = 0.018f;

    readonly Species species;
    readonly Joints joints;
    readonly float scale;

    internal DinoLook(Species species, Colourway colours, float growth = 1)
    {
        this.species = species;
        joints = new Joints(species);
        scale = species.Scale * growth;
        Color = colours.Hide;

        var reach = new Vector3(0.35f, 0, 0.55f);
        Model = new(-reach, reach with { Y = species.Height }, clay => new DinoSculpt(clay, species, colours).Sculpt());
        Icon = new ModelPicture(Portrait) { Yaw = Flies ? 22 : 46, Outline = Colourway.Ink, OutlineWidth = IconOutline };
        Silhouette = new ModelPicture(Portrait) { Yaw = Flies ? 30 : 80, Silhouette = Colourway.Ink };
        if (species.Shot is { } shot) Projectile = Projectiles.Model(shot, colours);
    }

    public string SpeciesName => species.Name;

    /// <summary>True for the first look of a species, false for its recolours.</summary>
    public bool IsNewSpecies { get; init; }

    public bool Flies => species.Stance == Stance.Flying;

    /// <summary>From the ground to the top of its head, sail or crest, without a hat.</summary>
    public float Height => species.Height * scale;

    /// <summary>The colour of its hide, for effects to match.</summary>
    public Color Color { get; }

    public SculptedModel Model { get; }
    public ModelPicture Icon { get; }
    public ModelPicture Silhouette { get; }

    /// <summary>What a flier shoots, pointing along +z.</summary>
    public SculptedModel? Projectile { get; }

    /// <summary>Builds a dormant model.</summary>
    public DinoRig Build() => Build(new SceneObject(SpeciesName));

    /// <summary>Builds the model under <paramref name="root"/>, as a template's builder does.</summary>
    public DinoRig Build(SceneObject root)
    {
        var body = root.Child("Body").Scaled(scale);
        var hatPivot = body.Child("Hat").At(species.HatSeat).Turned(species.HatTurn).Scaled(species.HatScale);
        var animator = root.Add(new Animator(DinoAnimations.Machine));
        var renderer = body.Add(Model.NewRenderer(DinoLooks.Hide));
        var shadow = body.Add(new BlobShadow(species.ShadowRadius));
        renderer.Skeleton = body.Add(new DinoSkeleton(species, joints, animator, hatPivot, shadow));

        var face = species.Face;
        var mouth = root.Child("Mouth").At(Vector3.Transform(new Vector3(0, face.Lips, face.Nose), face.Frame) * scale);
        var chest = root.Child("Chest").At(species.Spine.Center(3.6f) * scale);
        var feet = root.Child("Feet");
        return new DinoRig
        {
            Root = root,
            Renderer = renderer,
            Animator = animator,
            HatPivot = hatPivot,
            ProjectilePoint = mouth,
            EatAnchor = mouth,
            MergeAnchor = chest,
            KnockbackAnchor = chest,
            GrabAnchor = chest,
            ColorChangeAnchor = feet,
            NewModelAnchor = feet,
            StarsAnchor = root.Child("Stars").At(species.Crown * scale),
        };
    }

    SceneObject Portrait() => Build().Root;
}
