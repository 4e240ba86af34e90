namespace Zevo.Game.Framework.Updates;

/// <summary>An update service that survives scene loads, and leaves the scene's own in its place.</summary>
public sealed class UpdateServiceDontDestroy : UpdateService
{
    public static new UpdateServiceDontDestroy Instance => World.Current.Require<UpdateServiceDontDestroy>();

    protected override void Publish() => World.Current.Publish(this);

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
