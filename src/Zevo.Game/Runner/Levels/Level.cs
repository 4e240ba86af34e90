using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Runner.Levels;

/// <summary>A built track: its path, the things on it and its end. It keeps one special feature and removes the others.</summary>
public sealed partial class Level : Component
{
    /// <summary>How far the leader may steer to either side of the path.</summary>
    public required float HorizontalLimit;

    public required SplinePath path;
    public required MergeBoxTrigger mergeBoxTrigger;

    SkinTrackSpawner[] skinSpawner = [];

    public bool IsBonusLevel => Gameplay.instance.currentLevelDifinition.IsBonus;

    public void SetupLevel(LevelData data, Player player)
    {
        Object.AllInChildren<AutoZevoSetup>().ForEach(dino => dino.Setup(player));
        skinSpawner = [.. Object.AllInChildren<SkinTrackSpawner>()];
        Gameplay.instance.OnStartRun += OnRunStart;
    }

    void OnRunStart()
    {
        Gameplay.instance.OnStartRun -= OnRunStart;
        var feature = LevelFeatureManager.instance.LevelFeatureInLevel(Gameplay.ShownLevel);
        if (feature != LevelFeatureType.HatsOnTrack) Array.ForEach(skinSpawner, spawner => spawner.HideSkin());
        else PlaceHats();
    }

    /// <returns>False when no hat is left for this level.</returns>
    bool PlaceHats()
    {
        // Bonus levels that are offered for a video take no place in the sequence, so the shown level is the hat's in both modes.
        var hat = SkinsManager.Instance.GetSkinInLevel(Gameplay.ShownLevel);
        return skinSpawner.Count(spawner => spawner.SetupFeatureQueue(hat)) == skinSpawner.Length;
    }
}
