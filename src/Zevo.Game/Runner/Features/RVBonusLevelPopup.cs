/*
 * Asks whether to swap the current level for a bonus one. Open wires the buttons, fades the popup
 * in and holds the skip button back. Both buttons lead to OnRewardVideoComplete, which notes the
 * answer, closes the popup and, if paid, asks for the bonus level to be loaded. A refusal is
 * announced from OnGone, after the popup has left.
 */
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Features;

/// <summary>Offers a bonus level in place of the current one, for a ticket or a video.</summary>
public sealed class RVBonusLevelPopup(PopupLayers layers) : FadingPopup(layers)
{
    public const string Name = "RVBonusLevelPopup";

    const float SkipDelay = 4, SkipFadeSeconds = 0.5f;

    public required IReadOnlyList<CanvasGroup> elementsShowOrder;
    public required CanvasGroup skipCanvasGroup;
    public required Button playButton, skipBonusButton;
    public required SceneObject adIcon, skipItIcon;
    public BonusLevelData? bonusLevelData;

    readonly RewardedOffer offer = new("RV_Bonus_Level");
    bool rejected;

    /// <summary>Raised once the popup has gone, unless the bonus level was paid for.</summary>
    public event Action? OnBonusRejected;

    public override void Open()
    {
        base.Open();
        playButton.Clicked += OnPlayBonusLevelButtonClickedEventHandler;
        skipBonusButton.Clicked += OnSkipBonusLevelButtonClickedEventHandler;
        OfferIcons.Follow(this, adIcon, skipItIcon);
        Init();
        SetupSkipButton();
    }

    protected override void OnGone()
    {
        if (rejected) OnBonusRejected?.Invoke();
    }

    static void LoadBonusLevel()
    {
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        Gameplay.OverridenRVBonusLoadedLevel = true;
    }

    void Init()
    {
        Cascade.Hide(elementsShowOrder);
        FadeIn().OnComplete(() =>
        {
            inputBlocker.Active = false;
            Cascade.FadeIn(elementsShowOrder, FadeSeconds);
        });
    }

    void SetupSkipButton()
    {
        (skipCanvasGroup.Alpha, skipCanvasGroup.Interactable) = (0, false);
        After(SkipDelay, () =>
        {
            // Usable from the start of its fade, at 4 s, not from its end at 4.5 s.
            skipCanvasGroup.Interactable = true;
            skipCanvasGroup.FadeTo(1, SkipFadeSeconds);
        });
    }

    void OnPlayBonusLevelButtonClickedEventHandler()
    {
        if (offer.Request(this, OnRewardVideoComplete)) LockButtons();
    }

    void OnSkipBonusLevelButtonClickedEventHandler() => OnRewardVideoComplete(isPaid: false);

    void OnRewardVideoComplete(bool isPaid)
    {
        // Set before Close, because OnGone reads it to decide whether to raise OnBonusRejected.
        rejected = !isPaid;
        LockButtons();
        Close();
        // Counts refusals too. Gameplay checks it before offering: with a spacing of 5, the offer
        // 10 levels past the minimum needs a count of 1, and answering makes it 2, so it is not
        // repeated there.
        Gameplay.AcknowledgedBonusLevelsCount++;
        if (!isPaid) return;

        Gameplay.PlayedBonusLevelsCount++;
        LoadBonusLevel();
    }

    void LockButtons() => playButton.Interactable = skipBonusButton.Interactable = false;
}
