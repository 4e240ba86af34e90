namespace Zevo.Game.Services;

/// <summary>Reads the <see cref="RemoteKeys"/>, with debug overrides in front of the SDK. A read allocates nothing.</summary>
public static class CorvaneRemoteConfig
{
    /// <summary>The override when one is set, else the SDK's value at this moment.</summary>
    public static bool GetBooleanValue(string key) =>
        DebugTerravox.Existing?.FindOverride(key) ?? QLRemoteConfig.GetBooleanValue(key);

    /// <summary>The override when one is set, else the SDK's value when the game settings last copied it.</summary>
    public static float GetFloatValue(string key) => DebugTerravox.Existing?.FindNumber(key) ?? QLRemoteConfig.GetFloat(key);

    /// <summary>The number truncated toward zero; one that no integer can hold gives the most negative.</summary>
    public static int GetIntValue(string key) =>
        GetFloatValue(key) is >= int.MinValue and < int.MaxValue and var number ? (int)number : int.MinValue;
}
