/*
 * Checks the shape of the land against the roads of every track in the level lists. EveryTrack
 * builds the roads and the land from each layout, and Edges samples the borders of a road; the
 * tests then compare heights and distances at those points. The last test needs no layout: it
 * draws a short road with one gap and reads the drawn vertices.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Roads;
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;

namespace Zevo.Tests.Content.Art.Scenery;

public sealed class LandTests
{
    /// <summary>
    /// The biome with the highest hills is the hardest case for land that must stay below the
    /// roads.
    /// </summary>
    static readonly Biome Hilliest = Themes.Biomes.MaxBy(biome => biome.Ground.Hills)!;

    [Fact]
    public void NeitherLandNorPropsReachARoad()
    {
        foreach (var (name, roads, land) in EveryTrack())
        {
            // Planting goes by stretches of 16: an end at 100 gives seven, starting at 0 to 96, so
            // the last one reaches past the end.
            var props = Enumerable.Range(0, (int)land.End / 16 + 1).SelectMany(i => new Planting(land, 16 * i).Plant(Hilliest))
                .ToArray();
            Assert.NotEmpty(props);
            foreach (var edge in roads.SelectMany(Edges))
            {
                // PointAt takes an offset from the track's centre and not a world X. With the
                // track at X 3, an edge at X 5.5 is asked for as 2.5.
                var ground = land.PointAt(edge.X - land.TrackAt(edge.Z).X, edge.Z);
                Assert.True(ground.Y < edge.Y - 0.1f, $"{name}: the land comes through at {edge}");
                // Distance is measured flat, so a prop's height is no excuse for standing within
                // its own radius of an edge.
                Assert.DoesNotContain(props, prop => Vector2.Distance(prop.Position.XZ, edge.XZ) < prop.Radius);
            }
        }
    }

    [Fact]
    public void ThereIsWaterUnderEachGapAndBeyondTheBoard()
    {
        foreach (var (name, roads, land) in EveryTrack())
        {
            // Gaps are given as distances along the main road, so the middle of each is turned
            // into a world Z first. The end of the headland is added as one more place that must
            // be under water.
            var gaps = roads[0].Gaps.Select(gap => roads[0].FrameAt((gap.From + gap.To) / 2).Point.Z);
            foreach (var z in gaps.Append(land.End + Land.HeadlandLength))
            {
                Assert.True(land.PointAt(0, z).Y < Land.SeaLevel, $"{name} is dry at {z}");
            }

            // Just past the end, and off the centre line, the land must still be at headland level
            // before it drops to the sea.
            Assert.InRange(land.PointAt(5, land.End + 4).Y, Land.HeadlandLevel - 0.1f, Land.HeadlandLevel + 0.1f);
        }
    }

    [Fact]
    public void ARibbonCoversItsRoadAndLeavesItsGapsOpen()
    {
        using var rig = new Rig();
        var root = rig.World.Stage.SceneRoot;
        var road = new Road(Spline.Through(Vector3.Zero, Vector3.Forward * 40), width: 5, gaps: [(17.5f, 21.5f)]);
        root.Child("Road").With(Ribbon.Along(road, Hilliest.Track, Material.Matte));
        // The camera hangs over the middle of the road and looks down, as the draw list is filled
        // from what a view holds.
        root.Child("Camera").At(0, 40, 20).Turned(90, 0, 0).Add(new Camera());

        var list = new DrawList();
        list.Fill(rig.World);

        // The distinct Z values, in order, show how far the ribbon reaches and where it breaks.
        // Only the step from 17.5 to 21.5 may exceed 1.05, so the rest of the ribbon needs rows of
        // vertices about one unit apart or closer.
        var depths = list.Views[0].Meshes.SelectMany(draw => draw.Mesh.Vertices.ToArray())
            .Select(vertex => MathF.Round(vertex.Position.Z, 1)).Distinct().Order().ToArray();
        Assert.Equal((0, 40), (depths[0], depths[^1]));
        Assert.Equal([(17.5f, 21.5f)], depths.Zip(depths.Skip(1)).Where(pair => pair.Second - pair.First > 1.05f));
    }

    /// <summary>
    /// The main road is built first because side roads branch off its spline. It also stays first
    /// in the array, where the test of gaps expects it.
    /// </summary>
    static IEnumerable<(string Name, Road[] Roads, Land Land)> EveryTrack() =>
        from track in LevelLists.Tracks
        let layout = track.Value.Value
        let main = new Road(layout.BuildPath(), Measures.TrackWidth, layout.Gaps)
        let sides = layout.SideTracks.Select(entrance => new SideTrack(entrance))
            .Select(side => new Road(side.BuildPath(main.Spline), side.Width, gaps: [])).ToArray()
        select (track.Key, (Road[])[main, .. sides], new Land(main, sides, Hilliest.Ground.Hills));

    /// <summary>
    /// Takes a point on both borders every 2 units: a road 41 long and 5 wide is sampled at 0 to
    /// 38, each time 2.5 to either side.
    /// </summary>
    static IEnumerable<Vector3> Edges(Road road) =>
        from step in Enumerable.Range(0, (int)road.Spline.Length / 2)
        from side in (float[])[-0.5f, 0.5f]
        select road.FrameAt(2 * step).At(Vector3.Right * side * road.Width);
}
