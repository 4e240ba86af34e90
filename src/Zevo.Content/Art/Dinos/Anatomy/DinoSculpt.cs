/*
 * Sculpts a whole dino from a species' measurements. Sculpt lays down the spine and head, then the
 * limbs on the right side, which the sculptor mirrors, and last hands itself to the species, which
 * calls the public adornment methods. The sculptor's current skin decides which bone a shape
 * follows, so steps set it before they sculpt. Detail falls in three levels, close, middle and
 * far, through Steps, IsClose and IsFar.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>Sculpts one species in one colourway: what all dinos have, then the species' own adornments.</summary>
sealed partial class DinoSculpt(Sculptor clay, Species species, Colourway colours)
{
    const float BellyFrom = 122;

    public Sculptor Clay => clay;
    public Colourway Colours => colours;
    public Species Species => species;
    public Face Face => species.Face;
    public Tube Spine => species.Spine;

    public Paint Accent => Paint.Glowing(colours.Accent, colours.Glow);
    public Paint Tips => Paint.Glowing(colours.Tips, colours.Glow);

    public void Sculpt()
    {
        Patterned(() =>
        {
            Spine.Sculpt(clay, clay.Steps(1, species.IsStriped ? 2 : 1, 4), HidePaint);
            clay.Within(Face.Frame, new HeadSculpt(clay, species, colours).Sculpt);
        });
        clay.BothSides(Limbs);
        // Limbs points the skin at leg and arm bones. Setting the body here makes adornments that
        // choose no bone move with the trunk.
        clay.Skin = Bone.Body;
        species.Adorn(this);
    }

    // Stripes run across the back and the head, and need the near grid to keep their wedges apart.
    void Patterned(Action sculpt)
    {
        if (species.IsStriped) clay.Finely(sculpt);
        else sculpt();
    }

    /// <summary>
    /// The position counts beads along the spine, and the angle runs from 0 on the back to 180
    /// underneath.
    /// </summary>
    Paint HidePaint(float along, float angle)
    {
        var hide = colours.HideFacing(Maths.Cos(angle));
        // Above 0 the belly colour shows. At bead 2.8 it starts 122 degrees from the back; at bead
        // 1 it would start at 197, past the underside, so there is none.
        var belly = (angle - BellyFrom - 75 * Maths.InverseLerp(2.8f, 1, along)) / 60;
        var glow = belly > 0 ? Colourway.Warmth : 0;
        if (angle > 100 || !species.IsStriped || clay.IsFar) return new Paint(hide, colours.Belly, belly, glow);

        // Wedges that point down the flanks, one at every bead.
        var stripe = 0.55f - 2 * Maths.PingPong(along, 0.5f) - angle / 150;
        // Right on a bead the stripe reaches 82.5 degrees down, where 0.55 - angle / 150 meets 0,
        // so the cut at 100 does not clip it. On the ridge it covers 0.275 of a bead to either
        // side.
        return new Paint(hide, colours.Pattern, stripe);
    }

    void Limbs()
    {
        if (species.Stance == Stance.Flying) Talon(species.HindLeg);
        else if (species.FrontLeg is null) Haunch(species.HindLeg);
        else Pillar(species.HindLeg, Bone.RightFoot);

        // Front legs ride on the arm bone, the same one that Forelimb uses.
        if (species.FrontLeg is { } front) Pillar(front, Bone.RightArm);
        if (species.Arm is { } arm) Forelimb(arm);
    }

    void Haunch(Leg leg)
    {
        var (x, y, z, girth) = leg;
        var (hip, ankle) = (new Bead(leg.Hip, girth), new Bead(x + 0.015f, 0.07f, z - 0.01f, girth * 0.52f));
        var knee = new Bead(x + 0.015f, y * 0.6f, z + 0.012f, girth * 0.8f);
        // Bones are listed bead by bead, so both lists must match in length. The knee already
        // follows the foot, which puts the bend between hip and knee.
        var limb = clay.IsFar
            ? new Tube(hip, ankle) { Bones = [Bone.Body, Bone.RightFoot] }
            : new Tube(hip, knee, ankle) { Bones = [Bone.Body, Bone.RightFoot, Bone.RightFoot] };
        limb.Sculpt(clay, colours.Hide);

        var (foot, size) = (new Vector3(x + 0.02f, girth * 0.42f, z + girth * 0.35f), new Vector3(0.78f, 0.46f, 1.08f) * girth);
        clay.Skin = Bone.RightFoot;
        clay.Blob(foot, size, colours.Hide);
        Toes(foot with { Y = girth * 0.33f }, size * 0.86f, girth * 0.24f, girth * 0.42f);
    }

    void Pillar(Leg leg, Bone foot)
    {
        var (x, y, z, girth) = leg;
        // Thin legs keep at least four sides, so that they still have volume.
        var sides = Math.Max(4, clay.Sides(girth));
        (float Radius, float Height)[] outline = clay.IsClose
            ? [(0, 0), (0.92f, 0), (1.1f, 0.06f), (1.1f, 0.18f), (0.98f, 0.38f), (1.05f, 0.62f), (1.22f, 0.9f), (1.2f, 1.15f),
                (0.85f, 1.42f), (0, 1.6f)]
            : [(0, 0), (1.05f, 0.02f), (1.2f, 1), (0, 1.55f)];
        clay.Surface(sides, outline.Length, wraps: true, (column, row) =>
        {
            var (radius, height) = outline[row];
            var round = Sculptor.Direction(360f * column / sides, 0) * radius * girth * Sculptor.Plumpness(sides);
            // Up to a height of 0.2 the leg follows the foot alone and from 1.1 the body alone; at
            // 0.65 they share it equally. This blend keeps the leg joined to the trunk as it
            // swings.
            var skin = new Skin(foot, Bone.Body, Maths.InverseLerp(0.2f, 1.1f, height));
            // The square leans the leg inwards mostly near the top: 0.034 at height 1, but 0.087
            // at 1.6.
            return new Dab(new Vector3(x - 0.034f * height * height, y * height, z) + round, colours.Hide, skin);
        });

        clay.Skin = foot;
        Toes(new Vector3(x, girth * 0.25f, z), new Vector3(girth), girth * 0.3f, girth * 0.32f);
    }

    void Toes(Vector3 foot, Vector3 reach, float radius, float length)
    {
        if (!clay.IsClose) return;

        // Three claws, at -38, 0 and 38 degrees. Their own direction spreads only 0.6 as far, so
        // the outer ones point more nearly ahead.
        for (var yaw = -38; yaw <= 38; yaw += 38)
        {
            var way = Sculptor.Direction(yaw, 0);
            clay.Horn(
                foot + way * reach, foot + way * reach + Sculptor.Direction(yaw * 0.6f, -14) * length, radius, Colourway.Ivory);
        }
    }

    void Talon(Leg leg)
    {
        if (clay.IsFar) return;

        var ankle = leg.Hip + new Vector3(0.15f, -1.5f, 0.2f) * leg.Girth;
        clay.Skin = Bone.Body;
        clay.Blob(leg.Hip, new Vector3(1, 1.35f, 1.15f) * leg.Girth, colours.Hide);
        // The middle level steps by 70 and gets two claws, the close one by 35 and gets three. The
        // far step is 0, which would never end the loop, so the early return above has to stay.
        for (var yaw = -35; yaw <= 35; yaw += clay.Steps(0, 70, 35))
        {
            clay.Horn(ankle + Vector3.Up * leg.Girth * 0.5f, ankle + Sculptor.Direction(yaw, -35) * leg.Girth * 1.3f,
                leg.Girth * 0.4f, colours.Accent,
                Sculptor.Direction(yaw, 30) * leg.Girth * 0.2f);
        }
    }

    void Forelimb(Arm arm)
    {
        var (shoulder, wrist, girth) = arm;
        clay.Skin = Bone.RightArm;
        // The bend out, down and back grows with the arm's length. Only the close model has an
        // elbow bead.
        var elbow = Vector3.Lerp(shoulder, wrist, 0.5f) + new Vector3(0.06f, -0.05f, -0.08f) * Vector3.Distance(shoulder, wrist);
        var (top, hand) = (new Bead(shoulder, girth * 1.08f), new Bead(wrist, girth * 0.95f));
        (clay.IsClose ? new Tube(top, new(elbow, girth * 0.85f), hand) : new Tube(top, hand)).Sculpt(clay, colours.Hide);
        if (!clay.IsClose) return;

        var way = (wrist - elbow).Normalized;
        // Runs twice, at -0.4 and 0.4, for a claw on either side of the wrist.
        for (var side = -0.4f; side < 0.5f; side += 0.8f)
        {
            var knuckle = wrist + (way * 0.7f + Vector3.Right * side) * girth;
            clay.Horn(knuckle, knuckle + (way + Vector3.Down * 0.5f) * girth * 0.75f, girth * 0.34f, Colourway.Ivory);
        }
    }
}
