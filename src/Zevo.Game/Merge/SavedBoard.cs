namespace Zevo.Game.Merge;

/// <summary>What is remembered of a dino on the board.</summary>
public readonly record struct SavedDino(int Level, ZevoType Type, bool IsGolden = false);

/// <summary>One of the two saved boards, slot by slot.</summary>
public sealed class SavedBoard(string prefix)
{
    /// <summary>The board that the next level starts with.</summary>
    public static SavedBoard Committed { get; } = new("");

    /// <summary>The board that went into this level's fight.</summary>
    public static SavedBoard Provisional { get; } = new("temp_");

    /// <summary>Null for an empty slot. A kind that does not exist reads as melee.</summary>
    public SavedDino? this[int slot]
    {
        get
        {
            var level = Preferences.GetInt(Key("slot", slot));
            var type = Preferences.GetInt(Key("type", slot)) == (int)ZevoType.RANGE ? ZevoType.RANGE : ZevoType.MELEE;
            return level < 1 ? null : new SavedDino(level, type, Preferences.GetFlag(Key("golden", slot)));
        }
        set
        {
            SetLevel(slot, value?.Level ?? 0);
            if (value is { } dino) SetType(slot, dino.Type);
            Preferences.SetFlag(Key("golden", slot), value is { IsGolden: true });
        }
    }

    public void SetLevel(int slot, int level) => Preferences.SetInt(Key("slot", slot), level);

    public void SetType(int slot, ZevoType type) => Preferences.SetInt(Key("type", slot), (int)type);

    string Key(string name, int slot) => $"{prefix}{name}_{slot}";
}
