namespace Zevo.Game.Merge;

// A bought dino is as strong as the weakest of its kind on the board, and costs what that level costs.
public sealed partial class MergeManager
{
    public required EconomyScriptable meleeEconomy, rangeEconomy;
    public required ITemplate<ParticleSystem> buyParticle;

    public ZevoEconomy MeleeLowerZevoEconomy { get; private set; }
    public ZevoEconomy RangeLowerZevoEconomy { get; private set; }
    public int LowerZevoMeleeLevel { get; private set; }
    public int LowerZevoRangeLevel { get; private set; }

    IEnumerable<MergeSlot> FreeSlots => slotsPositions.Where(slot => slot is { currentZevo: null, IsUsable: true });

    public void UpdateEconomyValues()
    {
        (LowerZevoMeleeLevel, MeleeLowerZevoEconomy) = Quote(ZevoType.MELEE, MIN_MELEE_LEVEL);
        (LowerZevoRangeLevel, RangeLowerZevoEconomy) = Quote(ZevoType.RANGE, MIN_RANGE_LEVEL);
        UI.UpdateBuyCostLabel(MeleeLowerZevoEconomy.buyCost, RangeLowerZevoEconomy.buyCost);
    }

    public void CheckForBuyZevoButton()
    {
        UI.EnableBuyButtonMelee(ButtonState(ZevoType.MELEE));
        UI.EnableBuyButtonRange(ZevoRangeLocked ? MergeButtonState.LOCKED : ButtonState(ZevoType.RANGE));
        CheckMergeFeedback();
        UI.RecheckAdButtons(ZevoRangeLocked);
    }

    /// <summary>With <paramref name="reward"/> a ticket or a video has paid for it already.</summary>
    public void OnBuyZevo(int zevoType, bool reward)
    {
        var type = (ZevoType)zevoType;
        if (PickSlot(FreeSlots, type) is { } slot)
        {
            Pay(type, reward);
            BuyOnto(slot, type);
        }
        else if (DinoToRaise(type) is { } weakest)
        {
            Pay(type, reward);
            weakest.mergeableComponent.MergeUp();
            UpdateLastSeenZevoLevel(weakest);
        }
        RefreshOffers();
    }

    void BuyOnto(MergeSlot slot, ZevoType type)
    {
        var dino = Spawn(type, type == ZevoType.MELEE ? LowerZevoMeleeLevel : LowerZevoRangeLevel, isGolden: false, slot, Object);
        allDinos.Add(dino);
        SpawnPuffParticle(buyParticle, dino.Object.Position);
        RestoreLabelSize(dino);
    }

    void Pay(ZevoType type, bool reward)
    {
        Haptics.Play(Impact.Medium);
        if (!reward) CoinsManager.Instance.AddCoins(-BuyCost(type));
    }

    void RefreshOffers()
    {
        if (Gameplay.ExtraZevoUpdatedPriceConfigEnabled || Gameplay.ExtraDinosAlwaysEnabled) UpdateEconomyValues();
        CheckForBuyZevoButton();
    }

    MergeButtonState ButtonState(ZevoType type) =>
        !FreeSlots.Any() && DinoToRaise(type) is null ? MergeButtonState.NOT_ENOUGH_SPACE
        : CoinsManager.Instance.CurrentCoins >= BuyCost(type) ? MergeButtonState.AVAILABLE
        : ZevoAdsManager.Instance.IsVideoRewardAvailable ? MergeButtonState.SHOW_REWARD_AD
        : MergeButtonState.NOT_ENOUGH_MONEY;

    /// <summary>The dino that a purchase makes one level stronger when the board is full.</summary>
    Zevo? DinoToRaise(ZevoType type) => Gameplay.ExtraDinosAlwaysEnabled ? Weakest(SeatedDinos, type) : null;

    // With none of its kind on the board, the minimum is both the level and the row: the first flier is priced one level up.
    (int Level, ZevoEconomy Prices) Quote(ZevoType type, int minimum) =>
        allDinos.Where(dino => dino.type == type).MinBy(dino => dino.Level) is { } lowest
            ? (lowest.Level, PricesOf(lowest))
            : (Math.Max(minimum, 1), EconomyOf(type).ZevoEconomies[minimum]);

    int BuyCost(ZevoType type) => (type == ZevoType.MELEE ? MeleeLowerZevoEconomy : RangeLowerZevoEconomy).buyCost;

    ZevoEconomy PricesOf(Zevo dino) => EconomyOf(dino.type).ForLevel(dino.Level);

    EconomyScriptable EconomyOf(ZevoType type) => type == ZevoType.MELEE ? meleeEconomy : rangeEconomy;
}
