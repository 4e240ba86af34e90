/*
 * Copies a page's values out to a DebugPageData and back in, and resets them, with one list for
 * each kind of widget. Only position ties an entry to its widget: GetPageData writes entries in
 * list order, and SetPageData pairs them by index through Apply. Data therefore fits a page whose
 * widgets of each kind stand in the same order as when it was taken.
 */
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu;

public sealed partial class EasyDebugPage
{
    /// <summary>
    /// Each ConvertAll makes a new list in the widgets' order, which SetPageData relies on. A kind
    /// with no widgets gives an empty list, which Apply accepts at once.
    /// </summary>
    public DebugPageData GetPageData() => new()
    {
        debugToggleGroupData = allToggleGroups.ConvertAll(widget => widget.GetDebugGroupData()),
        easyDebugCamerasData = allDebugCameras.ConvertAll(widget => widget.GetCameraDebugData()),
        debugInputData = allInputs.ConvertAll(widget => widget.GetDebugFloatData()),
        debugIntInputData = allIntInputs.ConvertAll(widget => widget.GetDebugIntData()),
        debugLabelInputData = allLabels.ConvertAll(widget => widget.GetDebugLabelData()),
        debugColorData = allColors.ConvertAll(widget => widget.GetDebugColorData()),
        debugBoolData = allSwitches.ConvertAll(widget => widget.GetDebugBoolData()),
        debugABTestData = allABTests.ConvertAll(widget => widget.CurrentValue),
        debugABTestFloatData = allABTestsFloat.ConvertAll(widget => widget.CurrentValue),
    };

    /// <summary>Stops, and returns false, at the first entry that has no widget. What came before it stays applied.</summary>
    public bool SetPageData(DebugPageData page) =>
        Apply(page.debugToggleGroupData, allToggleGroups, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugColorData, allColors, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugInputData, allInputs, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugIntInputData, allIntInputs, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugLabelInputData, allLabels, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugBoolData, allSwitches, (widget, entry) => widget.UpdateValue(entry.data))
        && Apply(page.debugABTestData, allABTests, (widget, entry) => widget.UpdateValue(entry))
        && Apply(page.debugABTestFloatData, allABTestsFloat, (widget, entry) => widget.UpdateValue(entry))
        && Apply(page.easyDebugCamerasData, allDebugCameras,
            (widget, entry) => widget.UpdateValue(entry.position, entry.rotation, entry.fov));

    /// <summary>
    /// Toggle groups go first and cameras last, as in SetPageData; cameras are reset through
    /// ResetData rather than ResetValue.
    /// </summary>
    public void ResetAllPageValues()
    {
        allToggleGroups.ForEach(widget => widget.ResetValue());
        allColors.ForEach(widget => widget.ResetValue());
        allInputs.ForEach(widget => widget.ResetValue());
        allIntInputs.ForEach(widget => widget.ResetValue());
        allLabels.ForEach(widget => widget.ResetValue());
        allSwitches.ForEach(widget => widget.ResetValue());
        allABTests.ForEach(widget => widget.ResetValue());
        allABTestsFloat.ForEach(widget => widget.ResetValue());
        allDebugCameras.ForEach(widget => widget.ResetData());
    }

    /// <summary>
    /// A null entry or a surplus of entries fails, a surplus of widgets does not. With 3 entries
    /// and 2 widgets, the first two are applied, the third returns false, and the &amp;&amp; chain
    /// in SetPageData skips the remaining kinds. With 1 entry and 3 widgets, the result is true and
    /// the last two widgets keep their values.
    /// </summary>
    static bool Apply<TEntry, TWidget>(List<TEntry> entries, List<TWidget> widgets, Action<TWidget, TEntry> apply)
    {
        foreach (var (index, entry) in entries.Index())
        {
            if (entry is null || index >= widgets.Count) return false;

            apply(widgets[index], entry);
        }

        return true;
    }
}
