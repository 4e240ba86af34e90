namespace Zevo.Game.Services;

/// <summary>Switches the icons that tell the price of a <see cref="RewardedOffer"/>.</summary>
public static class OfferIcons
{
    /// <summary>Shows the ticket when one can be spent, and the video otherwise.</summary>
    public static void Show(SceneObject adIcon, SceneObject skipitIcon)
    {
        skipitIcon.Active = RewardedOffer.CanUseTicket;
        adIcon.Active = !skipitIcon.Active;
    }

    /// <summary>Shows the right icon now and after each change of the tickets, while the owner lives. Call it once.</summary>
    public static void Follow(Component owner, SceneObject adIcon, SceneObject skipitIcon)
    {
        Refresh();
        if (SkipitsManager.Existing is not { } skipits) return;

        owner.WhileAlive(() => skipits.OnSkipitsUpdated += Refresh, () => skipits.OnSkipitsUpdated -= Refresh);

        void Refresh() => Show(adIcon, skipitIcon);
    }

    /// <summary>Shows the free look while the free use is open, and the paid look after it.</summary>
    public static void ShowLook(RewardedOffer offer, SceneObject freeView, SceneObject adView)
    {
        freeView.Active = offer.HasFreeUse;
        adView.Active = !freeView.Active;
    }
}
