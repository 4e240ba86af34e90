namespace Zevo.Game.Framework.Motion;

/// <summary>Keeps its object square to the main camera.</summary>
public sealed class LookToCamera : Component
{
    SceneObject? camara;

    protected override void OnStart() => camara = Camera.Main?.Object;

    protected override void OnFrame()
    {
        if (camara.Exists()) Object.Forward = camara.Forward;
    }
}
