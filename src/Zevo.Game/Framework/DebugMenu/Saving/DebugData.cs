namespace Zevo.Game.Framework.DebugMenu.Saving;

/// <summary>Every debug setting, as it travels through the clipboard.</summary>
public struct DebugData
{
    public List<DebugPageData> pagesData;
}

/// <summary>One page's values. An entry belongs to the widget of its kind that was created in the same place.</summary>
public sealed class DebugPageData
{
    public List<DebugToggleGroupData> debugToggleGroupData = [];
    public List<EasyCameraDebugData> easyDebugCamerasData = [];
    public List<DebugInputData> debugInputData = [];
    public List<DebugInputIntData> debugIntInputData = [];
    public List<DebugLabelData> debugLabelInputData = [];
    public List<DebugColorData> debugColorData = [];
    public List<DebugBoolData> debugBoolData = [];
    public List<DebugABTestData> debugABTestData = [];
    public List<DebugABTestDataFloat> debugABTestFloatData = [];
}

public sealed record DebugToggleGroupData(int data);

public sealed record EasyCameraDebugData(Vector3 position, Vector3 rotation, float fov);

public sealed record DebugInputData(float data);

public sealed record DebugInputIntData(int data);

public sealed record DebugLabelData(string data = "");

public sealed record DebugColorData(Color data);

public sealed record DebugBoolData(bool data);
