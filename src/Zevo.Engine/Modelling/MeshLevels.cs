namespace Zevo.Engine.Modelling;

/// <summary>
/// One recipe built at three levels of detail, each when it is first drawn and then shared by every world. The finest is
/// drawn while the shape covers more than 0.13 of the view's height and the coarsest below 0.06, both shares times
/// <paramref name="shareScale"/>.
/// </summary>
/// <param name="detail">The finest level's detail; the coarser two are fixed fractions of it.</param>
/// <param name="shareScale">
/// Below 1 for a shape whose facets would show while it is still small, such as a round rim, or for a part of a larger whole
/// that must look its finest wherever that whole is framed.
/// </param>
public sealed class MeshLevels(Action<MeshBuilder> recipe, float detail = 1, float shareScale = 1) : IDetailLevels
{
    const float NearShare = 0.13f, MiddleShare = 0.06f, MiddleDetail = 0.7f, FarDetail = 0.45f;

    readonly Lazy<Mesh> middle = MeshBuilder.Lazy(recipe, detail * MiddleDetail);

    public Lazy<Mesh> Near { get; } = MeshBuilder.Lazy(recipe, detail);

    /// <summary>The coarsest, which lies inside the finer two.</summary>
    public Lazy<Mesh> Far { get; } = MeshBuilder.Lazy(recipe, detail * FarDetail);

    public Mesh For(float shareOfView)
    {
        var share = shareOfView / shareScale;
        return (share > NearShare ? Near : share > MiddleShare ? middle : Far).Value;
    }

    /// <summary>A renderer that chooses among the levels; it takes its bounds from the finest.</summary>
    public MeshRenderer NewRenderer(Material? material = null) => new(Near, material) { DetailLevels = this };
}
