namespace Zevo.Engine.Platform;

/// <summary>What the game may ask of the thing that shows it.</summary>
public interface IDisplay
{
    /// <summary>The part of the <see cref="Screen"/> that nothing covers.</summary>
    Rect SafeArea { get; }

    int TargetFrameRate { get; set; }

    bool NeverSleep { get; set; }
}

public sealed class HeadlessDisplay : IDisplay
{
    public Rect SafeArea { get; set; } = Screen.Area;
    public int TargetFrameRate { get; set; } = 60;
    public bool NeverSleep { get; set; }
}
