namespace Zevo.Content.Runner;

/// <summary>Where the menu's buttons go, so that features which know nothing of each other do not overlap.</summary>
public static class MenuLayout
{
    const float SideX = 120, FirstRowY = -580, RowHeight = 230;

    /// <summary>The middle of the race bar, below the top of the screen. The bar may be 140 high.</summary>
    public const float RaceBarY = -370;

    public static SceneObject OnLeftSide(this SceneObject button, int row) =>
        button.CenteredOn(Anchor.TopLeft, SideX, FirstRowY - row * RowHeight);

    public static SceneObject OnRightSide(this SceneObject button, int row) =>
        button.CenteredOn(Anchor.TopRight, -SideX, FirstRowY - row * RowHeight);

    /// <summary>Where a button of the right side waits, off the screen.</summary>
    public static SceneObject BeyondRightSide(this SceneObject button, int row) =>
        button.CenteredOn(Anchor.TopRight, SideX, FirstRowY - row * RowHeight);
}
