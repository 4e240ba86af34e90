using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.Framework;

/// <summary>Keeps the gem counter away until the player has a gem, or a city to spend one in.</summary>
sealed class ShownWithGems : Component
{
    protected override void OnCreate()
    {
        ICurrency gems = GemsManager.Instance;
        WhileAlive(() => gems.Changed += Refresh, () => gems.Changed -= Refresh);
        Object.Active = NewOpenWorldManager.CanGoToOpenWorld;
        Refresh();

        void Refresh() => Object.Active |= gems.Balance > 0;
    }
}
