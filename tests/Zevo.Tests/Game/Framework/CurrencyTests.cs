/*
 * Checks how coins, gems and tickets are added up, saved and shown on their counters. Balances
 * live in the preferences and are changed through each currency's manager, while a counter is a
 * scene object that follows its manager. The tests work in a bare scene without a level, and Show
 * hangs a counter on a canvas there. Where saving matters, the game is restarted before the
 * preferences are read.
 */
using Zevo.Content.Framework;

namespace Zevo.Tests.Game.Framework;

public sealed class CurrencyTests : IDisposable
{
    readonly TestGame game = new TestGame().InBareScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Amounts are cut towards zero: 2.9 adds 2, -1.5 takes 1 and -0.99 takes nothing. The sum has
    /// to be made in integers, as a float can't hold 16,777,217. Sums beyond the range of int stop
    /// at its ends, and NaN or infinity leaves the balance alone.
    /// </summary>
    [Theory]
    [InlineData(10, 2.9f, 12)]
    [InlineData(0, -1.5f, -1)]
    [InlineData(7, -0.99f, 7)]
    [InlineData(16_777_217, 2, 16_777_219)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(-5, -1e20f, int.MinValue)]
    [InlineData(7, float.NaN, 7)]
    [InlineData(7, float.PositiveInfinity, 7)]
    public void Whole_units_are_added_saved_and_announced(int balance, float amount, int expected)
    {
        (string Key, ICurrency Currency)[] all =
            [("coins", CoinsManager.Instance), ("gems", GemsManager.Instance), ("SkipitsCurrency", SkipitsManager.Instance)];
        var announcements = 0;
        foreach (var (key, currency) in all)
        {
            // The balance is stored after the managers have been fetched, so Add has to start from
            // the stored number.
            Preferences.SetInt(key, balance);
            currency.Changed += () => announcements++;
            currency.Add(amount);
        }

        game.Restart();
        Assert.All(all, each => Assert.Equal(expected, Preferences.GetInt(each.Key)));
        // A finite amount is announced even if it changes nothing, as -0.99 does. There is one
        // announcement for each of the three currencies.
        Assert.Equal(float.IsFinite(amount) ? 3 : 0, announcements);
    }

    [Fact]
    public void A_counter_counts_on_from_what_it_shows_and_never_steps_back()
    {
        Show(Counters.Coins(out var counter));
        List<int> shown = [];
        game.Stepped += () => shown.Add(int.Parse(counter.label.Text));

        // The second 1000 arrives after 0.25 seconds, while the counter is still on its way to the
        // first, and must not make it start over.
        foreach (var (amount, seconds) in ((int, float)[])[(1000, 0.25f), (1000, 0.6f), (1, 0.6f)])
        {
            CoinsManager.Instance.AddCoins(amount);
            game.Run(seconds);
        }

        // At sixty steps a second, index 14 is the last step before the second payment, with the
        // count about halfway to 1000.
        Assert.InRange(shown[14], 450, 550);
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(2001, shown[^1]);
    }

    [Fact]
    public void The_ticket_counter_appears_with_the_first_ticket_and_stays_when_it_is_spent()
    {
        Show(Counters.Tickets(out var counter));
        Assert.False(counter.Object.Active);

        SkipitsManager.Instance.AddSkipits(1);
        Assert.Equal((true, "1", true), (counter.Object.Active, counter.label.Text, SkipitsManager.Instance.CanUseSkipits));

        // Spending the last ticket leaves a visible 0, although a counter that never had a ticket
        // is hidden.
        SkipitsManager.Instance.AddSkipits(-1);
        Assert.Equal((true, "0", false), (counter.Object.Active, counter.label.Text, SkipitsManager.Instance.CanUseSkipits));
    }

    [Fact]
    public void The_remote_switch_takes_tickets_out_of_the_game()
    {
        Show(Counters.Tickets(out var counter));
        // The switch is thrown when the counter already exists, so adding tickets must respect it
        // at that moment.
        QLRemoteConfig.OverrideDefaultValue(RemoteKeys.RemoveSkipitsAndIAPS, true);
        SkipitsManager.Instance.AddSkipits(3);

        Assert.Equal((false, false), (SkipitsManager.Instance.CanUseSkipits, counter.Object.Active));
    }

    [Fact]
    public void Flying_coins_land_on_the_counter_and_pay_nothing()
    {
        var screen = Show(Counters.Coins(out var counter).Anchored(Anchor.TopRight));
        Counters.FlyingCoin.Fly(5, screen, counter);
        List<float> misses = [];
        foreach (var coin in screen.AllInChildren<CoinParticle>())
        {
            // The miss is measured on landing, because the coins are gone from the screen by the
            // end.
            coin.OnCoinReach += landed => misses.Add(Vector3.Distance(landed.Object.Position, counter.Icon.Object.Position));
        }

        game.Run(1.5f);

        // Five coins land with one haptic each, yet the balance stays 0: the flight is only for
        // show.
        Assert.Equal((5, 5, 0), (misses.Count, game.Services.Haptics.Played.Count, CoinsManager.Instance.CurrentCoins));
        Assert.InRange(misses.Max(), 0, 100);
        Assert.Empty(screen.AllInChildren<CoinParticle>());
    }

    /// <summary>
    /// For "quit" neither branch below applies, so the restart alone ends the popup. The ticket
    /// must be saved once in each case, and not a second time by the button and the closing
    /// together.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("destroyed")]
    [InlineData("quit")]
    public void The_first_ticket_is_given_once_however_its_popup_ends(string ending)
    {
        var popup = UIService.Instance.OpenPopup(FrameworkPopups.FirstTicket);
        game.Run(0.5f);

        if (ending == "button") game.Click(popup.continueButton);
        if (ending == "destroyed") popup.Object.Destroy();
        game.Run(0.5f);
        game.Restart();

        Assert.Equal(1, Preferences.GetInt("SkipitsCurrency"));
    }

    SceneObject Show(SceneObject counter)
    {
        // The step lets the counter start up before a test reads it.
        var screen = Stage.Current.SceneRoot.Child(Ui.Element("Hud", counter).AsCanvas(SortingOrders.Counters));
        game.Step();
        return screen;
    }
}
