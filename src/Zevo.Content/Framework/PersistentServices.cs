/*
 * Assembles the long-lived managers under one root: the level loop, the device settings, the input
 * surface and the popup service. Build makes the objects in that order, with LevelLoader supplying
 * the level list and Popups the canvases that the popup service works with.
 */
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Scenes;

namespace Zevo.Content.Framework;

/// <summary>The framework's share of the managers that last until the game quits.</summary>
public static class PersistentServices
{
    const float FadeSeconds = 0.25f;
    const float ShortestSwipe = 80;

    public static void Build(SceneObject root) => root.With(
        new SceneObject("Level loop").With(
            new DefaultGameEventSystemManager(),
            new DefaultLevelManager { levelLoaderScriptable = LevelLoader() },
            new GameManager()),
        new SceneObject("Device").With(new NeverSleep(), new HapticsInitializer()),
        Ui.Element("Input surface").AsCanvas(SortingOrders.InputSurface)
            .With(new InputManager { minSwipeDistance = ShortestSwipe }),
        Popups());

    /// <summary>
    /// The list has a single entry, so every level runs in the same scene, whose name is taken from
    /// LevelScene itself and follows a rename.
    /// </summary>
    static DefaultLevelLoaderScriptable LevelLoader() =>
        new() { levelDefinitionScriptable = new() { definitions = [new() { sceneToLoad = LevelScene.Name }] } };

    /// <summary>
    /// Confetti and fade have canvases of their own, so they sort apart from the popups they sit
    /// among.
    /// </summary>
    static SceneObject Popups() => Ui.Element("Popups",
            Ui.Element("Confetti", Effects.ScreenConfetti.OnCanvas(out var confetti)).AsCanvas(SortingOrders.Flourishes),
            Ui.Panel(Palette.Night, 0, out var mask).Named("Fade").AsCanvas(SortingOrders.Fade).Inactive())
        .AsCanvas(SortingOrders.Popups)
        .With(new UIService { fadeMask = mask, fadeTime = FadeSeconds, confetti = confetti });
}
