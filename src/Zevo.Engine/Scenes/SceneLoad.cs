namespace Zevo.Engine.Scenes;

/// <summary>A scene change on its way. It happens at the end of a frame: the old scene goes, then the new one is built.</summary>
public sealed class SceneLoad
{
    const float ReadyProgress = 0.9f;

    readonly int frames;
    int framesWaited;

    internal SceneLoad(Scene scene, int frames)
    {
        Scene = scene;
        this.frames = frames;
    }

    /// <summary>Raised after the new scene's creation calls and before its start calls.</summary>
    public event Action? Completed;

    public Scene Scene { get; }

    /// <summary>While false, the load waits at a progress of 0.9 and the old scene plays on.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : ReadyProgress * framesWaited / frames;

    internal bool Advance()
    {
        framesWaited = Math.Min(framesWaited + 1, frames);
        return framesWaited == frames && AllowActivation;
    }

    internal void Finish()
    {
        IsDone = true;
        if (Completed is not null) Log.Guard(Completed);
    }
}
