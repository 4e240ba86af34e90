/*
 * Shows the average progress of the buildings on a bar and runs the completion once per city.
 * Setup listens to each building and draws the first value itself. Each update redraws the bar,
 * and the first to find the city full starts the tour, pays the coins and moves the city index on.
 * A saved flag keeps that from happening again.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>Shows how much of the city stands, and completes the city when all of it does.</summary>
public sealed class OpenWorldMapProgressBar : Component
{
    public const string Showing = "Showing";

    const float FillSeconds = 0.2f;

    public required Surface fillbar;
    public required Label progressLabel;
    public required Animator anim;

    // The scene's current city moves on at the completion, while this one stays on screen.
    OpenWorldCity currentCachedCity { get => field ?? throw new InvalidOperationException($"{this} has not been set up."); set; }

    bool endSequenceStarted { get => Preferences.GetFlag(EndSequenceKey); set => Preferences.SetFlag(EndSequenceKey, value); }

    /// <summary>
    /// Contains the object's name, so renaming a city makes its ending count as unseen.
    /// </summary>
    string EndSequenceKey => $"OPEN_WORLD_CITY_END_SEQUENCE_SEEN{currentCachedCity.Object.Name} ({nameof(OpenWorldCity)})";

    public void Setup()
    {
        currentCachedCity = OpenWorldSceneGameplay.Instance.CurrentCity;
        foreach (var building in currentCachedCity.AllBuildings) building.OnProgressUpdate += OnAnyBuildingUpdate;
        // Progress is read at once, so the buildings must have loaded their saved prices by now. A
        // full city whose ending has not run yet completes here.
        OnAnyBuildingUpdate();
    }

    public void Show(bool showing) => anim.SetBool(Showing, showing);

    void OnAnyBuildingUpdate()
    {
        var progress = currentCachedCity.Progress;
        progressLabel.SetPercent(progress);
        // Jumps the old fill to its end, so the new one starts from the value last reported.
        fillbar.KillTweens(complete: true);
        fillbar.FillTo(progress, FillSeconds);
        if (progress >= 1 && !endSequenceStarted) Complete(currentCachedCity);
    }

    void Complete(OpenWorldCity city)
    {
        // Set before the payment, so a later update cannot pay again.
        endSequenceStarted = true;
        QLAnalytics.NewDesignEventOnce(QLAnalytics.CreateEventId("City_Complete", city.ID), Gameplay.ShownLevel);

        // Read once, so the tour counts up to the very sum that is paid.
        var reward = OpenWorldSceneGameplay.Instance.WorldMapCompletionReward;
        city.CameraCityTour.StartCityTour(reward);
        CoinsManager.Instance.AddCoins(reward);
        OpenWorldSceneGameplay.LastCompletedCityIndex++;
        QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId("Finish_city", "01"), Gameplay.ShownLevel);
    }
}
