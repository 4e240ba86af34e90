namespace Zevo.Game.Services.Sdk.Modules;

/// <summary>A module's panel in the SDK's debug console.</summary>
public sealed record DebugElement(string moduleName, SceneObject debugPanel);
