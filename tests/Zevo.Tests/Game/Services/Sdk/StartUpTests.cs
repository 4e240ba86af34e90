using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services.Sdk;

public sealed class StartUpTests
{
    [Fact]
    public void Every_module_is_up_well_within_a_second_and_early_events_arrive_in_order()
    {
        using var game = new TestGame();
        // One step brings the modules to life without finishing them, so the events below have to
        // wait in a queue.
        game.Step();
        QLAnalytics.NewDesignEvent("Early:1");
        QLAnalytics.NewDesignEventOnce("Early:2");
        // The repeat must be dropped: the list below expects Early:2 a single time.
        QLAnalytics.NewDesignEventOnce("Early:2");
        game.RunUntil(() => QuillonSDK.IsInitialized, atMostSeconds: 0.5f);
        game.InBareScene();
        // A second call must start nothing again, or there would be more InitialisationStart
        // events than modules.
        QLMain.Instance.Initialize();

        var modules = Stage.Current.All<IQLModule>();
        Assert.All(modules, module => Assert.True(module.IsInitialized(), module.ModuleName));
        Assert.Equal(modules.Count, game.DesignEvents("InitialisationStart").Count);
        Assert.Equal(["Early:1", "Early:2"], game.DesignEvents("Early").Select(sent => sent.Id));
        Assert.All(
            [DesktopServices.DesignAnalyticsFile, DesktopServices.AudienceAnalyticsFile, LocalBackEnd.TrackingFile],
            file => Assert.Contains("Early:2", game.Host.Files.Read(file)));
        Assert.Equal((false, false), (Preferences.Has("hasGdprConsent"), Preferences.Has("ConsentAnswer")));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(Outage.Internet)]
    [InlineData(Outage.Mediation)]
    [InlineData(Outage.Bidding)]
    [InlineData(Outage.Analytics | Outage.Attribution)]
    public void A_failing_service_fails_the_sdk_but_does_not_keep_the_player_from_the_level(Outage outage)
    {
        // Getting through InBareScene is itself the proof that the failure does not hold the
        // player up.
        using var game = new TestGame { Outages = outage }.InBareScene();

        Assert.False(QuillonSDK.IsInitialized);
        // Losing the mediation is the one case here that costs the videos; the others fail the SDK
        // and still leave an ad ready.
        Assert.Equal(outage != Outage.Mediation, ZevoAdsManager.Instance.IsVideoRewardAvailable);
    }

    [Fact]
    public void Sessions_and_days_are_counted_and_an_unreadable_date_is_today()
    {
        using var game = new TestGame();
        Assert.Equal((true, 1, 0, 0), Start(daysLater: 0));
        // Parts of a day are dropped: 3.5 days count as 3, the total of 4.6 as 4, and the last 1.1
        // as 1.
        Assert.Equal((false, 2, 3, 3), Start(daysLater: 3.5));
        Assert.Equal((false, 3, 4, 1), Start(daysLater: 1.1));

        // With neither date readable both day counts fall to 0, although two more days pass, while
        // the session number goes on to 4.
        Preferences.SetString("dateFirstCo", "the day before");
        Preferences.SetString("dateLastCo", "");
        Assert.Equal((false, 4, 0, 0), Start(daysLater: 2));

        (bool, int, int, int) Start(double daysLater)
        {
            // The clock moves before the restart, because the days are worked out during the
            // start.
            game.Clock.Advance(TimeSpan.FromDays(daysLater));
            game.Restart();
            game.Step(2);
            return (QuillonSDK.IsFirstConnection, QuillonSDK.CurrentSessionNumber,
                QuillonSDK.DaysSinceFirstCo, QuillonSDK.DaysSinceLastCo);
        }
    }

    [Fact]
    public void A_child_that_finishes_after_its_watchdog_is_counted_once()
    {
        using var game = new TestGame();
        var slow = game.World.Publish<IAudienceAnalytics>(new SilentAnalytics());
        game.World.Publish<IDesignAnalytics>(new SilentAnalytics());
        game.Step();
        // Started without a watchdog and never answered, this child stays outstanding, which is
        // the 1 expected below.
        QLDesignAnalytics.Instance.InitWithoutTimer();

        // Long enough for the audience module's watchdog to give up on it and count it as done.
        game.Run(4);
        Assert.Equal(1, QLAnalyticsManager.Instance.ChildrenToInitialize);
        ((SilentAnalytics)slow).Answer(true);

        // The late answer still initializes the module, but counting it a second time would take
        // the counter to 0.
        Assert.True(QLAudienceAnalytics.Instance.IsInitialized());
        Assert.Equal(1, QLAnalyticsManager.Instance.ChildrenToInitialize);
    }

    [Fact]
    public void A_module_that_is_switched_off_neither_delays_nor_fails_the_rest()
    {
        using var game = new TestGame();
        // Off can be given as false or as the number 0; the two modules here cover both.
        game.SetRemote("QLDesignAnalytics", false);
        game.SetRemote("QLHeaderBidding", 0);
        game.InBareScene();

        Assert.True(QuillonSDK.IsInitialized);
        Assert.True(ZevoAdsManager.Instance.IsVideoRewardAvailable);
        Assert.Empty(((StandInAds)game.World.Require<IAdMediation>()).ExtraParameters);
        Assert.Empty(game.Analytics);
        // Events for a module that is off must not pile up in its queue.
        Assert.Empty(QLDesignAnalytics.Instance.PoolEvents);
    }

    [Fact]
    public void A_missing_module_is_created_and_a_second_copy_is_destroyed()
    {
        using var rig = new Rig();
        // Nothing has placed the module yet, so asking for the instance creates it.
        var root = QLMain.Instance;
        var copy = Stage.Current.SceneRoot.Child("Copy").Add(new QLMain());
        // Read before any step has run, when progress must already be a number and not NaN or
        // infinite.
        Assert.True(float.IsFinite(root.Progress));
        rig.Step(2);

        Assert.Equal(("Persistent/QLMain", false), (root.Object.Path, copy.IsAlive));
        // A copy that had got as far as starting would have counted a second session.
        Assert.Equal(1, Preferences.GetInt("CurrentSessionNumber"));
    }

    /// <summary>
    /// Holds back the initialization callback, so a test decides when, or whether, the service
    /// answers.
    /// </summary>
    sealed class SilentAnalytics : IDesignAnalytics, IAudienceAnalytics
    {
        public Action<bool> Answer { get; private set; } = _ => { };

        public void Initialize(Action<bool> onInitialized) => Answer = onInitialized;

        public void Send(AnalyticsEvent sent) { }

        public void SetCustomDimension01(string dimension) { }
    }
}
