namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>What every settings asset has.</summary>
public interface IQLModuleSettings
{
    string Version { get; }

    /// <summary>Where the catalog keeps this asset.</summary>
    string ResourcePath { get; }
}

/// <summary>A designer's settings asset, loaded on first use. One that the game does not ship has its default values.</summary>
public abstract record QLModuleSettingsAbstract<T> : IQLModuleSettings where T : QLModuleSettingsAbstract<T>, new()
{
    public static T settings => World.Current.Find<T>() ?? World.Current.Publish(LoadResources());

    public string Version { get; init; } = "";
    public virtual string ResourcePath => $"Quillon/{typeof(T).Name}";

    static T LoadResources()
    {
        var blank = new T();
        return World.Current.Catalog.Load<T>(blank.ResourcePath) ?? blank;
    }
}
