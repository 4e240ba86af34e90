using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Zevo.Desktop.StandIns;

/// <summary>This machine, under an id that says nothing about it and lasts as long as the data folder.</summary>
public sealed class DesktopDevice : IDevice
{
    const string IdFile = "device-id";
    const int GuidBytes = 16;

    public string Id => field ??= Guid.TryParse(Host.Current.Files.Read(IdFile), out var saved) ? saved.ToString() : CreateId();
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.RuntimeIdentifier;
    public string CountryCode { get; init; } = "";

    /// <summary>A desktop has no advertising id.</summary>
    public void RequestAdvertisingId(Action<string> onAnswer) => World.Current.Post(() => onAnswer(""));

    // Drawn from the launch's seed and time, so that a replayed game has the same id.
    static string CreateId()
    {
        var digest = SHA256.HashData(Encoding.ASCII.GetBytes($"{Host.Current.Seed} {Time.UtcNow.Ticks}"));
        var id = new Guid(digest.AsSpan(0, GuidBytes)).ToString();
        Host.Current.Files.Write(IdFile, id);
        return id;
    }
}
