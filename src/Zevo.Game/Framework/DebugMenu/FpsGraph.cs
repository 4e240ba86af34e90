namespace Zevo.Game.Framework.DebugMenu;

/// <summary>The latest frames as bars, as high as they were long, and the frame rate that they come to.</summary>
public sealed class FpsGraph : Graphic
{
    const int Frames = 90;
    const float SmoothSeconds = 1 / 50f, SlowSeconds = 1 / 28f, FullHeightSeconds = 1 / 20f;

    public required Label rateLabel;
    public required Color smoothColor, unevenColor, slowColor;

    readonly float[] lengths = new float[Frames];
    int recorded;

    public event Action<bool>? ShownChanged;

    public override void Draw(in Brush brush)
    {
        var area = Box.Area;
        for (var bar = 0; bar < Frames; bar++)
        {
            var seconds = lengths[(recorded + bar) % Frames];
            var color = seconds < SmoothSeconds ? smoothColor : seconds < SlowSeconds ? unevenColor : slowColor;
            var foot = area.Min + new Vector2(area.Width * bar / Frames, 0);
            var size = new Vector2(area.Width / Frames, area.Height * Maths.Clamp01(seconds / FullHeightSeconds));
            brush.Add(new Rect(foot, foot + size), new Quad { Size = size, Top = color, Bottom = color });
        }
    }

    protected override void OnEnable() => ShownChanged?.Invoke(true);

    protected override void OnDisable() => ShownChanged?.Invoke(false);

    protected override void OnFrame()
    {
        lengths[recorded++ % Frames] = Time.RealDelta;
        var total = lengths.Sum();
        if (total > 0) rateLabel.SetNumber((long)MathF.Round(Math.Min(recorded, Frames) / total), suffix: " FPS");
    }
}
