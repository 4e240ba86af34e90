/*
 * Assembles a hen from jointed parts and animates her in code. The state machine calls a pose
 * method with the progress t through the current state; each sets body, wings and legs through
 * Pose and then turns the head itself. Poses are absolute, so nothing carries over from the frame
 * before, but a new one that forgets the head leaves it as the last state had it. Meshes are
 * shared by all hens, the scene objects belong to one.
 */
namespace Zevo.Content.Art.Items;

/// <summary>A plump hen, 0.75 tall and facing +z. She pecks, walks while "Move" is set, and panics for good on "fear".</summary>
public sealed class Chicken
{
    /// <summary>
    /// How high the legs' pivots are above the ground; the leg mesh reaches down by the same
    /// amount.
    /// </summary>
    const float Hip = 0.17f;

    static readonly Color Feathers = Color.Hex(0xFFFDF6);
    static readonly MeshLevels BodyLevels = new(BuildBody);
    static readonly MeshLevels HeadLevels = new(BuildHead);

    /// <summary>
    /// Hangs below its own origin, so that a turn about z lifts it from the shoulder.
    /// </summary>
    static readonly Lazy<Mesh> WingMesh = MeshBuilder.Lazy(mesh => mesh.Paint(Color.Hex(0xFBE3BC), glow: 0.2f)
        .Ball(new(0, -0.08f, -0.03f), new(0.04f, 0.115f, 0.155f), Quaternion.Euler(20, 0, 0), sides: 8));

    static readonly Lazy<Mesh> LegMesh = MeshBuilder.Lazy(mesh => mesh.Paint(Palette.Orange)
        .Rod(Vector3.Zero, new(0, 0.02f - Hip, 0), 0.025f, 0.02f, sides: 5)
        .Ball(new(0, 0.022f - Hip, 0.035f), new Vector3(0.06f, 0.024f, 0.085f), sides: 6));

    readonly SceneObject root, body, head, leftWing, rightWing, leftLeg, rightLeg;

    /// <summary>
    /// Everything hangs from the body, legs included, so the body's lean and stretch reach them
    /// all.
    /// </summary>
    Chicken() => root = new SceneObject("Chicken").With(
        Part("Body", BodyLevels.NewRenderer(), 0, Hip, 0).As(out body).With(
            Part("Head", HeadLevels.NewRenderer(), 0, 0.26f, 0.11f).As(out head),
            Part("Left wing", new MeshRenderer(WingMesh), -0.215f, 0.22f, 0).As(out leftWing),
            Part("Right wing", new MeshRenderer(WingMesh), 0.215f, 0.22f, 0).As(out rightWing),
            Part("Left leg", new MeshRenderer(LegMesh), -0.09f, 0, 0).As(out leftLeg),
            Part("Right leg", new MeshRenderer(LegMesh), 0.09f, 0, 0).As(out rightLeg)));

    public static SceneObject Model(out Animator animator)
    {
        var chicken = new Chicken();
        return chicken.root.With(new Animator(chicken.Behaviour()), out animator);
    }

    /// <summary>
    /// Fright plays once and leads to Panic. Neither of the transitions on "Move" lists those two
    /// in From, so they cannot end a panic.
    /// </summary>
    StateMachine Behaviour() => new(
        [
            new("Idle", 2.6f) { Loops = true, Pose = Idle },
            new("Run", 0.4f) { Loops = true, Pose = t => Stride(t, lean: 10, wings: 12, flap: 8) },
            new("Fright", 0.4f) { Next = "Panic", Pose = Fright },
            new("Panic", 0.24f) { Loops = true, Pose = t => Stride(t, lean: 20, wings: 85, flap: 45) },
        ],
        new Transition("Fright") { Trigger = "fear" },
        new Transition("Run") { From = ["Idle"], When = animator => animator.GetBool("Move") },
        new Transition("Idle") { From = ["Run"], When = animator => !animator.GetBool("Move") });

    void Idle(float t)
    {
        // Rises from 0 to 1 between 0.55 and 0.65, holds until 0.88 and is back at 0 at the end,
        // where the loop starts over.
        var stoop = Maths.SmoothStep(0.55f, 0.65f, t) - Maths.SmoothStep(0.88f, 1, t);
        // One full swing in the first half, 35 degrees at 0.125 and -35 at 0.375, over before she
        // stoops.
        var glance = t < 0.5f ? 35 * Maths.Sin(720 * t) : 0;
        Pose(lean: 38 * stoop, lift: 0, stretch: 0.025f * Maths.Sin(1080 * t), wings: 6, stride: 0);
        // Eight nods a loop, but scaled by the stoop, so only about two pecks are seen, between 7
        // and 43 degrees.
        head.Turned(stoop * (25 + 18 * Maths.Sin(2880 * t)), glance, 0);
    }

    void Fright(float t)
    {
        // Goes 0, 1, 0. At its height she leans back 20 degrees, is stretched by 0.3 and has her
        // wings at 130.
        var jolt = Maths.Sin(180 * t);
        Pose(lean: -20 * jolt, lift: 0, stretch: 0.3f * jolt, wings: 20 + 110 * jolt, stride: 40 * Maths.Sin(720 * t));
        head.Turned(-25 * jolt, 0, 0);
    }

    /// <summary>
    /// One cycle takes both legs forward and back; the lift uses the size of the swing, so she bobs
    /// once for each leg. Whole turns of every sine keep the loop seamless. In a panic the wings
    /// beat between 40 and 130 degrees.
    /// </summary>
    void Stride(float t, float lean, float wings, float flap)
    {
        var swing = Maths.Sin(360 * t);
        Pose(lean, lift: 0.05f * MathF.Abs(swing), stretch: 0, wings + flap * Maths.Cos(360 * t), stride: 50 * swing);
        // Takes back the body's lean to keep the head level, apart from a nod of 10 degrees.
        head.Turned(-lean + 10 * Maths.Sin(720 * t), 0.4f * flap * swing, 0);
    }

    void Pose(float lean, float lift, float stretch, float wings, float stride)
    {
        // The hip rises by the same factor as the legs are scaled, which keeps the feet on the
        // ground: a stretch of 0.3 puts both at 0.221. The sides narrow by half as much, to 0.85.
        body.At(0, Hip * (1 + stretch) + lift, 0).Turned(lean, 0, 0)
            .Scaled(new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2));
        leftWing.Turned(0, 0, -wings);
        rightWing.Turned(0, 0, wings);
        // The lean is subtracted because the legs inherit it from the body; without that they
        // would tilt along with her.
        leftLeg.Turned(stride - lean, 0, 0);
        rightLeg.Turned(-stride - lean, 0, 0);
    }

    static SceneObject Part(string name, MeshRenderer renderer, float x, float y, float z) =>
        new SceneObject(name).At(x, y, z).With(renderer);

    static void BuildBody(MeshBuilder mesh)
    {
        mesh.Paint(Feathers, glow: 0.25f).Ball(new(0, 0.14f, 0), new Vector3(0.22f, 0.2f, 0.25f), sides: 14);
        // Three tail feathers in a fan, the middle one taller.
        for (var i = -1; i <= 1; i++)
        {
            mesh.Paint(i == 0 ? Palette.Orange : Palette.Gold, glow: 0.2f)
                .Capsule(new(0, 0.18f, -0.17f), new(0.1f * i, i == 0 ? 0.4f : 0.33f, -0.3f), 0.04f, 0.06f, sides: 8);
        }
    }

    static void BuildHead(MeshBuilder mesh)
    {
        mesh.Paint(Feathers, glow: 0.25f).Ball(new(0, 0.1f, 0.02f), new Vector3(0.15f, 0.17f, 0.15f));
        mesh.Paint(Palette.Gold, glow: 0.2f).Rod(new(0, 0.085f, 0.14f), new(0, 0.07f, 0.27f), 0.055f, 0, sides: 6);
        mesh.Paint(Palette.Red, glow: 0.2f).Ball(new(0, 0, 0.16f), new Vector3(0.035f, 0.055f, 0.03f), sides: 6);
        for (var i = -1; i <= 1; i++)
        {
            // The comb has no paint of its own and keeps the red of the wattle before it.
            mesh.Ball(new(0, i == 0 ? 0.3f : 0.27f, 0.02f + 0.075f * i), new Vector3(0.04f, 0.065f, 0.05f), sides: 8);
        }

        mesh.Mirrored((side, _) => side
            .Paint(Palette.Ink).Ball(new(0.076f, 0.15f, 0.119f), new Vector3(0.033f, 0.042f, 0.03f), sides: 8)
            .Paint(Palette.White, glow: 1).Ball(new(0.083f, 0.166f, 0.14f), 0.012f, sides: 5));
    }
}
