/*
 * Builds a head as an upper and a lower shell that meet along the lips, then lines the mouth and
 * adds eyes and details. Shell and MouthLining turn grid columns into yaws with YawOf and yaws
 * into surface points with Lip and Point, so their edges coincide. Points of the lower half go
 * through OnJaw, which decides how far each follows the jaw. Set Carrier before calling Sculpt: it
 * replaces the head bone, stops the blinking and leaves out the tongue.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>Sculpts a face in its own space: one smooth head, split along the smile so that the jaw can drop.</summary>
sealed partial class HeadSculpt(Sculptor clay, Species species, Colourway colours)
{
    const float LipLine = 0.045f;

    readonly Face face = species.Face;
    readonly int frontColumns = clay.Steps(2, 4, 10);
    readonly int backColumns = clay.Steps(3, 4, 8);

    /// <summary>Set for a head that moves as one piece on another bone.</summary>
    public Bone? Carrier { get; init; }

    /// <summary>
    /// Worked out on first use and then kept; a zero vector means it is not known yet.
    /// </summary>
    Vector3 Corner => field == default ? field = Lip(face.Grin) : field;

    int Half => frontColumns + backColumns;

    public void Sculpt()
    {
        // Has to come first, since the shells and the lining read Skin for their upper points.
        clay.Skin = Carrier ?? Bone.Head;
        Shell(clay.Steps(5, 7, 14), up: 1);
        Shell(clay.Steps(2, 2, 6), up: -1);
        MouthLining(up: 1);
        MouthLining(up: -1);
        if (!clay.IsFar && !species.IsStriped) Freckles();
        if (clay.IsClose && Carrier is null) Tongue();
        clay.BothSides(() =>
        {
            new EyeSculpt(clay, face, colours).Sculpt(blinks: Carrier is null);
            if (!clay.IsFar) Features();
        });
    }

    /// <summary>
    /// Columns run round the head and rows from the lip to the pole. Columns past Half become
    /// negative: with 10 front and 8 back columns, column 19 of 36 turns into -17, on the other
    /// side. The power above 1 crowds rows towards the lip, so halfway up the upper shell is only
    /// 0.41 of the way to 90.
    /// </summary>
    void Shell(int rows, int up) => clay.Surface(2 * Half, rows + 1, wraps: true, (column, row) =>
    {
        var yaw = YawOf(column > Half ? column - 2 * Half : column);
        var lip = Lip(yaw);
        var at = Point(yaw, float.Lerp(SmileAt(yaw), 90 * up, MathF.Pow((float)row / rows, up > 0 ? 1.3f : 1.4f)));
        var normal = face.NormalAt(at);
        var paint = up > 0 ? UpperPaint(at, normal, yaw, Vector3.Distance(at, lip)) : LowerPaint(at);
        if (up > 0 && species.IsStriped && !clay.IsFar && MathF.Abs(yaw) > 100) paint = Striped(paint, yaw, (float)row / rows);

        // The lips roll inwards.
        if (row == 0 && MathF.Abs(yaw) < face.Grin && clay.IsClose) normal += Vector3.Down * up * 0.8f;
        return up > 0 ? new Dab(at, paint, clay.Skin, normal) : OnJaw(at, paint, normal);
    });

    Paint UpperPaint(Vector3 at, Vector3 normal, float yaw, float fromLip)
    {
        var hide = colours.HideFacing(normal.Y * 0.6f - normal.Z * 0.6f);
        if (face.Beak is { } beak) return new Paint(hide, colours.Tips, BeakEdge(at, beak));

        // Each degree past the grin takes 0.03 off the edge, so the lip line of 0.045 dies out 1.5
        // degrees beyond the corner.
        var pastGrin = Math.Max(0, MathF.Abs(yaw) - face.Grin) * 0.03f;
        return new Paint(hide, Color.Lerp(colours.Marking, Colourway.Ink, 0.7f), LipLine - fromLip - pastGrin);
    }

    // The back of the head is what the player sees most.
    Paint Striped(Paint paint, float yaw, float height)
    {
        // Bands are centred at heights 1/7, 3/7 and 5/7, and the -1 above 0.9 keeps the crown
        // clear of a fourth. The squared term thins them away from the back: at yaw 125 it reaches
        // 0.62 and cancels even the middle of a band.
        var stripe = 0.62f - 2 * Maths.PingPong(height * 3.5f + 0.5f, 0.5f) - MathF.Pow((180 - MathF.Abs(yaw)) / 70, 2);
        return paint with { Patch = colours.Pattern, Edge = height > 0.9f ? -1 : stripe };
    }

    Paint LowerPaint(Vector3 at) => face.Beak is { } beak
        ? new Paint(colours.Hide, Color.Lerp(colours.Tips, colours.Accent, 0.5f), BeakEdge(at, beak))
        : new Paint(
            colours.Hide, colours.Belly, at.Z - Corner.Z + 0.15f + (face.Lips - at.Y) * 1.3f, at.Z > 0.5f ? Colourway.Warmth : 0);

    /// <summary>
    /// The edge is zero at the beak's z up to 0.3 above the lips, then slants forward: 0.3 higher
    /// still, it lies 0.27 further out.
    /// </summary>
    float BeakEdge(Vector3 at, float beak) => at.Z - beak - 0.9f * Math.Max(0, at.Y - face.Lips - 0.3f);

    /// <summary>
    /// A fan from the lips to one point in the throat. Both linings start from the same lip points,
    /// but the lower one passes through OnJaw and so parts from the upper as the mouth opens.
    /// </summary>
    void MouthLining(int up) => clay.Surface(2 * frontColumns + 1, 2, wraps: false, (column, row) =>
    {
        var at = row == 0 ? Lip(YawOf(column - frontColumns)) : face.Throat with { Z = 0.2f };
        var paint = Paint.Glowing(Colourway.Mouth, 0.9f);
        return up > 0 ? new Dab(at, paint, clay.Skin, Vector3.Down) : OnJaw(at, paint, Vector3.Up);
    });

    // A carried head has no jaw bone, so it is sculpted agape.
    Dab OnJaw(Vector3 at, Paint paint, Vector3 normal)
    {
        // The share grows from 0 to 1 with the distance ahead of the mouth's corner and below the
        // lips, so the skin stretches instead of tearing at the cheek. On a carried head with a
        // Gape of 24, a share of 0.5 turns the point 12 degrees about the hinge.
        var share = Maths.SmoothStep(0, 0.5f, at.Z - Corner.Z + Math.Max(0, face.Lips - at.Y) * 0.9f);
        return Carrier is { } carrier
            ? new Dab(face.Hinge + Quaternion.Euler(face.Gape * share, 0, 0) * (at - face.Hinge), paint, carrier, normal)
            : new Dab(at, paint, new Skin(Bone.Head, Bone.Jaw, share), normal);
    }

    /// <summary>
    /// The last front column falls exactly on Grin, which gives the mouth's corner a column of its
    /// own. With a Grin of 40, 10 front and 8 back columns, column 5 gives 18, column 10 gives 40
    /// and column 14 gives 110.
    /// </summary>
    float YawOf(int column) => Math.Sign(column) * (Math.Abs(column) <= frontColumns
        ? face.Grin * MathF.Pow((float)Math.Abs(column) / frontColumns, 1.15f)
        : float.Lerp(face.Grin, 180, (float)(Math.Abs(column) - frontColumns) / backColumns));

    /// <summary>
    /// The cube keeps the middle of the mouth level and lifts the corners: halfway to the grin the
    /// lip has an eighth of Smile. Past the grin it stays at the full value, so the two shells
    /// still share a seam behind the mouth.
    /// </summary>
    float SmileAt(float yaw) => face.Smile * MathF.Pow(Math.Min(MathF.Abs(yaw) / face.Grin, 1), 3);

    Vector3 Lip(float yaw) => Point(yaw, SmileAt(yaw));

    // Rays are stretched towards the snout, which would otherwise get too few of them.
    Vector3 Point(float yaw, float rise)
    {
        var way = Sculptor.Direction(yaw, rise);
        var stretch = new Vector3(0.9f, rise > 0 ? 1.35f : 0.7f, way.Z > 0 ? face.Nose - face.Throat.Z : 1.2f);
        return face.Exit(face.Throat, way * stretch);
    }
}
