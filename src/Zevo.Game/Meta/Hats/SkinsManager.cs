using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Meta.Hats;

/// <summary>Which hats the player owns, which one the dinos wear, and on which level each turns up on the track.</summary>
public sealed class SkinsManager : Singleton<SkinsManager>
{
    public const string SKINS_PREF_KEY = "SKIN_";
    public const string CURRENT_SKIN_PREF_KEY = "CURRENT_SKIN_EQUIP";

    // Feature lists need not hold a level for every hat; this ends the search.
    const int LastLevelSearched = 1000;

    /// <summary>In menu order. The first is the default, and the rest come up on the track in turn.</summary>
    public required IReadOnlyList<SkinDefinition> allHatSkins;

    public event Action<SkinDefinition>? OnSkinChanged;

    public SkinDefinition? CurrentHatSkinEquip { get; private set; }

    /// <summary>The hat picked up on the track, worn for this level only.</summary>
    public SkinDefinition? TemporalyHat { get; set; }

    public static bool HasSkin(SkinDefinition definition) =>
        definition.UnlockedByDefault || Preferences.GetFlag(SKINS_PREF_KEY + definition.ID);

    public static void UnlockSkin(SkinDefinition definition) => Preferences.SetFlag(SKINS_PREF_KEY + definition.ID);

    public void EquipSkin(SkinDefinition definition)
    {
        Preferences.SetString(CURRENT_SKIN_PREF_KEY, definition.ID);
        Wear(definition);
    }

    public void EquipTemporalySkin(SkinDefinition definition)
    {
        TemporalyHat = definition;
        Wear(definition);
    }

    /// <summary>The level, from 1 up, that has this hat on its track; -1 when none does.</summary>
    public int UnlockLevel(SkinDefinition skin) =>
        Placements().Where(placed => placed.Hat == skin).Select(placed => placed.Level).FirstOrDefault(-1);

    public SkinDefinition? GetSkinInLevel(int level) => Placements().FirstOrDefault(placed => placed.Level == level).Hat;

    public SkinDefinition? FindSkin(string? id) => allHatSkins.FirstOrDefault(hat => hat.ID == id);

    protected override void OnCreate()
    {
        CurrentHatSkinEquip = FindSkin(Preferences.GetString(CURRENT_SKIN_PREF_KEY, allHatSkins[0].ID));
        this.Listen<SuccessPopupClosedEvent>(() => TemporalyHat = null);
        this.Listen<FailedPopupClosedEvent>(() => TemporalyHat = null);
    }

    void Wear(SkinDefinition definition)
    {
        CurrentHatSkinEquip = definition;
        OnSkinChanged?.Invoke(definition);
    }

    IEnumerable<(SkinDefinition Hat, int Level)> Placements() => allHatSkins.Skip(1).Zip(Enumerable.Range(1, LastLevelSearched)
        .Where(level => LevelFeatureManager.instance.LevelFeatureInLevel(level) == LevelFeatureType.HatsOnTrack));
}
