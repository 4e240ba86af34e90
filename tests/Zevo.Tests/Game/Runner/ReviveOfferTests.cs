/*
 * Plays the revive offer after a fall once for each possible answer: a ticket, a watched video, a
 * video that is not available, and a refusal. Tickets and outages are set before the track starts;
 * the result is read from the run, the ticket count, the reported events and the popup.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Runner;

public class ReviveOfferTests
{
    [Theory]
    [InlineData("ticket", true, new float[0])]
    [InlineData("video", true, new[] { 1f })]
    [InlineData("no video", false, new[] { 0f, 0f })]
    [InlineData("no thanks", false, new[] { 0f })]
    public void ALostRunComesBackForATicketOrAWholeVideo(string answer, bool revives, float[] conversions)
    {
        using var game = new TestGame { Outages = answer == "no video" ? Outage.AdFill : Outage.None };
        Preferences.SetInt(SkipitsManager.Key, answer == "ticket" ? 2 : 0);
        game.OnEmptyTrack().Run(2);
        game.Player.CurrentZevo.Fall();
        game.RunUntil(() => game.Shows("Revive?"));
        Assert.False(game.CanClick("No thanks"));

        // The refusal cannot be clicked at first, so the test waits for it before answering.
        game.Run(3);
        game.Click(answer == "no thanks" ? "No thanks" : "Revive");
        if (answer == "video") game.WatchVideo();
        game.Run(2);

        Assert.Equal(revives, game.Player.IsOnTheRun);
        Assert.Equal(answer == "ticket" ? 1 : 0, SkipitsManager.Instance.CurrentSkipits);
        Assert.Equal(conversions, game.DesignEvents("ConversionRate_RV:RV_Revive_In_Track").Select(e => e.Value));
        if (!revives) Assert.IsType<LosePopup>(UIService.Instance.CurrentActivePopup);
    }
}
