/*
 * Follows a level from loading through the menu and the run to its replay, with the popups, game
 * speed and timing events on the way. Tests that use remote settings or a saved level put them in
 * place before the level loads, because they are read on the way to the menu. The last two tests
 * need no full level: one looks up dino models by level, the other moves a walker along a bare
 * path.
 */
using Zevo.Content.Runner;

namespace Zevo.Tests.Game.Runner;

public class LevelFlowTests
{
    [Fact]
    public void ALostLevelIsPlayedAgainAndReportsItsStartOnce()
    {
        using var game = new TestGame().OnEmptyTrack();
        var firstTry = Gameplay.instance;
        game.PutDinoAhead(3, levelsAboveLeader: 1);

        game.RunUntil(() => game.Shows("No thanks"));
        game.Click("No thanks");
        game.RunUntil(() => UIService.Instance.CurrentActivePopup is LosePopup popup && game.CanClick(popup.continueButton));
        game.Click(((LosePopup)UIService.Instance.CurrentActivePopup!).continueButton);
        // The replay has a Gameplay of its own, so a changed instance marks the reload. Without
        // this wait the next line could act on the lost level.
        game.RunUntil(() => Gameplay.instance != firstTry);
        game.WaitForLevel().StartRun().Run(0.5f);

        Assert.True(game.Shows("LEVEL 1") && game.Player.IsOnTheRun);
        Assert.Single(game.DesignEvents("NoUpgradePressed:Level-0001"));
    }

    [Fact]
    public void TheMenuFollowsTheRatePrompt()
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.MinLevelRatePopup, 1);
        Rig.SaveLevel(2);
        game.WaitForLevel().RunUntil(() => game.Shows("Later"));
        game.Run(0.5f);
        Assert.False(Gameplay.instance.upgradeUI.UIActive);

        game.Click("Later");

        game.RunUntil(() => game.CanClick(Gameplay.instance.upgradeUI.playButton));
    }

    [Fact]
    public void PlayCancelsThePopupsThatAreStillToCome()
    {
        using var game = new TestGame();
        Rig.SaveLevel(4);
        // While no Gameplay exists the comparison with null is false, so this waits for a leader
        // that is ready but does not wait for the popups.
        game.RunUntil(() => Gameplay.Existing?.player.CurrentZevo.Level > 0);

        Gameplay.instance.OnPlay();
        game.Run(1);

        Assert.False(UIService.Instance.ArePopupsOpen || Gameplay.instance.upgradeUI.UIActive);
    }

    [Theory]
    [InlineData(2, 1.5f, 3)]
    [InlineData(0.5f, 0, 0.1f)]
    public void TheMenuAndTheRunEachHaveTheirSpeed(float overall, float trackFactor, float onTheTrack)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.GameSpeedOverall, overall);
        game.SetRemote(RemoteKeys.GameSpeedTrackMult, trackFactor);

        game.InLevel(1);
        Assert.Equal(overall, Time.Scale);
        game.StartRun();
        Assert.Equal(onTheTrack, Time.Scale);
    }

    [Fact]
    public void ADamagedStartTimeCostsOnlyItsEvent()
    {
        using var game = new TestGame().InLevel(1);
        game.Clock.Advance(TimeSpan.FromSeconds(40));
        Gameplay.instance.TrackTimeLevel();

        // This text cannot be read as a time. The second call must neither throw nor send another
        // event, so each event stays single.
        Preferences.SetString("StartingLevelDateTime", "yesterday");
        Gameplay.instance.TrackTimeLevel();

        Assert.Single(game.DesignEvents("Level-Time"));
        Assert.Single(game.DesignEvents("Level-Time:Level-0001:4"));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 10)]
    [InlineData(9, 11)]
    public void LoopingLooksTakeOverOneLevelEarly(int level, int expected)
    {
        static ZevoViewDefinition Look(int number) =>
            new() { model = DinoViews.Walkers.ForLevel(1).model, cameraOffset = new Vector3(number) };
        var looks = new ZevoViewDefinitionList(
            [.. Enumerable.Range(1, 5).Select(Look)], [.. Enumerable.Range(10, 3).Select(Look)]);

        Assert.Equal(expected, looks.ForLevel(level).cameraOffset.X);
    }

    [Theory]
    [InlineData(PathWalkerTravelMode.Once, 10)]
    [InlineData(PathWalkerTravelMode.Loop, 2.5f)]
    [InlineData(PathWalkerTravelMode.PingPong, 7.5f)]
    public void AWalkerReportsTheEndOfItsPathOnce(PathWalkerTravelMode mode, float z)
    {
        using var rig = new Rig();
        var root = Stage.Current.SceneRoot;
        var path = root.Add(new SplinePath(Spline.Through(Vector3.Zero, Vector3.Forward * 10)));
        var walker = root.Child("Walker").Add(new PathWalker { spline = path, travelMode = mode, offset = Vector3.Right });
        var ends = 0;
        walker.onPathCompleted += () => ends++;

        rig.Run(2.5f);

        Near.Equal(new Vector3(1, 0, z), walker.Object.Position, within: 0.01f);
        Assert.Equal(1, ends);
    }
}
