namespace Zevo.Game.OpenWorld.City;

/// <summary>One city: its buildings, and what finishing them brings.</summary>
public sealed class OpenWorldCity : Component
{
    public required OpenWorldMapBuilding[] AllBuildings;
    public required string ID;

    /// <summary>In coins, whatever the city's currency.</summary>
    public required int CompletionReward;

    public required OpenWorldCameraCityTour CameraCityTour;

    /// <summary>Every building counts the same, whatever its price.</summary>
    public float Progress => AllBuildings.Average(building => building.CurrentBuildingProgress);
}
