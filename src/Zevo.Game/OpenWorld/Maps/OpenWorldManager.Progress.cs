using static Zevo.Game.Services.CorvaneRemoteConfig;

namespace Zevo.Game.OpenWorld.Maps;

// Which map is played, against whom, and what is saved of it.
public sealed partial class OpenWorldManager
{
    const string MapIndexKey = "OpenWorldCurrentMapIndexPref";
    const string ExtraIndexKey = "OpenWorldCurrentExtraMapIndexPref";
    const string SwitchedKey = "AlreadyDefeatedNonOpenWorldGroupsBeforeSwitchPref";
    const string CommittedKey = "OpenWorldCurrentMapSaveDataPref";
    const string TemporaryKey = "OpenWorldTempMapSaveDataPref";
    const string ResetKey = "OpenWorldResetMapSaveDataPref";

    public required OpenWorldEnemyGroupsDataListScriptable nonOpenWorldEasyFightEnemyGroupData;
    public required OpenWorldEnemyGroupsDataListScriptable nonOpenWorldHardFightEnemyGroupData;
    public required OpenWorldEnemyGroupsDataListScriptable enemyGroupData, easierEnemyGroupData;
    public required OpenWorldEnemyGroupsDataListScriptable hardcodedLevelOneSlowerProgression;
    public required IReadOnlyList<ITemplate<OpenWorldMap>> allOpenWorldMapsPrefabs, nonOpenWorldMapPrefabs;
    public required IReadOnlyList<ITemplate<OpenWorldMap>> slowerProgressionWorldMapPrefabs;

    /// <summary>Whether the army meets a single group at once, instead of roaming a map.</summary>
    public bool NonOpenWorldFights =>
        GetBooleanValue(RemoteKeys.NonOpenWorldHardFights)
        || GetBooleanValue(RemoteKeys.NonOpenWorldEasyFights)
        || (GetBooleanValue(RemoteKeys.OpenWorldPostNonOpenWorld) && !DefeatedNonOpenWorldSwitchGroups)
        || (Gameplay.SlowerFeaturesPerLevelConfigEnabled && GameManager.Instance.CurrentLevel == 1)
        || Gameplay.OGGameplay;

    public OpenWorldEnemyGroupsDataListScriptable SelectedEnemyGroupData =>
        NonOpenWorldFights ? SingleGroupData
        : Gameplay.SlowerFeaturesPerLevelConfigEnabled ? hardcodedLevelOneSlowerProgression
        : Gameplay.EasierFightingZevoGroupsConfigEnabled ? easierEnemyGroupData
        : enemyGroupData;

    /// <summary>Stored as it is given, and held to the current list of maps when it is read.</summary>
    public int OpenWorldCurrentMapIndex
    {
        get => Math.Clamp(Preferences.GetInt(MapIndexKey), 0, SelectedMaps.Count - 1);
        set => Preferences.SetInt(MapIndexKey, value);
    }

    public int OpenWorldCurrentMapIndexOneBased => OpenWorldCurrentMapIndex + 1;

    /// <summary>How often the last map of a list has been cleared.</summary>
    public int OpenWorldCurrentExtraMapIndex
    {
        get => Math.Max(Preferences.GetInt(ExtraIndexKey), 0);
        set => Preferences.SetInt(ExtraIndexKey, value);
    }

    public bool DefeatedNonOpenWorldSwitchGroups
    {
        get => Preferences.GetFlag(SwitchedKey);
        set => Preferences.SetFlag(SwitchedKey, value);
    }

    /// <summary>What a level starts from.</summary>
    public OpenWorldEnemyGroupsSaveData? CurrentOpenWorldEnemyGroupSaveData
    {
        get => Read(CommittedKey);
        set => Write(CommittedKey, value);
    }

    /// <summary>What the running level has made of it so far.</summary>
    public OpenWorldEnemyGroupsSaveData? TempOpenWorldEnemyGroupSaveData
    {
        get
        {
            SaveDueRecord();
            return Read(TemporaryKey);
        }

        set => Write(TemporaryKey, value);
    }

    // Saved, so that quitting between two maps cannot carry the old map's record over to the new one.
    static bool hasToResetWorldData
    {
        get => Preferences.GetFlag(ResetKey);
        set => Preferences.SetFlag(ResetKey, value);
    }

    IReadOnlyList<ITemplate<OpenWorldMap>> SelectedMaps =>
        Gameplay.SlowerFeaturesPerLevelConfigEnabled ? slowerProgressionWorldMapPrefabs
        : NonOpenWorldFights ? nonOpenWorldMapPrefabs
        : allOpenWorldMapsPrefabs;

    OpenWorldEnemyGroupsDataListScriptable SingleGroupData =>
        GetBooleanValue(RemoteKeys.NonOpenWorldEasyFights)
            ? nonOpenWorldEasyFightEnemyGroupData
            : nonOpenWorldHardFightEnemyGroupData;

    MapOpenWorldEnemyData CurrentEnemies => SelectedEnemyGroupData.enemyGroupData[OpenWorldCurrentMapIndex];

    public void LevelUpOpenWorld()
    {
        var cleared = OpenWorldCurrentMapIndex;
        OpenWorldCurrentMapIndex = cleared + 1;
        if (OpenWorldCurrentMapIndex == cleared) OpenWorldCurrentExtraMapIndex++;

        if (!DefeatedNonOpenWorldSwitchGroups && OpenWorldCurrentMapIndex > GetIntValue(RemoteKeys.ReachGroupXToShowOW))
        {
            DefeatedNonOpenWorldSwitchGroups = true;
            // Only a player who fought single groups until now starts over on the open world. Anyone else keeps the map
            // they reached, even when the flag was lost with a damaged save.
            if (GetBooleanValue(RemoteKeys.OpenWorldPostNonOpenWorld))
                OpenWorldCurrentMapIndex = GetIntValue(RemoteKeys.ShowIslandXToShowOW) - 1;
        }

        hasToResetWorldData = true;
    }

    public void SetLevelOpenWorld(int mapIndex)
    {
        OpenWorldCurrentMapIndex = mapIndex;
        CurrentOpenWorldEnemyGroupSaveData = CurrentEnemies.GetSaveData();
    }

    public void OverrideCurrentOpenWorldEnemyGroupSaveDataWithTemp() =>
        CurrentOpenWorldEnemyGroupSaveData = TempOpenWorldEnemyGroupSaveData;

    static OpenWorldEnemyGroupsSaveData? Read(string key) =>
        Preferences.GetRecord(key, MapSaveJson.Default.OpenWorldEnemyGroupsSaveData);

    static void Write(string key, OpenWorldEnemyGroupsSaveData? record)
    {
        if (record is null) Preferences.Delete(key);
        else Preferences.SetRecord(key, record, MapSaveJson.Default.OpenWorldEnemyGroupsSaveData);
    }

    OpenWorldEnemyGroupsSaveData? RecordToRestore(MapOpenWorldEnemyData enemies)
    {
        if (NonOpenWorldFights || hasToResetWorldData || CurrentOpenWorldEnemyGroupSaveData is not { } record) return null;

        return record.ValidateData([.. enemies.mapLevelData.Select(group => group.groupEnemyLevels.Count)]) ? record : null;
    }
}
