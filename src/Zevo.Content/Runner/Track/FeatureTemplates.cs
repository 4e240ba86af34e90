using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Features;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Features;

namespace Zevo.Content.Runner.Track;

/// <summary>
/// Every special feature, all on the one spot: when the run starts, the level keeps its own and removes the others.
/// </summary>
public static class FeatureTemplates
{
    const int GoldenGateLevels = 3;
    const float GoldenDinoSize = 1.5f;

    /// <param name="side">The half of the track that they may take, which leaves the player free not to pay.</param>
    public static SceneObject All(Spot spot, int side)
    {
        var lane = spot with { X = side * Measures.GateWidth / 2 };
        return new SceneObject("Features").With(
            PickupTemplates.Hat(spot),
            GateTemplates.Golden(spot.Middle, side, GoldenGateLevels),
            GoldenDino(lane),
            CatapultTemplates.Catapult(lane),
            MeatTemplates.Station(lane));
    }

    static SceneObject GoldenDino(Spot spot)
    {
        var dino = TrackDinos.FacingLeader(spot);
        var body = dino.view.Object.Parent!.Scaled(GoldenDinoSize);
        var price = PriceSign.Under(dino.view.levelLabel!.Object, Vector3.Up * 0.44f, size: 0.52f);
        return dino.Object.Named("Golden dino").With(new GoldenTrackZevo
        {
            zevo = dino,
            spline = spot.Path,
            offsetZ = spot.T,
            offsetX = spot.X,
            adIcon = price.Video,
            skipItIcon = price.Ticket,
            particle = Effects.GoldenGlow.Under(body).Object,
            view = body,
        });
    }
}
