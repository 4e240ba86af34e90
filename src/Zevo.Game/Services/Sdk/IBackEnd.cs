namespace Zevo.Game.Services.Sdk;

/// <summary>The publisher's back end, with the credentials of this deployment.</summary>
public interface IBackEnd
{
    /// <summary>The address that paths are appended to, without a closing slash.</summary>
    string Url { get; }

    string ApiKey { get; }
    string SharedSecret { get; }

    /// <summary>Answers once, on the main thread, in a later frame.</summary>
    void Send(BackEndRequest request, Action<BackEndAnswer> onAnswer);
}

/// <summary>A POST when it has a body, else a GET.</summary>
public sealed record BackEndRequest(string Url, IReadOnlyDictionary<string, string> Headers, string? Body = null)
{
    public const string Authorization = "Authorization";

    /// <summary>The request as it may be logged: without its credentials.</summary>
    public override string ToString() =>
        $"{Url} {string.Join(", ", Headers.Select(h => $"{h.Key}: {(h.Key == Authorization ? "(redacted)" : h.Value)}"))}";
}

/// <summary>The answer's body when the request succeeded, else what went wrong.</summary>
public readonly record struct BackEndAnswer(bool Succeeded, string Text);
