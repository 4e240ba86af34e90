/*
 * Follows the game from start-up through level loads, and checks how the level number is saved and
 * how a fade mask covers scene changes. The tests that use the running game drive TestGame frame
 * by frame and read the state through GameManager, Preferences and UIService. InBareScene comes
 * first where the start-up should not carry on into the level. The level list is checked by
 * itself, without stepping the game.
 */
using Zevo.Content.Scenes;

namespace Zevo.Tests.Game.Framework;

public sealed class LevelLoopTests : IDisposable
{
    readonly TestGame game = new();

    static Graphic Mask => UIService.Instance.fadeMask;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_starts_through_the_loading_bar_into_the_level_within_a_second()
    {
        // A saved level below zero has to come out as level 0 once the level scene is there.
        Preferences.SetInt("CurrentLevel", -4);
        game.RunUntil(() => Stage.Current.Find<FakeLoadingBar>() is { loadingFillbar.FillAmount: > 0 and < 1 }, atMostSeconds: 1);
        Assert.False(Mask.Object.Active);

        // The mask is off while the bar fills, so it has to be fully opaque by the frame in which
        // the scene changes.
        game.RunUntil(() => Stage.Current.SceneRoot.Name == LevelScene.Name, atMostSeconds: 0.1f);
        Assert.Equal((true, 1), (Mask.Object.Active, Mask.Alpha));
        Assert.Equal(0, GameManager.Instance.CurrentLevel);

        game.RunUntil(() => !Mask.Object.Active, atMostSeconds: 1);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Leaving_a_result_reloads_once_behind_the_mask_however_often_it_is_asked(bool won, int nextLevel)
    {
        game.InBareScene();
        List<(int Level, float Cover)> loads = [];
        // A listener lasts as long as its component, so it is tied to the game manager, which
        // outlives the bare scene.
        GameManager.Instance.Listen<LevelLoadedEvent>(() => loads.Add((Preferences.GetInt("CurrentLevel"), Mask.Alpha)));

        if (won) GameEvents.Dispatch(new SuccessPopupClosedEvent());
        else GameEvents.Dispatch(new FailedPopupClosedEvent());
        // Asks for a reload in each frame until the level scene arrives; the frame limit ends the
        // loop if it never does.
        while (Stage.Current.SceneRoot.Name != LevelScene.Name && Time.Frame < 600)
        {
            GameEvents.Dispatch(new ForceReloadLevelEvent());
            game.Step();
        }

        game.WaitForLevel();
        // A single entry means the repeated requests were merged into one load. A win moves level
        // 0 to 1, a loss stays at 0, and the alpha of 1 shows the load was covered.
        Assert.Equal([(nextLevel, 1)], loads);
    }

    [Fact]
    public void A_reload_during_the_fade_out_is_still_hidden()
    {
        game.RunUntil(() => Stage.Current.SceneRoot.Name == LevelScene.Name);
        // Three frames after the scene change the mask is still lifting, so the new reload has to
        // bring it back to full cover.
        game.Step(3);
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        game.RunUntil(() => Stage.Current.IsLoading);

        Assert.Equal((true, 1), (Mask.Object.Active, Mask.Alpha));
    }

    /// <summary>
    /// The result is kept between 0 and HighestLevel: 2 - 5 gives 0, not -3. The last case shows
    /// that the shift counts from the highest level, not from the larger number assigned before it.
    /// </summary>
    [Theory]
    [InlineData(2, -5, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(int.MaxValue, 1, GameManager.HighestLevel)]
    [InlineData(int.MaxValue, -1, GameManager.HighestLevel - 1)]
    public void A_shift_is_saved_and_loads_nothing(int level, int shift, int expected)
    {
        game.InBareScene();
        GameManager.Instance.CurrentLevel = level;
        GameEvents.Dispatch(new ForceOverrideUserLevelEvent(shift));

        Assert.False(GameManager.Instance.IsReloading);
        // Reading the value after a restart shows that it was stored, not just held in memory.
        game.Restart();
        Assert.Equal(expected, Preferences.GetInt("CurrentLevel"));
    }

    [Fact]
    public void A_level_completed_through_the_level_manager_is_counted_and_nothing_loads()
    {
        game.InBareScene();
        GameManager.Instance.CurrentLevel = 3;
        DefaultLevelManager.Instance.CompleteLevel();
        // Thirty frames give an unwanted fade or load time to show itself.
        game.Step(30);

        Assert.Equal((4, false, "Bare"),
            (GameManager.Instance.CurrentLevel, Mask.Object.Active, Stage.Current.SceneRoot.Name));
    }

    [Fact]
    public void Levels_go_round_the_list_and_never_write_into_it()
    {
        var list = new LevelDefinitionScriptable { definitions = [new() { sceneToLoad = "A" }, new() { sceneToLoad = "B" }] };
        var loader = new DefaultLevelLoader(list);

        // The change to level 1 comes back for levels 1 and 3, since the index wraps at two
        // entries and the loader hands out the same copy again, while the list keeps "B".
        loader.Load(1).sceneToLoad = "C";

        Assert.Equal(["A", "C", "A", "C"], Enumerable.Range(0, 4).Select(level => loader.Load(level).sceneToLoad));
        Assert.Equal("B", list.definitions[1].sceneToLoad);
    }

    [Fact]
    public void A_loading_scene_moves_on_after_its_first_frame()
    {
        game.InBareScene();
        var loader = Stage.Current.SceneRoot.Add(new LoadingScreenScene { sceneName = LevelScene.Name });
        game.Step();
        Assert.Equal(0, loader.Progress);

        game.RunUntil(() => Stage.Current.SceneRoot.Name == LevelScene.Name, atMostSeconds: 0.2f);
    }
}
