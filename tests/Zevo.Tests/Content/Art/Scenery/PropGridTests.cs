using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Tests.Content.Art.Scenery;

public sealed class PropGridTests
{
    [Fact]
    public void AGridDrawsJustWhatItsPropsWouldFromAnywhere()
    {
        using var rig = new Rig();
        var dice = new Dice(7);
        string[] kinds = [nameof(Trees.Pine), nameof(Rocks.Boulder), nameof(Encampment.Totem), nameof(Landmarks.Skeleton)];
        var props = Enumerable.Range(0, 400).Select(i => new PlacedProp(
            new PropChoice(kinds[i % kinds.Length]),
            new Vector3(dice.Range(-80f, 80), dice.Range(0f, 4), dice.Range(-80f, 80)),
            dice.Range(0f, 360),
            dice.Range(0.5f, 1.5f),
            sight: i % 2 == 0 ? 34 : 90)).ToList();
        var grid = new PropGrid(props);
        var camera = rig.World.Stage.SceneRoot.Child("Camera").With(new Camera(), out var lens);
        var (fromGrid, fromEach) = (new View(), new View());

        var drawn = new List<int>();
        for (var heading = 0; heading < 360; heading += 30)
        {
            foreach (var (x, z) in new[] { (0, 0), (-70, -70), (60, -20), (100, 100) })
            {
                camera.LocalPosition = new Vector3(x, 12, z);
                camera.LocalEulerAngles = new Vector3(35, heading, 0);
                fromGrid.Reset(lens);
                fromEach.Reset(lens);
                grid.Draw(fromGrid);
                props.ForEach(prop => prop.Draw(fromEach));

                Assert.Equal(fromEach.Meshes, fromGrid.Meshes);
                drawn.Add(fromGrid.Meshes.Count);
            }
        }

        Assert.InRange(drawn.Max(), 20, props.Count - 1);
    }
}
