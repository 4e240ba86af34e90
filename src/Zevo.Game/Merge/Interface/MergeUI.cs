/*
 * Wires the play button, the buy buttons and the sell corner in OnStart and passes what the player
 * does on as events. The board answers through methods such as Active and TurnOnFullZevoMessage.
 * Play closes the merge phase in a fixed order, with OnPlay last. Whatever reads Board needs
 * MergeManager to be set first, or it throws.
 */
namespace Zevo.Game.Merge.Interface;

/// <summary>The screen over the board. It shows what the board tells it, and turns taps into requests.</summary>
public sealed partial class MergeUI : Component
{
    const int FirstLevelWithRangeButton = 3;

    public required CanvasGroup fullZevoContainer;
    public required float fullZevoFadeTime;
    public required Animator anim;
    public required Button playButton;
    public required ZevoTrash zevoTrash;
    public required SceneObject mergePurchaseButtonsContainer, coinIcon, skipitsIcon;

    /// <summary>
    /// Not reset here, so the message appears once in the life of this screen.
    /// </summary>
    bool fullShown;

    public event Action? OnPlay, OnRelaseTrash;

    /// <summary>Null until the crowd has reached the board.</summary>
    public MergeManager? MergeManager { get; set; }

    public bool uiActive { get; private set; }

    static int CurrentLevel => GameManager.Instance.CurrentLevel;

    MergeManager Board => MergeManager ?? throw new InvalidOperationException("The crowd has not reached the board.");

    public void Setup() => zevoTrash.Setup();

    public void Active(bool active)
    {
        // Fires a trigger only on a change; as uiActive starts false, an Active(false) before the
        // first show does nothing.
        if (active == uiActive) return;

        uiActive = active;
        anim.SetTrigger(active ? "show" : "hide");
    }

    public void TurnOnFullZevoMessage()
    {
        if (fullShown) return;

        fullShown = true;
        fullZevoContainer.Alpha = 1;
        fullZevoContainer.FadeTo(0, fullZevoFadeTime).Ease(Ease.InQuad);
    }

    protected override void OnStart()
    {
        playButton.Clicked += Play;
        meleeButton.AddListener(() => Purchase(ZevoType.MELEE, meleeButton, meleeOffer));
        rangeButton.AddListener(() => Purchase(ZevoType.RANGE, rangeButton, rangeOffer));
        zevoTrash.OnReleaseTrash += () => OnRelaseTrash?.Invoke();
        if (CurrentLevel <= 0) HideTrade();
        // Levels 1 and 2 thus trade in melee dinos only, and level 0 in none, as HideTrade has
        // hidden the container.
        rangeButton.Object.Active = CurrentLevel >= FirstLevelWithRangeButton;
        EnableBothButtons(MergeButtonState.AVAILABLE);
        SetUpBookButton();
    }

    void HideTrade() =>
        mergePurchaseButtonsContainer.Active = zevoTrash.Object.Active = coinIcon.Active = skipitsIcon.Active = false;

    void Play()
    {
        // Comes first so that a dino owed for a video is on the board before OnPlay tells the
        // listeners that merging is over.
        GrantPendingPurchase();
        // Drops the handlers, so that a second tap cannot run this again.
        playButton.ClearClicked();
        zevoBookCollectionButton.ClearClicked();
        EnableBothButtons(MergeButtonState.DISABLE);
        RangeAdConversionToken.RaiseIfShown();
        MeleeAdConversionToken.RaiseIfShown();
        playButton.Interactable = false;
        Active(false);
        ShowBalances();
        OnPlay?.Invoke();
    }

    // Even on the first level, the fight's reward needs a counter to fly to.
    void ShowBalances() => (coinIcon.Active, skipitsIcon.Active) = (true, RewardedOffer.CanUseTicket);
}
