using Zevo.Game.Framework.DebugMenu;

namespace Zevo.Game.Services;

public sealed partial class DebugTerravox
{
    const int Fortune = 100000, Tickets = 10, LargestOverride = 1000;

    /// <summary>The page that was built last.</summary>
    public EasyDebugPage? GameplayDebugSettings { get; private set; }

    static DebugMenuFactory Factory => DebugMenuFactory.Instance;

    static void Reload() => GameEvents.Dispatch(new ForceReloadLevelEvent());

    static void LoadLevel(int level, int? map = null)
    {
        GameManager.Instance.CurrentLevel = Math.Max(level, 0);
        Reload();
    }

    // The currency managers come with a level or the city, but the balances are in the save, where any manager reaches them.
    static void Grant<T>(int amount) where T : CurrencyManager<T>, new() => (Singleton<T>.Existing ?? new T()).Add(amount);

    IEnumerator<Wait> BuildPages()
    {
        yield return Wait.EndOfFrame;
        BuildGameplayPage();
        if (DebugGenericZevo.Instance.GenericDebugSettings is { } generic) AddLevelControls(generic);

        // A slow back end may answer after the loading screen has given up on it.
        while (!QLQXRemoteConfig.Instance.IsInitialized()) yield return Wait.EndOfFrame;
        BuildSwitchOverrides();
        BuildNumberOverrides();
    }

    EasyDebugPage NewPage(string name) => GameplayDebugSettings = Factory.CreateDebugCategory(name);

    void BuildGameplayPage()
    {
        var page = NewPage("Gameplay Settings");
        Factory.CreateSwitchDebug(page, "Skip Level", isOn => SkipLevel = isOn);
        Factory.CreateSwitchDebug(page, "Speed Up Game", SpeedUp);
        Factory.CreateSwitchDebug(page, "ADS ON", isOn => AdsON = isOn, defaultValue: true);
        Factory.CreateSwitchDebug(page, "Ignore Ads", isOn => IgnoreAds = isOn);
        Factory.CreateSwitchDebug(page, "Remove Water", RemoveWater, defaultValue: true);
        Sensitivity = UsualSensitivity;
        Factory.CreateDebugButton(page, "+100000 coins", () => Grant<CoinsManager>(Fortune));
        Factory.CreateDebugButton(page, "+100000 gems", () => Grant<GemsManager>(Fortune));
        Factory.CreateDebugButton(page, "+10 Skipits", () => Grant<SkipitsManager>(Tickets));
    }

    void AddLevelControls(EasyDebugPage page)
    {
        Factory.CreateDebugButton(page, "Case test 1", () => LoadLevel(0, map: 0));
        Factory.CreateDebugButton(page, "Case test 2", () => LoadLevel(4, map: 2));
        Factory.CreateDebugButton(page, "Case test 3", () => LoadLevel(19, map: 10));
        Factory.CreateDebugInputInt(
            page, "Level", level => LevelToLoad = level, incrementalValue: 1, defaultValue: Gameplay.ShownLevel);
        Factory.CreateDebugButton(page, "Load Level", () => LoadLevel(LevelToLoad - 1));
    }

    void BuildSwitchOverrides()
    {
        var page = NewPage("AB Test Bool Settings");
        foreach (var key in KeysFromLast(switches.ContainsKey))
        {
            var live = QLRemoteConfig.GetBooleanValue(key);
            var widget = Factory.CreateABTestDebug(page, key, record => Apply(key, record), new() { originalData = live });
            if (widget.CurrentValue.originalData != live) widget.UpdateValue(widget.CurrentValue with { originalData = live });
        }
    }

    void BuildNumberOverrides()
    {
        var page = NewPage("AB Test Float Settings");
        foreach (var key in KeysFromLast(numbers.ContainsKey))
        {
            var live = QLRemoteConfig.GetFloat(key);
            var widget = Factory.CreateABTestFloatDebug(page, key, record => Apply(key, record),
                incrementalValue: 1, minClamp: 0, LargestOverride, new() { originalData = live });
            if (widget.CurrentValue.originalData != live) widget.UpdateValue(widget.CurrentValue with { originalData = live });
        }
    }

    IEnumerable<string> KeysFromLast(Func<string, bool> isOfKind) =>
        remoteConfigSettings.CustomDefaultValues.Select(entry => entry.name).Where(isOfKind).Reverse();

    void SpeedUp(bool isOn)
    {
        SpeedUpGame = isOn;
        Gameplay.SetSpeed(Gameplay.OverallGameSpeed);
    }

    void RemoveWater(bool isOn)
    {
        WaterDisable = isOn;
        OnWaterChange?.Invoke();
    }
}
