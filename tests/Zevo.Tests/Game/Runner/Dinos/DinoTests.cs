using Zevo.Content.Runner;

namespace Zevo.Tests.Game.Runner.Dinos;

public class DinoTests
{
    [Theory]
    [InlineData(3, 4, "regular 3")]
    [InlineData(3, 5, "loop 0")]
    [InlineData(3, 8, "loop 0")]
    [InlineData(3, 9, "loop 1")]
    [InlineData(0, 9, "regular 4")]
    [InlineData(0, 1, "regular 0")]
    public void TheLoopingLooksTakeOverAtTheLastRegularLevel(int loops, int level, string look)
    {
        var model = DinoViews.Walkers.zevoViewDefinitions[0].model;
        ZevoViewDefinition[] regular = [.. Enumerable.Range(0, 5).Select(_ => new ZevoViewDefinition { model = model })];
        ZevoViewDefinition[] looping = [.. Enumerable.Range(0, loops).Select(_ => new ZevoViewDefinition { model = model })];

        var chosen = new ZevoViewDefinitionList(regular, looping).ForLevel(level);

        var index = Array.IndexOf(regular, chosen);
        Assert.Equal(look, index >= 0 ? $"regular {index}" : $"loop {Array.IndexOf(looping, chosen)}");
    }

    [Theory]
    [InlineData(11, 10, 99, ZevoType.RANGE)]
    [InlineData(11, 9, 99, ZevoType.MELEE)]
    [InlineData(10, 10, 99, ZevoType.MELEE)]
    [InlineData(11, 10, -1, ZevoType.MELEE)]
    public void FromTheEleventhLevelOnSomeStrongDinosFly(int level, int levelsAboveLeader, int chance, ZevoType type)
    {
        using var game = new TestGame().InLevel(level);
        DebugTerravox.Instance.ChanceToBeRange = chance;

        var dino = game.PutDinoAhead(10, levelsAboveLeader);

        Assert.Equal((type, levelsAboveLeader + 1), (dino.type, dino.Level));
    }
}
