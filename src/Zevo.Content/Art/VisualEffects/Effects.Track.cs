/*
 * Defines the effects met along the track: gates, frightened chickens, speed lines and meteorites.
 * Each is a static template whose layers come from Emitters, changed by with expressions, or are
 * written out where no factory fits. Bursts that must follow a moving object go through Carried,
 * while the gate bursts stay in the world and some of their layers drift forwards on Onwards. A
 * meteorite uses three templates, for its warning, its trail and its impact, and nothing here
 * links their timing.
 */
using static Zevo.Content.Art.Palette;
using static Zevo.Content.Art.VisualEffects.Emitters;

namespace Zevo.Content.Art.VisualEffects;

public static partial class Effects
{
    /// <summary>
    /// Signs adds the forward wind by itself, but Sparkles has to be given it. The flash, halo and
    /// streaks go without, as they are over within 0.4 seconds.
    /// </summary>
    public static readonly Template<ParticleSystem> GateGood = Once("GateGood",
        Flash(2.8f, Lime),
        Halo(4.2f, White),
        Streaks(16, 2, White, Lime),
        Signs(Looks.Plus, 12, Lime, Green, Lemon),
        Sparkles(12, 1.8f, White, Lemon) with { Wind = Onwards });

    /// <summary>
    /// The crosses get a lower Lift than the 3 to 6.5 that Signs takes from Shower, so they rise
    /// less than the pluses of a good gate.
    /// </summary>
    public static readonly Template<ParticleSystem> GateBad = Once("GateBad",
        Puffs(6, 0.8f, Dusk, Purple) with { Wind = Onwards },
        Flash(2.6f, Red),
        Halo(3.8f, Red),
        Streaks(12, 1.8f, Red, Orange),
        Signs(Looks.Cross, 8, Red) with { Lift = (1.5f, 4.5f) });

    /// <summary>
    /// Carried keeps the feathers, drops and mark with the chicken as it runs. The drops lose their
    /// spin so that they stay upright, and the strong drag on the exclamation mark halts it soon
    /// after it jumps up.
    /// </summary>
    public static readonly Template<ParticleSystem> ChickenFear = Once("ChickenFear", Carried(
        Shower(Looks.Feather, 6, 0.36f, White, Cream) with { Gravity = 4, Drag = 3.5f, Lift = (2, 4), Offset = new(0, 0.4f, 0) },
        Shower(Looks.Drop, 4, 0.24f, Sky) with { Offset = new(0, 0.7f, 0), Lift = (2, 3), Spin = 0 },
        new Emitter
        {
            Look = Looks.Exclamation,
            Burst = 1,
            Life = 0.8f,
            Offset = new(0, 1.05f, 0),
            Lift = 2.5f,
            Drag = 7,
            Size = 0.8f,
            Colors = [Red],
            SizeOverLife = Pop,
        }));

    /// <summary>A loop, at the feet.</summary>
    public static readonly Template<ParticleSystem> ChickenTrail = Loop("ChickenTrail",
        Puffs(0, 0.42f, White) with { RateOverDistance = 2, Rate = 4, Speed = 0.4f },
        Shower(Looks.Feather, 0, 0.3f, White, Cream) with
        {
            Rate = 5,
            Gravity = 3,
            Drag = 3.5f,
            Lift = (1.5f, 3),
            Offset = new(0, 0.4f, 0),
        });

    /// <summary>A loop that belongs on the camera.</summary>
    public static readonly Template<ParticleSystem> SpeedLines = Loop("SpeedLines", new Emitter
    {
        Look = Looks.Streak with { Stretch = 0.14f, Softness = 0.6f, IsOnTop = true },
        Rate = 150,
        Life = (0.18f, 0.28f),
        Source = Source.Hoop,
        Offset = new(0, 0, 4),
        Extent = new(1.05f, 1.85f, 0),
        Speed = (4, 8),
        IsLocal = true,
        Size = (0.02f, 0.045f),
        Colors = [White.WithAlpha(0.9f)],
        ColorOverLife = FadeInAndOut,
    });

    /// <summary>Marks for a second where a meteorite will land.</summary>
    public static readonly Template<ParticleSystem> MeteorWarning = Once("MeteorWarning",
        Aura(2.8f, Red) with
        {
            Look = Looks.Spot,
            Life = 1.1f,
            Seconds = 0,
            Colors = [Red.WithAlpha(0.55f)],
            ColorOverLife = null,
            SizeOverLife = Swell,
        },
        Wave(3, Red) with { Rate = 4, Seconds = 0.8f, Life = 0.4f });

    /// <summary>
    /// Puffs gets a count of 0, so there is no burst: the two rates feed the trail, one by time and
    /// one by distance, which keeps it dense at speed. Clearing Offset removes the 0.275 lift that
    /// Puffs would add and centres the fire on the meteorite. The layer is not local, since a tail
    /// that moved along with its object would not trail.
    /// </summary>
    public static readonly Template<ParticleSystem> MeteorTrail = Ambient("MeteorTrail",
        Puffs(0, 1.1f, Orange, Gold, Red) with
        {
            RateOverDistance = 2.5f,
            Rate = 15,
            Source = Source.Ball,
            Speed = 0.6f,
            Offset = default,
            Life = (0.2f, 0.4f),
        });

    /// <summary>
    /// The dark smoke lives up to 0.65 seconds and the fire at most 0.5, so smoke is what remains.
    /// The bang is raised by 0.5 to clear the ground.
    /// </summary>
    public static readonly Template<ParticleSystem> Explosion = Once("Explosion",
        Wave(5.5f, Orange),
        Puffs(7, 1.2f, Dusk, Dusk.Lighter(0.3f)) with { Life = (0.4f, 0.65f) },
        Puffs(9, 1.2f, Orange, Gold, Red) with { Lift = (1, 6), Life = (0.3f, 0.5f) },
        Bang(2.8f, Lemon) with { Offset = new(0, 0.5f, 0) },
        Streaks(14, 2.2f, Lemon, Orange),
        Shower(Looks.Chip, 10, 0.26f, Wood, Dusk) with { Speed = (2, 5), Lift = (5, 9) });

    // Gates are passed at speed, so their bursts are thrown down the track, where the camera is going.
    static Vector3 Onwards => Vector3.Forward * 7;

    // They stay upright, since a plus that tumbles reads as a cross.
    static Emitter Signs(ParticleLook look, int count, params Color[] colors) =>
        Shower(look, count, 0.5f, colors) with { Extent = new(0.8f), Angle = (-10, 10), Spin = 0, Wind = Onwards };
}
