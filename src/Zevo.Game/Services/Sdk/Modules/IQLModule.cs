namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>One node of the SDK's tree of modules.</summary>
public interface IQLModule
{
    string ModuleVersion { get; }
    string ModuleName { get; }
    float TimeForInitialization { get; }

    bool IsInitialized();
    bool MustBeInitialized();
}

/// <summary>A module that finishes when all of its children have.</summary>
public interface IQLModuleParent
{
    void AddModule(IQLModule module);
    void RemoveModule(IQLModule module);
    void ChildModuleInitialized(IQLModule module);
}
