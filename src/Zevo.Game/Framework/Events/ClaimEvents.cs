namespace Zevo.Game.Framework.Events;

/// <summary>The player claimed a quest's reward.</summary>
public class OnUserClaimedQuestReward(string questId) : GameEvent
{
    public string QuestID => questId;
}

/// <inheritdoc/>
public sealed class OnUserClaimedDailyQuestReward(string questId) : OnUserClaimedQuestReward(questId);

/// <inheritdoc/>
public sealed class OnUserClaimedWeeklyQuestReward(string questId) : OnUserClaimedQuestReward(questId);

/// <summary>A claimed daily quest paid stars.</summary>
public sealed class OnUserDailyQuestStarsClaimed(int stars) : GameEvent
{
    public int ClaimedStarsCount => stars;
}

/// <summary>A claimed weekly quest paid stars.</summary>
public sealed class OnUserWeeklyQuestStarsClaimed(int stars) : GameEvent
{
    public int ClaimedStarsCount => stars;
}

/// <summary>An achievement was marked unlocked.</summary>
public sealed class OnUserUnlockedAchievementEvent(string achievementId) : GameEvent
{
    public string AchievementID => achievementId;
}

/// <summary>The player claimed an achievement.</summary>
public sealed class OnUserClaimedAchievementEvent(string achievementId) : GameEvent
{
    public string AchievementID => achievementId;
}
