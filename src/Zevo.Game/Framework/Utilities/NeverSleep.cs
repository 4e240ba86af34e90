namespace Zevo.Game.Framework.Utilities;

/// <summary>Keeps the screen on while the game runs.</summary>
public sealed class NeverSleep : Component
{
    protected override void OnStart() => Host.Current.Display.NeverSleep = true;
}
