/*
 * Tests the leading dino and its crowd on the track: steering, meeting weaker and stronger dinos,
 * falling and reviving, jump pads, pauses and the end of the run. Most tests start on an empty
 * track and place just the dino, pad or obstacle they need, so that nothing else can change the
 * level. Distances are measured along the path ahead of the leader. Each test disposes its own
 * game, since the stage and the managers are reached through static members.
 */
using Zevo.Content.Runner;
using Zevo.Desktop.StandIns;
using Zevo.Game.Runner.Track.Obstacles;
using Zevo.Game.Runner.Track.Platforms;

namespace Zevo.Tests.Game.Runner;

public class LeaderTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ADragSteersAndLeansAlikeAtAnyFrameRateAndStopsAtTheKerb(int framesPerSecond)
    {
        using var game = new TestGame { FrameSeconds = 1f / framesPerSecond }.OnEmptyTrack();
        // A sixth of a second at either rate: 5 frames at 30 and 24 at 144. The finger covers the
        // same 200 in the same time, so offset and lean have to match.
        var frames = framesPerSecond / 6;

        game.Press(Screen.Center);
        for (var frame = 1; frame <= frames; frame++) game.MoveTo(Screen.Center + Vector2.UnitX * 200f * frame / frames);
        var walker = game.Player.CurrentZevo.walker;
        var frameOfPath = walker.Path.FrameAt(walker.NormalizedT);
        Assert.Equal(1.3f, walker.offset.X, 0.01f);
        // The offset is only a number in the walker; projecting the position on the path's right
        // axis proves that the dino really moved there.
        Assert.Equal(1.3f, Vector3.Dot(game.Player.Object.Position - frameOfPath.Point, frameOfPath.Right), 0.01f);
        Assert.InRange(game.Player.runnerInput.RunningDirection, 0.25f, 0.32f);

        // The far left corner asks for much more than the track allows, and the offset must stop
        // at the limit exactly.
        game.MoveTo(Vector2.Zero);
        Assert.Equal(-Gameplay.instance.levelInstance.HorizontalLimit, game.Player.CurrentZevo.walker.offset.X);
    }

    [Fact]
    public void AnEqualJoinsTheCrowdAndAStrongerOneCostsALevelUntilItIsOutgrown()
    {
        using var game = new TestGame().OnEmptyTrack(leaderLevel: 2);
        // The leader has level 2, so the first dino is equal and joins, while the second has level
        // 3 and knocks the leader down to 1.
        var (equal, stronger) = (game.PutDinoAhead(3), game.PutDinoAhead(8, levelsAboveLeader: 1));
        Assert.Equal(stronger.colorUpdateComponent.BiggerLevelColor, stronger.colorUpdateComponent.sprite.Tint);

        game.RunUntil(() => game.Player.CurrentZevo.Level == 1);
        game.Player.ChangeLevel(3);
        game.Run(3);

        // Newcomers are placed before the leader, which stays last in the list. The stronger dino
        // was already passed when the leader outgrew it, yet it still catches up.
        Assert.Equal([equal, stronger, game.Player.CurrentZevo], game.Player.allDinos);
        Assert.InRange(Vector3.Distance(game.Player.Object.Position, stronger.Object.Position), 1, 2);
        Assert.True(game.Shows("3"));
    }

    [Fact]
    public void ADinoThatWaitedOnAPathOfItsOwnFollowsOnTheLeaders()
    {
        using var game = new TestGame().OnEmptyTrack();
        var track = Gameplay.instance.levelInstance.path;
        var start = track.PointAt(game.Ahead(3));
        // This path starts at the same spot as the track but is a separate object. A dino that
        // kept it after joining would stop following the leader once it ended.
        var aside = Stage.Current.SceneRoot.Add(new SplinePath(Spline.Through(start, start + Vector3.Forward * 10)));
        var dino = DinoTemplates.Walker.Instantiate();
        dino.Object.Add(new AutoZevoSetup { zevo = dino, spline = aside }).Setup(game.Player);

        game.RunUntil(() => game.Player.allDinos.Contains(dino));
        game.Run(2);

        Assert.Same(track, dino.walker.spline);
        Assert.InRange(Vector3.Distance(game.Player.Object.Position, dino.Object.Position), 1, 2);
    }

    [Fact]
    public void AnImmortalLeaderSurvivesAtLevelOneAndPassesThrough()
    {
        using var game = new TestGame();
        // Set before the track is built, so that the leader starts with the setting in force.
        game.SetRemote(RemoteKeys.InmortalZevo, true);
        var stronger = game.OnEmptyTrack().PutDinoAhead(3, levelsAboveLeader: 1);

        game.Run(3);

        Assert.True(game.Player.IsOnTheRun && game.Player.Object.Position.Z > stronger.Object.Position.Z + 5);
        Assert.Equal(1, game.Player.CurrentZevo.Level);
    }

    [Fact]
    public void AFallenLeaderIsRevivedOnceUprightAtLevelThreeAndThenTheLevelIsLost()
    {
        using var game = new TestGame().OnEmptyTrack();
        game.Run(2);
        game.Player.CurrentZevo.Fall();
        game.RunUntil(() => game.Shows("Revive?"));
        game.Run(0.5f);
        game.Click("Revive");
        game.WatchVideo();
        game.RunUntil(() => game.Player.IsOnTheRun);
        game.Run(0.5f);

        // Read again after the revival, so that the checks apply to the dino that leads now.
        var leader = game.Player.CurrentZevo;
        Assert.Equal(3, leader.Level);
        Near.Equal(leader.walker.Path.PointAt(leader.walker.NormalizedT), leader.Object.Position, within: 0.05f);
        Assert.True(leader.Object.Up.Y > 0.9f && leader.view.levelLabel!.Object.Active);
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Revive_In_Track")).Value);

        // The offer was used up by the first fall, so this one must go straight to the lose popup.
        leader.Fall();
        game.RunUntil(() => UIService.Instance.ArePopupsOpen);
        Assert.IsType<LosePopup>(UIService.Instance.CurrentActivePopup);
    }

    [Fact]
    public void APadCarriesLeaderAndCrowdOntoItsPlatform()
    {
        using var game = new TestGame().OnEmptyTrack();
        var follower = game.PutDinoAhead(2);
        var platform = PutPadAhead(game, 6);

        game.RunUntil(() => game.Player.CurrentZevo.walker.spline == platform.spline);
        // The wait ends when the leader has switched paths; two more steps let the follower settle
        // on the deck at height 3 as well.
        game.Step(2);

        Assert.Equal(3, game.Player.Object.Position.Y, 0.01f);
        Assert.Equal(3, follower.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void EndingTheRunInMidJumpStopsEveryoneForGoodAndLandsAPendingLevelUp()
    {
        using var game = new TestGame().OnEmptyTrack(leaderLevel: 3);
        game.PutDinoAhead(2);
        PutPadAhead(game, 6);
        game.RunUntil(() => game.Player.runnerInput.IsInMove);
        game.Player.LevelUp();
        // A level gained in mid-jump is held back until landing. EndRun cuts the jump short, so it
        // must apply the level itself, and the later check shows that it is not applied twice.
        Assert.Equal(3, game.Player.CurrentZevo.Level);

        game.Player.EndRun();
        Assert.Equal(4, game.Player.CurrentZevo.Level);
        game.Run(2);

        Assert.Equal(4, game.Player.CurrentZevo.Level);
        // A jump that went on after EndRun could switch a walker back on when it lands, hence the
        // two seconds of waiting.
        Assert.DoesNotContain(game.Player.allDinos, dino => dino.walker.Enabled);
    }

    [Fact]
    public void OverlappingVideoPausesGiveTheRunningSpeedBack()
    {
        using var game = new TestGame().OnEmptyTrack();
        // The second pause begins while the dino is already held. If it remembered the speed it
        // found, undoing it last would leave the leader standing.
        var (first, second) = (game.Player.PauseForVideo(), game.Player.PauseForVideo());

        first();
        second();

        Assert.Equal(game.Player.runnerInput.speed, game.Player.CurrentZevo.walker.speed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallenOrFinishedLeaderIsNeitherHurtNorSteered(bool falls)
    {
        using var game = new TestGame().OnEmptyTrack(leaderLevel: 3);
        game.Press(Screen.Center);
        if (falls) game.Player.CurrentZevo.Fall();
        else game.Player.EndRun();

        // The collider is 3 wide and centred on the leader, so contact is certain; only the
        // leader's state can keep it from losing a level.
        Stage.Current.SceneRoot.Child("Rock").At(game.Player.Object.Position)
            .With(new BoxCollider { Size = new Vector3(3) }, new Obstacle());
        game.MoveTo(Vector2.Zero);
        game.Run(0.2f);

        Assert.Equal((3, 0), (game.LeaderLevel, game.Player.CurrentZevo.walker.offset.X));
    }

    [Fact]
    public void ARevivedLeaderWearsItsHatAndTheTrackSeesItsNewLevel()
    {
        using var game = new TestGame().OnEmptyTrack();
        var hat = SkinsManager.Instance.allHatSkins[1];
        // The leader starts at 1 and this dino at 3. Revival lifts the leader to 3, and an equal
        // dino already counts as smaller, so the badge must change colour. At 40 ahead it is too
        // far off to be touched.
        var badge = game.PutDinoAhead(40, levelsAboveLeader: 2).colorUpdateComponent;
        game.Player.PickUpSkin(hat);
        game.Player.CurrentZevo.Fall();

        game.Player.Revive();

        Assert.Same(hat, game.Player.CurrentZevo.view.WornSkin);
        Assert.Equal(badge.SmallerLevelColor, badge.sprite.Tint);
    }

    [Fact]
    public void ALevelUpDuringTheBlinkLeavesOneVisibleModel()
    {
        using var game = new TestGame().OnEmptyTrack();
        var view = game.Player.CurrentZevo.view;
        var old = view.CurrentViewData.redenders[0];
        game.Player.StartRoutine(view.SetInvencible(0.5f));
        game.Step(2);
        // Makes sure that the model is hidden by the blink at the moment the level-up replaces it.
        // The blink must then neither bring the old model back nor leave the new one hidden.
        Assert.False(old.Enabled);

        game.Player.LevelUp();
        game.Run(1);

        Assert.Equal((false, true), (old.IsActiveAndEnabled, view.CurrentViewData.redenders[0].IsActiveAndEnabled));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 200)]
    public void TheTestersKeysWorkOnlyWhenDebugging(bool isDebug, int level, int coinsGained)
    {
        using var game = new TestGame(new DesktopServices(), host => host with { IsDebug = isDebug }).InLevel(1);
        var coins = CoinsManager.Instance.CurrentCoins;

        foreach (var key in new[] { Key.P, Key.L, Key.J })
        {
            game.World.Input.Press(key);
            game.Step(2);
        }

        Assert.Equal((level, coins + coinsGained), (game.LeaderLevel, CoinsManager.Instance.CurrentCoins));
        Assert.Equal(isDebug, !game.Player.CurrentZevo.view.CurrentViewData.redenders[0].Enabled);
    }

    [Fact]
    public void ADinoThatWasSetUpTwiceStopsWanderingForGood()
    {
        using var game = new TestGame().InLevel(1);
        var dino = game.PutDinoAhead(20);
        dino.Object.Get<AutoZevoSetup>().Setup(game.Player);
        // A single Unbind has to end the wandering that both setups started; a handler bound twice
        // would go on moving the dino.
        dino.wanderComponent.Unbind();
        var steps = 0;
        dino.wanderComponent.OnMove += _ => steps++;

        game.Run(2);

        Assert.Equal(0, steps);
    }

    static AirPlatform PutPadAhead(TestGame game, float distance)
    {
        var place = Gameplay.instance.levelInstance.path.PointAt(game.Ahead(distance));
        var deck = Stage.Current.SceneRoot.Child("Deck").At(place with { Y = 3 });
        // The spline's points are relative to the deck, so the height of 3 comes from the deck
        // alone.
        var platform = deck.Add(new AirPlatform
        {
            spline = deck.Add(new SplinePath(Spline.Through(Vector3.Forward * 6, Vector3.Forward * 40))),
            mainPathNormalizeTEnd = 0.5f,
        });
        Stage.Current.SceneRoot.Child("Pad").At(place)
            .With(new BoxCollider { Size = Vector3.One }, new JumpingPad { airPlatform = platform });
        return platform;
    }
}
