using Zevo.Content.Art.Hats;

namespace Zevo.Content.Meta.Hats;

/// <summary>Every hat that a player can wear. A bare head comes first, and is owned from the start.</summary>
public static class Wardrobe
{
    public static IReadOnlyList<SkinDefinition> Hats { get; } = [Definition(HatLooks.Bare), .. HatLooks.All.Select(Definition)];

    /// <summary>The hat manager of a scene. A new one wears the stored hat, whatever the last scene lent.</summary>
    public static SkinsManager Manager() => new() { allHatSkins = Hats };

    static SkinDefinition Definition(HatLook look) => new()
    {
        ID = look.Id,
        SkinPrefab = look.Template,
        icon = look.Icon,
        UnlockedByDefault = look == HatLooks.Bare,
        UnlockedByVideoReward = look != HatLooks.Bare,
    };
}
