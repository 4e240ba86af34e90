/*
 * Holds the state that the merge phase works on: the slots, the dinos in allDinos, the attached
 * screen and the preferences that record levels and ads already seen. OnStart chooses the scenery
 * for the level, loads the saved board and subscribes to skin changes and the end of the game. The
 * screen is missing until Attach sets it, and UI throws when used earlier, so code that runs from
 * OnStart must not rely on it. Under slow progression the board is held back on levels 0 and 1,
 * which decides both the scenery and whether a golden dino is offered.
 */
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Merge;

/// <summary>The board at the end of the track, where the crowd is merged and becomes the army.</summary>
public sealed partial class MergeManager : Component
{
    public const string HAS_ALREADY_SEEN_MELEE_AD_PREF_KEY = "MeleeViewAdSeen";
    public const string HAS_ALREADY_SEEN_RANGE_AD_PREF_KEY = "RangeViewAdSeen";
    public const string LAST_MELEE_ZEVO_LEVEL_SEEN_KEY = "lastMeleeZevoLevel";
    public const string LAST_RANGE_ZEVO_LEVEL_SEEN_KEY = "lastRangeZevoLevel";
    public const int MIN_MELEE_LEVEL = 0;
    public const int MIN_RANGE_LEVEL = 10;
    public const float ZEVO_SCALE = 1.3f;

    public required MergeBoxTrigger mergeBoxTrigger;
    public required SceneObject mergeCameraPosition, fightingCameraPosition;

    /// <summary>A slot's index is its name in saved games. The golden slot is last, and leaves when it has no offer.</summary>
    public required List<MergeSlot> slotsPositions;

    public required GoldenSlot goldenSlot;
    public required IReadOnlyList<MergeUnlockableDuo> mergeUnlockableDuo;

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public required ITemplate<Zevo>[] zevoPrefabs;

    public required ZevoViewDefinitionList ZevoMeleeDefinition, ZevoRangeDefinition;
    public required ZevoStatsDefinition ZevoMeleeStatsDefinition, ZevoRangeStatsDefinition;
    public required SceneObject fireWorksVFXContainer, mergePlatforms;
    public required SceneObject NonOpenWorldMergeBase, OpenWorldMergeBase, SlowerProgressionEndBase;
    public required SceneObject slowerProgressionEnd, slowerProgressionEndPosition, slowerProgressionEndCameraPosition;
    public required IReadOnlyList<SceneObject> regularProgressionEnd;
    public MergeUI? mergeUI;

    /// <summary>The board's dinos in the order they joined, and after Play the army.</summary>
    public List<Zevo> allDinos = [];

    public SceneObject SlowerProgressionEndPosition => slowerProgressionEndPosition;
    public SceneObject SlowerProgressionEndCameraPosition => slowerProgressionEndCameraPosition;

    /// <summary>
    /// Locked through level 9, open from level 10 on.
    /// </summary>
    public bool ZevoRangeLocked => CurrentLevel < MIN_RANGE_LEVEL;

    public int LastMeleeZevoLevelSeen
    {
        get => Preferences.GetInt(LAST_MELEE_ZEVO_LEVEL_SEEN_KEY);
        set => Preferences.SetInt(LAST_MELEE_ZEVO_LEVEL_SEEN_KEY, value);
    }

    public int LastRangeZevoLevelSeen
    {
        get => Preferences.GetInt(LAST_RANGE_ZEVO_LEVEL_SEEN_KEY);
        set => Preferences.SetInt(LAST_RANGE_ZEVO_LEVEL_SEEN_KEY, value);
    }

    public bool HasSeenMeleeAd
    {
        get => Preferences.GetFlag(HAS_ALREADY_SEEN_MELEE_AD_PREF_KEY);
        set => Preferences.SetFlag(HAS_ALREADY_SEEN_MELEE_AD_PREF_KEY, value);
    }

    public bool HasSeenRangeAd
    {
        get => Preferences.GetFlag(HAS_ALREADY_SEEN_RANGE_AD_PREF_KEY);
        set => Preferences.SetFlag(HAS_ALREADY_SEEN_RANGE_AD_PREF_KEY, value);
    }

    /// <summary>Slow progression keeps the slots from the player for two levels.</summary>
    public static bool IsBoardHeldBack => Gameplay.SlowerFeaturesPerLevelConfigEnabled && CurrentLevel <= 1;

    static int CurrentLevel => GameManager.Instance.CurrentLevel;

    MergeUI UI => mergeUI ?? throw new InvalidOperationException("The crowd has not reached the board.");

    public void ClearSeenAdState() => (HasSeenMeleeAd, HasSeenRangeAd) = (false, false);

    /// <summary>
    /// Only raises the record: after a level 7 has been seen, a level 5 leaves it at 7. Melee and
    /// range are kept apart.
    /// </summary>
    public void UpdateLastSeenZevoLevel(Zevo dino)
    {
        if (dino.type == ZevoType.MELEE) LastMeleeZevoLevelSeen = Math.Max(LastMeleeZevoLevelSeen, dino.Level);
        else LastRangeZevoLevelSeen = Math.Max(LastRangeZevoLevelSeen, dino.Level);
    }

    /// <summary>Every species of a kind in the order it is met, with the stats of its first level.</summary>
    public IEnumerable<SpeciesEntry> Species(ZevoType type) => type == ZevoType.MELEE
        ? SpeciesEntry.List(type, ZevoMeleeDefinition, ZevoMeleeStatsDefinition, LastMeleeZevoLevelSeen)
        : SpeciesEntry.List(type, ZevoRangeDefinition, ZevoRangeStatsDefinition, LastRangeZevoLevelSeen);

    /// <summary>The fight ends far from the board, so the fireworks go to wherever the camera looks.</summary>
    public void TriggerFireworksVFX()
    {
        // When the ray misses the board's plane, or there is no camera, the fireworks go off where
        // the container already stands.
        if (Camera.Main?.ScreenToRay(Screen.Center).HitPlane(Object.Position, Vector3.Up) is { } spot)
        {
            fireWorksVFXContainer.Position = spot;
        }
        fireWorksVFXContainer.Active = true;
    }

    protected override void OnStart()
    {
        ShowScenery();
        LoadMergingData();
        var skins = SkinsManager.Instance;
        // EndMerging removes this handler early; the second removal on destruction then does
        // nothing, as C# ignores the removal of an absent handler.
        WhileAlive(() => skins.OnSkinChanged += OnSkinChange, () => skins.OnSkinChanged -= OnSkinChange);
        Gameplay.instance.GameOver += OnGameOverHandler;
    }

    /// <summary>
    /// Covers a board that is destroyed before Play. After Play it is a second call, so UnbindInput
    /// must tolerate being repeated.
    /// </summary>
    protected override void OnDestroy() => UnbindInput();

    /// <summary>
    /// With slow progression on, level 0 shows slowerProgressionEnd in place of the regular pieces,
    /// level 1 shows SlowerProgressionEndBase along with the regular pieces, and both hide the
    /// platforms. From level 2 on, or with the config off, the platforms and the regular pieces
    /// show.
    /// </summary>
    void ShowScenery()
    {
        var endsAtTheBoard = IsBoardHeldBack && CurrentLevel == 0;
        SlowerProgressionEndBase.Active = IsBoardHeldBack && CurrentLevel == 1;
        // Exactly one of the three bases ends up active. Each line reads the result of those
        // before it, so their order matters.
        NonOpenWorldMergeBase.Active = !SlowerProgressionEndBase.Active && OpenWorldManager.Instance.NonOpenWorldFights;
        OpenWorldMergeBase.Active = !SlowerProgressionEndBase.Active && !NonOpenWorldMergeBase.Active;
        foreach (var piece in regularProgressionEnd) piece.Active = !endsAtTheBoard;
        slowerProgressionEnd.Active = endsAtTheBoard;
        mergePlatforms.Active = !IsBoardHeldBack;
    }

    void OnSkinChange(SkinDefinition hat) => allDinos.ForEach(dino => dino.view.EquipSkin(hat));

    void OnGameOverHandler(bool won)
    {
        // Unsubscribes first, so that a board reacts to one result only.
        Gameplay.instance.GameOver -= OnGameOverHandler;
        if (won && (!Gameplay.OGGameplay || Gameplay.instance.HasWon)) TriggerFireworksVFX();
    }
}
