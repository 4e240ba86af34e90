using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Track.Gates;

namespace Zevo.Content.Runner.Track;

/// <summary>Sets of gates.</summary>
public static class GateTemplates
{
    // Left open between two gates, so that a leader near the middle gets the one that it is nearer to.
    const float Seam = 0.7f;

    static readonly Color Good = Color.Hex(0x2FD45A), Bad = Color.Hex(0xFF3B4E);
    static readonly TextStyle Numerals = TextStyles.Outlined(1.3f);

    /// <param name="gates">One or two, which stand in the same row.</param>
    public static SceneObject Set(Spot middle, IReadOnlyList<Thing> gates) => middle.New("Gates")
        .With(new GateSet { numberLeft = gates[0].Number, numberRight = gates[^1].Number, goodColor = Good, badColor = Bad })
        .With([.. gates.Select(gate => Gate(gate.Side, Material.Plastic).Object)]);

    /// <summary>One golden gate, in a set of its own, which leaves the other half of the track free.</summary>
    public static SceneObject Golden(Spot middle, int side, int number)
    {
        var gate = Gate(side, Material.Gold);
        gate.isGolden = true;
        var price = PriceSign.Under(gate.Object, new Vector3(0, GateMeshes.Height + 0.45f, -0.1f), size: 1.15f);
        (gate.adsContainer, gate.adIcon, gate.skipItIcon) = (price.Object.Inactive(), price.Video, price.Ticket);
        Effects.Shimmer.Under(gate.meshRendererPlane.Object, new Vector3(0, 1.3f, -0.2f));
        return middle.New("Golden gate")
            .With(new GateSet { numberLeft = number, goodColor = Palette.Gold, badColor = Bad }).With(gate.Object);
    }

    static Gate Gate(int side, Material posts)
    {
        var root = new SceneObject("Gate").At(side * Measures.GateWidth / 2, 0, 0);
        root.With(new MeshRenderer(GateMeshes.Posts, posts), Volumes.Box(Measures.GateWidth - Seam, 0.2f));
        var burst = root.Child("Burst").At(0, 1.15f, 0);
        var pane = root.Child("Pane").Add(new MeshRenderer(GateMeshes.Pane, GateMeshes.Light));
        return root.Add(new Gate
        {
            particlePosition = burst,
            gateVFXGood = new(Effects.GateGood, Effects.GateGood.Under(burst)),
            gateVFXBad = new(Effects.GateBad, Effects.GateBad.Under(burst)),
            meshRendererPlane = pane,
            numberText = pane.Object.Child("Number").At(0, 1.25f, -0.15f).Add(new WorldText("", Numerals) { MaxWidth = 2 }),
        });
    }
}
