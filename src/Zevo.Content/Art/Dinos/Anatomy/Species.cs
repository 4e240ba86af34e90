using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>The right one of a pair of legs: where it joins the body, and how thick it is there.</summary>
readonly record struct Leg(float X, float Y, float Z, float Girth)
{
    public Vector3 Hip => new(X, Y, Z);
}

/// <summary>The right one of a pair of arms or wings.</summary>
readonly record struct Arm(Vector3 Shoulder, Vector3 Wrist, float Girth);

/// <summary>What a flier fights with.</summary>
enum Shot
{
    Egg,
    Dart,
    Quill,
    Fish,
    Fireball,
}

enum Stance
{
    TwoLegs,
    FourLegs,
    Flying,
}

/// <summary>The build of one kind of dino, standing at the origin and facing +z, about one unit tall.</summary>
sealed record Species
{
    public required string Name { get; init; }
    public required Face Face { get; init; }

    /// <summary>Seven beads: the tail's tip, end and root, the hips, the chest, and the neck's root and top.</summary>
    public required Tube Spine { get; init; }

    public required Leg HindLeg { get; init; }
    public required Colourway[] Colourways { get; init; }

    /// <summary>Adds what makes the species itself: horns, plates, wings.</summary>
    public required Action<DinoSculpt> Adorn { get; init; }

    public Leg? FrontLeg { get; init; }
    public Arm? Arm { get; init; }
    public Arm? Wing { get; init; }
    public Shot? Shot { get; init; }
    public bool IsStriped { get; init; }
    public bool IsBoss { get; init; }

    /// <summary>The top of its sail, plates or crest, where that is above its head.</summary>
    public float Peak { get; init; }

    /// <summary>How much higher than its skull a hat sits, in the head's space.</summary>
    public float Dome { get; init; }

    /// <summary>How far forward a hat is pushed, in degrees, to clear what grows behind it.</summary>
    public float HatTip { get; init; }

    public float HatFit { get; init; } = 1;

    /// <summary>How much it is enlarged in the game.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Strides or wing beats a second.</summary>
    public float Tempo { get; init; } = 2.6f;

    public Stance Stance => Wing is not null ? Stance.Flying : FrontLeg is not null ? Stance.FourLegs : Stance.TwoLegs;
    public Vector3 Crown => Face.At + Vector3.Up * Face.Size * (Face.Skull.Y + Dome);
    public float Height => Math.Max(Peak, Crown.Y);
    public float ShadowRadius => Stance == Stance.FourLegs ? 0.52f : 0.42f;
    public Quaternion HatTurn => Quaternion.Euler(HatTip, 0, 0);
    public Vector3 HatSeat => Face.At + HatTurn * (Crown - Face.At);
    public float HatScale => HatFit * Face.Size * Face.Skull.X / Hats.HatLook.HeadRadius;

    /// <summary>A spine from seven beads of (z, y, radius).</summary>
    public static Tube SpineOf(float breadth, params (float Z, float Y, float Radius)[] beads) =>
        new([.. beads.Select(bead => new Bead(0, bead.Y, bead.Z, bead.Radius))])
        {
            Breadth = breadth,
            Bones = [Bone.TailTip, Bone.TailTip, Bone.Tail, Bone.Body, Bone.Body, Bone.Neck, Bone.Head],
        };
}
