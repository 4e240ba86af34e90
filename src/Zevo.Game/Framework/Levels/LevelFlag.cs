/*
 * Each flag is a preference whose key joins a fixed format with the level shown at that moment, so
 * Set and IsSet work on the current level's own note.
 */
using System.Globalization;

namespace Zevo.Game.Framework.Levels;

/// <summary>A saved note that something has happened in the current level.</summary>
public sealed class LevelFlag(string keyFormat)
{
    public static readonly LevelFlag PressedAnyUpgrade = new("HasPressedAnyUpgradeThisLevel_{0:000}");
    public static readonly LevelFlag PressedAnyFeature = new("HasPressedAnyFeatureThisLevel_{0:000}");
    public static readonly LevelFlag PurchasedDinos = new("HasPurchasedDinosThisLevelInMerge_{0:000}");
    public static readonly LevelFlag MergedDinos = new("HasMergedDinosThisLevel_{0:000}");
    public static readonly LevelFlag PressedFight = new("Pressed_Fight_lvl_{0:0000}");

    public bool IsSet => Preferences.Has(Key);

    /// <summary>
    /// Built afresh at each use, so one static flag serves all levels: at ShownLevel 7, MergedDinos
    /// reads HasMergedDinosThisLevel_007.
    /// </summary>
    string Key => string.Format(CultureInfo.InvariantCulture, keyFormat, Gameplay.ShownLevel);

    public void Set() => Preferences.SetFlag(Key);
}
