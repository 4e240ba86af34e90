/*
 * Makes the animated pieces that BuildingLook.Build hangs on a building. Each method returns a
 * function, so every building gets its own scene objects, while the lazily built meshes are
 * shared. The loops use whole turns of a sine, or a size that fades to 0, so no jump shows when
 * they start over.
 */
namespace Zevo.Content.Art.Buildings;

/// <summary>What keeps a finished building alive: fire, smoke, and things that turn or sway.</summary>
static class MovingParts
{
    const int Puffs = 3;

    static readonly Lazy<Mesh> PuffMesh =
        MeshBuilder.Lazy(mesh => mesh.Paint(Color.White, glow: 0.55f).Ball(Vector3.Zero, 1, sides: 9));

    static readonly Lazy<Mesh> FlameMesh = MeshBuilder.Lazy(mesh => mesh.Paint(Palette.Orange, glow: 1)
        .Lathe(Vector3.Zero, [new(0.15f, 0), new(0.36f, 0.2f), new(0.33f, 0.45f), new(0.14f, 0.8f), new(0, 1.15f)], sides: 8)
        .Shade(vertex => Color.Lerp(Palette.Lemon, Color.Hex(0xFF5A24), Maths.Clamp01(vertex.Position.Y * 1.2f))));

    public static Func<SceneObject> Flame(Vector3 at, float size = 1) => () =>
    {
        var flame = BuildingLook.Part(FlameMesh).At(at);
        return flame.Looping(0.9f, t => flame
            .Scaled(new Vector3(1, 1 + 0.14f * Maths.Sin(720 * t), 1) * size).Turned(0, 0, 7 * Maths.Sin(1080 * t)));
    };

    public static Func<SceneObject> Smoke(Vector3 at, float size = 0.26f) => () =>
        new SceneObject("Smoke").At(at).With([.. Enumerable.Range(0, Puffs).Select(i =>
        {
            var puff = BuildingLook.Part(PuffMesh);
            return puff.Looping(2.6f, t =>
            {
                // Puffs are a third of a loop apart: at t 0.5 their ages are 0.5, 0.83 and 0.17.
                // Without the cast the division would give 0 and all would rise as one.
                var age = (t + (float)i / Puffs) % 1;
                // Size is 0 at both ends of a puff's life, which hides its return to the foot.
                puff.At(0.45f * age * age, 1.4f * age, 0).Scaled(size * Maths.Sin(180 * age));
            });
        })]);

    public static Func<SceneObject> Turning(Vector3 at, Vector3 axis, float seconds, Action<MeshBuilder> recipe)
    {
        // Created outside the returned function, so repeated builds reuse one mesh.
        var mesh = MeshBuilder.Lazy(recipe);
        return () => BuildingLook.Part(mesh).At(at).Spinning(axis, seconds);
    }

    /// <summary>It rocks from side to side about its origin.</summary>
    public static Func<SceneObject> Swaying(Vector3 at, float degrees, Action<MeshBuilder> recipe)
    {
        var mesh = MeshBuilder.Lazy(recipe);
        return () =>
        {
            var part = BuildingLook.Part(mesh).At(at);
            return part.Looping(1.7f, t => part.Turned(0, 0, degrees * Maths.Sin(360 * t)));
        };
    }
}
