/*
 * Sets up the weekly side of the shared quest manager: a seven-day refresh, its own draw of
 * quests, and listeners that pass on reward claims and claimed stars.
 */
namespace Zevo.Game.Meta.Quests;

/// <summary>Six longer quests a week.</summary>
public sealed class WeeklyQuestManager() : BaseMainQuestManager("Weekly")
{
    public static WeeklyQuestManager Instance => World.Current.Require<WeeklyQuestManager>();

    public override TimeSpan QuestIndexRefreshTime => TimeSpan.FromDays(7);

    protected override string StartWord => "START";

    protected override IEnumerable<QuestDefinition> Draw() =>
        QuestDraws.Weekly(Dice.Rules.Shuffled(AllQuests), Dice.Rules.Shuffled(AllQuests));

    protected override void OnCreate()
    {
        // Published before the base's creation, so that Instance can already be resolved while
        // that runs.
        World.Current.Publish(this);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen<OnUserClaimedWeeklyQuestReward>(OnUserClaimedQuestRewardHandler);
        this.Listen<OnUserWeeklyQuestStarsClaimed>(claim => AddStars(claim.ClaimedStarsCount));
    }
}
