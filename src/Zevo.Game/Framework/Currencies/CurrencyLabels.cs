namespace Zevo.Game.Framework.Currencies;

/// <summary>The coin counter. Once disabled it follows no more, so hide it with <see cref="CurrencyLabel.Show"/>.</summary>
public sealed class CoinsLabel : CurrencyLabel
{
    public required Image coinImage;

    public override Image Icon => coinImage;

    protected override ICurrency Currency => CoinsManager.Instance;

    protected override void OnDisable() => StopFollowing();
}

/// <summary>The gem counter. Once disabled it follows no more, so hide it with <see cref="CurrencyLabel.Show"/>.</summary>
public sealed class GemsLabel : CurrencyLabel
{
    public required Image gemImage;

    public override Image Icon => gemImage;

    protected override ICurrency Currency => GemsManager.Instance;

    protected override void OnDisable() => StopFollowing();
}

/// <summary>The skip ticket counter, which keeps out of sight until the player has held a ticket.</summary>
public sealed class SkipitsLabel : CurrencyLabel
{
    public required Image skipitsIcon;

    public override Image Icon => skipitsIcon;

    protected override ICurrency Currency => SkipitsManager.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        Object.Active = SkipitsManager.Instance.CanUseSkipits;
    }

    protected override void OnBalanceChanged()
    {
        base.OnBalanceChanged();
        Object.Active = SkipitsManager.Instance.SkipitsEnabled;
    }
}
