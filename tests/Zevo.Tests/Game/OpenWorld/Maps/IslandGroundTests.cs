using Zevo.Content.Art.Islands;
using Zevo.Content.OpenWorld;

namespace Zevo.Tests.Game.OpenWorld.Maps;

public class IslandGroundTests
{
    // Within this of the traced line, or of something that stands on the land, a point may go either way.
    const float Slack = 0.6f;

    // How far the traced edge of the walkable ground may stray from the field that it is traced from: the planting leaves as
    // much room beside every plant.
    const float TracingError = 0.2f;

    // Half the width of a bridge's deck as it is drawn, and the room that a cliff or landmark takes, with a walker's.
    const float DeckHalfWidth = 1.75f, CliffRoom = 0.5f, LandmarkRoom = 2;

    [Fact]
    public void OnEveryIslandTheDrawnLandIsWalkedAndNothingElse()
    {
        foreach (var (name, layout) in MapTables.Islands)
        {
            var (ground, shape) = (layout.BuildGround(isCaged: false), new IslandShape(layout));
            var strays = Samples(shape).Where(at =>
            {
                var inland = -shape.ToShore(at) - IslandShape.WalkMargin;
                if (inland > Slack && ToObstacle(layout, at) > Slack) return !ground.Contains(at);

                return shape.ToShore(at) > 0 && ToBridge(layout, at) > DeckHalfWidth && ground.Contains(at);
            });
            Assert.True(!strays.Any(), $"{name}: {string.Join(" ", strays.Take(5))}");
        }
    }

    // The planting keeps every tree, shrub and prop off where the shape says dinos walk. A hedge once stood across the landing.
    [Fact]
    public void ThePlantingKeepsClearAllTheGroundThatTheArmyWalks()
    {
        foreach (var (name, layout) in MapTables.Islands)
        {
            var (ground, shape) = (layout.BuildGround(isCaged: false), new IslandShape(layout));
            var strays = Samples(shape, from: IslandLayout.NearShore - 0.3f)
                .Where(at => ground.Contains(at) && shape.ToWalked(at) > TracingError);
            Assert.True(!strays.Any(), $"{name}: {string.Join(" ", strays.Take(5))}");
        }
    }

    // Where a camp's clearing came near the pond, only thin crescents of it could be walked, with sharp ends that caught the army.
    [Theory]
    [InlineData(40)]
    [InlineData(220)]
    public void TheArmyCanSkirtRingLagoonsPondAlongEachCamp(float firstBearing)
    {
        var (pond, ground) = (new Vector2(0, 30.5f), MapTables.Islands["Ring Lagoon"].BuildGround(isCaged: false));
        var arc = Enumerable.Range(0, 21).Select(i => pond + Vector2.Bearing(firstBearing + 5 * i, 4.7f)).ToArray();

        Assert.All(arc, at => Assert.True(ground.Contains(at), $"{at}"));
        Assert.All(arc.Zip(arc[1..]), leg => Assert.True(ground.IsClear(leg.First, leg.Second), $"{leg}"));
    }

    // A pond is walked round about as near its water as its old ring of room let the army.
    [Fact]
    public void ThePondsAreWalkedRoundCloseToTheirWater()
    {
        const float FromTheRing = 1.2f;
        foreach (var (name, layout) in MapTables.Islands.Where(each => each.Value.Lagoons is not null))
        {
            var (ground, sea) = (layout.BuildGround(isCaged: false), new IslandShape(layout with { Lagoons = null }));
            var ring = layout.Lagoons!.SelectMany(pond => Enumerable.Range(0, 72)
                .Select(i => pond.XY + Vector2.Bearing(5 * i, pond.Z + FromTheRing)));
            var far = ring.Where(at => sea.ToShore(at) < -IslandShape.WalkMargin - Slack && ToObstacle(layout, at) > Slack);
            Assert.All(far, at => Assert.True(ground.Contains(at), $"{name}: {at}"));
        }
    }

    static IEnumerable<Vector2> Samples(IslandShape shape, float from = IslandLayout.NearShore + 1)
    {
        for (var z = from; z < shape.Max.Y; z += 0.25f)
        {
            for (var x = shape.Min.X; x < shape.Max.X; x += 0.25f) yield return new Vector2(x, z);
        }
    }

    static float ToObstacle(IslandLayout layout, Vector2 at) => Math.Min(
        (layout.Cliffs ?? []).Select(cliff => Vector2.Distance(at, cliff.XY) - cliff.Z - CliffRoom).DefaultIfEmpty(1e3f).Min(),
        (layout.Landmarks ?? []).Select(landmark => Vector2.Distance(at, landmark) - LandmarkRoom).DefaultIfEmpty(1e3f).Min());

    static float ToBridge(IslandLayout layout, Vector2 at) => (layout.Bridges ?? [])
        .SelectMany(bridge => bridge.Zip(bridge[1..], (from, to) => DistanceToLeg(at, from, to)))
        .DefaultIfEmpty(1e3f).Min();

    static float DistanceToLeg(Vector2 at, Vector2 from, Vector2 to)
    {
        var share = Math.Clamp(Vector2.Dot(at - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(at, Vector2.Lerp(from, to, share));
    }
}
