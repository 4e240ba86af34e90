namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>How finely a model is sculpted.</summary>
public enum Detail
{
    /// <summary>Coarse shapes, and only the features that make out the species.</summary>
    Far,

    /// <summary>The far shapes with every near feature and pattern: some 40% fewer triangles on a plain hide.</summary>
    Middle,

    Near,
    Close,
}

/// <summary>
/// One recipe at four levels of detail, each sculpted when it is first drawn and shared by every world.
/// The finer three last only while they are on show.
/// </summary>
public sealed class SculptedModel : IDetailLevels
{
    /// <summary>From this share of the view's height up, a model shows its features.</summary>
    public const float MiddleShare = 0.08f;

    /// <summary>From this share up, a model is drawn at its near detail; its close one comes only in close-ups.</summary>
    public const float NearShare = 0.17f;

    const float CloseShare = 0.2f;

    readonly Lazy<Mesh> far;
    readonly WeakLazy<Mesh> middle, near, close;
    readonly Mesh bounds;

    internal SculptedModel(Vector3 min, Vector3 max, Action<Sculptor> recipe)
    {
        bounds = new Mesh([new Vertex { Position = min }, new Vertex { Position = max }], []);
        (far, middle, near, close) = (new(At(Detail.Far)), new(At(Detail.Middle)), new(At(Detail.Near)), new(At(Detail.Close)));

        Func<Mesh> At(Detail detail) => () => Sculptor.Sculpt(detail, recipe);
    }

    public Mesh this[Detail detail] => detail == Detail.Far ? far.Value : Finer(detail).Get();

    public Mesh For(float shareOfView) => this[DetailFor(shareOfView)];

    /// <summary>While the level wanted is being sculpted, another that exists stands in, or else the far one.</summary>
    public Mesh InTimeFor(float shareOfView) => DetailFor(shareOfView) is var wanted && wanted == Detail.Far
        ? far.Value
        : Finer(wanted).GetIfReady() ?? middle.Existing ?? near.Existing ?? close.Existing ?? far.Value;

    /// <summary>A renderer that draws this model; making it sculpts nothing.</summary>
    public MeshRenderer NewRenderer(Material? material = null) => new(bounds, material) { DetailLevels = this };

    static Detail DetailFor(float shareOfView) => shareOfView switch
    {
        < MiddleShare => Detail.Far,
        < NearShare => Detail.Middle,
        < CloseShare => Detail.Near,
        _ => Detail.Close,
    };

    WeakLazy<Mesh> Finer(Detail detail) => detail switch { Detail.Middle => middle, Detail.Near => near, _ => close };
}
