/*
 * Runs the popup that offers a revive after a defeat. Open wires the buttons, and both answers end
 * in Close: Decline goes there directly, Take once the offer has replied. A paid reply revives the
 * army first and sets HasRevive, which OnDestroy reads to decide whether the fight must be
 * resumed.
 */
namespace Zevo.Game.Fight.Offers;

/// <summary>Offers to bring a wiped-out army back. The first time is free, and cannot be declined.</summary>
public sealed class RewardVideoOnLose : BasePopUp
{
    public const string FREE_HEAL_REVIVE_ON_LOSE_PREF_KEY = "free_heal_revive_on_lose_key";

    const float NoThanksDelay = 3;
    const float RallyDistance = 5;

    public required Button noThanksButton, continueButton;
    public required SceneObject skipitIcon, adIcon, skipitsContainer, adView, freeView;

    readonly RewardedOffer offer = new("RV_Revive", FREE_HEAL_REVIVE_ON_LOSE_PREF_KEY);

    /// <summary>Raised whenever the popup starts to close, also after a revive.</summary>
    public event Action? OnNoThanksTapped;

    public AdConversionToken HealReviveConversionToken => offer.Token;

    public bool ConversionHasBeenShown => offer.Token.WasShown;

    public bool HasGotFreeRevive => !offer.HasFreeUse;

    public override void Open()
    {
        offer.MarkShown();
        noThanksButton.Clicked += Decline;
        continueButton.Clicked += Take;
        OfferIcons.Follow(this, adIcon, skipitIcon);
        OfferIcons.ShowLook(offer, freeView, adView);
        skipitsContainer.Active = RewardedOffer.CanUseTicket && offer.HasFreeUse;
        // Until the free revive is used up, nothing here brings the decline button out.
        if (HasGotFreeRevive) After(NoThanksDelay, () => noThanksButton.Object.Active = true);
        base.Open();
    }

    public override void Close()
    {
        StopRoutines();
        LockButtons();
        OnNoThanksTapped?.Invoke();
        base.Close();
    }

    // With a single group there is no walking up to it, so the fight is taken up again at once.
    protected override void OnDestroy()
    {
        // Both patterns fail on null, so nothing happens if either manager is already gone when
        // the popup is destroyed.
        if (FightManager.Existing is { HasRevive: true } && OpenWorldManager.Existing is { NonOpenWorldFights: true } world)
        {
            world.CurrentOpenWorldMap.Fight();
        }
    }

    static void ReviveArmy()
    {
        var (leader, board) = (Gameplay.instance.leaderInstance.Object, Gameplay.instance.Board);
        // The leader lands 5 units forward of the board and keeps its own height.
        leader.Teleport((board.Object.Position + Vector3.Forward * RallyDistance) with { Y = leader.Position.Y });
        board.allDinos.ForEach(dino => dino.fightComponent.Revive());
        FightManager.instance.HasRevive = true;
    }

    void Decline()
    {
        offer.Token.RaiseIfShown();
        Close();
    }

    void Take()
    {
        if (RewardedOffer.IsVideoPending) return;

        // Locked before the request, so neither button can start a second answer while a video
        // plays.
        LockButtons();
        offer.MarkShown();
        // Read before the request, which may use up the free revive and so change the price.
        var isVideo = offer.Price == OfferPrice.Video;
        offer.Request(this, isPaid =>
        {
            // The revive comes before Close, so whoever listens to OnNoThanksTapped already finds
            // HasRevive set.
            if (isPaid) ReviveArmy();
            Close();
            // Only a video is reported here, whether or not it paid out; a free or ticket revive
            // is not.
            if (isVideo) offer.Token.Raise();
        });
    }

    void LockButtons() => noThanksButton.Interactable = continueButton.Interactable = false;
}
