/*
 * Turns standing in a slot into payments, each taken from the wallet, saved, and sent off as a
 * flying coin. OnFrame runs the wait between payments, Pay settles the debt at once, and Land
 * shows it when the coin arrives; the coin that leaves nothing owed unlocks the building. Slots
 * with UnlockByRV take no payments but offer a video through the popup, which ends in the same
 * UnlockBuilding. Setup has to come first, since it loads the debt and sets the owner that OnFrame
 * waits for.
 */
using System.Globalization;

namespace Zevo.Game.OpenWorld.City;

/// <summary>Takes a building's price, faster and faster, while the player stands in it; or offers it for a video.</summary>
public sealed class OpenWorldMapBuildingBuySlot : Component
{
    public const string coinLabelFormatText = "{0}/{1}";

    const int LargestPayment = 60;
    const float FirstWait = 0.9f, WaitSavedPerPayment = 0.06f, ShortestWait = 0.1f;
    const float FlightSeconds = 0.5f, FlightHeight = 1;

    readonly RewardedOffer offer = new("RV_City_Extra_Building");

    public bool UnlockByRV;
    public int TotalPriceToPayInGems = 1000, TotalPriceToPay = 1000;

    /// <summary>What is still owed.</summary>
    public int PriceToPay = 1000;

    /// <summary>Also the key that the remaining price is saved under.</summary>
    public required string buildingName;

    public required ITemplate<SceneObject> coinParticle, gemParticle;
    public required ITemplate<ParticleSystem> coinVFX, gemVFX;
    public required Label coinLabel;
    public required SceneObject coinsView, adsView, adIcon, skipItsIcon;
    public required OpenWorldMapAdConfirmPopup confirmAdPopup;
    public float StartingTicksToPay = 0.4f;

    bool isOn;
    float ticksToPay, payedTimes;
    OpenWorldMapBuilding? building;

    public event Action<float>? OnProgressUpdate;

    public event Action? OnBuildingCompleted;

    public string GemsBuildingName => buildingName + "Gems";

    public float CurrentBuildingProgress => ProgressAt(PriceToPay);

    int Total => CityCurrency.Pick(TotalPriceToPay, TotalPriceToPayInGems);

    /// <summary>
    /// Coins and gems keep separate debts, so flipping the currency switch does not mix the two.
    /// </summary>
    string PriceKey => CityCurrency.Pick(buildingName, GemsBuildingName);

    public void Setup(OpenWorldMapBuilding owner)
    {
        building = owner;
        // With nothing saved the whole price is owed. The clamp covers a total that has since
        // become smaller: a saved 1200 counts as 1000 when the total is 1000.
        PriceToPay = Math.Clamp(Preferences.GetInt(PriceKey, Total), 0, Total);
        ShowPaid(PriceToPay);
        if (PriceToPay == 0) owner.Buy(animate: false);

        (coinsView.Active, adsView.Active) = (!UnlockByRV, UnlockByRV);
        OfferIcons.Follow(this, adIcon, skipItsIcon);
        confirmAdPopup.OnTap += () => offer.Request(this, UnlockBuilding);
    }

    public void UnlockBuilding(bool success)
    {
        if (!success) return;

        // Cleared before the event, so listeners that read CurrentBuildingProgress already see 1.
        Owe(0);
        building?.Buy(animate: true);
        OnProgressUpdate?.Invoke(1);
    }

    protected override void OnContactEnter(Collider other) => Switch(on: true);

    protected override void OnContactExit(Collider other) => Switch(on: false);

    protected override void OnFrame()
    {
        if (UnlockByRV || building is null || !isOn) return;

        if (ticksToPay > 0) ticksToPay -= Time.Delta;
        else if (PriceToPay > 0 && CityCurrency.Wallet.Balance > 0) Pay(building.placeholderBuildingProgressBar.Object.Position);
    }

    void Switch(bool on)
    {
        // A repeated contact would otherwise restart the wait and lose the speed gained so far.
        if (isOn == on) return;

        (isOn, ticksToPay, payedTimes) = (on, FirstWait, 0);
        if (UnlockByRV) confirmAdPopup.Object.Active = on;
    }

    void Pay(Vector3 target)
    {
        // With the default 0.4 the waits run 0.4, 0.34, 0.28, 0.22, 0.16 and then stay at 0.1.
        ticksToPay = Math.Max(StartingTicksToPay - WaitSavedPerPayment * payedTimes++, ShortestWait);
        // Takes no more than is owed or owned: owing 130 with 100 in the wallet pays 60, then 40,
        // and leaves 30 owed.
        var payment = Math.Min(LargestPayment, Math.Min(PriceToPay, CityCurrency.Wallet.Balance));
        var remaining = PriceToPay - payment;
        CityCurrency.Wallet.Add(-payment);

        // Saved before the coin lands: leaving in mid-flight must not lose the payment.
        Owe(remaining);

        var coin = CityCurrency.Pick(coinParticle, gemParticle).Instantiate(Object.Position, Quaternion.Identity);
        coin.RotateTo(Dice.Cosmetic.InBall() * 360, FlightSeconds);
        // The coin carries its own remaining sum, because waits can be shorter than the flight and
        // PriceToPay may have dropped again before it lands.
        coin.JumpTo(target, FlightHeight, FlightSeconds).Ease(Ease.OutSine).OnComplete(() => Land(coin, remaining));
    }

    void Land(SceneObject coin, int remaining)
    {
        CityCurrency.Pick(coinVFX, gemVFX).PlayAt(coin.Position);
        coin.Destroy();
        ShowPaid(remaining);
        if (remaining > 0)
        {
            OnProgressUpdate?.Invoke(ProgressAt(remaining));
            return;
        }

        UnlockBuilding(success: true);
        OnBuildingCompleted?.Invoke();
    }

    void Owe(int remaining) => Preferences.SetInt(PriceKey, PriceToPay = remaining);

    /// <summary>
    /// The cast prevents whole-number division: 250 owed of 1000 gives 0.75.
    /// </summary>
    float ProgressAt(int remaining) => 1 - (float)remaining / Total;

    void ShowPaid(int remaining) =>
        coinLabel.Text = string.Format(CultureInfo.InvariantCulture, coinLabelFormatText, Total - remaining, Total);
}
