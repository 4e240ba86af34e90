/*
 * Runs the quest cycle with periods of one day, and feeds it the daily claim and star events. A
 * draw keeps at most one quest of each difficulty, while a fixed list is used whole and only
 * sorted.
 */
namespace Zevo.Game.Meta.Quests;

/// <summary>Three quests a day, from easy to hard.</summary>
public sealed class DailyQuestManager() : BaseMainQuestManager("Daily")
{
    public static DailyQuestManager Instance => World.Current.Require<DailyQuestManager>();

    public override TimeSpan QuestIndexRefreshTime => TimeSpan.FromDays(1);

    protected override string StartWord => "STARTED";

    protected override IEnumerable<QuestDefinition> Arranged(IEnumerable<QuestDefinition> fixedList) =>
        fixedList.OrderBy(quest => quest.questDifficulty);

    protected override IEnumerable<QuestDefinition> Draw() => QuestDraws.Daily(Dice.Rules.Shuffled(AllQuests));

    protected override void OnCreate()
    {
        // Published first, so that Instance already works for anything base.OnCreate sets off.
        World.Current.Publish(this);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen<OnUserClaimedDailyQuestReward>(OnUserClaimedQuestRewardHandler);
        this.Listen<OnUserDailyQuestStarsClaimed>(claim => AddStars(claim.ClaimedStarsCount));
    }
}
