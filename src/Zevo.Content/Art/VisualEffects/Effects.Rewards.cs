/*
 * Defines the effects for winning, buying, building and merging, as static templates put together
 * from emitter layers. The factories in Emitters supply most layers, and Once, Loop and Ambient
 * wrap them as templates. Paper confetti has its own base, Papers, which SideCannon narrows to a
 * shot from one edge of the screen. Fireworks differ: Rocket returns a climbing streak and the
 * layers of its explosion, tied together only by their delays and a common interval.
 */
using static Zevo.Content.Art.Palette;
using static Zevo.Content.Art.VisualEffects.Emitters;

namespace Zevo.Content.Art.VisualEffects;

public static partial class Effects
{
    /// <summary>
    /// The arguments are peak, delay, interval and colour. The intervals all differ, so the four
    /// rockets drift out of step and the loop does not look like one repeated pattern.
    /// </summary>
    static readonly Emitter[] Rockets =
    [
        .. Rocket(new(-2.2f, 5.5f, 0), 0, 1.7f, Pink),
        .. Rocket(new(2.3f, 6.5f, 1), 0.35f, 1.9f, Gold),
        .. Rocket(new(-0.4f, 7.6f, 2), 0.8f, 2.1f, Teal),
        .. Rocket(new(1.2f, 4.2f, -1), 1.2f, 1.8f, Purple),
    ];

    /// <summary>One shot from a cannon on the ground.</summary>
    public static readonly Template<ParticleSystem> Confetti = Once("Confetti",
        Puffs(6, 0.9f, White),
        Streaks(10, 1.2f, Party) with { Lift = (8, 16) },
        Papers(110) with { Speed = (1, 10), Lift = (5, 21) },
        Papers(10) with { Look = Looks.Star, Size = (0.3f, 0.45f), Speed = (1, 6), Lift = (9, 18) });

    /// <summary>A handful of confetti, for a close camera.</summary>
    public static readonly Template<ParticleSystem> Cheer = Once("Cheer", Papers(24) with { Speed = (0.5f, 3), Lift = (4, 10) });

    /// <summary>A loop for the middle of a screen (<c>OnCanvas</c>): a shot from each side, then a steady fall.</summary>
    public static readonly Template<ParticleSystem> ScreenConfetti = Loop("ScreenConfetti", Carried(
        SideCannon(-1),
        SideCannon(1),
        Papers(0) with
        {
            Rate = 34,
            Source = Source.Box,
            Offset = new(0, 10.2f, 0),
            Extent = new(5.6f, 0.3f, 0),
            Speed = (0, 5),
            Gravity = 14,
            Life = (3, 4),
            Size = (0.2f, 0.32f),
        }));

    /// <summary>A loop that runs by itself, bursting four to eight units above its object.</summary>
    public static readonly Template<ParticleSystem> Fireworks = new("Fireworks", root => root.Add(
        new ParticleSystem(Rockets) { Loops = true, PlaysOnEnable = true, Reach = 12 }));

    /// <summary>
    /// One halo and a few glints with nothing thrown, which keeps it lighter than CoinBurst.
    /// </summary>
    public static readonly Template<ParticleSystem> CoinSparkle = Once("CoinSparkle",
        Halo(1.3f, Lemon), Sparkles(7, 0.8f, White, Lemon, Gold));

    public static readonly Template<ParticleSystem> GemSparkle = Once("GemSparkle",
        Halo(1.3f, Pink), Sparkles(7, 0.8f, White, Pink, Purple));

    /// <summary>
    /// Shower makes the coins between 0.38 and 0.57 in size. They get White because Looks.Coin
    /// brings its own picture, while the halo and sparkles carry the lemon.
    /// </summary>
    public static readonly Template<ParticleSystem> CoinBurst = Once("CoinBurst",
        Halo(2.2f, Lemon), Shower(Looks.Coin, 12, 0.38f, White), Sparkles(8, 1.2f, White, Lemon));

    public static readonly Template<ParticleSystem> GemBurst = Once("GemBurst",
        Halo(2.2f, Pink), Shower(Looks.Gem, 10, 0.38f, White), Sparkles(8, 1.2f, White, Pink));

    /// <summary>For something bought, unlocked or made better.</summary>
    public static readonly Template<ParticleSystem> Upgrade = Once("Upgrade",
        Wave(3, Lemon),
        Rising(Looks.Arrow, 7, 0.48f, Lime, Lemon),
        Sparkles(10, 1.2f, White, Lemon) with { Offset = new(0, 0.5f, 0) });

    /// <summary>For something that appears or vanishes.</summary>
    public static readonly Template<ParticleSystem> Poof = Once("Poof",
        Wave(2.6f, White),
        Puffs(11, 0.9f, White, Cream) with { Lift = (0, 4) },
        Sparkles(4, 1, Lemon) with { Offset = new(0, 0.5f, 0) });

    /// <summary>
    /// The wider Extent starts the clouds 1.1 out, where Puffs would give 0.35 * 1.5 = 0.525, and
    /// the chips 1 out instead of 0.2. The stars wait 0.15 seconds and start higher, so they rise
    /// out of dust that is already there.
    /// </summary>
    public static readonly Template<ParticleSystem> BuildDust = Once("BuildDust",
        Wave(7, White),
        Puffs(16, 1.5f, Cream, White, Sand) with { Extent = new(1.1f), Life = (0.6f, 1) },
        Shower(Looks.Chip, 12, 0.24f, Wood, Cream) with { Extent = new(1), Speed = (2, 4) },
        Shower(Looks.Star, 7, 0.55f, Lemon, Gold) with { Offset = new(0, 1.2f, 0), Lift = (5, 8), Delay = 0.15f });

    /// <summary>A loop that runs by itself, under a dino that can be merged.</summary>
    public static readonly Template<ParticleSystem> MergeHint = Ambient("MergeHint", Carried(
        Aura(2, Lime),
        Wave(1.9f, White) with { Seconds = 0.6f, Life = 0.7f },
        Rising(Looks.Arrow, 1, 0.34f, Lime) with { Burst = 0, Rate = 4, Seconds = 0, Lift = (1.4f, 2) }));

    /// <summary>A loop that runs by itself, round something on offer: in the world or on a canvas.</summary>
    public static readonly Template<ParticleSystem> Shimmer = Ambient("Shimmer", Glints(10, new(0.7f), White, Lemon));

    /// <summary>
    /// This is a property because initialisers above read it: as a static field declared here, it
    /// would still be null when Confetti is made.
    /// </summary>
    static Color[] Party => [Red, Gold, Green, Blue, Pink, Purple, Teal, White];

    /// <summary>
    /// A count of 0 leaves out the burst, and the caller then has to set a Rate, as ScreenConfetti
    /// does for its steady fall. The papers keep their full size for 85% of their life and shrink
    /// away in the rest, so none pops out of sight.
    /// </summary>
    static Emitter Papers(int count) => new()
    {
        Look = Looks.Paper,
        Burst = count,
        Life = (1.8f, 2.8f),
        Source = Source.Ring,
        Gravity = 6,
        Drag = 2.8f,
        Size = (0.13f, 0.2f),
        Angle = (0, 360),
        Spin = (-280, 280),
        Colors = Party,
        SizeOverLife = new((0, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>
    /// The side is -1 for left and 1 for right. It sets the start and, negated, the wind: -1 starts
    /// at x = -5.6 and blows at +11, so both cannons shoot towards the middle.
    /// </summary>
    static Emitter SideCannon(float side) => Papers(75) with
    {
        Source = Source.Hoop,
        Offset = new(5.6f * side, -3, 0),
        Speed = (0, 12),
        Lift = (2, 20),
        Wind = new(-11 * side, 6, 0),
        Gravity = 13,
        Size = (0.2f, 0.34f),
    };

    static Emitter[] Rocket(Vector3 peak, float delay, float interval, Color color)
    {
        const float Climb = 0.4f;

        // The streak has to reach the peak just as it dies. Lift is therefore height over time,
        // 5.5 / 0.4 = 13.75 for the first rocket; adding gravity or drag here would make it stop
        // short of its explosion.
        var rocket = new Emitter
        {
            Look = Looks.Streak,
            Burst = 1,
            Life = Climb,
            Offset = peak.Flat,
            Lift = peak.Y / Climb,
            Size = 0.12f,
            Colors = [Lemon],
        };
        // Extent is cleared so that the streaks leave from a single point, and they live longer
        // with less drag than Streaks gives, to draw a wide ball. The colour is listed twice to
        // outnumber its lighter tint.
        Emitter[] burst =
        [
            Flash(3.5f, color.Lighter(0.5f)),
            Streaks(56, 2, color, color, color.Lighter(0.5f)) with
            {
                Look = Looks.Streak with { Stretch = 0.16f }, Speed = (3.5f, 8.5f), Drag = 3.6f, Gravity = 2,
                Life = (0.75f, 1), Extent = default, Size = 0.12f,
            },
            Sparkles(14, 2, White, Lemon) with { Life = (0.7f, 1.2f) },
        ];
        // The explosion starts Climb seconds after the streak: the second rocket leaves at 0.35
        // and bursts at 0.75. Both need the same interval, or they would drift apart as the loop
        // repeats.
        return
        [
            rocket with { Delay = delay, Seconds = interval },
            .. burst.Select(layer => layer with { Offset = peak, Delay = delay + Climb, Seconds = interval }),
        ];
    }
}
