namespace Zevo.Content.Art.Dinos;

/// <summary>One dino model, with the places that the game hangs things on. It stands at its root's origin and faces +z.</summary>
public sealed class DinoRig
{
    public required SceneObject Root { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>On the root. It plays <see cref="DinoAnimations.Machine"/>.</summary>
    public required Animator Animator { get; init; }

    /// <summary>On top of the head, scaled to fit a hat; it follows the head while it carries one.</summary>
    public required SceneObject HatPivot { get; init; }

    public required SceneObject ProjectilePoint { get; init; }

    public required SceneObject MergeAnchor { get; init; }
    public required SceneObject KnockbackAnchor { get; init; }
    public required SceneObject GrabAnchor { get; init; }
    public required SceneObject EatAnchor { get; init; }
    public required SceneObject ColorChangeAnchor { get; init; }
    public required SceneObject NewModelAnchor { get; init; }
    public required SceneObject StarsAnchor { get; init; }
}
