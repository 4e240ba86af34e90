using Zevo.Content.Art.Buildings;

namespace Zevo.Content.OpenWorld.City;

/// <summary>A city as the designer draws it. Points are (x, z), and the player starts at (0, 0).</summary>
/// <param name="Name">Part of a save key, like the id.</param>
/// <param name="Reach">Half the island's width and half its length.</param>
/// <param name="Coins">Rows of coins, each along a line.</param>
public sealed record CityLayout(
    string Id, string Name, string Theme, int Reward, Color Street, Vector2 Middle, Vector2 Reach, Vector2 Campfire,
    Plot[] Buildings, Vector2[][] Streets, CoinRow[] Coins, Vector2[] Chickens, RewardSpot[] Spots, Tour Tour);

/// <param name="Name">Also its save key.</param>
/// <param name="Price">None for a building that costs a video.</param>
public sealed record Plot(string Name, string Model, Vector2 At, Price? Price = null, float Size = 1)
{
    const float SlotGap = 1.35f;

    public float Radius => BuildingLook.Radius * Size;

    /// <summary>Where it is paid for: in front of it, as the camera sees it.</summary>
    public Vector2 Slot => At - Vector2.UnitY * (Radius + SlotGap);
}

public sealed record Price(int Coins, int Gems);

public sealed record CoinRow(Vector2 From, Vector2 To, int Count)
{
    public IEnumerable<Vector2> Places => Enumerable.Range(0, Count).Select(i => Vector2.Lerp(From, To, i / (Count - 1f)));
}

public sealed record RewardSpot(string Id, Vector2 At, int Amount);

/// <summary>The camera's flight, and the way of the point that it looks at.</summary>
public sealed record Tour(float Seconds, Vector3[] Camera, Vector3[] LookAt);
