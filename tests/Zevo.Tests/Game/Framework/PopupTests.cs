/*
 * Checks the popup stack of UIService, the result and settings popups, and the queue of mini
 * popups. Each test starts in a bare scene with the framework's services, opens popups by name or
 * by clicking, and steps the game so that transitions can end. A closing popup stays alive during
 * its transition, so the tests wait on IsAlive before they look at what lies below.
 */
using Zevo.Content.Framework;

namespace Zevo.Tests.Game.Framework;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = new TestGame().InBareScene();

    static UIService Popups => UIService.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_top_popup_is_interactive_and_it_stays_until_its_transition_ends()
    {
        var (lower, upper) = (Open(), Open());
        upper.Close();
        game.Step(2);
        // While the upper popup is still leaving, neither accepts input; the lower one gets it
        // back only when the upper is gone.
        Assert.Equal((false, false, true), (lower.CanvasGroup.Interactable, upper.CanvasGroup.Interactable, upper.IsAlive));

        game.RunUntil(() => !upper.IsAlive);
        Assert.True(lower.CanvasGroup.Interactable);
    }

    [Fact]
    public void A_popup_that_closes_out_of_turn_takes_its_own_entry_along()
    {
        var (bottom, middle, top) = (Open(), Open(), Open());
        middle.Close();
        game.RunUntil(() => !middle.IsAlive);

        Assert.Same(top, Popups.CurrentActivePopup);
        // The top popup still covers the bottom one, so removing the middle must not make the
        // bottom interactive.
        Assert.False(bottom.CanvasGroup.Interactable);
    }

    [Fact]
    public void A_popup_of_the_scene_leaves_the_stack_with_it_and_one_of_the_service_stays()
    {
        var lasting = Open();
        // This popup hangs under the scene root and goes with the scene, while the one opened
        // without a parent survives the load.
        Popups.OpenPopup("TapToStartPopup", parent: Stage.Current.SceneRoot);
        // Building the persistent services a second time must not replace the instance that holds
        // the lasting popup.
        game.InBareScene(root => PersistentServices.Build(root.Child("Second copy")));

        Assert.Same(lasting, Popups.CurrentActivePopup);
        Assert.True(lasting.CanvasGroup.Interactable);
    }

    [Fact]
    public void An_unknown_name_fails_before_anything_changes_and_a_known_one_can_close_the_others()
    {
        var first = Open();
        // closeOthers is set here, yet the first popup stays open and interactive, because the
        // name is checked before the others are closed.
        var problem = Assert.Throws<ArgumentException>(() => Popups.OpenPopup("Nothing", closeOthers: true));
        Assert.Contains("Popups/Prefabs/Nothing", problem.Message);
        Assert.True(first.CanvasGroup.Interactable);

        var second = Popups.OpenPopup("TapToStartPopup", closeOthers: true);
        game.RunUntil(() => !first.IsAlive);
        game.Run(0.5f);
        game.Tap(Screen.Center);
        game.RunUntil(() => !second.IsAlive);
        Assert.False(Popups.ArePopupsOpen);
    }

    /// <summary>
    /// The texts count levels from one, so level 4 reads as 5. Winning moves the stored level to 5,
    /// and losing leaves it at 4.
    /// </summary>
    [Theory]
    [InlineData("LevelCompletePopup", "Level 5 Completed!", "Next", 5)]
    [InlineData("WinPopup", "LEVEL 5 COMPLETED", "Continue", 5)]
    [InlineData("LevelFailPopup", "Level 5 Failed", "Try again", 4)]
    [InlineData("LosePopup", "LEVEL 5 FAILED", "Try again", 4)]
    public void A_result_moves_the_game_on_once_when_tapped_twice(string name, string text, string caption, int nextLevel)
    {
        GameManager.Instance.CurrentLevel = 4;
        Popups.OpenPopup(name);
        game.Run(0.5f);
        Assert.True(game.Shows(text));

        game.Click(caption);
        // The second tap lands where the finger already is; if it counted too, a win would give
        // level 6.
        game.Tap(game.Finger);

        Assert.Equal((true, nextLevel), (GameManager.Instance.IsReloading, GameManager.Instance.CurrentLevel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_switch_haptics_and_keep_touches_from_the_menu(bool leavesByOverlay)
    {
        var screen = Stage.Current.SceneRoot.Child(Ui.Element("Menu").AsCanvas(SortingOrders.Menu).Grouped(out var menu));
        var gear = screen.Child(FrameworkPopups.SettingsButton(menu));
        game.Step();
        game.Click(gear);
        game.Run(0.5f);
        var settings = SettingsPopup.Instance;

        // One impact is played before the switch and one after it, so only the light one may reach
        // the recorded list.
        Haptics.Play(Impact.Light);
        game.Click(settings.vibrationsSettings);
        Haptics.Play(Impact.Heavy);
        Assert.Equal([Impact.Light], game.Services.Haptics.Played);
        // The fallback of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Preferences.GetInt("SettingsVibrations", -1));
        Assert.Same(settings.disabledVibrationsButtonImage, settings.vibrationsImage.Picture);
        // The menu's group is handed to the settings button, which lets the popup turn off the
        // menu's input while open; the gear must be clickable again afterwards.
        Assert.False(menu.BlocksPointer);

        if (leavesByOverlay) game.Tap(new Vector2(540, 100));
        else game.Click(settings.closeBtn);
        game.RunUntil(() => !settings.IsAlive);
        Assert.True(game.CanClick(gear));
    }

    [Fact]
    public void Dismissing_every_popup_puts_their_canvas_back_under_the_settings()
    {
        var screen = Stage.Current.SceneRoot.Child(Ui.Element("Menu").AsCanvas(SortingOrders.Menu).Grouped(out var menu));
        var gear = screen.Child(FrameworkPopups.SettingsButton(menu));
        game.Step();
        game.Click(gear);
        game.Run(0.5f);
        // The canvas is kept in a variable because the settings popup, through which it was found,
        // is gone by the last check.
        var canvas = SettingsPopup.Instance.Object.GetInParents<Canvas>();
        Assert.Equal(SortingOrders.Settings, canvas.SortingOrder);

        UIService.Instance.DismissAllPopups();
        game.Run(0.5f);

        Assert.Equal((SortingOrders.Popups, false), (canvas.SortingOrder, UIService.Instance.ArePopupsOpen));
    }

    [Fact]
    public void Mini_popups_show_one_at_a_time_and_can_be_held()
    {
        var template = Banners.Template("Banner", _ => new BaseMiniPopup());
        var (first, second, queue) = (template.Instantiate(), template.Instantiate(), MiniPopupSystemManager.Instance);
        queue.EnqueuePopup(first, 3);
        queue.EnqueuePopup(second, 1);
        // Queueing alone shows nothing; the first popup appears only once the game runs.
        Assert.False(first.Object.Active);

        game.Run(1);
        queue.PauseCurrent();
        game.Run(10);
        queue.ResumeCurrent();
        // The pause does not count: 1 + 1.9 seconds make 2.9 of the 3, so the first popup is still
        // in. The next 0.6 seconds take it past its end and bring in the second.
        game.Run(1.9f);
        Assert.Equal((true, false), (first.animator.IsIn("In"), second.Object.Active));

        game.Run(0.6f);
        Assert.Equal((false, true), (first.IsAlive, second.Object.Active));
        game.RunUntil(() => queue.CurrentPopupInQueue is null, atMostSeconds: 1.5f);
    }

    static BasePopUp Open() => Popups.OpenPopup("LosePopup");
}
