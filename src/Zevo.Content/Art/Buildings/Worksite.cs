/*
 * Builds a fenced plot whose wall rises in four stages as a bar fills. Build hangs the stages on
 * the plot as inactive children and hands the same array to the component. OnFrame then compares
 * the bar with each stage's index and pops in those that are due; nothing here hides them again.
 */
using Zevo.Content.Art.Scenery;
using static Zevo.Content.Art.Buildings.Masonry;

namespace Zevo.Content.Art.Buildings;

/// <summary>A staked-out plot, on which walls and scaffolding go up in stages as a bar fills.</summary>
public sealed class Worksite(Surface bar, SceneObject[] stages) : Component
{
    const float PopSeconds = 0.3f;

    /// <summary>
    /// The rope runs from its own post to where the next stands, 45 degrees on. The pennant's
    /// radius of 1.48 is the rope's middle: 1.6 * cos(22.5°).
    /// </summary>
    static readonly Lazy<Mesh> Plot = MeshBuilder.Lazy(mesh => mesh
        .Paint(Color.Hex(0xC98A52)).Rod(Vector3.Zero, Vector3.Up * 0.07f, 1.7f, 1.6f, sides: 16)
        .Around(8, (fence, i) => fence.Log(new(0, 0, 1.6f), new(0, 0.55f, 1.62f), 0.07f)
            .Paint(Palette.Cream)
            .Rod(new(0, 0.42f, 1.6f), Landscaping.Bearing(45, 1.6f) with { Y = 0.42f }, 0.025f, 0.025f, sides: 4)
            .Paint(i % 2 == 0 ? Palette.Red : Palette.Lemon, glow: 0.4f)
            .Extrude(Landscaping.Bearing(22.5f, 1.48f) with { Y = 0.42f }, [new(-0.17f, 0), new(0.17f, 0), new(0, -0.28f)],
                0.03f, turn: Yaw(22.5f)))
        .Log(new(-0.8f, 0.2f, 0.55f), new(0.1f, 0.2f, 0.3f), 0.14f).Log(new(-0.85f, 0.2f, 0.26f), new(0.05f, 0.2f, 0), 0.14f)
        .Log(new(-0.8f, 0.43f, 0.4f), new(0.05f, 0.43f, 0.16f), 0.14f)
        .Stone(new(0.6f, 0.2f, 0.35f), new(0.3f), Granite, 5).Stone(new(0.45f, 0.15f, 0.75f), new(0.19f), Granite, 5));

    /// <summary>
    /// The order here sets when a stage appears, and the number given to Course sets its height,
    /// from 0.22 to 1.21, so the two must agree.
    /// </summary>
    static readonly Lazy<Mesh>[] Stages =
    [
        MeshBuilder.Lazy(mesh => Course(mesh, 0)),
        MeshBuilder.Lazy(mesh => Course(mesh, 1)
            .Around(4, (pole, _) => pole.Log(new(1.05f, 0, 1.05f), new(1.05f, 1.6f, 1.05f), 0.08f))),
        MeshBuilder.Lazy(mesh => Course(mesh, 2)
            .Around(4, (beam, _) => beam.Log(new(-1.3f, 1.35f, 1.1f), new(1.3f, 1.35f, 1.1f), 0.07f, DarkTimber))),
        MeshBuilder.Lazy(mesh => Course(mesh, 3).Ladder(new(0.55f, 0, 1.7f), new(0.55f, 1.6f, 1.2f), 4)),
    ];

    public static SceneObject Build(Surface bar)
    {
        SceneObject[] stages = [.. Stages.Select(stage => BuildingLook.Part(stage).Inactive())];
        return BuildingLook.Part(Plot).Named("Worksite").With(stages).With(new Worksite(bar, stages));
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < stages.Length; i++)
        {
            // The cast matters: whole-number division would give 0 for all four stages and raise
            // them together. At a fill of 0.5, stages 0 and 1 stand and stage 2 still waits.
            // Skipping active stages lets the pop start only once.
            if (stages[i].Active || bar.FillAmount <= (float)i / stages.Length) continue;

            stages[i].Active = true;
            stages[i].Scaled(new Vector3(1, 0.4f, 1)).ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        }
    }

    static MeshBuilder Course(MeshBuilder mesh, int course) =>
        mesh.Placed(Vector3.Zero, Yaw(16 * course), _ =>
            mesh.StoneRing(1.1f, 0.22f + 0.33f * course, 11, 0.27f, Granite.Lighter(0.08f * course)));
}
