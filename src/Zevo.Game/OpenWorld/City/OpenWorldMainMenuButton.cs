/*
 * Shows and hides the city button on the menu and opens the city when it is clicked. Show keeps
 * the animation, the button's response to clicks and isBeingShown in step, and HideOnMainMenu
 * relies on that last field.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>The menu's way into the city, with a dot until the city has been seen.</summary>
public sealed class OpenWorldMainMenuButton : Component
{
    public required SceneObject notificationIcon;
    public required Animator animator;
    public required Button openWorldMainButton;

    bool isBeingShown;

    public void ShowOnMainMenu()
    {
        if (NewOpenWorldManager.IsOptionalOpenWorldEnabled && NewOpenWorldManager.CanGoToOpenWorldOptional) Show(true);
    }

    public void HideOnMainMenu()
    {
        // Without this guard a button that never appeared would still be told to play its hide
        // animation.
        if (isBeingShown) Show(false);
    }

    protected override void OnCreate() => openWorldMainButton.Interactable = false;

    protected override void OnStart()
    {
        WhileAlive(() => openWorldMainButton.Clicked += EnterCity, () => openWorldMainButton.Clicked -= EnterCity);
        openWorldMainButton.Interactable = true;
    }

    /// <summary>
    /// Asked anew each frame, so the dot follows the saved flag without needing an event.
    /// </summary>
    protected override void OnFrame() => notificationIcon.Active = NewOpenWorldManager.ShouldShowOpenWorldNotification;

    void Show(bool isShown)
    {
        animator.SetTrigger(isShown ? "show" : "hide");
        openWorldMainButton.Interactable = isBeingShown = isShown;
    }

    void EnterCity()
    {
        // Unhooked before the load, so a second click cannot start another one.
        openWorldMainButton.Clicked -= EnterCity;
        openWorldMainButton.Interactable = false;
        NewOpenWorldManager.OpenNewOpenWorldScene();
        LevelFlag.PressedAnyFeature.Set();
    }
}
