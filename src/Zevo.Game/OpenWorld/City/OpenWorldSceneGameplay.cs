/*
 * Shows one city at a time, picked by a saved count of completed cities. On creation the count may
 * move on, and only the picked city's object stays active. On start its buildings are set up ahead
 * of the progress bar, and the counter of its currency is shown. Leaving hides the counters and
 * dispatches the event that reloads the level.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>Runs a visit to the first city that is not finished, or to the last when all are.</summary>
public sealed class OpenWorldSceneGameplay : Singleton<OpenWorldSceneGameplay>
{
    public const string CityIndexKey = "LastCompletedCityIndex";

    public required CanvasGroup UICanvasGroup;
    public required IReadOnlyList<OpenWorldCity> allCities;
    public required Button returnButton;
    public required CurrencyLabel coinLabel, gemsLabel, skipitsLabel;
    public required OpenWorldMapProgressBar progressBar;

    public static int LastCompletedCityIndex
    {
        // Stops one short of int.MaxValue, so that the increment in OnCreate cannot overflow.
        get => Math.Clamp(Preferences.GetInt(CityIndexKey), 0, int.MaxValue - 1);
        set => Preferences.SetInt(CityIndexKey, value);
    }

    /// <summary>
    /// With three cities, a count of 0 gives the first and 3 or more the last. The list must not be
    /// empty, or the index is -1.
    /// </summary>
    public OpenWorldCity CurrentCity => allCities[Math.Min(LastCompletedCityIndex, allCities.Count - 1)];

    public int WorldMapCompletionReward => CurrentCity.CompletionReward;

    protected override void OnCreate()
    {
        // No saved price has been read yet, so a city that is paid for but not yet rewarded is still shown.
        if (CurrentCity.Progress >= 1) LastCompletedCityIndex++;

        foreach (var city in allCities) city.Object.Active = city == CurrentCity;
    }

    protected override void OnStart()
    {
        OpenWorldMapBuildingCurrencyRV.BeginVisit();
        foreach (var building in CurrentCity.AllBuildings) building.Setup();
        returnButton.Clicked += ReturnToMenu;

        progressBar.Show(true);
        coinLabel.Show(!CityCurrency.IsGems);
        gemsLabel.Show(CityCurrency.IsGems);
        ShowTickets();
        var tickets = SkipitsManager.Instance;
        WhileAlive(() => tickets.OnSkipitsUpdated += ShowTickets, () => tickets.OnSkipitsUpdated -= ShowTickets);

        progressBar.Setup();
    }

    void ShowTickets() => skipitsLabel.Show(RewardedOffer.CanUseTicket);

    void ReturnToMenu()
    {
        // Detached first, so a second click cannot dispatch the reload again.
        returnButton.Clicked -= ReturnToMenu;
        returnButton.Object.Get<Animator>().SetTrigger("hide");
        foreach (var counter in (CurrencyLabel[])[coinLabel, gemsLabel, skipitsLabel]) counter.Show(false);
        progressBar.Show(false);

        GameEvents.Dispatch(new ForceReloadLevelEvent());
        OpenWorldMapBuildingCurrencyRV.OpenWorldConversionToken.RaiseIfShown();
    }
}
