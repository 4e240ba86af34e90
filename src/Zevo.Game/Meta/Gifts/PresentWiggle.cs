namespace Zevo.Game.Meta.Gifts;

/// <summary>The endless shiver of a present that waits to be opened.</summary>
static class PresentWiggle
{
    public static (Tween Shake, Tween Punch) Start(SceneObject present) => (
        present.ShakeRotation(new Vector3(1.3f), 1).Yoyo(Tween.Forever),
        present.PunchScale(new Vector3(0.075f), 1.5f, swings: 1, elasticity: 0.05f).Yoyo(Tween.Forever));
}
