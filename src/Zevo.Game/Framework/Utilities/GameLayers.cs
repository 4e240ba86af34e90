namespace Zevo.Game.Framework.Utilities;

/// <summary>Every layer that the game gives its objects, beside <see cref="Layers.Default"/>.</summary>
public static class GameLayers
{
    /// <summary>The colliders by which dinos are picked up on the merge board.</summary>
    public const Layers MergeDrag = (Layers)(1 << 1);

    public const Layers MergeSlot = (Layers)(1 << 2);

    /// <summary>Models that only a camera with a render texture should see.</summary>
    public const Layers Preview = (Layers)(1 << 3);

    /// <summary>The leader's own collider, which is all that most things on the track answer to.</summary>
    public const Layers Leader = (Layers)(1 << 8);
}
