/*
 * Asks the back end for configs and A/B tests, applies them to QLRemoteConfigManager and keeps
 * them in RemoteCache. InitializeModule sends the signed request, and OnAnswer passes a usable
 * list to Accept, or anything else to FallBackOnCache. Both apply values before they report the
 * finish, so listeners read the new ones. A player counted as new adopts the offered test; others
 * can only keep the one in the cache.
 */
using System.Text.Json.Nodes;

namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>Fetches the remote values once a launch, and puts a new player into the A/B test that is running.</summary>
public sealed class QLQXRemoteConfig : QLModuleChild<QLQXRemoteConfig, QLModuleCallbacks>
{
    public const string Path = "/v1/abtests/";
    public const string TEST_DEVICE_ID = "1111-1111-1111-1111";

    bool isNewUser;

    public override string ModuleName => "QX RemoteConfig";
    public override string RemoteConfigKey => "QLHalvenorRemoteConfig";

    /// <summary>Whether its initialisation has begun.</summary>
    public bool isInit { get; private set; }

    protected override IQLModuleParent Parent => QLRemoteConfigManager.Instance;
    protected override IQLModuleSettings Settings => QLRemoteConfigSettings.settings;

    protected override void InitializeCallbacks() => InitializeWith(QLRemoteConfig.Callbacks);

    protected override void InitializeModule()
    {
        // Asked first, since the cache exists from here on and the question would then have
        // another answer.
        isNewUser = RemoteCache.CreateIfAbsent();
        isInit = true;

        var backEnd = World.Current.Require<IBackEnd>();
        var request = RequestTo(backEnd.Url + Path + QLMainSettings.settings.ApplicationId);
        QLAnalytics.NewDesignEvent(
            "RuntimeEnvironment", new Dictionary<string, object> { ["testEnvironment"] = QLBuildInfo.IsTestEnvironment });
        Log($"_remoteConfigApi : {request}");
        backEnd.Send(request, OnAnswer);
    }

    /// <summary>
    /// The signature covers the full URL, so the same string must be signed and sent.
    /// </summary>
    static BackEndRequest RequestTo(string url)
    {
        var device = World.Current.Require<IDevice>();
        return new BackEndRequest(url, new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["User-Agent"] = device.Model,
            [BackEndRequest.Authorization] = $"HMAC {QLApiTools.Credentials(url)}",
            ["x-device-id"] = QLBuildInfo.IsTestEnvironment ? TEST_DEVICE_ID : device.Id,
            ["x-app-build"] = Host.Current.Version,
        });
    }

    void OnAnswer(BackEndAnswer answer)
    {
        if (!answer.Succeeded)
        {
            FallBackOnCache(answer.Text);
            return;
        }
        QLAnalytics.NewDesignEvent("RemoteConfigResponseRecived");
        // A null or plain value among the entries rejects the whole list, which is why Accept can
        // use node! on each. An empty list passes and leaves no configs.
        if (RemoteEntry.Parse(answer.Text) is JsonArray list && list.All(node => node is JsonObject)) Accept(list);
        else FallBackOnCache("The answer is not a list of entries.");
    }

    void Accept(JsonArray answer)
    {
        var entries = answer.Select(node => new RemoteEntry(node!.AsObject()))
            .Where(entry => !QLBuildInfo.IsTestEnvironment || entry["device_id"] != "")
            .ToList();
        foreach (var entry in entries) Log(entry.Json.ToJsonString());

        var cache = RemoteCache.Read();
        // If several tests are offered, the last in the list counts. The configs below replace the
        // cached ones and are not merged with them.
        var offered = entries.FindLast(entry => entry.IsABTest);
        cache.Configs = entries.FindAll(entry => entry.IsConfig);
        cache.ABTest = isNewUser ? Adopt(offered) : KeepWhileValid(cache.ABTest, offered);
        Apply(cache);
        cache.Save();

        Log("[Remote Config] Fetch OK");
        if (QLMainSettings.ApiKey == "") LogError(QLApiTools.MissingKeyMessage);
        InitializationComplete(true);
    }

    /// <summary>
    /// The cached values take effect although the finish is reported as failed.
    /// </summary>
    void FallBackOnCache(string error)
    {
        Log("[Remote Config] Fetch KO");
        LogWarning(error);
        Apply(RemoteCache.Read());
        InitializationComplete(false);
    }

    RemoteEntry? Adopt(RemoteEntry? test)
    {
        if (test is null)
        {
            Log("Response doesn't contain any A/B Test");
            return null;
        }
        Log($"Attribution changed with new A/B Test : {test.Name}");
        QLAnalytics.NewDesignEvent(QLAnalytics.CreateEventId("RemoteConfigCohort", test["id"], test.Name));
        // The test starts for this player now, so the startTs that came with it is replaced before
        // the cache is saved.
        test.Json["startTs"] = QLApiTools.Text(Time.LocalNow);
        return test;
    }

    /// <summary>
    /// Returns null once the cached test is cancelled or no longer maturing, or when the offer
    /// cancels it by name. With "A" cached, a cancelled "A" ends it, while a cancelled "B" or no
    /// offer leaves it.
    /// </summary>
    static RemoteEntry? KeepWhileValid(RemoteEntry? cached, RemoteEntry? offered)
    {
        if (cached is not { IsCanceled: false, IsMaturing: true }) return null;
        return offered is { IsCanceled: true } && offered.Name == cached.Name ? null : cached;
    }

    void Apply(RemoteCache cache)
    {
        var manager = QLRemoteConfigManager.Instance;
        foreach (var config in cache.Configs) config.ApplyTo(manager);
        cache.ABTest?.ApplyTo(manager);

        manager.CurrentABTest = cache.ABTest?.ToABTest();
        if (cache.ABTest is null) Log("No current A/B Test running.");
    }
}
