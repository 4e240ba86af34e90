using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Fight.Hud;

public sealed class EnemyPointerTests : IDisposable
{
    const float ReactionSeconds = 1.5f;

    // Time enough for the pointer to weigh the groups again.
    const float ChoiceSeconds = 1.2f;
    const float TopBarHeight = 330;

    readonly TestGame game = new();

    static WalkableSurface Surface => OpenWorldManager.Instance.openWorldMapSurface;

    EnemyPointer Pointer => game.Running<EnemyPointer>().Single();

    /// <summary>The way that the marker shows, on the screen; null while it hides.</summary>
    Vector2? Shown => Pointer.marker.Active
        ? (Ui.PixelOf(Pointer.arrow.Children[0]) - Ui.PixelOf(Pointer.marker)).Normalized
        : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AcrossALakeTheMarkerNamesTheGroupNearestByTheWayAndLeadsRoundTheLake()
    {
        game.AtFight(2, Melee(9), Melee(9)).Run(1);
        var (acrossTheLake, offToTheSide) = (game.Groups[0], game.Groups[1]);
        var here = Lay(Outline.Disc(new Vector2(0, 6.5f), 4.5f));
        Place(acrossTheLake, here + new Vector2(0, 11.8f));
        Place(offToTheSide, here + new Vector2(12.5f, 0));
        game.Run(ChoiceSeconds);

        // Nearer in a straight line, the group across the lake is farther to walk to.
        AssertAlong(Vector2.UnitX, Shown);

        Slay(offToTheSide);
        game.Step(2);
        Assert.True(IsInView(acrossTheLake));
        var roundTheLake = game.HeadingTo(acrossTheLake.Object.Position);
        Assert.True(Vector2.Dot(roundTheLake, Vector2.UnitY) < 0.9f, "The way round the lake is not straight ahead.");
        AssertAlong(roundTheLake, Shown);

        // A player follows it, looking again now and then, and needs no more.
        var leader = Gameplay.instance.leaderInstance.Object;
        game.Press(Rig.StickPlace);
        for (var start = game.Seconds; !game.Maps.InCombat; game.Run(ReactionSeconds))
        {
            Assert.True(game.Seconds < start + 15, $"Stranded at {Surface.Object.ToLocal(leader.Position).XZ}.");
            var heading = Shown ?? (PixelOf(acrossTheLake.Object) - PixelOf(leader)).Normalized;
            game.MoveTo(Rig.StickPlace + heading * CustomJoystick.Instance.radius);
        }

        Assert.Equal(acrossTheLake, game.Maps.CurrentFightingGroup);
    }

    [Fact]
    public void TheMarkerHidesOnlyWhileTheNamedGroupIsTheNearestInViewAndCanBeWalkedToStraight()
    {
        game.AtFight(2, Melee(9), Melee(9)).Run(1);
        var (near, beyond) = (game.Groups[0], game.Groups[1]);
        var here = Lay(Outline.Box(new Vector2(0, 4.5f), new Vector2(14, 0.6f)));
        Place(near, here + new Vector2(-4, 2));
        Place(beyond, here + new Vector2(0, 12));
        game.Run(ChoiceSeconds);
        Assert.True(IsInView(near) && IsInView(beyond) && ScreenDistance(beyond) > ScreenDistance(near));
        Assert.Null(Shown);

        // Just behind the hedge, the other group looks nearer: a player who made for it would be stopped there.
        Place(beyond, here + new Vector2(0, 5.3f));
        game.Step(2);
        Assert.True(IsInView(beyond) && ScreenDistance(beyond) < ScreenDistance(near));
        AssertAlong(game.HeadingTo(near.Object.Position), Shown);
    }

    [Fact]
    public void OfTwoGroupsAboutAsFarTheNamedOneStaysNamedUntilTheOtherIsClearlyNearer()
    {
        game.AtFight(2, Melee(9), Melee(9)).Run(1);
        var (left, right) = (game.Groups[0], game.Groups[1]);
        var here = Lay(Outline.Disc(new Vector2(0, -12), 1));
        Place(left, here + new Vector2(-11, 0));
        Place(right, here + new Vector2(14, 0));
        game.Run(ChoiceSeconds);
        AssertAlong(-Vector2.UnitX, Shown);

        Place(right, here + new Vector2(10, 0));
        game.Run(ChoiceSeconds);
        AssertAlong(-Vector2.UnitX, Shown);

        Place(right, here + new Vector2(8.5f, 0));
        game.Run(ChoiceSeconds);
        AssertAlong(Vector2.UnitX, Shown);
    }

    /// <summary>Makes the ground a meadow round the leader, with an obstacle placed from it, and tells where it is.</summary>
    static Vector2 Lay(Outline obstacle)
    {
        var here = Surface.Object.ToLocal(Gameplay.instance.leaderInstance.Object.Position).XZ;
        var moved = Outline.Polygon(obstacle.Corners.ToArray().Select(corner => corner + here));
        Surface.Area = new WalkableArea([Outline.Disc(here, 16)], [moved]);
        return here;
    }

    static void Place(OpenWorldEnemyGroup group, Vector2 place)
    {
        group.Object.KillTweens();
        group.Object.Position = Surface.Object.ToWorld(place.OnGround);
    }

    // Not hidden by the counters and bars at the top.
    static bool IsInView(OpenWorldEnemyGroup group) =>
        PixelOf(group.Object) is var pixel && Screen.Area.Contains(pixel) && pixel.Y < Screen.Height - TopBarHeight;

    static float ScreenDistance(OpenWorldEnemyGroup group) =>
        Vector2.Distance(PixelOf(group.Object), PixelOf(Gameplay.instance.leaderInstance.Object));

    static Vector2 PixelOf(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position).XY;

    static void AssertAlong(Vector2 expected, Vector2? shown)
    {
        Assert.NotNull(shown);
        Assert.True(Vector2.Dot(expected, shown.Value) > 0.98f, $"The marker shows {shown}, not {expected}.");
    }
}
