/*
 * Seats the arriving crowd and settles what becomes of dinos that find no slot. PlaceCrowd hands
 * out free slots first, and as the crowd comes highest level first, the strongest get them. A
 * surplus golden dino takes the place of the weakest seated one; the others go through
 * PlaceSurplus. A merge waits for the walk to end, so MergeOnArrival checks the partner again and
 * sells the newcomer if it is gone.
 */
namespace Zevo.Game.Merge;

// The crowd never waits for room: a dino that finds no slot merges, replaces a weaker one or is sold.
public sealed partial class MergeManager
{
    const float GrowSeconds = 0.5f;
    const float SaleEffectHeight = 2;

    public required ITemplate<ParticleSystem> zevoAutoSellVFXPrefab;
    public required ITemplate<AutoSellMergeCoins> autoSellMergeCoinsPrefab;

    public void SpawnCoinsFromZevo(Vector3 position, int coins)
    {
        var label = autoSellMergeCoinsPrefab.Instantiate(UI.Object);
        label.Object.Position = Camera.Main!.WorldToScreen(position).XY.OnScreen;
        label.Setup(coins);
    }

    void PlaceCrowd(IEnumerable<Zevo> crowd)
    {
        // The golden slot is kept out because the offer is spawned into it later.
        var free = FreeSlots.Where(slot => slot != goldenSlot).ToList();
        HashSet<MergeSlot> handled = [];
        foreach (var dino in crowd)
        {
            if (PickSlot(free, dino.type) is { } slot)
            {
                free.Remove(slot);
                Place(dino, slot);
            }
            else if (dino.isGolden) PlaceSurplusGolden(dino);
            else PlaceSurplus(dino, handled);
        }
    }

    void PlaceSurplusGolden(Zevo dino)
    {
        // A melee dino gives way before a range one does, and its level is not compared with the
        // newcomer's.
        if ((Weakest(SeatedDinos, ZevoType.MELEE) ?? Weakest(SeatedDinos, ZevoType.RANGE)) is { } weakest) Replace(weakest, dino);
        else SellSurplus(dino);
    }

    /// <summary>Each slot takes in at most one surplus dino, and is <paramref name="handled"/> from then on.</summary>
    void PlaceSurplus(Zevo dino, HashSet<MergeSlot> handled)
    {
        var kin = SeatedDinos.Where(other => other.type == dino.type && IsOpen(other.mergeableComponent.slot!)).ToList();
        // With open kin of levels 4 and 2, a level 4 walks over to merge with its equal, a level 5
        // replaces the 2 if the config allows it, and a level 1 is sold.
        if (kin.Find(other => other.Level == dino.Level) is { } partner)
        {
            var slot = partner.mergeableComponent.slot!;
            handled.Add(slot);
            dino.GoTo(slot.Object);
            UpdateService.Later(ArrivalSeconds, () => MergeOnArrival(dino, partner));
        }
        else if (Gameplay.ReplaceLowerDinosConfigEnabled
            && kin.MinBy(other => other.Level) is { } weakest && weakest.Level < dino.Level)
        {
            // Marked as handled, so that a later surplus dino can neither merge with the newcomer
            // nor oust it.
            handled.Add(weakest.mergeableComponent.slot!);
            Replace(weakest, dino);
            dino.view.Merge();
        }
        else SellSurplus(dino);

        bool IsOpen(MergeSlot slot) => slot.IsUsable && !handled.Contains(slot);
    }

    // While the newcomer walked, its partner may have been replaced, sold or merged.
    void MergeOnArrival(Zevo dino, Zevo partner)
    {
        if (!dino.IsAlive) return;

        if (allDinos.Contains(partner) && partner.mergeableComponent.CanMerge(dino.mergeableComponent))
        {
            partner.mergeableComponent.Merge(dino.mergeableComponent);
            UpdateLastSeenZevoLevel(partner);
            return;
        }
        SellSurplus(dino);
        // This sale adds coins after Setup's own check, so the button is checked once more.
        CheckForBuyZevoButton();
    }

    void Replace(Zevo leaving, Zevo newcomer)
    {
        // Read before Dismiss, while the leaving dino is still sure to hold its slot.
        var slot = leaving.mergeableComponent.slot!;
        Dismiss(leaving);
        Place(newcomer, slot);
    }

    void Place(Zevo dino, MergeSlot slot)
    {
        dino.GoTo(slot.Object, dino.mergeableComponent.FacePlayer);
        dino.mergeableComponent.SetupMergeSlot(slot);
        dino.view.ActiveLevelLabel(true);
        dino.Object.ScaleTo(ZEVO_SCALE, GrowSeconds);
        ShowOnBoard(dino);
        Enlist(dino);
    }

    void SellSurplus(Zevo dino)
    {
        var coins = PricesOf(dino).sellCost;
        SpawnCoinsFromZevo(dino.Object.Position, coins);
        CoinsManager.Instance.AddCoins(coins);
        SpawnPuffParticle(zevoAutoSellVFXPrefab, dino.Object.Position + Vector3.Up * SaleEffectHeight);
        dino.Object.Destroy();
        if (!Gameplay.ReplaceLowerDinosConfigEnabled) UI.TurnOnFullZevoMessage();
    }
}
