namespace Zevo.Content.Art.VisualEffects;

/// <summary>What single particles look like. They are solid and edged, because light added to a bright sky shows as nothing.</summary>
static class Looks
{
    static readonly Color WarmEdge = Color.Hex(0xE08A55);

    public static readonly ParticleLook Dot = new() { Underside = Color.Hex(0xE2D8F0) };
    public static readonly ParticleLook Glow = new() { Softness = 1 };
    public static readonly ParticleLook Flash = Glow with { IsOnTop = true };
    public static readonly ParticleLook Halo = new() { Band = 0.4f, IsOnTop = true };
    public static readonly ParticleLook Wave = new() { Band = 0.35f, IsLevel = true };
    public static readonly ParticleLook Streak = new() { Stretch = 0.07f };
    public static readonly ParticleLook Paper = new() { Roundness = 0.25f, Tallness = 1.5f, Flutter = 1.7f };
    public static readonly ParticleLook Chip = new() { Roundness = 0.45f, Tallness = 0.8f, Underside = Color.Hex(0xB9A8D0) };

    public static readonly ParticleLook Puff = new() { Picture = Polar(turn => 0.8f + 0.17f * MathF.Abs(MathF.Cos(3 * turn))), Underside = Color.Hex(0xDDD5F2) };
    public static readonly ParticleLook Star = Edged(Polar(turn => 0.7f + 0.25f * MathF.Cos(5 * turn)));
    public static readonly ParticleLook Sparkle = new() { Picture = Polar(turn => 0.6f + 0.35f * MathF.Cos(4 * turn)) };
    public static readonly ParticleLook Bang = Edged(Polar(turn => 0.75f + 0.2f * MathF.Cos(9 * turn))) with { IsOnTop = true };
    public static readonly ParticleLook Rays = new() { Picture = Polar(turn => 0.6f + 0.35f * MathF.Cos(12 * turn)) };
    public static readonly ParticleLook Heart = Star, Plus = Star, Arrow = Star, Cross = Star, Exclamation = Star, Drop = Star, Feather = Star, Coin = Star, Gem = Star;

    static ParticleLook Edged(Picture field) => new() { Picture = field, Outline = WarmEdge, OutlineWidth = 0.14f };

    static Bitmap Polar(Func<float, float> radiusAt) => new(64, 64, 1, () =>
    [
        .. Enumerable.Range(0, 64 * 64)
            .Select(i => (new Vector2(i % 64, i / 64) / 31.5f - Vector2.One) * 1.25f)
            .Select(point => (byte)(255 * Maths.Clamp01(0.5f + radiusAt(MathF.Atan2(point.X, point.Y)) - point.Length()))),
    ]);
}
