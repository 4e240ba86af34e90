/*
 * Keeps a working copy of the remote values, sorted into switches and numbers by how each
 * default's text parses. CopyRemoteValues fills it from saved override records, and the debug
 * widgets later change it through Apply. CorvaneRemoteConfig asks FindOverride and FindNumber
 * before it turns to the SDK.
 */
using System.Globalization;
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Services;

public sealed partial class DebugTerravox
{
    readonly Dictionary<string, bool> switches = [];
    readonly Dictionary<string, float> numbers = [];

    /// <summary>Each switch of the defaults, and whether it is overridden.</summary>
    public Dictionary<string, bool> OverridenRemoteConfigMap { get; } = [];

    /// <summary>Each number of the defaults, and the value that its override has or would have.</summary>
    public Dictionary<string, float> OverridenRemoteFloatConfigMap { get; } = [];

    /// <summary>The working copy in the form of the defaults: each switch and number as it stands now.</summary>
    public QLRemoteConfigSettings DebugRemoteConfigSettings => remoteConfigSettings with
    {
        CustomDefaultValues =
            [.. remoteConfigSettings.CustomDefaultValues.Select(entry => entry with { value = TextOf(entry) })],
    };

    /// <summary>
    /// Writes both maps together, which is why FindOverride can index switches without checking for
    /// the key.
    /// </summary>
    public void Apply(string key, DebugABTestData record)
    {
        switches[key] = record.overridenData ? record.modifiedData : QLRemoteConfig.GetBooleanValue(key);
        OverridenRemoteConfigMap[key] = record.overridenData;
    }

    public void Apply(string key, DebugABTestDataFloat record)
    {
        numbers[key] = record.overridenData ? record.modifiedData : QLRemoteConfig.GetFloat(key);
        OverridenRemoteFloatConfigMap[key] = record.modifiedData;
    }

    /// <summary>
    /// Null for an unknown key or one not overridden, which sends the caller on to the SDK.
    /// </summary>
    internal bool? FindOverride(string key) => OverridenRemoteConfigMap.GetValueOrDefault(key) ? switches[key] : null;

    /// <summary>
    /// Unlike a switch, a copied number is returned whether or not it is overridden, so it stays as
    /// the last Apply left it.
    /// </summary>
    internal float? FindNumber(string key) => numbers.TryGetValue(key, out var number) ? number : null;

    void CopyRemoteValues()
    {
        foreach (var (key, text) in remoteConfigSettings.CustomDefaultValues)
        {
            // Text "true" makes a switch and "2.5" a number; text that parses as neither is left
            // out of both maps.
            if (bool.TryParse(text, out _))
            {
                Apply(key, Preferences.GetRecord(DebugABTestData.KeyPrefix + key, DebugJson.Default.DebugABTestData) ?? new());
            }
            else if (float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var byDefault))
            {
                var saved = Preferences.GetRecord(DebugABTestDataFloat.KeyPrefix + key, DebugJson.Default.DebugABTestDataFloat);
                // Without a saved record, the default seeds the value that an override would start
                // from.
                Apply(key, saved ?? new() { modifiedData = byDefault });
            }
        }
    }

    string TextOf(QLRemoteConfigValue entry)
    {
        if (switches.TryGetValue(entry.name, out var isOn)) return isOn ? "true" : "false";
        // The invariant culture keeps the decimal point that CopyRemoteValues parses; entries in
        // neither map keep their default text.
        return FindNumber(entry.name)?.ToString(CultureInfo.InvariantCulture) ?? entry.value;
    }
}
