namespace Zevo.Game.Runner.Dinos;

/// <summary>Walkers bite; fliers shoot. The numbers are in saved games.</summary>
public enum ZevoType
{
    MELEE = 0,
    RANGE = 1,
}
