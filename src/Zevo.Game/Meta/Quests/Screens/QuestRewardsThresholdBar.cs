/*
 * Keeps the star count, fills the bar to match and places a chest for each entry of the
 * definition. Setup updates the label at once but rebuilds the chests in a routine at the end of
 * the frame, with needsRebuild remembering the work until then. AddStars changes the existing
 * chests without rebuilding them. A tapped chest is looked up in chestEntries, and its data and id
 * go to the claim handler given to Setup.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The period's stars as a bar, with the chests that they open along it.</summary>
public sealed class QuestRewardsThresholdBar : Component
{
    const float FillSeconds = 0.25f, StarPunch = 0.35f, PunchSeconds = 0.45f;

    public required ITemplate<QuestThresholdReward> questThresholdRewardSmallPrefab, questThresholdRewardMidPrefab;
    public required ITemplate<QuestThresholdReward> questThresholdRewardBigPrefab;
    public required SceneObject thresholdsContainer, thresholdContainerOrigin, thresholdContainerEnd, star;
    public required Surface progressBar;
    public required Label starsLabel;

    public readonly List<QuestThresholdReward> allQuestThresholdRewards = [];

    readonly Dictionary<QuestThresholdReward, (QuestThresholdRewardData Data, string Id)> chestEntries = [];

    QuestThresholdRewardsDefinition questThresholdRewardsDefinition = new([], 0);
    Func<QuestThresholdRewardData, string, bool>? hasRewardBeenClaimedCheck;
    Action<QuestThresholdRewardData, string>? onAnyRewardClaimed;
    bool needsRebuild;

    public required CanvasGroup CanvasGroup { get; init; }

    public int CurrentStars { get; private set; }

    public void Setup(
        QuestThresholdRewardsDefinition definition, int initialStarsCount,
        Func<QuestThresholdRewardData, string, bool> claimCheck, Action<QuestThresholdRewardData, string>? claimHandler)
    {
        questThresholdRewardsDefinition = definition;
        (hasRewardBeenClaimedCheck, onAnyRewardClaimed) = (claimCheck, claimHandler);
        CurrentStars = initialStarsCount;
        RefreshThresholdRewardsView();
        // Set before the routine starts and cleared only past its wait, so a rebuild cut short by
        // hiding is started again in OnEnable.
        needsRebuild = true;
        StartRoutine(RefreshView());
    }

    public void AddStars(int count)
    {
        CurrentStars += count;
        RefreshThresholdRewardsView();
        // Finishing the last punch first puts the star back to its resting scale; otherwise quick
        // gains would punch from a swollen one.
        star.KillTweens(complete: true);
        star.PunchScale(new Vector3(StarPunch), PunchSeconds);
    }

    protected override void OnCreate() => progressBar.FillAmount = 0;

    // A period can end while this tab is hidden, where no routine runs.
    protected override void OnEnable()
    {
        if (needsRebuild) StartRoutine(RefreshView());
    }

    // The chests are placed between two markers, which have their places only after the layout.
    IEnumerator<Wait> RefreshView()
    {
        yield return Wait.EndOfFrame;
        needsRebuild = false;
        ClearAllThresholdRewards();
        PopulateRewardThresholds();
        RefreshProgressBar();
    }

    void RefreshThresholdRewardsView()
    {
        starsLabel.SetNumber(CurrentStars);
        foreach (var (chest, (data, _)) in chestEntries)
        {
            // A claimed chest can get true here as well; its RefreshView and OnTap let Claimed
            // win.
            chest.CanBeClaimed = CurrentStars >= data.StarsRequirement;
            chest.RefreshView();
        }

        // Before the first rebuild there are no chests, and RefreshView starts the fill itself.
        if (chestEntries.Count > 0) RefreshProgressBar();
    }

    void RefreshProgressBar()
    {
        // Two fills at once would both write FillAmount.
        progressBar.KillTweens();
        progressBar.FillTo(questThresholdRewardsDefinition.FillFor(CurrentStars), FillSeconds);
    }

    /// <summary>
    /// The list and the dictionary hold the same chests, so they are emptied together.
    /// </summary>
    void ClearAllThresholdRewards()
    {
        allQuestThresholdRewards.ForEach(chest => chest.Object.Destroy());
        allQuestThresholdRewards.Clear();
        chestEntries.Clear();
    }

    void PopulateRewardThresholds()
    {
        foreach (var (index, data) in questThresholdRewardsDefinition.questThresholdRewardData.Index())
        {
            // Claims are looked up and stored under this id, so changing a chest's place or size
            // makes it a different reward. A small first chest gets RewardID:0Size:SMALL.
            var id = string.Create(CultureInfo.InvariantCulture, $"RewardID:{index}Size:{data.ThresholdRewardSize}");
            var isClaimed = hasRewardBeenClaimedCheck?.Invoke(data, id) ?? false;
            var chest = TemplateFor(data.ThresholdRewardSize).Instantiate(thresholdsContainer);
            var isReached = CurrentStars >= data.StarsRequirement;
            chest.InitialSetup(data.ThresholdRewardIconPrefab, data.ThresholdRewardSize, isReached, isClaimed);
            chest.requirementLabel.SetNumber(data.StarsRequirement);
            chest.OnClaimRequested += OnAnyQuestThresholdRewardClaimRequestedHandler;
            chest.Object.Position = new Vector3(XAt(data.PositionRatio), chest.Object.Position.Y, 0);
            chestEntries[chest] = (data, id);
            allQuestThresholdRewards.Add(chest);
        }
    }

    /// <summary>
    /// With the markers at X 100 and 500, a ratio of 0.25 lands at 200.
    /// </summary>
    float XAt(float ratio) =>
        CorvaneUtils.Remap(ratio, 0, 1, thresholdContainerOrigin.Position.X, thresholdContainerEnd.Position.X);

    /// <summary>
    /// Any size other than SMALL and MEDIUM gets the big chest.
    /// </summary>
    ITemplate<QuestThresholdReward> TemplateFor(ThresholdRewardSize size) => size switch
    {
        ThresholdRewardSize.SMALL => questThresholdRewardSmallPrefab,
        ThresholdRewardSize.MEDIUM => questThresholdRewardMidPrefab,
        _ => questThresholdRewardBigPrefab,
    };

    void OnAnyQuestThresholdRewardClaimRequestedHandler(QuestThresholdReward chest) =>
        onAnyRewardClaimed?.Invoke(chestEntries[chest].Data, chestEntries[chest].Id);
}
