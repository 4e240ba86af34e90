/*
 * Fits a built track to the feature chosen for the shown level. CollectFeatures must fill the
 * lists before OnRunStart, which asks LevelFeatureManager for the feature and then sets up or
 * removes hats, golden dinos, golden gates, meat stations and catapults. Conversion tokens are
 * reached through their types rather than through this level, so ResetOffer clears them at each
 * run start.
 */
using Zevo.Game.Runner.Features;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Features.Feeding;
using Zevo.Game.Runner.Track.Gates;

namespace Zevo.Game.Runner.Levels;

// A track is built with every feature. When the run starts, it keeps its own and removes the others.
public sealed partial class Level
{
    List<SkinTrackSpawner> skinSpawner = [];
    List<GoldenTrackZevo> GoldenTrackDinos = [];
    List<ZevoCatapult> AllCatapultsInLevel = [];
    List<Gate> AllGatesInLevel = [];
    List<MeatFeature> allMeatFeatures = [];

    static void ResetOffer(AdConversionToken token, bool isOnTrack)
    {
        token.Reset();
        // Set after the reset, which would otherwise be free to overwrite it. The offer counts as
        // shown here only when it is on the track and no ticket can pay for it.
        token.WasShown = isOnTrack && !RewardedOffer.CanUseTicket;
    }

    void CollectFeatures()
    {
        skinSpawner = Object.AllInChildren<SkinTrackSpawner>();
        GoldenTrackDinos = Object.AllInChildren<GoldenTrackZevo>();
        AllCatapultsInLevel = Object.AllInChildren<ZevoCatapult>();
        AllGatesInLevel = Object.AllInChildren<Gate>();
        allMeatFeatures = Object.AllInChildren<MeatFeature>();
    }

    void OnRunStart()
    {
        // Unsubscribes itself, so the track is fitted once even if another run starts.
        Gameplay.instance.OnStartRun -= OnRunStart;
        var feature = LevelFeatureManager.instance.LevelFeatureInLevel(Gameplay.ShownLevel);
        if (feature != LevelFeatureType.HatsOnTrack) skinSpawner.ForEach(spawner => spawner.HideSkin());
        else if (!PlaceHats()) feature = LevelFeatureType.None;

        var hasVideo = ZevoAdsManager.Instance.IsVideoRewardAvailable;
        // Without an available video the golden dinos are removed, but the feature keeps its
        // value, so the catapults' dinos are not shown in their place.
        PlaceGoldenDinos(isFeatured: feature == LevelFeatureType.GoldenTrackZevo && hasVideo);
        PlaceGoldenGates(isFeatured: feature == LevelFeatureType.GoldenGate);
        if (feature != LevelFeatureType.Meat) allMeatFeatures.ForEach(station => station.Object.Destroy());
        PlaceCatapults(feature);
    }

    /// <returns>False when no hat is left for this level.</returns>
    bool PlaceHats()
    {
        // Bonus levels offered for a video take no place in the sequence, so there are none to count off in that mode.
        var hat = SkinsManager.Instance.GetSkinInLevel(Gameplay.ShownLevel);
        // Count visits every spawner and so sets each one up, where All would stop at the first
        // refusal. With no spawners, 0 equals 0 and the result is true.
        return skinSpawner.Count(spawner => spawner.SetupFeatureQueue(hat)) == skinSpawner.Count;
    }

    void PlaceGoldenDinos(bool isFeatured)
    {
        ResetOffer(GoldenTrackZevo.GoldenTrackZevoConversionToken, isFeatured && GoldenTrackDinos.Count > 0);
        foreach (var dino in GoldenTrackDinos)
        {
            if (isFeatured) dino.Setup(Gameplay.instance.player);
            else dino.Object.Destroy();
        }
    }

    void PlaceGoldenGates(bool isFeatured)
    {
        ResetOffer(Gate.GateConversionToken, isFeatured);
        if (isFeatured) return;

        // The gate's parent is destroyed, taking whatever else it holds along; ordinary gates
        // stay.
        foreach (var gate in AllGatesInLevel.Where(gate => gate.isGolden)) gate.Object.Parent?.Destroy();
    }

    void PlaceCatapults(LevelFeatureType feature)
    {
        ResetOffer(CatapultRoulette.CatapultConversionToken, feature == LevelFeatureType.CatapultsOnTrack);
        if (feature == LevelFeatureType.CatapultsOnTrack) return;

        foreach (var catapult in AllCatapultsInLevel)
        {
            // Must come before the catapult is destroyed, as the call is made on the catapult
            // itself.
            if (feature == LevelFeatureType.None) catapult.ShowZevo();
            catapult.Object.Destroy();
        }
    }
}
