namespace Zevo.Content.Art.Scenery.Roads;

/// <summary>A short piece of a road, whose meshes are built when it first comes into view.</summary>
public sealed class Ribbon : Drawable
{
    const float LongestPiece = 12, CoarseBeyond = 48;

    // The ground is sorted behind whatever stands on it, so that hidden parts are never shaded.
    const float DrawnAfterProps = 500;

    readonly (Lazy<Mesh> Deck, Lazy<Mesh> Structure) fine, coarse;
    readonly Material material;
    readonly Vector3 center;
    readonly float radius;

    Ribbon(RibbonPiece piece, Material material)
    {
        this.material = material;
        fine = (MeshBuilder.Lazy(piece.Deck), MeshBuilder.Lazy(piece.Structure));
        coarse = (MeshBuilder.Lazy(piece.Deck, detail: 0.7f), MeshBuilder.Lazy(piece.Structure, detail: 0.7f));
        (center, radius) = piece.Bounds;
    }

    /// <param name="material">The deck's, which gives it its colour.</param>
    /// <param name="leadIn">Straight road to add before the start.</param>
    public static Ribbon[] Along(Road road, TrackLook look, Material material, float leadIn = 0) =>
    [
        .. from stretch in road.Stretches(leadIn)
           let count = (int)MathF.Ceiling((stretch.To - stretch.From) / LongestPiece)
           from i in Enumerable.Range(0, count)
           let start = i == 0 ? stretch.From : Joint(stretch, i, count)
           let end = i == count - 1 ? stretch.To : Joint(stretch, i + 1, count)
           select new Ribbon(new RibbonPiece(road, look, start, end, OpensStretch: i == 0), material),
    ];

    public override void Draw(View view)
    {
        if (!view.Sees(center, radius)) return;

        var depth = view.DepthOf(center);
        var (deck, structure) = depth > CoarseBeyond ? coarse : fine;
        view.Add(deck.Value, material, Matrix4x4.Identity, depth + DrawnAfterProps);
        view.Add(structure.Value, Material.Matte, Matrix4x4.Identity, depth + DrawnAfterProps);
    }

    static float Joint((float From, float To) stretch, int index, int count) =>
        MathF.Round(float.Lerp(stretch.From, stretch.To, (float)index / count));
}
