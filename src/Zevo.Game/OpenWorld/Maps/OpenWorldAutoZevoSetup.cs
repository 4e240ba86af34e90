using Zevo.Game.Runner.Leading;

namespace Zevo.Game.OpenWorld.Maps;

/// <summary>An ordinary dino of the enemy map, foe or ally.</summary>
public sealed class OpenWorldAutoZevoSetup : Component
{
    public required Zevo zevo;

    public Player? player { get; private set; }

    public void Setup(Player leader, int level, ZevoType type)
    {
        zevo.type = type;
        zevo.Setup(Math.Max(level, 1));
        zevo.view.SetIdle(2);
        player = leader;
    }
}
