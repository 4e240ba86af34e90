/*
 * Turns analytics events into signed HTTP requests with one metric each. Initialisation checks
 * consent, fixes the session id, asks for the advertising id and posts a first event, whose answer
 * completes the module. Until then the base class pools events; afterwards it hands each one to
 * Deliver, which maps it to a name and a value for Post. Each answer is announced through
 * QLAnalytics.Callbacks.
 */
using System.Diagnostics;
using System.Text.Json;
using static Zevo.Game.Services.Sdk.QLApiTools;

namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>Posts each event, signed, to the publisher's tracking endpoint, if the player allows analytics.</summary>
public sealed class QLAPIManager : QLAnalyticsChild<QLAPIManager>
{
    public const string Path = "/v1/tracking";

    /// <summary>
    /// Stays empty until the device answers, and a post made before that carries the empty text.
    /// </summary>
    string idfa = "";
    /// <summary>
    /// The Unix second at which the module initialised, shared by all later posts so that they can
    /// be grouped.
    /// </summary>
    string sessionId = "";

    public override string ModuleName => "APIManager";
    public override string RemoteConfigKey => "QLHalvenorAPI";
    public static string AnalyticsUrl => BackEnd.Url + Path;

    static IBackEnd BackEnd => World.Current.Require<IBackEnd>();
    static IDevice Device => World.Current.Require<IDevice>();
    static bool IsAllowed => QLUserConsent.GdprStatus.AnalyticsAccepted;
    static string UnixSeconds => Text(Host.Current.WallClock.GetUtcNow().ToUnixTimeSeconds());

    protected override void InitializeModule()
    {
        if (!IsAllowed)
        {
            LogWarning("User didn't allow Analytics. Module will not initialize.");
            // Without this the events gathered so far would stay in memory, and new ones would
            // still be pooled.
            DropPool();
            InitializationComplete(false);
            return;
        }
        sessionId = UnixSeconds;
        Device.RequestAdvertisingId(id => idfa = id);
        // Calls Post directly, since Send would only pool an event while the module is not
        // initialised. Any answer completes the module, even a failed one.
        Post("Initialization", "", onAnswer: () =>
        {
            if (QLMainSettings.ApiKey == "") LogError(MissingKeyMessage);
            InitializationComplete(true);
        });
    }

    protected override void Deliver(AnalyticsEvent sent)
    {
        // Consent can be withdrawn in mid-session.
        if (!IsAllowed) return;

        // The case with fields comes first because the plain design case matches those events too.
        // It sends the fields, such as "a=1;b=2", and leaves Value out. A shown rewarded video is
        // named "Show-RewardedVideo".
        var (name, value) = sent switch
        {
            DesignEvent { CustomFields: { } fields } design =>
                (design.Id, string.Join(';', fields.Select(field => $"{field.Key}={Text(field.Value)}"))),
            DesignEvent design => (design.Id, Text(design.Value)),
            ProgressionEvent level => ($"{level.Status}", level.Name + level.Name2 + level.Name3 + Text(level.Score)),
            AdEvent ad => ($"{ad.Action}-{ad.Type}", $"{ad.SdkName}-{ad.Placement}"),
            _ => throw new UnreachableException(),
        };
        Post(name, value);
    }

    void Post(string name, string value, Action? onAnswer = null)
    {
        var tracking = new QuillonTracking(
            idfa, QLMainSettings.settings.ApplicationId, sessionId, Device.OperatingSystem, Host.Current.Version,
            [new Metrics(name, value, UnixSeconds)]);
        // The credentials are computed from this very string, so the body must be sent unchanged.
        var body = JsonSerializer.Serialize(tracking, TrackingJson.Default.QuillonTracking);
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            [BackEndRequest.Authorization] = $"hmac {Credentials(body)}",
            ["User-Agent"] = Device.Model,
        };
        BackEnd.Send(new BackEndRequest(AnalyticsUrl, headers, body), answer =>
        {
            QLAnalytics.Callbacks.RaiseReceived(name, answer.Succeeded);
            onAnswer?.Invoke();
        });
    }
}
