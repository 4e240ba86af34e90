namespace Zevo.Game.Services.Sdk;

/// <summary>What the services may know of the machine.</summary>
public interface IDevice
{
    string Id { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The two-letter code of the country, or empty when it is not known.</summary>
    string CountryCode { get; }

    void RequestAdvertisingId(Action<string> onAnswer);
}

/// <summary>Which set of ad ids this device takes.</summary>
public static class CurrentPlatform
{
    public static QLPlatform Platform => QLPlatform.Android;

    public static bool IsSlateOS =>
        World.Current.Require<IDevice>().Model is var model && (model.Contains("Norvale") || model.Contains("Slate"));
}
