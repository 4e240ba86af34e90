namespace Zevo.Game.Framework.Popups;

/// <summary>The order of the screen's canvases, from back to front.</summary>
public static class SortingOrders
{
    /// <summary>Takes every touch that nothing in front of it wants.</summary>
    public const int InputSurface = -100;

    /// <summary>Bars and badges that follow things in the world.</summary>
    public const int Markers = -60;

    public const int Joystick = -50;
    public const int Hud = -40;
    public const int Menu = -30;
    public const int Counters = -20;
    public const int MiniPopups = -10;
    public const int Popups = 0;
    public const int Settings = 1;

    /// <summary>Confetti and flying coins.</summary>
    public const int Flourishes = 5;

    public const int Fade = 8;
    public const int Loading = 10;
    public const int DebugMenu = 20;

    /// <summary>What the platform lays over the game, such as a video or a consent dialog.</summary>
    public const int System = 100;
}
