namespace Zevo.Game.Framework.DebugMenu.Saving;

/// <summary>A developer's override of one remote switch.</summary>
public sealed record DebugABTestData
{
    public const string KeyPrefix = "DebugABTest";

    public bool overridenData;
    public bool originalData;
    public bool modifiedData;
}

/// <summary>A developer's override of one remote number.</summary>
public sealed record DebugABTestDataFloat
{
    public const string KeyPrefix = "DebugABTestFloat";

    public bool overridenData;
    public float originalData;
    public float modifiedData;
}
