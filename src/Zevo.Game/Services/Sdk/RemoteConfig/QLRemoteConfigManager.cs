using System.Globalization;

namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>Holds every remote value: the defaults first, then what the back end puts in their place.</summary>
public sealed class QLRemoteConfigManager : QLModuleParent<QLRemoteConfigManager, QLModuleCallbacks>
{
    public override string ModuleName => "Remote Config";
    public override string RemoteConfigKey => "QLRemoteConfig";

    public Dictionary<string, object> ValuesDictionary { get; } = [];
    public QLABTest? CurrentABTest { get; internal set; }

    public void AddDefaultValue(string? key, object value)
    {
        if (key is null) LogWarning("ValuesDictionary or key is null");
        else if (!ValuesDictionary.TryAdd(key, value)) LogWarning("Default value already added to the dictionary.");
    }

    public void OverrideDefaultValue(string key, object value)
    {
        if (!Merge(key, value)) LogWarning("Can't override default because it doesn't exists in the dictionary.");
    }

    public void InitializeDefaultValues()
    {
        foreach (var entry in QLRemoteConfigSettings.settings.CustomDefaultValues) AddDefaultValue(entry.name, entry.value);
    }

    /// <summary>Leaves a number alone when it is sent anything else: read as -1, that would turn rewards into debts.</summary>
    internal void TakeRemoteValue(string key, object value)
    {
        var defaults = QLRemoteConfigSettings.settings.CustomDefaultValues;
        if (IsNumber(value) || !defaults.Any(entry => entry.name == key && IsNumber(entry.value))) Merge(key, value);
        else LogWarning($"The value sent for \"{key}\" is no number.");
    }

    protected override void InitializeCallbacks() => InitializeWith(QuillonSDK.Callbacks);

    /// <summary>Replaces the value of a key that has one; other keys are none of this game's.</summary>
    bool Merge(string key, object value)
    {
        if (!ValuesDictionary.ContainsKey(key)) return false;

        ValuesDictionary[key] = value;
        return true;
    }

    static bool IsNumber(object value) =>
        double.TryParse(QLApiTools.Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && !double.IsNaN(number);
}
