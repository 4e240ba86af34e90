/*
 * Turns the result table into the roulette's bands and the pictures of dinos to unlock. The
 * designer gives each band a share, and Edge turns the shares into positions from 0 to 1. Each
 * silhouette row becomes a coloured and a flat portrait of one walker.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Data;
using Zevo.Game.Fight.Results;

namespace Zevo.Content.Fight;

/// <summary>The result popup's roulette bands and silhouettes.</summary>
public static class ResultTables
{
    /// <summary>
    /// Must stay above Bands and Silhouettes: static initializers run in the order they are
    /// written, and both read Rows.
    /// </summary>
    static readonly ResultTable Rows = DataFile.Load("Fight/result.json", Shapes.Of.ResultTable, Check);

    public static IReadOnlyList<ResultData> Bands { get; } =
        [.. Rows.Bands.Select((band, i) => new ResultData(Edge(i), Edge(i + 1), band.Multiplier))];

    public static IReadOnlyList<SilhouetteDefinition> Silhouettes { get; } = [.. Rows.Silhouettes.Select(Definition)];

    /// <summary>
    /// Shares need not add up to 1. Shares of 1, 2 and 1 give edges 0, 0.25, 0.75 and 1, so
    /// neighbours meet without a gap. Check keeps the divisor above 0.
    /// </summary>
    static float Edge(int band) => Rows.Bands[..band].Sum(row => row.Share) / Rows.Bands.Sum(row => row.Share);

    // Both pictures must be taken from the same side, since one fills the other.
    static SilhouetteDefinition Definition(Silhouette row)
    {
        // Levels count from 1 and the list from 0. Check has already refused levels outside the
        // list.
        var look = DinoLooks.Walkers[row.DinoLevel - 1];
        return new SilhouetteDefinition(row.PercentPerWin, Portrait(null), Portrait(Palette.Ink));

        ModelPicture Portrait(Color? flat) =>
            new(look.Icon.BuildModel, 384) { Yaw = 50, Silhouette = flat, Outline = Color.White, OutlineWidth = 0.016f };
    }

    static void Check(ResultTable table, Checks checks)
    {
        checks.AtLeast(1, "bands", table.Bands);
        checks.Each("bands", table.Bands, (band, row) =>
            row.That(band is { Multiplier: >= 1, Share: > 0 }, "needs a multiplier and a share"));
        checks.Each("silhouettes", table.Silhouettes, (silhouette, row) =>
        {
            var level = silhouette.DinoLevel;
            row.That(level >= 1 && level <= DinoLooks.Walkers.Count, "needs the level of a walking dino");
            row.That(silhouette.PercentPerWin > 0, "needs a percentage above 0");
        });
    }

    internal sealed record Band(int Multiplier, float Share);

    internal sealed record Silhouette(int DinoLevel, float PercentPerWin);

    internal sealed record ResultTable(Band[] Bands, Silhouette[] Silhouettes);
}
