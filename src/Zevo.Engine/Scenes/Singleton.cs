namespace Zevo.Engine.Scenes;

/// <summary>
/// A component that is its world's one <typeparamref name="T"/>. It is published before any creation call of its tree,
/// and stays readable after its scene is gone, until the next one replaces it.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The latest instance, alive or not. Throws when there has never been one.</summary>
    public static T Instance => World.Current.Require<T>();

    /// <summary>The instance while it is alive, for callers that also run where there is none.</summary>
    public static T? Existing => World.Current.Find<T>() is { IsAlive: true } instance ? instance : null;

    /// <summary>For a subclass that is to be known by another type.</summary>
    protected virtual void Publish() => World.Current.Publish((T)this);

    internal override void Announce() => Publish();
}

/// <summary>A singleton whose object survives scene loads. A second copy is destroyed before it gets any call.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    internal override void Announce()
    {
        if (Existing is not null)
        {
            Object.DestroyNow();
            return;
        }

        base.Announce();
        Object.KeepAcrossScenes();
    }
}
