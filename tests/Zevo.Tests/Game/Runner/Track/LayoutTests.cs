/*
 * Checks the track data without playing it: the shipped layouts against LayoutRules, the level
 * lists against their minimum sizes, and faulty rows against the message they should cause.
 * Refusals arrive as a DataException whose Problems hold the reasons.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zevo.Content.Data;
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;

namespace Zevo.Tests.Game.Runner.Track;

public class LayoutTests
{
    [Fact]
    public void EveryTrackAndEveryVariantKeepsTheRules()
    {
        Assert.All(LevelLists.Tracks.Keys, name =>
        {
            var layout = LevelLists.Tracks[name].Value;
            var isRegular = layout.Things.Any(thing => thing.Kind == ThingKind.Feature);
            // Tracks with a feature also come with early gates, as old and as flat. Each variant
            // is then checked again in its short form, which makes eight layouts for such a track
            // and two for any other.
            TrackLayout[] variants = isRegular ? [layout, layout.WithEarlyGates(), layout.Old(), layout.Flat()] : [layout];
            Checks.Run(name, checks =>
                checks.Each("variant", [.. variants, .. variants.Select(variant => variant.Short())], LayoutRules.Check));

            // Path length over run speed is the running time in seconds, so a track may take
            // between 20 and 40 of them.
            Assert.InRange(layout.BuildPath().Length / LeaderTemplates.RunSpeed, 20, 40);
            Assert.InRange(layout.Short().Length / layout.Length, 0.6f, 0.9f);
            Assert.Equal(isRegular ? 1 : 0, layout.Short().Things.Count(thing => thing.Kind == ThingKind.Feature));
        });

        // A new ThingKind fails here until at least one track uses it.
        var used = LevelLists.Tracks.Values.SelectMany(track => track.Value.Things).Select(thing => thing.Kind);
        Assert.Empty(Enum.GetValues<ThingKind>().Except(used));
    }

    /// <summary>
    /// The number is how many entries are left after cutting, which must still be too few; a pool
    /// of two is as unacceptable as an empty main list.
    /// </summary>
    [Theory]
    [InlineData("main", 0)]
    [InlineData("loop", 0)]
    [InlineData("bonus", 0)]
    [InlineData("loopBonus", 0)]
    [InlineData("pool", 2)]
    public void AListThatIsTooShortIsRefused(string list, int entries)
    {
        // The data file contains comments, which the parser rejects unless told to skip them.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        var table = JsonNode.Parse(DataFile.Read(LevelLists.File), documentOptions: options)!;
        var rows = table[list]!.AsArray();
        while (rows.Count > entries) rows.RemoveAt(0);

        var refusal = Assert.Throws<DataException>(() => LevelLists.Verify(table.ToJsonString()));

        Assert.Contains(list, Assert.Single(refusal.Problems));
    }

    /// <summary>
    /// Each track has a single fault. With four rocks at 20 and four at 24, for example, both rows
    /// have a gap, but the gaps are at opposite edges and only 4 apart, too close to cross in time.
    /// </summary>
    [Theory]
    [InlineData("knows no \"lava\"", "20 . lava . . .")]
    [InlineData("needs 5 cells", "20 . rock . .")]
    [InlineData("must begin with a distance", "30-20 coins 0 1")]
    [InlineData("needs a number in place of \"+x\"", "20 gates +x -1")]
    [InlineData("first 7.5 units safe", "5 rock . . . .")]
    [InlineData("last 10 units empty", "95 . . coin . .")]
    [InlineData("no line that takes no damage", "20 gates -1 -2")]
    [InlineData("no line that takes no damage", "20 rock rock rock rock .", "24 . rock rock rock rock")]
    [InlineData("no line that takes no damage", "20 rock rock rock . .", "22 bridge . . . .")]
    [InlineData("has no side track under it", "20 > . . coin . .")]
    [InlineData("in front of a hazard", "20-50 pad . . . .", "51 . . rock . .")]
    [InlineData("needs the track clear", "20 . feature . . .", "28 . . dino . .")]
    public void AFaultyTrackIsRefusedWithItsReason(string reason, params string[] rows)
    {
        var problem = Assert.Throws<DataException>(() => TestGame.Layout(rows));
        // Exactly one problem is expected, so a fault may not drag further messages along with it.
        Assert.Contains(reason, Assert.Single(problem.Problems));
    }
}
