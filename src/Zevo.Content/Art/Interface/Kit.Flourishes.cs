namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    const int RaysSize = 256, RayCount = 14;

    static readonly Picture Rays = Bitmap.Veil(RaysSize, RaysAt);
    static readonly Vector2 Fingertip = new(0.43f, 0.94f);

    /// <summary>Slowly turning rays. Put it before the prize that it stands behind; a layout leaves it in the middle.</summary>
    public static SceneObject Sunburst(float size = 900, Color? color = null)
    {
        var rays = Ui.Image(Rays, out var image).Stretched().Spinning(Vector3.Back, 24);
        image.Color = color ?? Palette.Lemon;
        return Ui.Element("Sunburst", rays).Sized(size).OutsideLayout();
    }

    /// <summary>A soft round light.</summary>
    public static SceneObject Glow(Color color, float size)
    {
        var glow = Shape(color, out var panel).Named("Glow").Sized(size).OutsideLayout();
        panel.Softness = size / 2;
        return glow;
    }

    public static SceneObject Prize(Picture? picture, float size = 360) => Prize(picture, out _, size);

    /// <summary>A picture that floats before a sunburst, among sparkles.</summary>
    public static SceneObject Prize(Picture? picture, out Image image, float size = 360, Color? rays = null) =>
        Ui.Element("Prize",
            Sunburst(size * 2, rays ?? Palette.Gold),
            Icon(picture, out image).Stretched().Bobbing(size * 0.025f, 2.2f),
            Sparkle(size * 0.2f, 0.2f).CenteredOn(new(0, 0.8f)),
            Sparkle(size * 0.15f, 0.45f).CenteredOn(new(0.98f, 0.92f)),
            Sparkle(size * 0.17f, 0.7f).CenteredOn(new(1.08f, 0.25f))).Sized(size);

    /// <summary>A twinkling star; the phase, in 0..1, keeps neighbours out of step.</summary>
    public static SceneObject Sparkle(float size, float phase = 0)
    {
        var sparkle = Ui.Image(Symbols.Sparkle).Named("Sparkle").Sized(size).OutsideLayout();
        return sparkle.Looping(1.5f, t => sparkle.Scaled(Maths.Sin(180 * ((t + phase) % 1))));
    }

    /// <summary>A still hand. Its position is its fingertip.</summary>
    public static SceneObject Hand() => Hand(out _);

    public static SceneObject Hand(out Image image) =>
        Ui.Element("Hand", Icon(Icons.Hand, out image, 220).Pivoted(Fingertip).Offset(0, 0).Turned(0, 0, 24)).OutsideLayout();

    /// <summary>A hand that keeps tapping its own position.</summary>
    public static SceneObject TappingHand()
    {
        var tapping = Ui.Element("Tapping hand", Shape(Color.Clear, out var ripple).Sized(200), Hand().As(out var hand))
            .OutsideLayout();
        return tapping.Looping(1, t =>
        {
            var lift = Maths.SmoothStep(0.3f, 0.1f, t) + Maths.SmoothStep(0.45f, 0.85f, t);
            var spread = Maths.InverseLerp(0.3f, 0.9f, t);
            hand.Offset(26 * lift, -40 * lift).Scaled(0.9f + 0.14f * lift);
            ripple.Object.Scaled(Ease.OutQuad.At(spread));
            ripple.Color = Color.White.WithAlpha(0.8f * (1 - spread));
        });
    }

    /// <summary>A hand that keeps dragging from one offset to another.</summary>
    public static SceneObject DraggingHand(Vector2 from, Vector2 to) =>
        Ui.Element("Dragging hand", Hand(out var image).As(out var hand)).OutsideLayout().Looping(1.8f, t =>
        {
            var grip = Maths.SmoothStep(0.05f, 0.2f, t) - Maths.SmoothStep(0.75f, 0.9f, t);
            hand.Box.Offset = Vector2.Lerp(from, to, Maths.SmoothStep(0.22f, 0.72f, t));
            hand.Scaled(1.08f - 0.18f * grip);
            image.Alpha = Maths.SmoothStep(0, 0.08f, t) - Maths.SmoothStep(0.88f, 1, t);
        });

    /// <summary>A hand that swings from side to side along a track with an arrow at each end.</summary>
    public static SceneObject SwipingHand(float width = 560) => Ui.Element("Swiping hand",
            Outlined(Color.White, out _).Sized(width - 110, 34),
            Icon(Symbols.Play, 110).CenteredOn(Anchor.Left, 40).Turned(0, 0, 180),
            Icon(Symbols.Play, 110).CenteredOn(Anchor.Right, -40),
            Hand().As(out var hand))
        .Sized(width, 110)
        .Looping(2, t => hand.Offset((width / 2 - 90) * Maths.Sin(360 * t), 0).Turned(0, 0, -10 * Maths.Cos(360 * t)));

    static float RaysAt(Vector2 point)
    {
        var reach = point.Length();
        var ray = Maths.SmoothStep(-0.12f, 0.12f, MathF.Sin(RayCount * MathF.Atan2(point.Y, point.X)) * reach);
        return Maths.Clamp01(0.6f * ray * Maths.SmoothStep(1, 0.25f, reach) + 0.55f * Maths.SmoothStep(0.7f, 0, reach));
    }
}
