/*
 * Turns a share of one into a whole percentage, so 0.125 reads 13%.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>Writes progress on a label.</summary>
static class PercentLabels
{
    public static void SetPercent(this Label label, float share) =>
        label.SetNumber((long)MathF.Round(share * 100, MidpointRounding.AwayFromZero), suffix: "%");
}
