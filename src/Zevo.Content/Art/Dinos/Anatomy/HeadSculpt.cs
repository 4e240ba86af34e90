using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>Sculpts a face in its own space: one smooth head, split along the smile so that the jaw can drop.</summary>
sealed class HeadSculpt(Sculptor clay, Face face, Colourway colours)
{
    const float Corner = 80;
    const float LipLine = 0.045f;

    readonly int frontColumns = clay.Steps(2, 4, 10);
    readonly int backColumns = clay.Steps(2, 2, 6);

    /// <summary>Set for a head that moves as one piece on another bone.</summary>
    public Bone? Carrier { get; init; }

    int Half => frontColumns + backColumns;

    public void Sculpt()
    {
        clay.Skin = Carrier ?? Bone.Head;
        Shell(clay.Steps(4, 6, 15), up: 1);
        Shell(clay.Steps(2, 2, 6), up: -1);
        MouthLining(up: 1);
        MouthLining(up: -1);
        clay.BothSides(() =>
        {
            new EyeSculpt(clay, face, colours).Sculpt(blinks: Carrier is null);
            if (!clay.IsFar) Features();
        });
    }

    void Shell(int rows, int up) => clay.Surface(2 * Half, rows + 1, wraps: true, (column, row) =>
    {
        var yaw = YawOf(column > Half ? column - 2 * Half : column);
        var lip = Lip(yaw);
        var at = Point(yaw, float.Lerp(SmileAt(yaw), 90 * up, MathF.Pow((float)row / rows, up > 0 ? 1.3f : 1.4f)));
        var normal = face.NormalAt(at);
        var paint = up > 0 ? UpperPaint(at, normal, yaw, Vector3.Distance(at, lip)) : LowerPaint(at);

        // The lips roll inwards.
        if (row == 0 && MathF.Abs(yaw) < Corner && clay.IsClose) normal += Vector3.Down * up * 0.8f;
        return new Dab(at, paint, up > 0 ? clay.Skin : JawSkin(at), normal);
    });

    Paint UpperPaint(Vector3 at, Vector3 normal, float yaw, float fromLip)
    {
        var hide = colours.HideFacing(normal.Y * 0.6f - normal.Z * 0.6f);
        if (face.Beak is { } beak) return new Paint(hide, colours.Tips, BeakEdge(at, beak));

        var beyondCorner = Math.Max(0, MathF.Abs(yaw) - Corner) * 0.03f;
        return new Paint(hide, Color.Lerp(colours.Marking, Colourway.Ink, 0.7f), LipLine - fromLip - beyondCorner);
    }

    Paint LowerPaint(Vector3 at) => face.Beak is { } beak
        ? new Paint(colours.Hide, Color.Lerp(colours.Tips, colours.Accent, 0.5f), BeakEdge(at, beak))
        : new Paint(colours.Hide, colours.Belly, at.Z - 0.3f + (face.Lips - at.Y) * 0.9f);

    float BeakEdge(Vector3 at, float beak) => at.Z - beak - 0.9f * Math.Max(0, at.Y - face.Lips - 0.3f);

    void MouthLining(int up) => clay.Surface(2 * frontColumns + 1, 2, wraps: false, (column, row) =>
    {
        var at = row == 0 ? Lip(YawOf(column - frontColumns)) : face.Throat with { Z = 0.2f };
        var tongue = up > 0 ? -1 : row == 1 ? 1 : -0.25f - MathF.Abs(at.X) * 2.5f;
        return new Dab(at, new Paint(Colourway.Mouth, Colourway.Tongue, tongue), up > 0 ? clay.Skin : JawSkin(at), Vector3.Down * up);
    });

    void Features()
    {
        clay.Skin = Carrier ?? Bone.Head;
        for (var tooth = 0; tooth < face.Teeth; tooth++)
        {
            var yaw = face.Teeth == 1 ? 32 : float.Lerp(13, 62, tooth / (face.Teeth - 1f));
            var (lip, size) = (Lip(yaw), face.ToothSize * (tooth == 1 ? 1.2f : 1));
            var outward = face.NormalAt(lip).Flat.Normalized;
            clay.Horn(lip + new Vector3(0, 0.03f, 0) - outward * 0.045f, lip + outward * 0.02f + Vector3.Down * size, size * 0.46f, Color.White);
        }

        var nostril = face.OnSnout(24, 38);
        clay.Stud(nostril, face.NormalAt(nostril), 0.075f, Color.Lerp(face.Beak is null ? colours.Marking : colours.Tips, Colourway.Ink, 0.65f), 0.3f);
        if (!face.Blushes || !clay.IsClose) return;

        var cheek = face.OnSkull(66, -11);
        clay.Stud(cheek, face.NormalAt(cheek), 0.2f, Color.Lerp(colours.Hide, Color.Hex(0xFF8FA8), 0.8f), 0.12f);
    }

    Skin JawSkin(Vector3 at) => Carrier ?? new Skin(Bone.Head, Bone.Jaw, Maths.SmoothStep(0.3f, 0.8f, at.Z + (face.Lips - at.Y) * 0.6f - 0.15f));

    float YawOf(int column) => Math.Sign(column) * (Math.Abs(column) <= frontColumns
        ? Corner * MathF.Pow((float)Math.Abs(column) / frontColumns, 1.15f)
        : float.Lerp(Corner, 180, (float)(Math.Abs(column) - frontColumns) / backColumns));

    float SmileAt(float yaw) => face.Smile * MathF.Pow(Math.Min(MathF.Abs(yaw) / Corner, 1), 3);

    Vector3 Lip(float yaw) => Point(yaw, SmileAt(yaw));

    // Rays are stretched towards the snout, which would otherwise get too few of them.
    Vector3 Point(float yaw, float rise)
    {
        var way = Sculptor.Direction(yaw, rise);
        return face.Exit(face.Throat, way * new Vector3(0.9f, rise > 0 ? 1.35f : 0.7f, way.Z > 0 ? face.Nose - face.Throat.Z : 1.2f));
    }
}
