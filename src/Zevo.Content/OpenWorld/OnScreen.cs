namespace Zevo.Content.OpenWorld;

/// <summary>
/// Slides a camera-facing sign sideways, across the view, until the whole of it shows: a group at the edge of the view
/// still says what it is and what it costs.
/// </summary>
sealed class OnScreen : Component
{
    // Pixels kept clear at each side of the screen.
    const float Margin = 16;

    /// <summary>How far the sign reaches to its left and to its right of its own position, unscaled.</summary>
    public required float Left, Right;

    Vector3 home;

    protected override void OnCreate() => home = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        Object.LocalPosition = home;
        if (Camera.Main is not { } camera) return;

        var seen = camera.WorldToScreen(Object.Position);
        if (seen.Z <= 0) return;

        var pixelsPerUnit = Screen.Center.X / (camera.Spread.X * seen.Z);
        var reach = Object.WorldScale.X * pixelsPerUnit;
        var toClearLeft = Margin + Left * reach - seen.X;
        var toClearRight = Screen.Width - Margin - Right * reach - seen.X;
        var shift = toClearLeft > 0 ? toClearLeft : Math.Min(toClearRight, 0);
        if (shift != 0) Object.Position += camera.Object.Right * (shift / pixelsPerUnit);
    }
}
