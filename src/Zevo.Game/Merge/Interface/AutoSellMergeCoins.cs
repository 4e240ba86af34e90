namespace Zevo.Game.Merge.Interface;

/// <summary>Floats up from a dino that was sold for lack of room, with the coins it fetched.</summary>
public sealed class AutoSellMergeCoins : Component
{
    public required Label countLabel;
    public required CanvasGroup canvasGroup;
    public required float yPosDrag, fadeTime;

    public void Setup(int count)
    {
        countLabel.SetNumber(count, "+ ");
        canvasGroup.FadeTo(0, fadeTime).Ease(Ease.InQuad);
        canvasGroup.Object.MoveYTo(canvasGroup.Object.Position.Y + yPosDrag, fadeTime);
    }
}
