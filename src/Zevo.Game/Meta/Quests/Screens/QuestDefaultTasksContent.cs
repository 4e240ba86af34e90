/*
 * Runs a tab for whichever quest manager the subclass supplies. OnStart shows the current period,
 * and then Bind subscribes to the manager's refresh, which rebuilds everything for the next
 * period. Setup hands the rows their quests, gives the bar its chests and claim callbacks, and
 * keeps a delegate for the countdown that OnFrame reads. OnOpen can come before OnStart, so the
 * fade-in has to cope with rows that do not exist yet.
 */
using Zevo.Game.Meta.Gifts;

namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The tab of one quest manager: its star bar, its countdown and its unclaimed quests.</summary>
public abstract partial class QuestDefaultTasksContent(TaskListView view) : QuestsTabContent
{
    const float HeadlineRoom = 75, BarDelay = 0.1f, TimerDelay = 0.2f;

    public readonly QuestRewardsThresholdBar questRewardsThresholdBar = view.Bar;
    public readonly CanvasGroup timerCanvasGroup = view.Timer;
    public readonly Label timeLeftLabel = view.TimeLeft;
    public readonly Layout container = view.Container;

    readonly ITemplate<SceneObject> coinsRewardPrefab = view.CoinsReward;
    readonly ITemplate<OpenableRewardPresentHandler> questThresholdRewardHandler = view.Present;

    Func<string>? getTimeLeftFormatted;

    public override bool ShowNotificationIcon => Manager.AnyUnseenNewTracker;

    protected abstract BaseMainQuestManager Manager { get; }

    /// <summary>How many gifts' worth of coins the small chest holds; each size up holds one more.</summary>
    protected abstract int SmallChestWorth { get; }

    /// <summary>
    /// Read afresh on each use, so seen marks and chest claims go under the manager's index at that
    /// moment.
    /// </summary>
    int Period => Manager.CurrentUserQuestListIndex;

    public override void OnOpen(bool byDefault)
    {
        Enabled = true;
        DisplayVFX();
        foreach (var quest in Manager.AllQuests) Manager.MarkQuestAsSeen(Period, quest.questId);
    }

    public override void OnClose() => Enabled = false;

    protected abstract void OnQuestClaimed(QuestTaskDisplay row);

    protected virtual void Bind()
    {
        // Held in a local so that the handler is removed from the same object it was added to,
        // whatever Manager returns by then.
        var manager = Manager;
        WhileAlive(
            () => manager.OnExpiredTimeRefresh += OnRefreshHandler,
            () => manager.OnExpiredTimeRefresh -= OnRefreshHandler);
    }

    protected override void OnCreate()
    {
        questRewardsThresholdBar.CanvasGroup.Alpha = timerCanvasGroup.Alpha = 0;
        view.Headline.Active = Gameplay.QuestReworkEnabled;
        container.Padding = container.Padding with { Top = view.Headline.Active ? HeadlineRoom : 0 };
    }

    protected override void OnStart()
    {
        ShowPeriod();
        Bind();
    }

    protected override void OnFrame() => UpdateTimeLeft();

    void OnRefreshHandler()
    {
        // Setup leaves the new rows hidden, and DisplayVFX is what fades them in.
        ShowPeriod();
        DisplayVFX();
    }

    /// <summary>
    /// Quests already claimed in this period get no row. The time is passed as a delegate because
    /// it changes while the rest stands.
    /// </summary>
    void ShowPeriod() => Setup(
        () => Manager.TimeLeftFormatted,
        Manager.QuestThresholdRewardsDefinition,
        Manager.ActiveQuests.FindAll(quest => !Manager.IsQuestClaimed(Period, quest.QuestID)));

    void Setup(Func<string> timeLeft, QuestThresholdRewardsDefinition chests, List<Quest> questsToShow)
    {
        PopulateQuestsView(questsToShow);
        Cascade.Hide(RowGroups);
        questRewardsThresholdBar.Setup(chests, GetCurrentThresholdStars(), HasRewardBeenClaimedYet, ClaimReward);
        getTimeLeftFormatted = timeLeft;
    }

    void UpdateTimeLeft() => timeLeftLabel.Text = getTimeLeftFormatted?.Invoke() ?? "";

    void DisplayVFX()
    {
        Cascade.Hide([questRewardsThresholdBar.CanvasGroup, timerCanvasGroup, .. RowGroups]);
        questRewardsThresholdBar.CanvasGroup.FadeTo(1, FadeSeconds).Delay(BarDelay);
        // The rows are looked up when the timer's fade ends, at about 0.2 + 0.15 = 0.35 s, so rows
        // made by OnStart after the first OnOpen are included.
        timerCanvasGroup.FadeTo(1, FadeSeconds).Delay(TimerDelay).OnComplete(() => Cascade.FadeIn(RowGroups, FadeSeconds));
    }

    int GetCurrentThresholdStars() => Manager.CurrentUserEarnedStars;

    bool HasRewardBeenClaimedYet(QuestThresholdRewardData chest, string rewardID) =>
        Manager.ThresholdRewardClaimState(rewardID, Period);

    void ClaimReward(QuestThresholdRewardData chest, string rewardID)
    {
        // The product is taken as long and clamped to the int range, so a large ForGift cannot
        // wrap to a negative amount. On the weekly tab a size of value 1 gives (4 + 1) times
        // ForGift.
        var coins = int.CreateSaturating((long)CoinRewards.ForGift * (SmallChestWorth + (int)chest.ThresholdRewardSize));
        CoinsManager.Instance.AddCoins(coins);
        Manager.SetThresholdRewardAsClaimed(rewardID, Period);
        GiftOpenPopup.ShowCoins(coins, chest.ThresholdRewardIconPrefab, questThresholdRewardHandler, coinsRewardPrefab);
    }
}

/// <summary>What the daily and the weekly tab are both made of.</summary>
/// <param name="Headline">Stands in the room above the bar that goes with the reworked rows.</param>
/// <param name="AllDone">Stands in the list once it is empty.</param>
public sealed record TaskListView(
    Layout Container,
    SceneObject Headline,
    QuestRewardsThresholdBar Bar,
    CanvasGroup Timer,
    Label TimeLeft,
    SceneObject Rows,
    SceneObject AllDone,
    ITemplate<QuestTaskDisplay> PlainRow,
    ITemplate<QuestTaskDisplayRework> ReworkedRow,
    ITemplate<OpenableRewardPresentHandler> Present,
    ITemplate<SceneObject> CoinsReward);
