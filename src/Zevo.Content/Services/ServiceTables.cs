/*
 * Loads the settings of the live-ops services from JSON files and gives them out as static
 * properties. Each load passes a Check, chosen among the overloads by the table's type, which
 * tests rules that the file's shape cannot express. Resources then offers the SDK's settings, with
 * the remote defaults among them, by resource path. The records at the end give the shapes of the
 * tables that are not SDK types.
 */
using Zevo.Content.Data;
using static Zevo.Game.Services.TerravoxNotifications;

namespace Zevo.Content.Services;

/// <summary>The designer's tables for the live-ops services.</summary>
public static class ServiceTables
{
    const int TokenLength = 6;

    public static SdkTable Sdk { get; } = DataFile.Load("Services/sdk.json", Shapes.Of.SdkTable, Check);

    public static QLRemoteConfigSettings RemoteDefaults { get; } =
        DataFile.Load("Services/remote-defaults.json", Shapes.Of.QLRemoteConfigSettings, Check);

    public static AttributionTable Attribution { get; } =
        DataFile.Load("Services/attribution.json", Shapes.Of.AttributionTable, Check);

    public static ReminderTable Reminders { get; } = DataFile.Load("Services/notifications.json", Shapes.Of.ReminderTable, Check);

    /// <summary>The SDK's settings assets, by the paths that it loads them from.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
        new IQLModuleSettings[] { Sdk.Main, Sdk.Debug, Sdk.Build, Sdk.Mediator, Sdk.Bidding, RemoteDefaults }
            .Select(asset => KeyValuePair.Create<string, object>(asset.ResourcePath, asset));

    static void Check(SdkTable sdk, Checks checks)
    {
        // Gathers the rewarded unit ids that the mediator knows: the additional ones for the
        // current platform, and the main Android one whatever the platform. Both units that the
        // game asks for must be among them.
        var rewarded = sdk.Mediator.AdditionalUnitIds
            .Where(unit => unit.adType == QLAdType.Rewarded && unit.platform == CurrentPlatform.Platform)
            .Select(unit => unit.unitId)
            .Append(sdk.Mediator.Android.Rewarded);
        checks.That(rewarded.Contains(sdk.RewardedUnits.Default), "the mediator lacks the default rewarded unit");
        checks.That(rewarded.Contains(sdk.RewardedUnits.HighValue), "the mediator lacks the high-value rewarded unit");
    }

    static void Check(QLRemoteConfigSettings defaults, Checks checks)
    {
        var listed = defaults.CustomDefaultValues.Select(entry => entry.name).ToList();
        // Reads the value of each public field of RemoteKeys by reflection, so a new key is
        // checked without a change here. Those fields must be string constants, as
        // GetRawConstantValue throws on others.
        var read = typeof(RemoteKeys).GetFields().Select(key => (string)key.GetRawConstantValue()!);
        checks.Unique("key", listed);
        // The popup's switch is declared by the popup class rather than in RemoteKeys, so it is
        // added by hand. The test runs one way only: a default that no key reads passes unnoticed.
        foreach (var key in read.Append(QLNoInternetPopup.RC_NO_INTERNET_POPUP_ACTIVATED))
        {
            checks.That(listed.Contains(key), $"\"{key}\" needs a default");
        }
    }

    static void Check(AttributionTable table, Checks checks)
    {
        // The tokens of all events go into one list, so that a token used for both a level and a
        // video count is caught as a duplicate too.
        string[] tokens =
        [
            table.VideoStarted, table.RaceJoined,
            .. table.Levels.Select(milestone => milestone.token), .. table.VideoCounts.Select(milestone => milestone.token),
        ];
        checks.Unique("level", table.Levels.Select(milestone => milestone.levelOneBase));
        checks.Unique("token", tokens);
        // The length must match exactly: a token of five characters fails just as one of seven
        // does.
        foreach (var token in tokens) checks.That(token.Length == TokenLength, $"\"{token}\" needs {TokenLength} characters");
    }

    static void Check(ReminderTable table, Checks checks)
    {
        // Each reminder needs at least one text to show, so an empty list fails the check.
        checks.AtLeast(1, "first", table.First);
        checks.AtLeast(1, "second", table.Second);
        checks.AtLeast(1, "third", table.Third);
    }
}

/// <summary>The SDK's settings, and the two units that the game asks it for.</summary>
public sealed record SdkTable(
    QLMainSettings Main, QLDebugSettings Debug, QLBuildInfo Build, QLMediatorSettings Mediator, QLHeaderBiddingSettings Bidding,
    RewardedUnits RewardedUnits);

/// <summary>The ordinary rewarded unit, and the one that pays more when it has an ad.</summary>
public sealed record RewardedUnits(string Default, string HighValue);

/// <summary>The tokens that the attribution service gave this deployment.</summary>
public sealed record AttributionTable(
    string VideoStarted, string RaceJoined,
    IReadOnlyList<LevelAttributionToken> Levels, IReadOnlyList<RVCountAttributionToken> VideoCounts);

/// <summary>The texts of the reminders after one, three and five days.</summary>
public sealed record ReminderTable(
    IReadOnlyList<NotificationData> First, IReadOnlyList<NotificationData> Second, IReadOnlyList<NotificationData> Third);
