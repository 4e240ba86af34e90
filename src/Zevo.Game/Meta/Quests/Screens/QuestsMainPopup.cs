/*
 * Builds its tabs from questsContentsDefinition and shows one content at a time. Open creates the
 * tabs, selects the first and then fades the popup in; taps go through OpenTab, which closes the
 * old tab before opening the new one. The map links each button to its content and also drives the
 * notification dots every frame. Close raises the two conversion tokens if ConversionShown is set.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The tabs of the daily quests, the weekly quests and the achievements.</summary>
public sealed class QuestsMainPopup(PopupLayers layers) : FadingPopup(layers)
{
    public const string Name = "QuestsMainPopup";

    public required QuestsMainContent questsMainContent;
    public required QuestsContentsDefinition questsContentsDefinition;
    public required IReadOnlyList<CanvasGroup> elementsShowOrder;
    public required SceneObject tabsContainer, contentsContainer;

    public readonly List<QuestsTabContent> allQuestsContents = [];
    public readonly List<QuestsTabButton> allQuestsTabButtons = [];

    readonly Dictionary<QuestsTabButton, QuestsTabContent> questTabButtonToQuestContentMap = [];

    public QuestsTabButton? CurrentSelectedTabButton { get; private set; }

    public QuestsTabContent? CurrentSelectedContent { get; private set; }

    public override void Open()
    {
        // Without a ticket the paid buttons go straight to a video, so the offer counts as shown
        // from the start; otherwise WatchRewardAd sets this later.
        BaseMainQuestManager.ConversionShown = !RewardedOffer.CanUseTicket;
        // Has to come before OpenInitialTab, which takes the first button and throws if the
        // definition has no tabs.
        Populate();
        OpenInitialTab();
        base.Open();
        Bind();
        Init();
    }

    public override void Close()
    {
        // A second call while the popup is leaving must not raise the tokens again.
        if (IsLeaving) return;

        if (BaseMainQuestManager.ConversionShown)
        {
            BaseMainQuestManager.NewQuestConversionToken.Raise();
            BaseMainQuestManager.CompleteConversionToken.Raise();
        }

        base.Close();
    }

    public void OpenTab(QuestsTabButton button, bool byDefault)
    {
        // A tap on the selected tab does nothing, so its content is not reopened and does not fade
        // in again.
        if (button == CurrentSelectedTabButton) return;

        // Hides the freshly made contents too, so after the first call only the chosen one is
        // active.
        CloseAllTabs();
        // Both properties are null on the first call; later they still hold the old tab here,
        // which is told before they change.
        CurrentSelectedTabButton?.ViewUnselect();
        CurrentSelectedContent?.OnClose();
        (CurrentSelectedTabButton, CurrentSelectedContent) = (button, questTabButtonToQuestContentMap[button]);
        button.ViewSelect();
        CurrentSelectedContent.Object.Active = true;
        CurrentSelectedContent.OnOpen(byDefault);
    }

    /// <summary>Another way in: the popup's parts fade in one after the other.</summary>
    public void OrderedInitialization() => Cascade.FadeIn(elementsShowOrder, FadeSeconds);

    public void Unbind() => questsMainContent.OnBackButtonTappedHandler -= OnMainBackButtonTappedHandler;

    protected override void OnFrame()
    {
        foreach (var (button, content) in questTabButtonToQuestContentMap)
        {
            button.NotificationIcon.Active = content.ShowNotificationIcon;
        }
    }

    void Populate()
    {
        foreach (var tab in questsContentsDefinition.QuestsTabDefinitions)
        {
            var button = tab.QuestsTabButtonPrefab.Instantiate(tabsContainer);
            var content = tab.QuestsTabContentPrefab.Instantiate(contentsContainer);
            button.OnTapped += OnQuestButtonTappedHandler;
            questTabButtonToQuestContentMap[button] = content;
            allQuestsContents.Add(content);
            allQuestsTabButtons.Add(button);
        }
    }

    void OpenInitialTab() => OpenTab(allQuestsTabButtons[0], byDefault: true);

    void CloseAllTabs() => allQuestsContents.ForEach(content => content.Object.Active = false);

    void Bind() => questsMainContent.OnBackButtonTappedHandler += OnMainBackButtonTappedHandler;

    /// <summary>
    /// Input stays blocked until the fade has ended.
    /// </summary>
    void Init() => FadeIn().OnComplete(() => inputBlocker.Active = false);

    void OnQuestButtonTappedHandler(QuestsTabButton button) => OpenTab(button, byDefault: false);

    void OnMainBackButtonTappedHandler() => Close();
}

/// <summary>The popup's tabs, from left to right. It opens on the first.</summary>
public sealed record QuestsContentsDefinition(IReadOnlyList<QuestsTabDefinition> QuestsTabDefinitions);

/// <summary>A tab and what it shows.</summary>
public sealed record QuestsTabDefinition(
    ITemplate<QuestsTabButton> QuestsTabButtonPrefab, ITemplate<QuestsTabContent> QuestsTabContentPrefab);
