/*
 * Defines the effects of the dinos themselves, such as running, eating, merging and being hit, and
 * holds the helpers that the rest of the class uses. An effect takes its layers from the Emitters
 * factories, may pass them through Carried or RoundBody, and ends in Once, Loop or Ambient, which
 * differ only in the flags they set. The layers are made when the static fields are initialised; a
 * ParticleSystem is made only when a template's lambda runs on a root object.
 */
using static Zevo.Content.Art.Palette;
using static Zevo.Content.Art.VisualEffects.Emitters;

namespace Zevo.Content.Art.VisualEffects;

/// <summary>
/// The game's particle effects, sized for a dino of one unit. They wait for <c>Play</c>, except the ambient loops,
/// which run whenever their object is active.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// Slightly above the middle of a one-unit dino. RoundBody lifts layers to it for effects that
    /// are placed at the feet.
    /// </summary>
    const float ChestHeight = 0.55f;

    /// <summary>A loop, at the feet.</summary>
    public static readonly Template<ParticleSystem> RunDust = Loop("RunDust", new Emitter
    {
        Look = Looks.Puff,
        Rate = 2,
        RateOverDistance = 1.1f,
        Life = (0.2f, 0.32f),
        Source = Source.Ring,
        Offset = new(0, 0.12f, -0.15f),
        Extent = new(0.16f),
        Speed = (0.1f, 0.5f),
        Lift = (0.3f, 0.8f),
        Size = (0.22f, 0.36f),
        Angle = (-30, 30),
        Colors = [White.WithAlpha(0.7f)],
        SizeOverLife = Pop,
    });

    public static readonly Template<ParticleSystem> Grab = Once("Grab", Carried(
        Halo(1.5f, White),
        Shower(Looks.Heart, 3, 0.42f, Pink, Red) with { Spin = (-50, 50) },
        Sparkles(5, 0.9f, White, Lemon)));

    public static readonly Template<ParticleSystem> Eat = Once("Eat", Carried(
        Bang(0.9f, White),
        Shower(Looks.Chip, 9, 0.17f, Red, Orange, Wood, Cream) with { Lift = (2, 4.5f) },
        Streaks(6, 0.7f, White)));

    /// <summary>
    /// The clouds live 0.42 seconds at most instead of 0.7, so they clear while the rays, which
    /// last 0.9, are still turning.
    /// </summary>
    public static readonly Template<ParticleSystem> Merge = Once("Merge", Carried(
        Rays(4.6f, Lemon.Lighter(0.4f)),
        Puffs(10, 0.9f, White) with { Life = (0.3f, 0.42f) },
        Flash(2.8f, White),
        Halo(3, Lemon),
        Streaks(14, 1.4f, White, Lemon),
        Shower(Looks.Star, 9, 0.44f, Lemon, Gold),
        Sparkles(10, 1.3f, White, Sky)));

    /// <summary>At the feet.</summary>
    public static readonly Template<ParticleSystem> ColorChange = Once("ColorChange", RoundBody(
        Flash(1.4f, White),
        Halo(1.9f, Sky),
        Rising(Looks.Arrow, 6, 0.46f, Lime, Green),
        Sparkles(10, 1.1f, White, Sky, Lemon)));

    /// <summary>At the feet.</summary>
    public static readonly Template<ParticleSystem> NewModel = Once("NewModel", RoundBody(
        Rays(5, Lemon.Lighter(0.4f)),
        Wave(5, White),
        Puffs(6, 0.7f, White, Sky) with { Life = (0.3f, 0.42f) },
        Flash(2.4f, White),
        Halo(3.6f, Pink),
        Halo(4.4f, Lemon) with { Delay = 0.1f },
        Streaks(20, 2, White, Lemon, Sky),
        Shower(Looks.Star, 9, 0.3f, Lemon, Pink, Sky, Lime) with { Speed = (1.5f, 4), Lift = (4, 8), Life = (0.7f, 1.1f) },
        Sparkles(14, 1.8f, White, Lemon) with { Delay = 0.15f }));

    /// <summary>
    /// The orange bang is larger than the white one and lives 0.26 seconds against 0.2, so it shows
    /// as a rim and then as an afterglow. Without Carried, the burst stays at the place of the
    /// blow.
    /// </summary>
    public static readonly Template<ParticleSystem> KnockBack = Once("KnockBack",
        Puffs(6, 0.7f, White, Cream),
        Bang(1.9f, Orange) with { Life = 0.26f },
        Bang(1.2f, White),
        Streaks(10, 1.3f, White, Lemon));

    /// <summary>Dizzy stars, above the head.</summary>
    public static readonly Template<ParticleSystem> Stars = Once("Stars", new Emitter
    {
        Look = Looks.Star,
        Burst = 5,
        Life = (1.1f, 1.3f),
        Source = Source.Ring,
        Extent = new(0.5f),
        Lift = (0, 0.2f),
        Orbit = 420,
        IsLocal = true,
        Size = 0.42f,
        Spin = (-200, 200),
        Colors = [Lemon, Gold],
        SizeOverLife = Pop,
    });

    public static readonly Template<ParticleSystem> Hit = Once("Hit",
        Bang(0.85f, Lemon), Bang(0.5f, White), Streaks(6, 0.7f, White, Orange));

    /// <summary>
    /// Rising sends one plus at once and the other seven at 7 / 0.3 = 23.3 a second. The eighth is
    /// due at 0.3 seconds, just inside the 0.31 for which Rising emits.
    /// </summary>
    public static readonly Template<ParticleSystem> Heal = Once("Heal",
        Wave(2.4f, Lime), Rising(Looks.Plus, 8, 0.38f, Lime, Green), Sparkles(5, 0.9f, White));

    /// <summary>A loop that runs by itself, at the feet.</summary>
    public static readonly Template<ParticleSystem> GoldenGlow = Ambient("GoldenGlow",
        Aura(2.2f, Gold), Glints(12, new(0.7f, 0.5f, 0.7f), White, Lemon) with { Offset = new(0, 0.6f, 0) });

    /// <summary>
    /// In a loop, a new glow starts each 0.6 seconds and lives for 1.2, so two overlap: one fades
    /// out as the next fades in, and the light stays steady. Change Seconds and Life together, or
    /// it will pulse. The offset of 0.04 keeps the flat picture out of the ground and just below a
    /// Wave, which lies at 0.05.
    /// </summary>
    static Emitter Aura(float size, Color color) => new()
    {
        Look = Looks.Glow with { IsLevel = true },
        Burst = 1,
        Seconds = 0.6f,
        Life = 1.2f,
        Offset = new(0, 0.04f, 0),
        IsLocal = true,
        Size = size,
        Colors = [color],
        ColorOverLife = FadeInAndOut,
    };

    // A burst on a running dino must keep up with it, or it is behind the camera before it has been seen.
    static Emitter[] Carried(params Emitter[] layers) => [.. layers.Select(layer => layer with { IsLocal = true })];

    /// <summary>
    /// Layers with a level look keep their place on the ground, and the others move to the chest.
    /// Their Offset is replaced, not added to: Puffs(6, 0.7f) loses its own 0.175, and an Offset
    /// set by the caller on such a layer has no effect.
    /// </summary>
    static Emitter[] RoundBody(params Emitter[] layers) =>
        Carried([.. layers.Select(layer => layer.Look.IsLevel ? layer : layer with { Offset = Vector3.Up * ChestHeight })]);

    /// <summary>
    /// The lambda holds on to the layers array, so each system made from one template is given the
    /// same array.
    /// </summary>
    static Template<ParticleSystem> Once(string name, params Emitter[] layers) =>
        new(name, root => root.Add(new ParticleSystem(layers)));

    /// <summary>
    /// Without PlaysOnEnable the loop stays silent until it is played, which suits effects that are
    /// switched on and off, such as RunDust.
    /// </summary>
    static Template<ParticleSystem> Loop(string name, params Emitter[] layers) =>
        new(name, root => root.Add(new ParticleSystem(layers) { Loops = true }));

    /// <summary>
    /// Use this only where the effect should show for as long as its object is active, since
    /// nothing has to start it.
    /// </summary>
    static Template<ParticleSystem> Ambient(string name, params Emitter[] layers) =>
        new(name, root => root.Add(new ParticleSystem(layers) { Loops = true, PlaysOnEnable = true }));
}
