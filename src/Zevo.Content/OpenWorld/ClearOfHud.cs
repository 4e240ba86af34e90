namespace Zevo.Content.OpenWorld;

/// <summary>Fades a badge or a sign in the world as it slips behind the title and the counters.</summary>
sealed class ClearOfHud : Component
{
    // Pixels below the top of the screen.
    const float GoneAbove = 320, WholeBelow = 360;

    IReadOnlyList<SpriteRenderer> sprites = [];
    WorldText? text;

    protected override void OnCreate() =>
        (sprites, text) = ([.. Object.AllInChildren<SpriteRenderer>(includeInactive: true)], Object.Find<WorldText>());

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        var alpha = Maths.SmoothStep(GoneAbove, WholeBelow, Screen.Height - camera.WorldToScreen(Object.Position).Y);
        text?.Alpha = alpha;
        for (var i = 0; i < sprites.Count; i++) sprites[i].Tint = sprites[i].Tint.WithAlpha(alpha);
    }
}
