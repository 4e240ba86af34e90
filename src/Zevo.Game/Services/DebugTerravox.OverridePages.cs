/*
 * Builds two debug pages with one widget for each switch or number among the remote defaults. Each
 * widget passes its record to Apply, which changes what later reads of that key return. The live
 * values come from the SDK, so BuildPages calls both builders only after it is initialised.
 */
namespace Zevo.Game.Services;

// Building these pages also refreshes the working copy, because each widget reports its record.
public sealed partial class DebugTerravox
{
    const int LargestOverride = 1000;

    void BuildSwitchOverrides()
    {
        var page = NewPage("AB Test Bool Settings");
        foreach (var key in KeysFromLast(switches.ContainsKey))
        {
            var live = QLRemoteConfig.GetBooleanValue(key);
            var widget = Factory.CreateABTestDebug(page, key, record => Apply(key, record), new() { originalData = live });
            // Replaces only the original value where the widget's record holds a different one, so
            // a chosen override survives.
            if (widget.CurrentValue.originalData != live) widget.UpdateValue(widget.CurrentValue with { originalData = live });
        }
    }

    void BuildNumberOverrides()
    {
        var page = NewPage("AB Test Float Settings");
        foreach (var key in KeysFromLast(numbers.ContainsKey))
        {
            var live = QLRemoteConfig.GetFloat(key);
            var widget = Factory.CreateABTestFloatDebug(page, key, record => Apply(key, record),
                incrementalValue: 1, minClamp: 0, LargestOverride, new() { originalData = live });
            if (widget.CurrentValue.originalData != live) widget.UpdateValue(widget.CurrentValue with { originalData = live });
        }
    }

    /// <summary>
    /// Defaults a, b, c come out as c, b, a.
    /// </summary>
    IEnumerable<string> KeysFromLast(Func<string, bool> isOfKind) =>
        remoteConfigSettings.CustomDefaultValues.Select(entry => entry.name).Where(isOfKind).Reverse();
}
