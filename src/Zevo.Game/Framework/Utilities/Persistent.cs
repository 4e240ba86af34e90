namespace Zevo.Game.Framework.Utilities;

/// <summary>Keeps its object, and the managers on it, across scene loads.</summary>
public sealed class Persistent : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
