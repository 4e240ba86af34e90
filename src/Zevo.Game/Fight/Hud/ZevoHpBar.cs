namespace Zevo.Game.Fight.Hud;

/// <summary>The bar over a fighting dino and the ring under it, in its side's colours.</summary>
public sealed class ZevoHpBar : Component
{
    const float TrailDelay = 0.1f;

    public required Color allyColor, allyBgkColor, enemyColor, enemyBgkColor;
    public required Surface fillbar, whiteBar, fillbgk;
    public required SpriteRenderer ring;

    /// <summary>The room between the dino's head and the bar.</summary>
    public required float clearance;

    Routine? trail;

    public void Setup(bool playerZevo)
    {
        (fillbar.Color, fillbgk.Color) = playerZevo ? (allyColor, allyBgkColor) : (enemyColor, enemyBgkColor);
        ring.Tint = fillbar.Color.WithAlpha(ring.Tint.A);
    }

    public void PlaceAbove(SceneObject head) => Object.Position = Object.Position with { Y = head.Position.Y + clearance };

    public void Activate(bool isShown)
    {
        Object.Active = ring.Object.Active = isShown;
        whiteBar.FillAmount = fillbar.FillAmount;
    }

    public void UpdateValue(float value)
    {
        fillbar.FillAmount = value;
        if (!Object.Active) return;

        trail?.Kill();
        trail = StartRoutine(CatchUp());
    }

    // Late, since the dino that carries the bar turns in the course of the frame.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Object.Rotation = camera.Object.Rotation;
    }

    IEnumerator<Wait> CatchUp()
    {
        yield return Wait.Seconds(TrailDelay);
        for (var seconds = 0f; seconds < 1; seconds += Time.Delta)
        {
            whiteBar.FillAmount = Maths.Lerp(whiteBar.FillAmount, fillbar.FillAmount, seconds);
            yield return Wait.Frame;
        }

        whiteBar.FillAmount = fillbar.FillAmount;
    }
}
