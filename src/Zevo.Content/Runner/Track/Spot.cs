using Zevo.Content.Runner.Layouts;

namespace Zevo.Content.Runner.Track;

/// <summary>A place on a path of the level that is being built, whose root lies at the origin.</summary>
public readonly record struct Spot(SplinePath Path, float T, float X = 0)
{
    public Spot Middle => this with { X = 0 };

    public Vector3 Position => Frame.At(Vector3.Right * X);

    PathFrame Frame => Path.Spline.FrameAt(T);

    public Spot Ahead(float distance) => this with { T = T + Path.Spline.TAtDistance(distance) };

    /// <summary>An empty object that stands here and faces down the path.</summary>
    public SceneObject New(string name) => Place(new SceneObject(name));

    public SceneObject Place(SceneObject thing) => thing.At(Position).Turned(Frame.Rotation);

    /// <summary>An unseen line across the whole path, which the leader cannot miss even in a jump.</summary>
    public SceneObject Tripwire<T>(T listener) where T : Component =>
        Middle.New(typeof(T).Name).With(Volumes.Box(Measures.TrackWidth, 0.3f, height: 5), listener);
}
