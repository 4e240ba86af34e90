using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;
using Zevo.Desktop;
using Zevo.Desktop.StandIns;
using Zevo.Pilot.Playing;
using static Zevo.Tests.Desktop.StandIns.LoopbackServer;

namespace Zevo.Tests.Desktop.StandIns;

public sealed class HttpBackEndTests
{
    const string Key = "abc", KeyDigest = "900150983CD24FB0D6963F7D28E17F72", Secret = "hush-hush";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Requests_are_signed_and_tracking_waits_for_consent()
    {
        using var server = new LoopbackServer { Reply = Config(""" "OGGameplay": true """) };
        using var backEnd = new HttpBackEnd(server.Url + "/", Key, Secret) { Timeout = Patience };
        using var game = new TestGame(new DesktopServices(backEnd));

        AwaitConsentDialog(game);
        var fetch = Assert.Single(server.Requests);
        Assert.Equal("GET /v1/abtests/com.corvane.zevo HTTP/1.1", fetch.Line);
        Assert.Equal($"HMAC {KeyDigest} {Sign(server.Url + "/v1/abtests/com.corvane.zevo")}", fetch.Headers["Authorization"]);
        Assert.Equal(("application/json", game.Host.Version), (fetch.Headers["Content-Type"], fetch.Headers["x-app-build"]));
        Assert.Equal(game.Host.Files.Read("device-id"), fetch.Headers["x-device-id"]);
        Assert.True(QLRemoteConfig.GetBooleanValue(RemoteKeys.OGGameplay));
        Assert.Empty(game.Analytics);

        QLAnalytics.NewDesignEvent("Coins:Spent", 1.5f);
        QLAnalytics.NewProgressionEvent(LevelStatus.Fail, QLAnalytics.LevelId(1), 3);
        QLAnalytics.NewAdEvent(AdAction.Clicked, AdType.RewardedVideo, "default", "RV_Meat");
        game.Click("Accept");
        string[] expected = ["Initialization=", "Coins:Spent=1.5", "Fail=Level-00013", "Clicked-RewardedVideo=default-RV_Meat"];
        Await(game, () => server.Requests.Any(request => request.Body.Contains("RV_Meat")));
        Assert.Equal(expected, server.Requests.Skip(1).Select(EventOf).Where(expected.Contains));

        var post = server.Requests.Last();
        Assert.Equal("POST /v1/tracking HTTP/1.1", post.Line);
        Assert.Equal($"hmac {KeyDigest} {Sign(post.Body)}", post.Headers["Authorization"]);
        Assert.Equal(
            ["idfa", "bundle_id", "session_id", "os", "build", "metrics"],
            JsonNode.Parse(post.Body)!.AsObject().Select(field => field.Key));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains(KeyDigest) || entry.Message.Contains(Secret));

        static string EventOf(Request request) =>
            JsonNode.Parse(request.Body)!["metrics"]![0] is { } metric ? $"{metric["evt"]}={metric["value"]}" : "";
    }

    [Fact]
    public void A_refusal_is_remembered_and_nothing_is_tracked_or_hoarded()
    {
        using var server = new LoopbackServer();
        using var backEnd = new HttpBackEnd(server.Url, Key, Secret) { Timeout = Patience };
        using var game = new TestGame(new DesktopServices(backEnd));
        AwaitConsentDialog(game);
        game.Click("Refuse");
        game.InBareScene();

        game.Restart();
        Await(game, () => game.World.Find<QLQXRemoteConfig>()?.IsInitialized() == true);
        game.InBareScene();
        QLAnalytics.NewDesignEvent("Coins:Spent");

        Assert.Equal((0, 0), (Preferences.GetInt("ConsentAnswer", -1), Preferences.GetInt("hasGdprConsent", -1)));
        Assert.Equal(
            new AdConsent(false, false, DoNotSell: true, UserId: null),
            ((StandInAds)game.World.Require<IAdMediation>()).Consent);
        Assert.Empty(QLAPIManager.Instance.PoolEvents);
        Assert.All(server.Requests, request => Assert.StartsWith("GET /v1/abtests/", request.Line));
    }

    [Theory]
    [InlineData("[]", 60, true)]
    [InlineData(null, 0.05, false)]
    public void Errors_and_silence_fail_a_request_but_only_silence_is_offline(string? answer, double timeout, bool expectOnline)
    {
        using var server = new LoopbackServer { Reply = answer is null ? null : Http(answer, 500) };
        using var backEnd = new HttpBackEnd(server.Url, Key, Secret) { Timeout = TimeSpan.FromSeconds(timeout) };
        using var rig = new Rig();
        bool? succeeded = null, isOnline = null;

        backEnd.Send(new BackEndRequest(backEnd.Url, new Dictionary<string, string>()), result => succeeded = result.Succeeded);
        backEnd.Check(result => isOnline = result);
        Await(rig, () => succeeded is not null && isOnline is not null);

        Assert.Equal((false, expectOnline), (succeeded, isOnline));
    }

    // The first session either has no back end, where the stand-in accepts without asking, or asks the player.
    [Theory]
    [InlineData(null, "QLGDPR")]
    [InlineData(null, "QLConsentPrompt")]
    [InlineData("Accept", "QLGDPR")]
    [InlineData("Refuse", "QLConsentPrompt")]
    public void A_back_end_that_skips_the_question_tracks_only_after_the_player_said_yes(string? answer, string switchedOff)
    {
        var save = new MemoryStore();
        using (var asking = new LoopbackServer())
        using (var firstBackEnd = answer is null ? null : new HttpBackEnd(asking.Url, Key, Secret) { Timeout = Patience })
        using (var first = new TestGame(new DesktopServices(firstBackEnd), host => host with { Store = save }))
        {
            if (answer is not null)
            {
                AwaitConsentDialog(first);
                first.Click(answer);
            }
            first.InBareScene();
        }
        using var server = new LoopbackServer { Reply = Config($$""" "{{switchedOff}}": false """) };
        using var backEnd = new HttpBackEnd(server.Url, Key, Secret) { Timeout = Patience };
        using var game = new TestGame(new DesktopServices(backEnd), host => host with { Store = save });
        Await(game, () => QLAnalyticsManager.Instance.ChildrenToInitialize == 0);

        var isAccepted = answer == "Accept";
        Assert.Equal((QLGDPRStatus.All(isAccepted), isAccepted), (QLUserConsent.GdprStatus, QLAPIManager.Instance.IsInitialized()));
        Assert.Equal(isAccepted, server.Requests.Any(request => request.Line.StartsWith("POST /v1/tracking")));
        Assert.Equal(answer is not null, Preferences.Has(QLGDPRManager.AnsweredKey));
    }

    // Builds before kept the stand-in's yes without a back end as if the player had said it: with no "ConsentAnswer" at
    // all, or over the no that a player had given before.
    [Theory]
    [InlineData(null, true, "QLGDPR", "tracks nothing")]
    [InlineData(null, true, "QLConsentPrompt", "tracks nothing")]
    [InlineData(null, true, null, "asks")]
    [InlineData(true, true, "QLGDPR", "tracks")]
    [InlineData(false, false, "QLConsentPrompt", "tracks nothing")]
    [InlineData(false, true, "QLGDPR", "tracks nothing")]
    [InlineData(false, true, "QLConsentPrompt", "tracks nothing")]
    public void An_older_save_is_tracked_only_on_the_players_own_yes(
        bool? playerSaid, bool savedConsent, string? switchedOff, string expected)
    {
        var save = new MemoryStore { Values = { ["isGdrpAnswered"] = Flag(true), ["hasGdprConsent"] = Flag(savedConsent) } };
        if (playerSaid is { } said) save.Values["ConsentAnswer"] = Flag(said);
        using var server = new LoopbackServer { Reply = Config(switchedOff is null ? "" : $$""" "{{switchedOff}}": false """) };
        using var backEnd = new HttpBackEnd(server.Url, Key, Secret) { Timeout = Patience };
        using var game = new TestGame(new DesktopServices(backEnd), host => host with { Store = save });

        if (expected == "asks") AwaitConsentDialog(game);
        else Await(game, () => QLAnalyticsManager.Instance.ChildrenToInitialize == 0);

        var isTracked = expected == "tracks";
        Assert.Equal(expected == "asks", game.Running<Overlay>().Any());
        Assert.Equal(isTracked, server.Requests.Any(request => request.Line.StartsWith("POST /v1/tracking")));
        Assert.Equal(isTracked, ((StandInAds)game.World.Require<IAdMediation>()).Consent?.HasUserConsent);

        static PreferenceValue Flag(bool value) => new(Integer: value ? 1 : 0);
    }

    [Theory]
    [InlineData("hangs")]
    [InlineData("is closed")]
    [InlineData("turns the key down")]
    [InlineData("speaks no HTTP")]
    [InlineData("sends a page in an odd character set")]
    [InlineData("sends words for numbers")]
    public void The_game_starts_and_a_level_is_played_with_a_back_end_that(string fault)
    {
        using var server = new LoopbackServer(isOpen: fault != "is closed")
        {
            Reply = fault switch
            {
                "turns the key down" => Http("", 401),
                "speaks no HTTP" => "\0\u0001 hello\r\n\r\n",
                "sends a page in an odd character set" => Http("<html>", header: "Content-Type: text/html; charset=utf-7"),
                "sends words for numbers" => Config(""" "GameSpeedOverall": "NaN", "LevelRewardFactor": "lots" """),
                _ => null,
            },
        };
        using var backEnd = new HttpBackEnd(server.Url, Key, Secret) { Timeout = Patience };
        using var game = new TestGame(new DesktopServices(backEnd)) { FrameSeconds = 1f / 30 };

        if (fault == "hangs") Await(game, () => !server.Requests.IsEmpty);
        else AwaitConsentDialog(game);
        new Autopilot(game, Style.Skilled).PlayLevel();
        game.WaitForLevel();

        Assert.Equal((2, 1), (Gameplay.ShownLevel, Preferences.GetInt(StandInConsent.AnswerKey)));
        Assert.Equal((1f, 1f), (Gameplay.OverallGameSpeed, CoinsManager.Instance.LevelRewardFactor));
        Assert.True(ZevoAdsManager.Instance.IsVideoRewardAvailable);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains(KeyDigest) || entry.Message.Contains(Secret));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_request_reaches_an_untrusted_certificate_or_follows_a_redirect(bool isRedirected)
    {
        using var rsa = RSA.Create();
        using var selfSigned = new CertificateRequest("CN=127.0.0.1", rsa, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        using var stranger = new LoopbackServer { Certificate = isRedirected ? null : selfSigned };
        using var signpost = new LoopbackServer { Reply = Http("", 307, $"Location: {stranger.Url}") };
        using var backEnd = new HttpBackEnd(isRedirected ? signpost.Url : stranger.Url, Key, Secret) { Timeout = Patience };
        using var rig = new Rig();
        BackEndAnswer? answer = null;

        backEnd.Send(new BackEndRequest(backEnd.Url, new Dictionary<string, string>()), result => answer = result);
        Await(rig, () => answer is not null);

        Assert.Equal((false, 0), (answer?.Succeeded, stranger.Requests.Count));
    }

    [Theory]
    [InlineData("http://example.com", Secret)]
    [InlineData("http://localhost.example.com", Secret)]
    [InlineData("https://user:password@example.com", Secret)]
    [InlineData("example.com", Secret)]
    [InlineData("https://example.com", "")]
    public void An_unsafe_or_half_set_back_end_is_refused(string url, string secret) =>
        Assert.Throws<StartException>(() => HttpBackEnd.From(variable => variable switch
        {
            HttpBackEnd.UrlVariable => url,
            HttpBackEnd.KeyVariable => Key,
            _ => secret,
        }));

    static string Config(string values) => Http($$"""[{ "type": "CONFIG", "params": { {{values}} } }]""");

    static string Sign(string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(Secret), Encoding.ASCII.GetBytes(message)))
            .TrimEnd('=');

    static void AwaitConsentDialog(TestGame game)
    {
        Await(game, () => game.Running<Overlay>().Any());
        game.Run(10);
    }

    // The game's clock stands still meanwhile, or its watchdogs would race the machine.
    static void Await(Rig rig, Func<bool> condition)
    {
        (var frameSeconds, rig.FrameSeconds) = (rig.FrameSeconds, 0);
        Assert.True(SpinWait.SpinUntil(StepAndCheck, Patience));
        rig.FrameSeconds = frameSeconds;

        bool StepAndCheck()
        {
            rig.Step();
            return condition();
        }
    }
}
