namespace Zevo.Game.Meta.DailyRewards;

/// <summary>How one day of the streak looks.</summary>
public sealed record DailyRewardDefinition(
    ITemplate<SceneObject> presentIconPrefab, ITemplate<DailyRewardItem> dailyRewardItem, string ID);
