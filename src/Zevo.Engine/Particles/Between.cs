namespace Zevo.Engine.Particles;

/// <summary>A number that is rolled anew for each particle. Write it as one value, or as <c>(least, most)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float Roll(Dice dice) => Least == Most ? Least : dice.Range(Least, Most);
}
