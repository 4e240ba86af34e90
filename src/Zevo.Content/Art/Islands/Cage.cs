/*
 * Builds a boss's cage from one band and ten tusks, and opens it with a single pose function.
 * `Model` creates the children, poses them shut, and gives `Pose` to the "OpenCage" state of the
 * animator it hands out. `Pose` sets position, rotation, scale and visibility afresh from its
 * progress alone, so nothing carries over from one frame to the next.
 */
namespace Zevo.Content.Art.Islands;

/// <summary>A boss's cage: a ring of great tusks, held shut by a band and a padlock.</summary>
public static class Cage
{
    const int Bars = 10;
    const float Height = 4.1f, BandHeight = 1.1f;
    const float OpeningSeconds = 1.5f;

    static readonly Color Iron = Color.Hex(0x5B5F8F);

    // Leans in towards -z, from a foot at the origin.
    static readonly Lazy<Mesh> Tusk = MeshBuilder.Lazy(mesh => mesh
        .Paint(Iron).Rod(Vector3.Zero, Vector3.Up * 0.35f, 0.34f, 0.26f, sides: 7)
        .Paint(Palette.Bone).Sweep(
            [
                new(Vector3.Zero, 0.17f), new(new(0, 1.5f, 0.12f), 0.16f),
                new(new(0, 3, -0.25f), 0.12f), new(new(0, Height, -1.3f), 0.03f),
            ],
            sides: 6, steps: 2));

    // Round a circle of radius 2.
    static readonly Lazy<Mesh> Band = MeshBuilder.Lazy(mesh => mesh
        .Paint(Iron).Ring(Vector3.Zero, 2.24f, 0.13f, sides: 20, tubeSides: 5)
        .Paint(Palette.Silver).Ring(new Vector3(0, 0.1f, -2.42f), 0.3f, 0.08f, Quaternion.Euler(90, 0, 0), sides: 12)
        .Paint(Palette.Gold).Box(new Vector3(0, -0.3f, -2.45f), new Vector3(0.95f, 0.78f, 0.34f), 0.14f, steps: 2)
        .Paint(Palette.Ink).Ball(new Vector3(0, -0.22f, -2.6f), new Vector3(0.12f, 0.12f, 0.05f), sides: 8)
        .Box(new Vector3(0, -0.4f, -2.61f), new Vector3(0.1f, 0.26f, 0.05f), bevel: 0));

    /// <summary>Its animator plays "OpenCage": the band bursts, and the tusks fall outwards and sink.</summary>
    public static SceneObject Model(float radius, out Animator animator)
    {
        var cage = new SceneObject("Cage");
        var band = cage.Child("Band").With(new MeshRenderer(Band));
        var tusks = Enumerable.Range(0, Bars).Select(_ => cage.Child("Tusk").With(new MeshRenderer(Tusk))).ToArray();
        // "Closed" has no pose of its own, so without this call the parts would stay unplaced
        // until the cage opens.
        Pose(0);
        var states = new StateMachine([new("Closed", 1), new("OpenCage", OpeningSeconds) { Pose = Pose }]);
        return cage.With(new Animator(states), out animator);

        void Pose(float t)
        {
            // The band is gone after the first fifth, 0.3 of the 1.5 seconds.
            var burst = Maths.InverseLerp(0, 0.2f, t);
            // The band is modelled for radius 2, hence the halving: radius 3 gives scale 1.5,
            // which swells towards 2.25 as it bursts. The tusks keep their size whatever the
            // radius.
            band.At(0, BandHeight + burst, 0).Scaled(radius / 2 * (1 + 0.5f * burst)).Active = burst < 1;

            // The fall to 62 degrees takes the first 0.6 of the progress and the sinking the
            // remaining 0.4, so a tusk lies down before it goes under by its full height.
            var (lean, sunk) = (Ease.OutBounce.At(t / 0.6f) * 62, Ease.InQuad.At((t - 0.6f) / 0.4f) * Height);
            foreach (var (i, tusk) in tusks.Index())
            {
                // The half step puts tusks at 162 and 198 degrees, either side of the padlock at
                // 180, rather than behind it.
                var outwards = Quaternion.Euler(0, 360f * (i + 0.5f) / Bars, 0);
                tusk.At(outwards * new Vector3(0, -sunk, radius)).Turned(outwards * Quaternion.Euler(lean, 0, 0)).Active = t < 1;
            }
        }
    }
}
