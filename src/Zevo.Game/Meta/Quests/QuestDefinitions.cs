namespace Zevo.Game.Meta.Quests;

/// <summary>What a quest asks for and pays. Quests with the same reward template can replace each other.</summary>
public sealed record QuestDefinition(
    ITemplate<BaseQuestTracker> questTrackerPrefab,
    ITemplate<QuestReward> questRewardPrefab,
    QuestDifficulty questDifficulty,
    Picture questTargetPicture,
    string questTitle,
    string questId,
    int trackingTarget);

public enum QuestDifficulty
{
    EASY,
    MID,
    HARD,
}

/// <summary>The fixed quests of one period.</summary>
public sealed record QuestGroupDefinition(IReadOnlyList<QuestDefinition> questGroup);

/// <summary>One quest manager's chests, catalogue, lists for the first periods and pool of replacements.</summary>
public sealed record MainQuestsDefinition(
    QuestThresholdRewardsDefinition generalQuestThresholdRewardsDefinition,
    IReadOnlyList<QuestDefinition> allQuestDefinitions,
    IReadOnlyList<QuestGroupDefinition> questsByDayDefinitions,
    IReadOnlyList<QuestDefinition> loopQuestsDefinitions);

/// <summary>The chests of a star bar, from left to right.</summary>
public sealed record QuestThresholdRewardsDefinition(
    IReadOnlyList<QuestThresholdRewardData> questThresholdRewardData, int thresholdStarsLimit)
{
    /// <summary>How full the bar is: it reaches each chest just as the stars do.</summary>
    public float FillFor(int stars)
    {
        var (requirement, ratio) = (0, 0f);
        foreach (var (_, _, nextRatio, nextRequirement) in questThresholdRewardData)
        {
            if (nextRequirement >= stars) return CorvaneUtils.Remap(stars, requirement, nextRequirement, ratio, nextRatio);

            (requirement, ratio) = (nextRequirement, nextRatio);
        }

        return 1;
    }
}

/// <summary>One chest of a star bar.</summary>
public sealed record QuestThresholdRewardData(
    ITemplate<SceneObject> ThresholdRewardIconPrefab,
    ThresholdRewardSize ThresholdRewardSize,
    float PositionRatio,
    int StarsRequirement);

public enum ThresholdRewardSize
{
    SMALL,
    MEDIUM,
    BIG,
}
