/*
 * Checks walking on one shared map: queries to the surface, a body pushed against edges, and
 * agents that find paths, crowd together or take orders. Each test gets a fresh rig and a surface
 * in its scene, and moves time on by stepping the rig. The map's coordinates are x and z, and most
 * expected positions can be read from its outlines.
 */
namespace Zevo.Tests.Engine.Navigation;

public sealed class WalkingTests : IDisposable
{
    // Two fields that only share an edge, a winding lane, an island, a rock, and a pen that opens to the south.
    static readonly WalkableArea Map = new(
        ground:
        [
            Outline.Box(new(0, 0), new(20, 20)), Outline.Box(new(0, 20), new(20, 20)),
            .. Outline.Strip(1, new(9, 28), new(16, 33), new(19, 20)), Outline.Disc(new(-20, 0), 3),
        ],
        obstacles:
        [
            Outline.Disc(new(5, 20), 2),
            .. Outline.Strip(0.1f, new(-4, 8), new(-4, 14), new(4, 14), new(4, 8)),
        ]);

    readonly Rig rig = new();
    /// <summary>
    /// The rig must be declared first, as field initialisers run in order and this one needs the
    /// rig's stage.
    /// </summary>
    readonly WalkableSurface surface = Stage.Current.SceneRoot.Child("Map").Add(new WalkableSurface { Area = Map });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheSurfaceKnowsWhatIsNearAndWhatCanBeReached()
    {
        // The area moves with its object, so every point below is the map's point plus (100, 2,
        // 0).
        surface.Object.Position = new(100, 2, 0);

        Assert.True(Vector3.Distance(new(110, 2, 3), surface.NearestPoint(new(110.5f, 2, 3), 0.75f)!.Value) < 0.02f);
        // This is the middle of the rock, whose edge is 2 away and so beyond the reach of 0.75.
        Assert.Null(surface.NearestPoint(new(105, 2, 20), 0.75f));
        // The lane's far end can be reached through both fields; the island at x = -20 cannot.
        Assert.True(surface.CanReach(new(100, 2, 0), new(119, 2, 20)));
        Assert.False(surface.CanReach(new(100, 2, 0), new(80, 2, 0)));
    }

    [Fact]
    public void ABodyGlidesAlongEdgesAndNeverGetsOut()
    {
        var body = Stage.Current.SceneRoot.Child("Leader").At(9, 0, 0).Add(new Body { StaysOnWalkableArea = true });
        body.MoveTo(new(14, 0, 15));
        // The body crosses the edge that the fields share at z = 10, and is held at the field's
        // side, x = 10, without losing its way along z.
        Assert.True(Vector3.Distance(new(10, 0, 15), body.Object.Position) < 0.02f);

        // The fixed seed makes a failure repeatable. Each push repeats one step 20 times, which
        // presses the body into corners and along walls.
        var random = new Random(1);
        for (var push = 0; push < 3000; push++)
        {
            var step = Quaternion.Euler(0, random.Next(24) * 15, 0) * Vector3.Forward * random.NextSingle();
            for (var i = 0; i < 20; i++) body.MoveTo(body.Object.Position + step);
            Assert.True(surface.Contains(body.Object.Position), $"It left at {body.Object.Position}.");
        }
    }

    /// <summary>
    /// The pen's walls stand between the start and the goals to the north, so the agent must first
    /// walk south. The last goal lies off the map, and the agent should end at the nearest edge, x
    /// = -10.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, 20, false)]
    [InlineData(19, 20, 19, 20, false)]
    [InlineData(19, 20, 19, 20, true)]
    [InlineData(-13, 25, -10, 25, false)]
    public void AnAgentFindsItsWayOutOfThePen(float x, float z, float endX, float endZ, bool isRushed)
    {
        // Each frame now covers 3/15 = 0.2 s of game time, in which an agent at speed 5 walks a
        // whole unit.
        if (isRushed) (rig.FrameSeconds, Time.Scale) = (1f / 15, 3);
        var agent = Walker(0, 12);
        agent.Destination = new(x, 0, z);
        // The time limit is in unscaled seconds, hence the division: the path's length at full
        // speed, plus 1.5 s of game time to spare.
        var ampleSeconds = (agent.RemainingDistance / agent.Speed + 1.5f) / Time.Scale;
        rig.Stepped += () => Assert.True(agent.IsOnArea);

        rig.RunUntil(() => Vector3.Distance(agent.Object.Position, new(endX, 0, endZ)) < 0.05f, ampleSeconds);
    }

    /// <summary>
    /// With a spacing of 0 all 40 want the same point. With 0.3 they want a grid, 7 to a row, whose
    /// slots are closer than the 0.55 they must keep, so most cannot stand on their goal.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3f, false)]
    [InlineData(0, true)]
    public void ACrowdComesToRestWithoutStacking(float slotSpacing, bool isRushed)
    {
        if (isRushed) (rig.FrameSeconds, Time.Scale) = (1f / 15, 3);
        var crowd = Enumerable.Range(0, 40).Select(_ => Walker(0, 0)).ToArray();
        for (var i = 0; i < crowd.Length; i++)
            crowd[i].Destination = new Vector3(0, 0, 24) + new Vector3(i % 7, 0, i / 7) * slotSpacing;
        rig.Run(14 / Time.Scale);

        // Added only after the time to arrive, so that every frame of the last second must find
        // the crowd at rest, not just the final one.
        rig.Stepped += () => Assert.All(crowd, agent => Assert.InRange(agent.Velocity.Length(), 0, 0.1f));
        rig.Run(1);
        Assert.All(crowd, agent => Assert.InRange(agent.RemainingDistance, 0, 3.5f));
        Assert.All(crowd, agent => Assert.DoesNotContain(
            crowd, other => other != agent && Vector3.Distance(other.Object.Position, agent.Object.Position) < 0.55f));
    }

    [Fact]
    public void WithoutAnAreaTwoWalkStraightAndPassHeadOn()
    {
        // Both walk the same line in opposite directions. The second stops 1 short of its goal and
        // must still face the way it walked, though it had to pass the other.
        surface.Area = null;
        var (north, south) = (Walker(50, 0), Walker(50, 6));
        (north.Destination, south.Destination, south.StoppingDistance) = (new(50, 0, 6), new(50, 0, 0), 1);
        rig.Run(3);

        Assert.Equal(0, north.RemainingDistance, 0.01f);
        Assert.Equal(1, south.RemainingDistance, 0.05f);
        Assert.True(south.Object.Forward.Z < -0.9f);
    }

    [Fact]
    public void ADisabledAgentTakesNoOrdersAndAStoppedOneKeepsThem()
    {
        var agent = Walker(0, 0);
        agent.Enabled = false;
        // Neither the warp nor the destination may take effect later, once the agent is enabled.
        agent.Warp(new(3, 0, 3));
        agent.Destination = new(5, 0, 0);
        agent.Enabled = true;
        rig.Run(1);
        (agent.Destination, agent.IsStopped) = (new(5, 0, 0), true);
        rig.Run(1);
        Assert.Equal(Vector3.Zero, agent.Object.Position);

        // No new destination is given: the one set before the stop is still there.
        agent.IsStopped = false;
        rig.RunUntil(() => agent.Object.Position.X > 4.99f, 2);

        agent.IsStopped = true;
        // Nothing sets IsStopped back here, so clearing the path and giving a new destination must
        // be enough to end the stop.
        agent.ClearPath();
        agent.Destination = Vector3.Zero;
        rig.RunUntil(() => agent.Object.Position.X < 0.01f, 2);
    }

    static Agent Walker(float x, float z) => Stage.Current.SceneRoot.Child("Walker").At(x, 0, z).Add(new Agent { Speed = 5 });
}
