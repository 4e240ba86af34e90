/*
 * Carries what the fight's offer buttons share: the slide in and out, the tap and the request. A
 * subclass decides when to show, what the first engagement means and what is granted. A tap locks
 * the button and asks the offer, whose answer leads to Grant and Hide, or to OnRefused.
 */
namespace Zevo.Game.Fight.Offers;

/// <summary>A boost for the army, which slides in at the edge of the fight's screen.</summary>
public abstract class FightOfferButton(RewardedOffer offer) : Component
{
    /// <summary>
    /// The two are not on one scale: ShownX is an offset of the box, HiddenX a local position.
    /// </summary>
    const float ShownX = -15, HiddenX = 1500;
    const float InSeconds = 0.35f, OutSeconds = 0.25f;

    public required FightOfferParts parts;

    Tween? slide;

    public Button button => parts.button;

    public bool ConversionHasBeenShown => offer.Token.WasShown;

    public bool isShowing { get; private set; }

    protected static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    protected RewardedOffer Offer => offer;

    UiBox buttonRT => Object.Box;

    public virtual void Setup()
    {
        button.Clicked += OnTap;
        OfferIcons.Follow(this, parts.adIcon, parts.skipitIcon);
        OfferIcons.ShowLook(offer, parts.freeView, parts.adView);
        parts.skipitsContainer.Active = RewardedOffer.CanUseTicket;
        Map.OnAnyEnemyGroupEngaged += OnEngaged;
    }

    public void Hide()
    {
        // A subclass may call this every frame, and without the check each call would start the
        // slide anew.
        if (!isShowing) return;

        isShowing = button.Interactable = false;
        slide?.Kill();
        slide = Object.MoveLocalXTo(HiddenX, OutSeconds).Ease(Ease.InSine);
    }

    /// <returns>The slide.</returns>
    protected Tween Show()
    {
        isShowing = button.Interactable = true;
        // Read again here, since tickets may have come or gone since Setup.
        parts.skipitsContainer.Active = RewardedOffer.CanUseTicket;
        slide?.Kill();
        return slide = buttonRT.OffsetTo(buttonRT.Offset with { X = ShownX }, InSeconds).Ease(Ease.InSine);
    }

    protected abstract void OnFirstEngagement();

    protected abstract void Grant();

    protected virtual void OnRefused() => button.Interactable = true;

    void OnEngaged(OpenWorldEnemyGroup group)
    {
        // Leaving at the first call is what makes OnFirstEngagement run only once.
        Map.OnAnyEnemyGroupEngaged -= OnEngaged;
        OnFirstEngagement();
    }

    void OnTap()
    {
        if (RewardedOffer.IsVideoPending) return;

        // Locked before the request, so a second tap cannot ask again while the answer is pending.
        button.Interactable = false;
        offer.Request(this, isPaid =>
        {
            // A paid boost is granted even if the button was hidden meanwhile, and Hide then
            // returns at once. A refusal counts only while the button is showing, or it would
            // unlock a hidden one.
            if (isPaid)
            {
                Grant();
                Hide();
            }
            else if (isShowing)
            {
                OnRefused();
            }
        });
    }
}

/// <summary>The button of a <see cref="FightOfferButton"/>, and what tells its price.</summary>
public sealed record FightOfferParts(
    Button button, SceneObject adIcon, SceneObject skipitIcon, SceneObject skipitsContainer,
    SceneObject adView, SceneObject freeView);
