using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track.Bonus;
using Zevo.Game.Runner.Track.Gates;

namespace Zevo.Game.Runner.Levels;

/// <summary>A built track: its path, the things on it and its end. It keeps one special feature and removes the others.</summary>
public sealed partial class Level : Component
{
    /// <summary>How far the leader may steer to either side of the path.</summary>
    public required float HorizontalLimit;

    public required SplinePath path;
    public required MergeManager mergeManager;
    public BonusEnd? bonusEnd;

    SkinTrackSpawner[] skinSpawner = [];
    Gate[] AllGatesInLevel = [];

    public bool IsBonusLevel => bonusEnd is not null;

    public void SetupLevel(LevelData data, Player player, MergeUI mergeUI)
    {
        Object.AllInChildren<AutoZevoSetup>().ForEach(dino => dino.Setup(player));
        ApplyTheme(data.theme);
        mergeUI.Setup();
        skinSpawner = [.. Object.AllInChildren<SkinTrackSpawner>()];
        AllGatesInLevel = [.. Object.AllInChildren<Gate>()];
        Gameplay.instance.OnStartRun += OnRunStart;
    }

    void OnRunStart()
    {
        Gameplay.instance.OnStartRun -= OnRunStart;
        var feature = LevelFeatureManager.instance.LevelFeatureInLevel(Gameplay.ShownLevel);
        if (feature != LevelFeatureType.HatsOnTrack) Array.ForEach(skinSpawner, spawner => spawner.HideSkin());
        else PlaceHats();
        PlaceGoldenGates(isFeatured: feature == LevelFeatureType.GoldenGate);
    }

    void PlaceGoldenGates(bool isFeatured)
    {
        Gate.GateConversionToken.Reset();
        Gate.ConversionShownGate = isFeatured && !RewardedOffer.CanUseTicket;
        if (isFeatured) return;

        foreach (var gate in AllGatesInLevel.Where(gate => gate.isGolden)) gate.Object.Parent?.Destroy();
    }

    /// <returns>False when no hat is left for this level.</returns>
    bool PlaceHats()
    {
        // Bonus levels that are offered for a video take no place in the sequence, so the shown level is the hat's in both modes.
        var hat = SkinsManager.Instance.GetSkinInLevel(Gameplay.ShownLevel);
        return skinSpawner.Count(spawner => spawner.SetupFeatureQueue(hat)) == skinSpawner.Length;
    }
}
