namespace Zevo.Content.Runner.Track;

/// <summary>
/// Every special feature, all on the one spot: when the run starts, the level keeps its own and removes the others.
/// </summary>
public static class FeatureTemplates
{
    const int GoldenGateLevels = 3;

    /// <param name="side">The half of the track that they may take, which leaves the player free not to pay.</param>
    public static SceneObject All(Spot spot, int side) => new SceneObject("Features").With(
        PickupTemplates.Hat(spot),
        GateTemplates.Golden(spot.Middle, side, GoldenGateLevels));
}
