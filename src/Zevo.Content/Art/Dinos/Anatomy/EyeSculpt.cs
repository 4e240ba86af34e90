/*
 * Builds an eye from caps that share one centre, in a space where the eyeball has a radius of 1.
 * Sculpt stacks them by growing radius, so that iris, glints and lid cover what lies beneath. Cap
 * makes them all; from afar a single cap with a painted pupil is left.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

/// <summary>Sculpts the right eye as caps on a ball: white, iris, pupil, glints, and a lid that slides over them.</summary>
sealed class EyeSculpt(Sculptor clay, Face face, Colourway colours)
{
    /// <summary>Turns the lid from where it is sculpted, at the face's own droop, to another droop and frown.</summary>
    public static Matrix4x4 LidMove(Face face, float droop, float frown) =>
        Matrix4x4.CreateFromQuaternion(LidTurn(droop, frown) * Quaternion.Conjugate(LidTurn(face.Droop, face.Frown)));

    public void Sculpt(bool blinks) => clay.Within(face.Eye, () =>
    {
        // Turns the gaze back towards straight ahead, by 15.5 degrees for an eye at yaw 37.
        var gaze = Quaternion.Euler(-2, -face.EyeYaw * 0.42f, 0);
        if (clay.IsClose) CloseEye(gaze);
        else clay.Finely(() => Cap(gaze, clay.Steps(6, 8, 0), 2, 1.08f, 105, (_, angle) => WhiteAndPupil(angle)));
        if (clay.IsFar) return;

        Glint(gaze * Quaternion.Euler(-20, 17, 0), 14);
        if (clay.IsClose) Cap(Quaternion.Euler(146, 0, 0), 16, 3, 1.09f, 90, (_, _) => colours.Hide);
        // Comes after the ball and glints, so that only the lid follows the lid bone.
        if (blinks) clay.Skin = Bone.RightLid;
        var lash = Color.Lerp(colours.Marking, Colourway.Ink, 0.8f);
        Cap(LidTurn(face.Droop, face.Frown), clay.Steps(0, 8, 16), clay.Steps(0, 2, 4), clay.IsClose ? 1.13f : 1.19f, 90,
            (_, angle) => new Paint(colours.Hide, lash, angle - (clay.IsClose ? 74 : 81)));
    });

    static Paint WhiteAndPupil(float angle) => new(Color.White, Colourway.Ink, 48 - angle, 0.5f);

    /// <summary>
    /// A droop of 0 turns the lid to the back at -176 degrees, 0.5 gives about -91 and 1 gives -36.
    /// A negative droop would yield NaN. LidMove undoes and reapplies this same turn.
    /// </summary>
    static Quaternion LidTurn(float droop, float frown) =>
        Quaternion.Euler(0, 0, frown) * Quaternion.Euler(float.Lerp(-176, -36, MathF.Pow(droop, 0.72f)), 0, 0);

    void CloseEye(Quaternion gaze)
    {
        // A strong frown narrows the pupil; the iris reaches 15 degrees beyond it.
        var pupil = face.Frown > 12 ? 24 : 33;
        Cap(gaze, 16, 5, 1, 130, (_, _) => Paint.Glowing(Color.White, 0.55f));
        Cap(gaze, 18, 3, 1.025f, pupil + 15, (way, angle) => new Paint(
            Color.Lerp(colours.Iris, Colourway.Ink, Maths.Clamp01(0.3f + way.Y * 0.9f)), Colourway.Ink, pupil - angle, 0.6f));
        Glint(gaze * Quaternion.Euler(19, -15, 0), 6.5f);
    }

    void Glint(Quaternion toward, float size) =>
        Cap(toward, clay.Steps(0, 4, 10), 1, clay.IsClose ? 1.06f : 1.1f, size, (_, _) => Paint.Glowing(Color.White));

    void Cap(Quaternion toward, int sides, int rings, float radius, float spread, Func<Vector3, float, Paint> paint) =>
        clay.Surface(sides, rings + 1, wraps: true, (column, row) =>
        {
            var angle = spread * row / rings;
            var round = Sculptor.Direction(360f * column / sides, 90 - angle);
            // Swapping Y and Z points the cap's middle along z before it is turned.
            var way = toward * new Vector3(round.X, round.Z, round.Y);
            // The doubled z roughly answers the eye's flattened depth, as 1 / 0.52 is about 1.9.
            return new Dab(way * radius, paint(way, angle), clay.Skin, way * new Vector3(1, 1, 2));
        });
}
