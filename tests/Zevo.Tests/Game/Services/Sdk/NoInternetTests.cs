/*
 * Takes the no-internet popup through an outage, a failed retry and a successful one. With the
 * remote switch off, the test ends once it has seen that no popup came.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services.Sdk;

public sealed class NoInternetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_offline_pauses_the_game_until_a_retry_succeeds_if_the_switch_is_on(bool isOn)
    {
        using var game = new TestGame();
        game.SetRemote("QLNoInternetPopup", isOn);
        // Not a number, so the check has to run on a usable delay all the same.
        game.SetRemote("CheckInternetDelayWhenConnected", "soon");
        game.InBareScene();
        var popup = QLMain.Instance.NoInternetPopup!;
        game.Stepped += popup.OnUpdate;
        // Any value but 1 shows that closing the popup restores the earlier speed rather than
        // resetting it.
        Time.Scale = 3;
        popup.TapCheck();

        game.Run(11);
        Assert.Equal(3, Time.Scale);
        game.Outages = Outage.Internet;
        game.Run(8);
        Assert.False(game.Shows("No internet"));
        game.Run(2);
        // With the switch off the outage goes unnoticed, and the SDK still reports a connection.
        Assert.Equal((isOn, !isOn), (game.Shows("No internet"), QuillonSDK.IsConnectedToInternet));
        if (!isOn) return;

        game.Click("Try again");
        game.Step(2);
        Assert.Equal(0, Time.Scale);

        game.Outages = Outage.None;
        game.Click("Try again");
        game.Step(2);
        Assert.Equal((3f, false), (Time.Scale, game.Shows("No internet")));
        Assert.Equal(
            ["NoInternetPopupDisplayed", "NoInternetPopupDisabledManually: True"],
            game.DesignEvents("NoInternet").Select(sent => sent.Id));
    }
}
