using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zevo.Game.Services.Sdk;

/// <summary>The signatures and text forms that the publisher's back end expects.</summary>
public static class QLApiTools
{
    public const string MissingKeyMessage = "Halvenor's API Key is missing in QLMainSettings.";

    const int UniqueIdLength = 10;

    /// <summary>The credentials of an Authorization header: the key's digest and the signature of the message.</summary>
    public static string Credentials(string message) =>
        $"{Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(QLMainSettings.ApiKey)))} {Sign(message)}";

    public static string CreateUniqueId(params object[] details) =>
        string.Concat(Sign(string.Concat(details.Select(Text))).Where(char.IsAsciiLetterOrDigit).Take(UniqueIdLength));

    public static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    static string Sign(string message)
    {
        var secret = World.Current.Find<IBackEnd>()?.SharedSecret ?? "";
        var digest = HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret), Encoding.ASCII.GetBytes(message));
        return Convert.ToBase64String(digest)[..^1];
    }
}
