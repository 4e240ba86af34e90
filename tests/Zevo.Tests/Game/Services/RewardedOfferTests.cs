/*
 * Follows a rewarded offer from the request to its answer, which is free, paid with a ticket, or
 * earned by a video. The first two answer at once; a video answers only after WatchVideo,
 * CloseVideoEarly or a failure. Answers are collected in one list, so a missing, doubled or
 * misdirected answer shows up as a wrong sequence.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services;

public sealed class RewardedOfferTests : IDisposable
{
    readonly TestGame game = new();
    readonly RewardedOffer offer = new("RV_Revive");
    readonly List<bool> outcomes = [];
    readonly SceneObject owner = new("Offer");

    public RewardedOfferTests()
    {
        game.InBareScene();
        owner.SetParent(null);
        // Cleared after the scene has started, so that the tests see only the events their own
        // offers cause.
        game.Analytics.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_offer_takes_its_free_use_then_a_ticket_then_a_video()
    {
        var heal = new RewardedOffer("RV_Health", freeUseKey: "free_heal");
        SkipitsManager.Instance.AddSkipits(1);

        heal.Request(owner, outcomes.Add);
        // The ticket is still there because the free use goes first, and the use is remembered
        // under its key.
        Assert.Equal((1, 1), (Preferences.GetInt("free_heal"), SkipitsManager.Instance.CurrentSkipits));
        heal.Request(owner, outcomes.Add);
        Assert.Equal((0, 0), (SkipitsManager.Instance.CurrentSkipits, heal.Token.ConversionCount));
        heal.Request(owner, outcomes.Add);
        // The third request has opened a video and has no answer yet, so there are still two.
        Assert.Equal([true, true], outcomes);

        game.WatchVideo();
        // Raising the token once more must neither send another conversion event nor call the
        // offer's callback again.
        heal.Token.Raise();
        Assert.Equal([true, true, true], outcomes);
        Assert.Equal([new DesignEvent("ConversionRate_RV:RV_Health", 1)], game.DesignEvents("ConversionRate_RV"));
    }

    [Fact]
    public void A_video_holds_game_time_and_is_reported_step_by_step()
    {
        Assert.Null(ZevoAdsManager.Instance.LastVideoTime);
        offer.Request(owner, outcomes.Add);
        var (before, began) = (Time.Elapsed, Time.UtcNow);
        game.Run(2.5f);
        // Game time stands still during the video while the real clock goes on, so the recorded
        // time must be that of its beginning, 2.5 seconds ago.
        Assert.Equal((before, began), (Time.Elapsed, ZevoAdsManager.Instance.LastVideoTime));

        game.WatchVideo();
        Assert.False(Time.IsHeld);
        // The offer's own event comes first and the click second. The ad steps after them must
        // follow in exactly this order.
        Assert.Equal(
            [new DesignEvent("RV_Revive"), new AdEvent(AdAction.Clicked, AdType.RewardedVideo, "default", "RV_Revive")],
            game.Analytics[..2]);
        Assert.Equal(
            [AdAction.Clicked, AdAction.Show, AdAction.Impression, AdAction.RewardReceived, AdAction.Dismissed],
            game.Analytics.OfType<AdEvent>().Select(ad => ad.Action));
    }

    [Theory]
    [InlineData(Outage.None)]
    [InlineData(Outage.AdDisplay)]
    [InlineData(Outage.AdFill)]
    public void A_video_that_is_closed_or_fails_says_no_once_and_spoils_no_later_one(Outage outage)
    {
        game.Outages = outage;

        // More often than there are units, so each must have been loaded again.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            offer.Request(owner, outcomes.Add);
            if (outage == Outage.None) game.CloseVideoEarly();
            // The steps give a failure time to be answered and the next video time to load before
            // the following attempt.
            game.Step(3);
        }
        game.Outages = Outage.None;
        // A different offer is used at the end, so that a reward credited to the earlier one would
        // show in its conversion count.
        new RewardedOffer("RV_Meat").Request(owner, outcomes.Add);
        game.WatchVideo();

        Assert.Equal([false, false, false, true], outcomes);
        Assert.Equal(0, offer.Token.ConversionCount);
    }

    [Fact]
    public void Requests_during_a_video_neither_double_nor_cancel_its_reward()
    {
        offer.Request(owner, outcomes.Add);
        // The ticket arrives while the video is open. The refused second request must not spend
        // it, so it is still there at the end.
        SkipitsManager.Instance.AddSkipits(1);

        Assert.False(offer.Request(owner, outcomes.Add));
        Assert.Equal(VideoRewardResult.FAILED, ZevoAdsManager.Instance.ShowRewardedVideoAd(["RV_Meat"]));
        game.WatchVideo();

        Assert.Equal([true], outcomes);
        Assert.Equal(1, SkipitsManager.Instance.CurrentSkipits);
    }

    [Fact]
    public void An_owner_that_is_destroyed_during_its_video_is_not_called()
    {
        offer.Request(owner, outcomes.Add);
        // The reward comes after the owner is gone, so the callback has to be dropped even though
        // the video was watched to its end.
        owner.Destroy();
        game.WatchVideo();

        Assert.Empty(outcomes);
    }

    [Fact]
    public void The_debug_grant_needs_a_ready_video_and_counts_towards_the_milestones()
    {
        DebugTerravox.Instance.IgnoreAds = true;
        // Even with ads ignored a video must be loaded, so without fill the first request is
        // refused. The six that follow are granted without one being watched.
        game.Outages = Outage.AdFill;
        offer.Request(owner, outcomes.Add);
        game.Outages = Outage.None;
        for (var video = 0; video < 6; video++) offer.Request(owner, outcomes.Add);

        Assert.Equal([false, true, true, true, true, true, true], outcomes);
        // Each of the six grants sends the same token, and a single other one comes between the
        // fifth and the sixth. The refused request sends none.
        Assert.Equal([.. Enumerable.Repeat("h8tnv2", 5), "n1ke9w", "h8tnv2"], game.AttributionTokens);
    }

    [Fact]
    public void The_price_icons_follow_the_ticket_balance()
    {
        var (video, ticket) = (owner.Child("Video"), owner.Child("Ticket"));
        OfferIcons.Follow(owner.Add(new CanvasGroup()), video, ticket);
        Assert.Equal((true, false), (video.Active, ticket.Active));

        SkipitsManager.Instance.AddSkipits(1);
        Assert.Equal((false, true), (video.Active, ticket.Active));

        // With tickets removed by remote configuration the video icon must return, although the
        // balance is now 2.
        QLRemoteConfig.OverrideDefaultValue(RemoteKeys.RemoveSkipitsAndIAPS, true);
        SkipitsManager.Instance.AddSkipits(1);
        Assert.Equal((true, false), (video.Active, ticket.Active));
    }
}
