using System.Text;

namespace Zevo.Desktop.StandIns;

/// <summary>The publisher's real back end. Requests run beside the game and report through the world's queue.</summary>
public sealed class HttpBackEnd : IBackEnd, IConnectivity, IDisposable
{
    public const string UrlVariable = "ZEVO_BACKEND_URL";
    public const string KeyVariable = "ZEVO_API_KEY";
    public const string SecretVariable = "ZEVO_SHARED_SECRET";

    const int LargestAnswer = 1 << 20;
    const int MostWaitingPosts = 500;

    readonly HttpClient client;
    Task lastPost = Task.CompletedTask;
    int waitingPosts;

    public HttpBackEnd(string url, string apiKey, string sharedSecret)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsSafe(address))
        {
            throw new StartException($"{UrlVariable} must be a plain https address; http is allowed only on this machine");
        }
        (Url, ApiKey, SharedSecret) = (address.AbsoluteUri.TrimEnd('/'), apiKey, sharedSecret);
        client = ClientFor(address);
    }

    public string Url { get; }
    public string ApiKey { get; }
    public string SharedSecret { get; }
    public TimeSpan Timeout { get => client.Timeout; init => client.Timeout = value; }

    /// <summary>The back end that the three variables name, or null when no address is set.</summary>
    public static HttpBackEnd? From(Func<string, string?> environment)
    {
        if (environment(UrlVariable) is not { Length: > 0 } url) return null;
        return new HttpBackEnd(url, Needed(KeyVariable), Needed(SecretVariable));

        string Needed(string variable) =>
            environment(variable) is { Length: > 0 } value ? value : throw new StartException($"{UrlVariable} needs {variable}");
    }

    public void Send(BackEndRequest request, Action<BackEndAnswer> onAnswer)
    {
        if (request.Body is null) Begin(request, (answer, _) => onAnswer(answer));
        else if (waitingPosts < MostWaitingPosts) PostInTurn(request, onAnswer);
        else World.Current.Post(() => onAnswer(new(Succeeded: false, "Too many requests are waiting.")));
    }

    /// <summary>Any answer at all, even a refusal, shows that the machine is online.</summary>
    public void Check(Action<bool> onChecked) =>
        Begin(new BackEndRequest(Url, new Dictionary<string, string>()), (_, wasReached) => onChecked(wasReached));

    public void Dispose() => client.Dispose();

    static bool IsSafe(Uri address) =>
        address is { UserInfo: "", Query: "", Fragment: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    // A redirect, or a proxy in front of plain http, would carry the signed request to an address that nobody has checked.
    static HttpClient ClientFor(Uri address) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestAnswer,
            // Shorter than the watchdog of the module that waits, so that its cached values are in before it is given up on.
            Timeout = TimeSpan.FromSeconds(2.5),
        };

    // One at a time: events arrive in their order, and those at the end of a burst do not time out in the queue.
    void PostInTurn(BackEndRequest request, Action<BackEndAnswer> onAnswer)
    {
        waitingPosts++;
        lastPost = Begin(request, after: lastPost, report: (answer, _) =>
        {
            waitingPosts--;
            onAnswer(answer);
        });
    }

    Task Begin(BackEndRequest request, Action<BackEndAnswer, bool> report, Task? after = null)
    {
        var world = World.Current;
        return Task.Run(async () =>
        {
            if (after is not null) await after.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            var (answer, wasReached) = await Exchange(request);
            world.Post(() => report(answer, wasReached));
        });
    }

    async Task<(BackEndAnswer Answer, bool WasReached)> Exchange(BackEndRequest request)
    {
        try
        {
            using var message = MessageOf(request);
            using var response = await client.SendAsync(message);

            // JSON is UTF-8 whatever character set the answer claims, and some claims would throw.
            using var body = new StreamReader(await response.Content.ReadAsStreamAsync());
            return response.IsSuccessStatusCode
                ? (new(Succeeded: true, await body.ReadToEndAsync()), true)
                : (new(Succeeded: false, $"The back end answered {(int)response.StatusCode}."), true);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return (new(Succeeded: false, failure.Message), false);
        }
    }

    static HttpRequestMessage MessageOf(BackEndRequest request)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body ?? "")),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content.Headers.Add(name, value);
        }
        return message;
    }
}
