/*
 * Takes a test through the city: InCity enters it from level 7, Building and TapBubble reach what
 * stands there, and LeaveCity clicks the way out and waits for a loaded level.
 */
using Zevo.Game.OpenWorld.City;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    /// <summary>Enters the city from the menu of level 7, and clears away the pickups unless told otherwise.</summary>
    public TestGame InCity(bool withPickups = false)
    {
        InLevel(7).EnterCity();
        if (withPickups) return this;

        // The list is made before the loop, so switching objects off cannot disturb the query that
        // finds them.
        foreach (var pickup in Running<Component>().Where(part => part is OpenWorldMapChicken or CoinPickableOpenWorldMap)
            .ToList())
        {
            pickup.Object.Active = false;
        }

        return this;
    }

    public OpenWorldMapBuilding Building(string name) =>
        City.AllBuildings.Single(building => building.buyingSlot.buildingName == name);

    public void TapBubble(OpenWorldMapAdConfirmPopup bubble)
    {
        Run(1);
        Tap(PixelAt(bubble.Object.Position));
    }

    public void LeaveCity(string caption = "RETURN")
    {
        Click(caption);
        RunUntil(() => !IsInCity);
        WaitForLevel();
    }
}
