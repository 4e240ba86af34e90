namespace Zevo.Engine.Particles;

/// <summary>Where particles are born, and which way is outwards from there.</summary>
public enum Source
{
    /// <summary>On a ball, flying off in every direction.</summary>
    Ball,

    /// <summary>On a level ring, flying off along the ground.</summary>
    Ring,

    /// <summary>On an upright ring round the z axis, flying off across the view.</summary>
    Hoop,

    /// <summary>Anywhere in a box, flying off in any direction.</summary>
    Box,
}

/// <summary>One stream of like particles: immutable and shared. Lengths are its object's, and angles are degrees.</summary>
public sealed record Emitter
{
    public ParticleLook Look { get; init; } = new();

    /// <summary>How many are born at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the object travels.</summary>
    public float RateOverDistance { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rates run; in a looping system, the time from one burst to the next.</summary>
    public float Seconds { get; init; }

    public Between Life { get; init; } = 0.6f;

    public Source Source { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>The source's radii, or half its sides.</summary>
    public Vector3 Extent { get; init; }

    /// <summary>Outwards from the source.</summary>
    public Between Speed { get; init; }

    /// <summary>Upwards, on top of that.</summary>
    public Between Lift { get; init; }

    /// <summary>A velocity that all of them share.</summary>
    public Vector3 Wind { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: to about a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles move along with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Local particles only: degrees a second round the object's upright axis.</summary>
    public float Orbit { get; init; }

    public Between Size { get; init; } = 0.2f;
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Each particle gets one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>From the start of play until the last particle is gone, when it does not loop.</summary>
    public float Duration => Delay + Seconds + Life.Most;
}
