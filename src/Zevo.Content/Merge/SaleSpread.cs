namespace Zevo.Content.Merge;

/// <summary>Moves a sale's label aside from those that are still showing: a crowd's surplus is sold all in one place.</summary>
sealed class SaleSpread(SceneObject label) : Component
{
    static readonly float[] Columns = [0, -300, 300];

    const float RowHeight = 90;

    protected override void OnCreate()
    {
        var showing = Object.Parent!.AllInChildren<AutoSellMergeCoins>()
            .Count(sale => sale.Object != Object && sale.canvasGroup.Alpha > 0);
        var (row, column) = Math.DivRem(showing, Columns.Length);
        label.Offset(Columns[column], row * RowHeight);
    }
}
