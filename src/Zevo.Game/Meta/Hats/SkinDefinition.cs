namespace Zevo.Game.Meta.Hats;

public enum SkinType
{
    HAT,
}

/// <summary>One hat. Its id is in saved games.</summary>
public sealed class SkinDefinition
{
    public required string ID { get; init; }
    public SkinType Type { get; init; }
    public required ITemplate<SceneObject> SkinPrefab { get; init; }
    public required Picture icon { get; init; }
    public bool UnlockedByDefault { get; init; }
    public bool UnlockedByVideoReward { get; init; }

    /// <summary>Whether menus tint the icon and its outline.</summary>
    public bool CustomColor { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.White;
}
