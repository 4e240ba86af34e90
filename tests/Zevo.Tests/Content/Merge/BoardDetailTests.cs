using Zevo.Content.Runner;

namespace Zevo.Tests.Content.Merge;

public class BoardDetailTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void TheMergeViewShowsEveryPieceOfTheBoardAtItsFinest(int level)
    {
        using var game = new TestGame().AtMergeBoard(level, TestGame.Melee(1));
        var list = new DrawList();
        list.Fill(game.World);

        var drawn = list.Views.SelectMany(view => view.Meshes).Select(draw => draw.Mesh).ToHashSet();
        var pieces = game.Board.Object.AllInChildren<MeshRenderer>()
            .Select(renderer => renderer.DetailLevels).OfType<MeshLevels>().Distinct().ToList();
        Assert.True(pieces.Count >= 3, "the walls, the base and the pads choose their detail");
        Assert.All(pieces, piece => Assert.Contains(piece.Near.Value, drawn));
        var coarser = pieces.SelectMany(piece => new[] { piece.For(0), piece.For(0.07f) }.Except([piece.Near.Value]));
        Assert.DoesNotContain(coarser, drawn.Contains);
    }
}
