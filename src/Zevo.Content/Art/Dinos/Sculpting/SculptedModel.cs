namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>How finely a model is sculpted.</summary>
public enum Detail
{
    Far,
    Near,
    Close,
}

/// <summary>
/// One recipe at three levels of detail, each sculpted when it is first drawn and shared by every world.
/// The finer two last only while they are on show.
/// </summary>
public sealed class SculptedModel : IDetailLevels
{
    public const float NearShare = 0.08f;
    const float CloseShare = 0.2f;

    readonly Lazy<Mesh> far;
    readonly WeakLazy<Mesh> near, close;
    readonly Mesh bounds;

    internal SculptedModel(Vector3 min, Vector3 max, Action<Sculptor> recipe)
    {
        bounds = new Mesh([new Vertex { Position = min }, new Vertex { Position = max }], []);
        (far, near, close) = (new(At(Detail.Far)), new(At(Detail.Near)), new(At(Detail.Close)));

        Func<Mesh> At(Detail detail) => () => Sculptor.Sculpt(detail, recipe);
    }

    public Mesh this[Detail detail] => detail switch { Detail.Far => far.Value, Detail.Near => near.Get(), _ => close.Get() };

    public Mesh For(float shareOfView) =>
        this[shareOfView < NearShare ? Detail.Far : shareOfView < CloseShare ? Detail.Near : Detail.Close];

    public Mesh InTimeFor(float shareOfView) => shareOfView < NearShare
        ? far.Value
        : (shareOfView < CloseShare ? near : close).GetIfReady() ?? near.Existing ?? close.Existing ?? far.Value;

    /// <summary>A renderer that draws this model; making it sculpts nothing.</summary>
    public MeshRenderer NewRenderer(Material? material = null) => new(bounds, material) { DetailLevels = this };
}
