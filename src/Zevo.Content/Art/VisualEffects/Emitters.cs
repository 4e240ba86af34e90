/*
 * Supplies the emitter layers that effects are built from, with the size and colour curves they
 * share. A factory turns a few arguments into a full Emitter: count becomes the number of
 * particles, and reach scales start area, speed and size together, so an effect grows without
 * losing its proportions. Callers adjust the result by with, which makes a copy and leaves other
 * effects alone. Changing a factory or a curve, however, changes each effect that uses it.
 */
namespace Zevo.Content.Art.VisualEffects;

/// <summary>The layers that effects are put together from; each effect adjusts them with <c>with</c>.</summary>
static class Emitters
{
    /// <summary>
    /// White with no alpha, so that a fade lowers only the opacity and does not darken the colour
    /// on the way. It must stay above the gradients, because static fields are initialised in order
    /// and they read it.
    /// </summary>
    static readonly Color Gone = Color.White.WithAlpha(0);

    /// <summary>
    /// The keys are a share of life and a factor on size. A bang of 0.2 seconds is at full size
    /// after 0.03, then eases down and shrinks to nothing.
    /// </summary>
    public static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.65f, 0.85f), (1, 0));
    /// <summary>
    /// It ends at full size, so a layer that uses it needs a colour fade or it vanishes at its
    /// largest. Flash pairs it with FadeOut.
    /// </summary>
    public static readonly Curve Swell = new((0, 0.15f), (0.3f, 0.75f), (1, 1));
    public static readonly Curve Twinkle = new((0, 0), (0.35f, 1), (1, 0));
    /// <summary>
    /// Ends at zero like Pop and Twinkle, so these need no fade in colour.
    /// </summary>
    public static readonly Curve Shrink = new((0, 1), (0.6f, 0.8f), (1, 0));
    public static readonly Gradient FadeOut = new((0.35f, Color.White), (1, Gone));
    /// <summary>
    /// The peak lies exactly halfway through life, and Aura relies on that to overlap its glows
    /// evenly.
    /// </summary>
    public static readonly Gradient FadeInAndOut = new((0, Gone), (0.5f, Color.White), (1, Gone));

    public static Emitter Flash(float size, Color color) => new()
    {
        Look = Looks.Flash,
        Burst = 1,
        Life = 0.22f,
        Size = size,
        Colors = [color],
        SizeOverLife = Swell,
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// Built on Flash, and Wave is built on this in turn, so a change to the curves in Flash
    /// reaches all three.
    /// </summary>
    public static Emitter Halo(float size, Color color) => Flash(size, color) with { Look = Looks.Halo, Life = 0.36f };

    /// <summary>A ring that runs out along the ground.</summary>
    public static Emitter Wave(float size, Color color) =>
        Halo(size, color) with { Look = Looks.Wave, Life = 0.5f, Offset = new(0, 0.05f, 0) };

    /// <summary>
    /// The random angle keeps two bangs in the same place, as in Hit, from lining up their spikes.
    /// </summary>
    public static Emitter Bang(float size, Color color) =>
        new() { Look = Looks.Bang, Burst = 1, Life = 0.2f, Size = size, Angle = (0, 360), Colors = [color], SizeOverLife = Pop };

    /// <summary>
    /// At 60 degrees a second for 0.9 seconds the rays turn by 54 degrees, enough to be seen
    /// moving.
    /// </summary>
    public static Emitter Rays(float size, Color color) => new()
    {
        Look = Looks.Rays,
        Burst = 1,
        Life = 0.9f,
        Size = size,
        Spin = 60,
        Colors = [color],
        SizeOverLife = Pop,
        ColorOverLife = FadeOut,
    };

    /// <summary>Lines that shoot out about as far as <paramref name="reach"/>.</summary>
    public static Emitter Streaks(int count, float reach, params Color[] colors) => new()
    {
        Look = Looks.Streak,
        Burst = count,
        Life = (0.25f, 0.4f),
        Extent = new(0.3f * reach),
        Speed = (5 * reach, 9 * reach),
        Drag = 7,
        Size = 0.04f + 0.025f * reach,
        Colors = colors,
        SizeOverLife = Shrink,
    };

    /// <summary>Things that are thrown up and fall back.</summary>
    public static Emitter Shower(ParticleLook look, int count, float size, params Color[] colors) => new()
    {
        Look = look,
        Burst = count,
        Life = (0.55f, 0.85f),
        Source = Source.Ring,
        Extent = new(0.2f),
        Speed = (1.6f, 3.6f),
        Lift = (3, 6.5f),
        Gravity = 11,
        Drag = 1.6f,
        Size = (size, 1.5f * size),
        Angle = (-40, 40),
        Spin = (-260, 260),
        Colors = colors,
        SizeOverLife = Pop,
    };

    /// <summary>Upright signs that float up round a body.</summary>
    public static Emitter Rising(ParticleLook look, int count, float size, params Color[] colors) => new()
    {
        Look = look,
        Burst = 1,
        Rate = (count - 1) / 0.3f,
        Seconds = 0.31f,
        Life = (0.55f, 0.75f),
        Source = Source.Ring,
        Extent = new(0.65f),
        Speed = (0.1f, 0.6f),
        Lift = (2, 3.4f),
        Drag = 1.5f,
        Size = (1.05f * size, 1.4f * size),
        Colors = colors,
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Reach widens the start area and the speed, but only the upper limit of the size: a reach of
    /// 1.2 gives speeds from 1.2 to 3.6 and sizes from 0.35 to 0.69. The smallest glints therefore
    /// stay visible in small effects.
    /// </summary>
    public static Emitter Sparkles(int count, float reach, params Color[] colors) => new()
    {
        Look = Looks.Sparkle,
        Burst = count,
        Life = (0.4f, 0.85f),
        Extent = new(0.45f * reach),
        Speed = (reach, 3 * reach),
        Lift = 1,
        Drag = 4,
        Size = (0.35f, 0.45f + 0.2f * reach),
        Colors = colors,
        SizeOverLife = Twinkle,
    };

    /// <summary>A ring of clouds that rolls out along the ground.</summary>
    public static Emitter Puffs(int count, float reach, params Color[] colors) => new()
    {
        Look = Looks.Puff,
        Burst = count,
        Life = (0.45f, 0.7f),
        Source = Source.Ring,
        Offset = new(0, 0.25f * reach, 0),
        Extent = new(0.35f * reach),
        Speed = (2.2f * reach, 4 * reach),
        Lift = (0, 2 * reach),
        Drag = 5,
        Size = (0.5f * reach, 0.85f * reach),
        Angle = (-25, 25),
        Spin = (-40, 40),
        Colors = colors,
        SizeOverLife = Pop,
    };

    /// <summary>Glints that come and go within a box, for as long as a loop runs.</summary>
    public static Emitter Glints(float rate, Vector3 extent, params Color[] colors) => new()
    {
        Look = Looks.Sparkle,
        Rate = rate,
        Life = (0.5f, 0.9f),
        Source = Source.Box,
        Extent = extent,
        Lift = (0.2f, 0.7f),
        IsLocal = true,
        Size = (0.35f, 0.65f),
        Colors = colors,
        SizeOverLife = Twinkle,
    };
}
