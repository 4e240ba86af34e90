/*
 * Fills the debug menu and carries out what its controls ask for. BuildPages runs as a routine:
 * the gameplay page comes first, then level controls on the generic page if there is one, and the
 * override pages once the remote config is ready. Level and map controls write the saved position
 * and then reload, while switches set the public fields that the game reads.
 */
using Zevo.Game.Framework.DebugMenu;

namespace Zevo.Game.Services;

public sealed partial class DebugTerravox
{
    const int Fortune = 100000, Tickets = 10;

    /// <summary>Makes one that is in no scene, through which the saved map is changed where no level is loaded.</summary>
    public required Func<OpenWorldManager> makeMapManager;

    /// <summary>The page that was built last.</summary>
    public EasyDebugPage? GameplayDebugSettings { get; private set; }

    static DebugMenuFactory Factory => DebugMenuFactory.Instance;

    /// <summary>
    /// With no manager in the scene, each read calls the factory again, so nothing should be kept
    /// on the returned object between reads.
    /// </summary>
    OpenWorldManager Maps => OpenWorldManager.Existing ?? makeMapManager();

    static void Reload() => DebugReload.Now();

    static void LoadLevel(int level)
    {
        // Entering 0 asks for index -1, which becomes 0.
        GameManager.Instance.CurrentLevel = Math.Max(level, 0);
        Reload();
    }

    // The currency managers come with a level or the city, but the balances are in the save, where any manager reaches them.
    static void Grant<T>(int amount) where T : CurrencyManager<T>, new() => (Singleton<T>.Existing ?? new T()).Add(amount);

    IEnumerator<Wait> BuildPages()
    {
        // Lets the rest of this frame's work finish first, because the generic page is looked up
        // just below and its controls are skipped when it is null.
        yield return Wait.EndOfFrame;
        BuildGameplayPage();
        if (DebugGenericZevo.Instance.GenericDebugSettings is { } generic) AddLevelControls(generic);

        // A slow back end may answer after the loading screen has given up on it.
        while (!QLQXRemoteConfig.Instance.IsInitialized()) yield return Wait.EndOfFrame;
        BuildSwitchOverrides();
        BuildNumberOverrides();
    }

    /// <summary>
    /// Each call replaces GameplayDebugSettings, so once BuildPages is done it holds the float
    /// override page.
    /// </summary>
    EasyDebugPage NewPage(string name) => GameplayDebugSettings = Factory.CreateDebugCategory(name);

    void BuildGameplayPage()
    {
        var page = NewPage("Gameplay Settings");
        Factory.CreateSwitchDebug(page, "Skip Level", isOn => SkipLevel = isOn);
        Factory.CreateSwitchDebug(page, "Speed Up Game", SpeedUp);
        Factory.CreateSwitchDebug(page, "ADS ON", isOn => AdsON = isOn, defaultValue: true);
        Factory.CreateSwitchDebug(page, "Ignore Ads", isOn => IgnoreAds = isOn);
        Factory.CreateSwitchDebug(page, "Remove Water", RemoveWater, defaultValue: true);
        // Building the page discards any sensitivity set earlier.
        Sensitivity = UsualSensitivity;
        Factory.CreateDebugButton(page, "+100000 coins", () => Grant<CoinsManager>(Fortune));
        Factory.CreateDebugButton(page, "+100000 gems", () => Grant<GemsManager>(Fortune));
        Factory.CreateDebugButton(page, "+10 Skipits", () => Grant<SkipitsManager>(Tickets));
    }

    void AddLevelControls(EasyDebugPage page)
    {
        Factory.CreateDebugButton(page, "Case test 1", () => LoadCase(level: 0, map: 0));
        Factory.CreateDebugButton(page, "Case test 2", () => LoadCase(level: 4, map: 2));
        Factory.CreateDebugButton(page, "Case test 3", () => LoadCase(level: 19, map: 10));
        Factory.CreateDebugInputInt(
            page, "Level", level => LevelToLoad = level, incrementalValue: 1, defaultValue: Gameplay.ShownLevel);
        // The input counts levels from one and the saved index from zero, so 20 loads index 19,
        // the same level as case test 3.
        Factory.CreateDebugButton(page, "Load Level", () => LoadLevel(LevelToLoad - 1));
        Factory.CreateDebugButton(page, "Load Prev OW Map Level", LoadPreviousMap);
        Factory.CreateDebugButton(page, "Load Next OW Map Level", LoadNextMap);
    }

    /// <summary>
    /// Takes zero-based indices and writes both before the reload, so that the game comes back with
    /// the matching pair.
    /// </summary>
    void LoadCase(int level, int map)
    {
        GameManager.Instance.CurrentLevel = level;
        Maps.SetLevelOpenWorld(map);
        Reload();
    }

    void LoadPreviousMap()
    {
        Maps.SetLevelOpenWorld(Maps.OpenWorldCurrentMapIndex - 1);
        Reload();
    }

    void LoadNextMap()
    {
        Maps.LevelUpOpenWorld();
        Reload();
    }

    void SpeedUp(bool isOn)
    {
        // The flag goes first, so that whatever reads it while the speed is worked out sees the
        // new state.
        SpeedUpGame = isOn;
        Gameplay.SetSpeed(Gameplay.OverallGameSpeed);
    }

    void RemoveWater(bool isOn)
    {
        // The event carries no argument, so listeners have to find the new state already in
        // WaterDisable.
        WaterDisable = isOn;
        OnWaterChange?.Invoke();
    }
}
