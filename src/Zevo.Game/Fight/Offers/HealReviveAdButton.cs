/*
 * Checks the army's hit points every frame and shows the offer while they are low but not gone.
 * The army and its full total are taken once, at the first engagement; until then the total is 0
 * and OnFrame does nothing. Grant heals the living, brings back the dead and sets hasUsedHeal,
 * which keeps the offer away from then on.
 */
namespace Zevo.Game.Fight.Offers;

/// <summary>Offers, once a level, to make a battered army whole again, its dead included.</summary>
public sealed class HealReviveAdButton() : FightOfferButton(new RewardedOffer("RV_Health", FREE_HEAL_REVIVE_BUTTON_PREF_KEY))
{
    public const string FREE_HEAL_REVIVE_BUTTON_PREF_KEY = "free_heal_revive_button_key";

    const int FirstShownLevel = 4;
    const float BatteredShare = 0.35f;

    List<ZevoFighting> currentEngagementZevo = [];
    float maxTotalHP;
    bool hasUsedHeal;

    public AdConversionToken HealReviveConversionToken => Offer.Token;

    public bool HasGotFreeRevive => !Offer.HasFreeUse;

    /// <summary>
    /// Of a total of 1000, 350 left calls for the offer, while 351 does not, and neither does 0,
    /// when the whole army is down.
    /// </summary>
    bool IsNeeded =>
        ZevoFighting.HpOf(currentEngagementZevo) / maxTotalHP is > 0 and <= BatteredShare
        && !hasUsedHeal && !Gameplay.instance.IsFightOver;

    protected override void OnFrame()
    {
        // The test of the total comes first because IsNeeded divides by it.
        if (maxTotalHP <= 0 || !OpenWorldManager.Instance.MergePhaseEnded || Gameplay.ShownLevel < FirstShownLevel) return;

        // The offer can come and go as the army recovers and weakens, and counts as shown only
        // when its slide has ended.
        if (!IsNeeded) Hide();
        else if (!isShowing && Offer.CanBeTaken) Show().OnComplete(Offer.MarkShown);
    }

    protected override void OnFirstEngagement()
    {
        currentEngagementZevo = ZevoFighting.Of(Gameplay.instance.Board.allDinos);
        maxTotalHP = currentEngagementZevo.Sum(dino => dino.maxHp);
    }

    protected override void Grant()
    {
        // The list dates from the first engagement, so some of its dinos may have been destroyed
        // since.
        foreach (var dino in currentEngagementZevo.Where(dino => dino.Exists()))
        {
            // The dead are tested first, as they must also be tied to their enemies again, which
            // Heal does not do.
            if (dino.isDead) Revive(dino);
            else if (dino.currentHp != dino.currentStats.hp) Heal(dino);
        }

        hasUsedHeal = true;
    }

    static void Heal(ZevoFighting dino)
    {
        dino.Heal();
        dino.zevoComponent.view.GrabParticle();
    }

    static void Revive(ZevoFighting dino)
    {
        dino.Revive();
        // With no group being fought there are no enemies to tie the dino to.
        if (OpenWorldManager.Instance.CurrentFightingGroup is not { } group) return;

        var enemies = ZevoFighting.Of(group.AllActiveDinosInGroup).FindAll(enemy => !enemy.isDead);
        // Enemies that already list the dino are skipped, so it is not added twice. The dino
        // itself still gets all the living ones.
        foreach (var enemy in enemies.Where(enemy => !enemy.dinosToKill.Contains(dino)))
        {
            enemy.dinosToKill.Add(dino);
            enemy.BindNewEnemy(dino);
        }

        dino.ResumeFight(enemies);
    }
}
