/*
 * Gives static, typed access to the values that QLRemoteConfigManager holds. Find fetches the raw
 * object or null, and the number and boolean reads then choose a conversion by its runtime type.
 * What fits none goes to Unreadable, which returns the fallback and logs the reason, though the
 * message shows only while the SDK's log is enabled.
 */
using System.Globalization;

namespace Zevo.Game.Services.Sdk;

/// <summary>Reads remote values by key. A read never fails: it logs, and gives -1 or false.</summary>
public static class QLRemoteConfig
{
    public static QLModuleCallbacks Callbacks => Manager.Callbacks;
    public static QLABTest? CurrentABTest => Manager.CurrentABTest;

    static QLRemoteConfigManager Manager => QLRemoteConfigManager.Instance;

    public static void AddDefaultValue(string key, object value) => Manager.AddDefaultValue(key, value);

    public static void OverrideDefaultValue(string key, object value) => Manager.OverrideDefaultValue(key, value);

    public static void AddDefaultValues(IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values) AddDefaultValue(key, value);
    }

    /// <summary>The value as it is stored. Unlike the other reads it throws for a key that has none.</summary>
    public static object GetValueByKey(string key) => Manager.ValuesDictionary[key];

    /// <summary>
    /// Goes through GetValueByKey, so a key without a value throws here too.
    /// </summary>
    public static string GetStringValue(string key) => QLApiTools.Text(GetValueByKey(key));

    /// <summary>
    /// Numbers are rounded, with halves to the even side: 2.5 gives 2 and 3.5 gives 4. One outside
    /// the int range gives -1, as does text such as "2.5".
    /// </summary>
    public static int GetIntValue(string key) => Find(key) switch
    {
        int whole => whole,
        bool isOn => isOn ? 1 : 0,
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        var value when AsNumber(value) is >= int.MinValue and <= int.MaxValue and var number => (int)Math.Round(number),
        _ => Unreadable(key, -1),
    };

    public static float GetFloat(string key) => Find(key) switch
    {
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        var value => (float?)AsNumber(value) ?? Unreadable(key, -1f),
    };

    public static double GetDoubleValue(string key) => Find(key) switch
    {
        string text when double.TryParse(WithPoint(text), CultureInfo.InvariantCulture, out var number) => number,
        var value => AsNumber(value) ?? Unreadable(key, -1d),
    };

    /// <summary>
    /// The modules' default for their switch, the int 1, reads as true through AsNumber.
    /// bool.TryParse refuses "1" and "0", hence their own cases; the text "2" is unreadable and
    /// gives false.
    /// </summary>
    public static bool GetBooleanValue(string key) => Find(key) switch
    {
        bool isOn => isOn,
        string text when bool.TryParse(text, out var isOn) => isOn,
        "1" => true,
        "0" => false,
        var value => AsNumber(value) is { } number ? number != 0 : Unreadable(key, false),
    };

    static object? Find(string key) => Manager.ValuesDictionary.GetValueOrDefault(key);

    static double? AsNumber(object? value) => value switch
    {
        int number => number,
        float number => number,
        double number => number,
        _ => null,
    };

    /// <summary>
    /// A comma counts as the decimal point only if there is no point: "1 000,5" gives 1000.5, but
    /// "1,000" gives 1.
    /// </summary>
    static string WithPoint(string text) => (text.Contains('.') ? text : text.Replace(',', '.')).Replace(" ", "");

    static TValue Unreadable<TValue>(string key, TValue fallback)
    {
        Manager.LogError(Find(key) is { } value
            ? $"The value \"{QLApiTools.Text(value)}\" of \"{key}\" is no {typeof(TValue).Name}."
            : $"There is no value for \"{key}\".");
        return fallback;
    }
}
