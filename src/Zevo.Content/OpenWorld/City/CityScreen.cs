/*
 * Builds the city's HUD pieces and wires each to its game component. All three slide in from
 * beyond their own edge of the screen: the menu button from the left, the progress bar from the
 * top and the return button from the bottom. The first two start hidden and hand their animator to
 * the component, which can then show them.
 */
using Zevo.Content.Runner;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>The city's buttons and its bar, and the button that leads there from the menu.</summary>
static class CityScreen
{
    public static SceneObject MenuButton(out OpenWorldMainMenuButton entry) =>
        Kit.MenuButton(Icons.City, "City", out var button, out var dot).OnLeftSide(row: 1)
            .SlidingIn(new Vector2(-260, 0), out var animator, startsShown: false)
            .With(new OpenWorldMainMenuButton { openWorldMainButton = button, notificationIcon = dot, animator = animator },
                out entry);

    /// <summary>
    /// The animator must use the flag that OpenWorldMapProgressBar names, or the bar would not
    /// answer to it. Touches pass through to what lies beneath.
    /// </summary>
    public static SceneObject Progress(out OpenWorldMapProgressBar bar) => Ui.Element("City progress",
            Kit.ProgressBar(Palette.Gold, out var fill, out var percent).Stretched(),
            Kit.Icon(Icons.City, 120).CenteredOn(Anchor.Left, -14, 8))
        .Sized(620, 64).CenteredOn(Anchor.Top, 20, -210).ClickThrough()
        .SlidingIn(new Vector2(0, 300), out var animator, startsShown: false, flag: OpenWorldMapProgressBar.Showing)
        .With(new OpenWorldMapProgressBar { fillbar = fill, progressLabel = percent, anim = animator }, out bar);

    /// <summary>
    /// The caption starts empty and is handed to the component, while the caller gets the button
    /// itself.
    /// </summary>
    public static SceneObject ReturnButton(out Button button) =>
        Kit.Button("", Tone.Green, out button, out var caption).Sized(440, 140).CenteredOn(Anchor.Bottom, y: 130)
            .SlidingIn(new Vector2(0, -260), out _)
            .With(new OpenWorldMapReturnButton { returnLabel = caption });
}
