/*
 * Shows the price of a locked pair, takes payment and opens its slots together. Show starts the
 * offer and follows the ticket count so that the icon stays right. OnTap pays by ticket or video,
 * and both ways end in UnlockSpaces, which raises OnUnlocked. Hide and OnDestroy stop following
 * the tickets.
 */
namespace Zevo.Game.Merge.Slots;

/// <summary>Sells a pair of locked slots for a ticket or a video.</summary>
public sealed class MergeUnlockableDuo : Component
{
    public const string UNLOCKABLE_SPACES_RV_KEY = "RV_Unlockable_Space";

    public required SceneObject adIcon, skipItIcon;
    public required IReadOnlyList<UnlockableMergeSlot> unlockableMergeSlots;
    public required BoxCollider clickCollider;

    public event Action? OnUnlocked;

    /// <summary>One for all pairs and all levels, until the game is closed.</summary>
    public static AdConversionToken UnlockableSpaceConversionToken => Offer.Token;

    public static bool UnlockableSpaceWasShown { get => Offer.Token.WasShown; private set => Offer.Token.WasShown = value; }

    public bool Unlocked => unlockableMergeSlots.All(slot => slot.Unlocked);

    static RewardedOffer Offer => RewardedOffer.Shared(UNLOCKABLE_SPACES_RV_KEY);

    bool IsOnOffer => Gameplay.CanShowUnlockableSpaces && !Unlocked;

    public void Show()
    {
        UpdateIcon();
        UpdateSpaceAvailability();
        if (!Unlocked) SkipitsManager.Instance.OnSkipitsUpdated += UpdateIcon;
    }

    public void Hide()
    {
        StopFollowingTickets();
        adIcon.Active = skipItIcon.Active = clickCollider.Enabled = false;
    }

    public void OnTap()
    {
        if (RewardedOffer.CanUseTicket) Offer.Request(this, UnlockSpaces);
        else WatchRewardAd(UnlockSpaces);
    }

    // Unlocking the pair clears the flag, but a video that was watched must still be reported.
    public void WatchRewardAd(Action<bool> onComplete) => Offer.WatchVideo(this, rewarded =>
    {
        onComplete(rewarded);
        UnlockableSpaceWasShown |= rewarded;
    });

    protected override void OnDestroy() => StopFollowingTickets();

    void UpdateIcon()
    {
        if (IsOnOffer) OfferIcons.Show(adIcon, skipItIcon);
        else adIcon.Active = skipItIcon.Active = false;
    }

    void UpdateSpaceAvailability()
    {
        clickCollider.Enabled = IsOnOffer;
        // Counts only an offer that a video would pay for; with a usable ticket the flag is
        // cleared.
        UnlockableSpaceWasShown = IsOnOffer && !RewardedOffer.CanUseTicket;
        foreach (var slot in unlockableMergeSlots) slot.UpdateSpaceAvailability();
    }

    void UnlockSpaces(bool reward)
    {
        foreach (var slot in unlockableMergeSlots) slot.UnlockSpace(reward);
        if (!reward) return;

        Hide();
        // The slots are unlocked by now, so IsOnOffer is false: this keeps the collider off,
        // clears the flag and repaints the slots as unlocked.
        UpdateSpaceAvailability();
        OnUnlocked?.Invoke();
    }

    /// <summary>
    /// Runs from both Hide and OnDestroy; a repeated removal does nothing, and without an existing
    /// manager there is nothing to leave.
    /// </summary>
    void StopFollowingTickets() => SkipitsManager.Existing?.OnSkipitsUpdated -= UpdateIcon;
}
