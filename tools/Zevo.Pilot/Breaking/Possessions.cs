namespace Zevo.Pilot.Breaking;

/// <summary>What a player has earned and no level takes away, by its key in the save.</summary>
static class Possessions
{
    const string Board = "slot_";

    static readonly string[] Growing =
    [
        GameManager.CURRENT_LEVEL_KEY, "startingZevoLevel", "incomeBonusLevel", "lastMeleeZevoLevel", "lastRangeZevoLevel",
        "OpenWorldCurrentMapIndexPref", "LastCompletedCityIndex", "CurrentRaceIndex", SkinsManager.SKINS_PREF_KEY,
    ];

    static readonly string[] Lengthening = ["UnlockableSpacesData", "LAST_MELEE_ZEVO_UNLOCK_SEEN", "LAST_RANGE_ZEVO_UNLOCK_SEEN"];

    public static IEnumerable<string> Lost(Snapshot before, Snapshot after) => before.Values.Keys.Where(key =>
        Array.Exists(Growing, key.StartsWith) ? !(after[key].Integer >= before[key].Integer)
        : Lengthening.Contains(key) ? !(after[key].Text?.Length >= before[key].Text?.Length)
        : key.StartsWith(Board) && before[key].Integer > BestDino(after));

    // Dinos are merged, moved and pushed off by better ones, so only the best is sure to stay.
    static int? BestDino(Snapshot save) => save.Values.Where(each => each.Key.StartsWith(Board)).Max(each => each.Value.Integer);
}
