using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track.Bonus;

namespace Zevo.Game.Runner.Levels;

/// <summary>A built track: its path, the things on it and its end. It keeps only one of its special features.</summary>
public sealed partial class Level : Component
{
    /// <summary>How far the leader may steer to either side of the path.</summary>
    public required float HorizontalLimit;

    public required SplinePath path;
    public required MergeManager mergeManager;
    public BonusEnd? bonusEnd;

    public bool IsBonusLevel => bonusEnd is not null;

    public void SetupLevel(LevelData data, Player player, MergeUI mergeUI)
    {
        Object.AllInChildren<AutoZevoSetup>().ForEach(dino => dino.Setup(player));
        ApplyTheme(data.theme);
        mergeUI.Setup();
        CollectFeatures();
        Gameplay.instance.OnStartRun += OnRunStart;
    }
}
