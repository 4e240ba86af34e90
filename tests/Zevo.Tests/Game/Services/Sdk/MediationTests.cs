using Zevo.Content.Services;
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services.Sdk;

public sealed class MediationTests : IDisposable
{
    static readonly RewardedUnits Units = ServiceTables.Sdk.RewardedUnits;

    readonly TestGame game = new();

    StandInAds Ads => (StandInAds)game.World.Require<IAdMediation>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays()
    {
        // Three failed attempts give the gaps 2 and 4. The outage then ends, and the fourth
        // attempt, 8 seconds later, succeeds. Rounding hides the length of a frame.
        List<double> attempts = [];
        game.Outages = Outage.AdFill;
        Ads.Reported += report =>
        {
            if (report.Ad.AdUnitIdentifier == Units.Default) attempts.Add(Time.Elapsed);
        };
        game.RunUntil(() => attempts.Count == 3);
        game.Outages = Outage.None;
        game.RunUntil(() => QLMediation.IsRewardedReady);

        Assert.Equal([2, 4, 8], attempts.Zip(attempts.Skip(1), (before, after) => Math.Round(after - before)));
    }

    [Theory]
    [InlineData(Outage.None, "bid_ad_response")]
    [InlineData(Outage.Bidding, "bid_ad_error")]
    public void The_default_unit_loads_with_the_outcome_of_its_bid(Outage outage, string parameter)
    {
        game.Outages = outage;
        game.RunUntil(() => Ads.IsReady(Units.Default), atMostSeconds: 1);

        // Comparing the whole key list also rules out the other outcome's parameter and any other
        // unit.
        Assert.Equal([(Units.Default, parameter)], Ads.ExtraParameters.Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_high_value_unit_is_shown_only_while_its_switch_is_on(bool isOn)
    {
        List<string> shown = [];
        game.SetRemote(RemoteKeys.HVAEnabled, isOn);
        game.InBareScene();
        QLMediation.Callbacks.OnRewardedAdClosed += ad => shown.Add(ad.AdUnitIdentifier);

        ZevoAdsManager.Instance.ShowRewardedVideoAd(["RV_Skin", "Crown"]);
        // The list is filled by the close callback, so the video must be closed before the unit
        // can be checked.
        game.CloseVideoEarly();

        Assert.Equal([isOn ? Units.HighValue : Units.Default], shown);
        Assert.Single(game.DesignEvents("RV_Skin:Crown"));
    }

    [Fact]
    public void A_request_falls_back_on_a_ready_unit_and_one_that_cannot_be_met_is_refused()
    {
        List<string> outcomes = [];
        game.InBareScene();

        // The unknown unit falls back on a ready one and its video starts. The second request
        // comes while that video is up and is refused at once, so its answer is listed before the
        // first.
        QLMediation.ShowRewardedWithId("no such unit", rewarded => outcomes.Add($"first {rewarded}"), "default");
        QLMediation.ShowRewardedWithId(Units.HighValue, rewarded => outcomes.Add($"second {rewarded}"), "default");
        game.Run(VideoCard.Seconds + 0.5f);
        game.Outages = Outage.AdFill;
        QLMediation.ShowRewardedWithId(Units.Default, rewarded => outcomes.Add($"third {rewarded}"), "default");

        Assert.Equal(["second False", "first True", "third False"], outcomes);
        Assert.Single(game.DesignEvents("RewardedNoAddefault:NoAdReady"));
    }

    [Fact]
    public void A_slate_device_takes_its_own_unit()
    {
        // Both are published before the first step, so that start-up sees them. The id has spaces
        // around it here and none in the lookup, so it must be trimmed on the way.
        game.World.Publish<IDevice>(new DesktopDevice { Model = "Big Slate 10" });
        game.World.Publish(ServiceTables.Sdk.Mediator with { SlateOS = new(Rewarded: " 00000000000000aa ") });
        game.RunUntil(() => Ads.IsReady("00000000000000aa"), atMostSeconds: 1);

        Assert.False(Ads.IsReady(Units.Default));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    public void Load_diagnostics_are_sent_only_on_request(int requested, int events)
    {
        game.SetRemote("SendMediatorLoadingEvents", requested);
        game.InBareScene();

        Assert.Equal(events, game.DesignEvents("MediatorLoad").Count);
    }
}
