namespace Zevo.Engine.Particles;

/// <summary>
/// Plays emitters at its object's pose and scale; later ones are drawn over earlier ones. The systems below it play, stop
/// and clear along with it. Deactivating it stops it and takes its particles away.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Drawable
{
    // A longer step than this is a move to another place, and leaves no trail.
    const float LongestStep = 4;

    readonly ParticleStream[] streams = Array.ConvertAll(emitters, static emitter => new ParticleStream(emitter));
    double now, played, lastDeath;
    Vector3? lastPosition;

    /// <summary>Emits until it is stopped.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; set; }
    public bool InRealTime { get; set; }

    /// <summary>How far particles get, in its object's units. It is not drawn when all that is out of sight.</summary>
    public float Reach { get; init; } = 5;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => IsEmitting || now < lastDeath;

    /// <summary>How long one play lasts, to the end of its last particle.</summary>
    public float Duration { get; } = emitters.Length == 0 ? 0 : emitters.Max(static emitter => emitter.Duration);

    public int ParticleCount => streams.Sum(stream => stream.CountAt(now));

    /// <summary>Set while a canvas draws it, and cameras do not.</summary>
    internal bool IsOnCanvas { get; set; }

    static Roster<ParticleSystem> Running => World.Current.Slot<Roster<ParticleSystem>>();

    // Only a running system has particles in the air: one that stops running has none left, or has just been emptied.
    bool IsRunning
    {
        set
        {
            if (value) Running.Add(this);
            else Running.Remove(this);
            IsResting = !value;
        }
    }

    /// <summary>Starts from the beginning, among the particles that are left. A loop that is running just runs on.</summary>
    public void Play() => Each(Object, static system => system.Begin());

    /// <summary>Emits no more; particles in the air live out their lives.</summary>
    public void Stop() => Each(Object, static system => system.IsEmitting = false);

    /// <summary>Takes away the particles that are in the air.</summary>
    public void Clear() => Each(Object, static system => system.Empty());

    public override void Draw(View view)
    {
        if (IsOnCanvas || now >= lastDeath || !view.Sees(Object.Position, Reach * Object.LocalToWorld.Y.Length())) return;

        Draw(view.Quads, view.Right, view.Up, view.DepthOf(Object.Position));
    }

    internal void Draw(List<Quad> quads, Vector3 right, Vector3 up, float depth)
    {
        foreach (var stream in streams) stream.Draw(quads, now, Object.LocalToWorld, right, up, depth);
    }

    internal static void AdvanceAll(GameClock clock)
    {
        foreach (var system in Running) system.Advance(system.InRealTime ? clock.RealDelta : clock.Delta);
    }

    protected override void OnEnable()
    {
        IsResting = !IsPlaying;
        base.OnEnable();
        if (PlaysOnEnable || IsEmitting) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsRunning = false;
        IsEmitting = false;
        Empty();
    }

    static void Each(SceneObject holder, Action<ParticleSystem> act)
    {
        if (holder.Find<ParticleSystem>() is { } system) act(system);
        foreach (var child in holder.Children)
        {
            if (child.Active) Each(child, act);
        }
    }

    void Begin()
    {
        if (IsActiveAndEnabled) IsRunning = true;
        if (Loops && IsEmitting) return;

        (IsEmitting, played, lastPosition) = (true, 0, null);
    }

    void Empty()
    {
        foreach (var stream in streams) stream.Clear();
        lastDeath = 0;
    }

    void Advance(float seconds)
    {
        now += seconds;
        if (IsEmitting && seconds > 0) Emit(seconds);
        if (!IsPlaying) IsRunning = false;
    }

    void Emit(float seconds)
    {
        var position = Object.Position;
        var travel = position - (lastPosition ?? position);
        if (travel.LengthSquared() > LongestStep * LongestStep) travel = Vector3.Zero;

        var hasMoreToCome = Loops;
        foreach (var stream in streams)
        {
            lastDeath = Math.Max(lastDeath, stream.Emit(played, played + seconds, now, Loops, Object.LocalToWorld, travel));
            hasMoreToCome |= played + seconds <= (double)stream.Emitter.Delay + stream.Emitter.Seconds;
        }

        (played, lastPosition, IsEmitting) = (played + seconds, position, hasMoreToCome);
    }
}
