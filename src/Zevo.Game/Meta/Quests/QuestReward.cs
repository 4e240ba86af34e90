namespace Zevo.Game.Meta.Quests;

/// <summary>What a quest pays, as its row shows it.</summary>
public abstract class QuestReward : Component
{
    public abstract void OnClaim();
}

/// <summary>Stars for the daily or the weekly bar.</summary>
public sealed class QuestStarsReward : QuestReward
{
    public required Label starsLabel;
    public required bool daily;
    public required int starsCount;

    public int StarsCount { get => starsCount; set => starsCount = value; }

    public bool IsDaily => daily;

    public override void OnClaim()
    {
        if (daily) GameEvents.Dispatch(new OnUserDailyQuestStarsClaimed(starsCount));
        else GameEvents.Dispatch(new OnUserWeeklyQuestStarsClaimed(starsCount));
    }

    protected override void OnCreate() => starsLabel.SetNumber(starsCount, "+");
}
