namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A component that is its world's one <typeparamref name="T"/>, found in the scene or created on first use.</summary>
public abstract class QLSingleton<T> : Component where T : QLSingleton<T>, new()
{
    public static T Instance => World.Current.Find<T>() is { IsAlive: true } live ? live : FindOrCreate();

    static T FindOrCreate()
    {
        if (Stage.Current.All<T>(includeInactive: true) is not [var first, .. var others]) return Create();

        foreach (var other in others) other.Object.Destroy();
        return World.Current.Publish(first);
    }

    static T Create()
    {
        Log.Info($"[QLSingleton] An instance of {typeof(T).Name} has been created.");
        var created = World.Current.Publish(new T());
        new SceneObject(typeof(T).Name).With(created).SetParent(Stage.Current.PersistentRoot);
        return created;
    }
}
