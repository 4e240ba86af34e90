/*
 * Checks how a dino's level chooses its look, and when a dino flies (RANGE) or walks (MELEE). The
 * look is tested on a bare definition list, the type on a dino put ahead of the leader and on a
 * whole track, with the chance set through DebugTerravox.
 */
using Zevo.Content.Runner;

namespace Zevo.Tests.Game.Runner.Dinos;

public class DinoTests
{
    /// <summary>
    /// Five regular looks serve levels 1 to 4 as 0 to 3. With three loops, level 5 starts at loop
    /// 0, and level 9 gives (9 - 5) % 3 = 1. Without loops, higher levels stay on regular 4.
    /// </summary>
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

    /// <summary>
    /// Both limits have to be met, level 11 and 10 levels above the leader, and the chance decides
    /// only then.
    /// </summary>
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

    // R flies and M walks, for the track's dinos in the order of the rows, and from left to right in a row.
    [Theory]
    [InlineData(11, 11, 40, "MMMMRMRM")]
    [InlineData(12, 11, 40, "MMMRMRMR")]
    [InlineData(14, 11, 40, "MRMRMRMR")]
    [InlineData(11, 11, -1, "MMMMMMMM")]
    [InlineData(17, 11, 99, "RRRRRRRR")]
    [InlineData(9, 11, 99, "MMMMMMMM")]
    [InlineData(11, 10, 99, "MMMMMMMM")]
    public void EachDinoOnATrackDrawsForItself(int level, int leaderLevel, int chance, string types)
    {
        using var game = new TestGame();
        // The chance is set again at each step, because the instance may not exist until the level
        // loads, and the dinos draw during loading.
        game.Stepped += () => DebugTerravox.Existing?.ChanceToBeRange = chance;
        string[] rows = ["20 dino . . . .", "30 . . . . dino", "40 . . dino . .", "50 . dino . dino .", "60 . . . . dino",
            "70 . . dino . .", "80 dino . . . ."];

        game.OnTrack(TestGame.Layout(rows), leaderLevel, level);

        // Rounding Z puts dinos of one row level with each other, so that X decides their order.
        var dinos = game.OnTheTrack<AutoZevoSetup>().Select(waiting => waiting.zevo)
            .OrderBy(dino => (MathF.Round(dino.Object.Position.Z), dino.Object.Position.X));
        Assert.Equal(types, string.Concat(dinos.Select(dino => dino.type == ZevoType.RANGE ? 'R' : 'M')));
    }
}
