namespace Zevo.Engine.Mathematics;

/// <summary>A seeded stream of random numbers. Art that must look the same every time makes its own.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever can change the outcome of the game.</summary>
    public static Dice Rules => World.Current.RulesDice;

    /// <summary>For looks only, so that a new sparkle never changes how a seed plays.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>In 0..1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.
    /// </summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return [.. shuffled];
    }

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public Vector2 InDisc() => OnCircle() * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        return (OnCircle() * MathF.Sqrt(1 - height * height)).OnGround with { Y = height };
    }

    public Vector3 InBall() => OnSphere() * MathF.Cbrt(Value());

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
