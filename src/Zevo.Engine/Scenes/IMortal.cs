using System.Diagnostics.CodeAnalysis;

namespace Zevo.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>True when the reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };
}
