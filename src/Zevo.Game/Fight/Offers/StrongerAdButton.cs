/*
 * Shows the level offer as soon as Setup runs, provided the level is high enough and the offer can
 * be taken. The base class handles the tap and calls Grant, which raises each remaining fighter by
 * one level and then saves the board.
 */
namespace Zevo.Game.Fight.Offers;

/// <summary>Offers a level for every dino of the army, until it meets its first group.</summary>
public sealed class StrongerAdButton()
    : FightOfferButton(new RewardedOffer("RV_Stronger_Dinos", FREE_STRONGER_DINOS_BUTTON_PREF_KEY))
{
    public const string FREE_STRONGER_DINOS_BUTTON_PREF_KEY = "free_stronger_dinos_button_key";

    const int FirstShownLevel = 3;

    public AdConversionToken StrongerAdConversionToken => Offer.Token;

    public bool HasGotStrongerDinosFree => !Offer.HasFreeUse;

    public override void Setup()
    {
        base.Setup();
        TryShow();
    }

    /// <summary>
    /// This is final: only Setup and a refusal show the button, and a refusal is ignored once it is
    /// hidden.
    /// </summary>
    protected override void OnFirstEngagement() => Hide();

    protected override void OnRefused()
    {
        base.OnRefused();
        TryShow();
    }

    protected override void Grant()
    {
        foreach (var fighter in FightManager.instance.playerDinos.Where(fighter => fighter.Exists()))
        {
            var dino = fighter.zevoComponent;
            // A dino of level 4 is set up again at 5 before its stats and its view are renewed.
            dino.Setup(dino.Level + 1);
            fighter.SetupZevoStats(1);
            dino.view.Evolve();
            dino.view.EquipCurrentSkin();
        }

        // Saved after the loop, so that one save holds all the new levels.
        Gameplay.instance.Board.SaveDinosLevels(true);
    }

    void TryShow()
    {
        if (OpenWorldManager.Instance.NonOpenWorldFights || Gameplay.ShownLevel < FirstShownLevel || !Offer.CanBeTaken) return;

        Offer.MarkShown();
        Show();
    }
}
