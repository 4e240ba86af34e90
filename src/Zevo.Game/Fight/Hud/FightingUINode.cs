/*
 * Shows one group's state by colour and tick, set at once by Setup or animated by SetClear.
 */
namespace Zevo.Game.Fight.Hud;

/// <summary>One group of the <see cref="FightingProgressBar"/>.</summary>
public sealed class FightingUINode : Component
{
    const float ClearSeconds = 0.8f;

    public required SceneObject bossImage, tick;
    public required Graphic node;
    public required Color clearColor, normalColor;

    public bool isClear { get; private set; }

    public void Setup(bool isClear)
    {
        this.isClear = tick.Active = isClear;
        node.Color = isClear ? clearColor : normalColor;
    }

    public void SetClear()
    {
        // The flag turns before the animation ends, so the progress bar's next search already
        // passes this node over.
        isClear = tick.Active = true;
        node.ColorTo(clearColor, ClearSeconds);
        tick.Scaled(0).ScaleTo(1, ClearSeconds / 2).Ease(Ease.OutBack);
    }
}
