/*
 * Makes a cell for each hat and handles the taps that the cells pass on. An owned hat is worn at
 * once, while one that a video can unlock goes through the offer first. Cells do not follow
 * changes themselves, so each path ends in RefreshCells.
 */
namespace Zevo.Game.Meta.Hats;

// The cells, and what a tap on one does.
public sealed partial class SkinsUI
{
    readonly RewardedOffer offer = new("RV_unlock_skin");

    public AdConversionToken SkinUnlockedConversionToken => offer.Token;

    public bool ConversionShown { get => offer.Token.WasShown; set => offer.Token.WasShown = value; }

    void BuildCells()
    {
        foreach (var hat in SkinsManager.Instance.allHatSkins)
        {
            var cell = skinItemPrefab.Instantiate(content);
            cell.Setup(hat);
            cell.OnSkinTap += OnSkinSelected;
            allSkinItems.Add(cell);
        }

        // Held in locals so that unsubscribing reaches the same objects that were subscribed to.
        var (coins, skipits) = (CoinsManager.Instance, SkipitsManager.Instance);
        WhileAlive(() => coins.OnCoinsUpdate += RefreshCells, () => coins.OnCoinsUpdate -= RefreshCells);
        WhileAlive(() => skipits.OnSkipitsUpdated += RefreshCells, () => skipits.OnSkipitsUpdated -= RefreshCells);
    }

    void RefreshCells()
    {
        if (Object.Active) allSkinItems.ForEach(cell => cell.UpdateView());
    }

    void OnSkinSelected(SkinDefinition hat)
    {
        // Ownership is read afresh, as the cell's state dates from its last update.
        if (SkinsManager.HasSkin(hat)) Wear(hat);
        else if (hat.UnlockedByVideoReward) Unlock(hat);
        RefreshCells();
    }

    void Unlock(SkinDefinition skinToUnlock)
    {
        offer.MarkShown();
        offer.RequestHat(this, skinToUnlock, isPaid =>
        {
            if (isPaid)
            {
                SkinsManager.UnlockSkin(skinToUnlock);
                Wear(skinToUnlock);
            }

            // The answer may come after OnSkinSelected has already refreshed the cells.
            RefreshCells();
        });
    }

    void Wear(SkinDefinition hat)
    {
        SkinsManager.Instance.EquipSkin(hat);
        DressPreview();
        // Completing the running punch restores the scale, so quick taps do not add up.
        zevo.view.Object.KillTweens(complete: true);
        zevo.view.Object.PunchScale(new Vector3(0.12f), 0.4f);
    }
}
