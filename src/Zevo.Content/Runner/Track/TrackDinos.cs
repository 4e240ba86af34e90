using Zevo.Content.Fight;
using Zevo.Game.Runner.Track;

namespace Zevo.Content.Runner.Track;

/// <summary>The dinos that stand on a track.</summary>
public static class TrackDinos
{
    // Half of the stretch that a waiting dino has to itself, and how far it strays from it.
    const float Beat = 2, Stray = 0.2f;

    /// <summary>It potters along a short path of its own, and so keeps to the lane that the designer gave it.</summary>
    /// <param name="level">Above the leader's first.</param>
    /// <param name="lanes">Holds that path, which stays put while the dino walks it.</param>
    public static SceneObject Waiting(Spot spot, int level, SceneObject lanes)
    {
        var lane = lanes.Child("Lane")
            .Add(new SplinePath(Spline.Through(spot.Ahead(-Beat).Position, spot.Ahead(Beat).Position)));
        var dino = Standing(new Spot(lane, 0.5f), level).zevo;
        (dino.wanderComponent.disableWander, dino.wanderComponent.horizontalLimit) = (false, Stray);
        return dino.Object;
    }

    /// <summary>It stands still, facing the leader.</summary>
    public static AutoZevoSetup Standing(Spot spot, int level, ITemplate<Zevo>? template = null)
    {
        var dino = FacingLeader(spot, template);
        return dino.Object
            .Add(new AutoZevoSetup { zevo = dino, level = level, spline = spot.Path, offsetZ = spot.T, offsetX = spot.X });
    }

    /// <summary>A bare dino, for the caller to add what sets it up.</summary>
    public static Zevo FacingLeader(Spot spot, ITemplate<Zevo>? template = null)
    {
        var dino = (template ?? DinoTemplates.Walker).Build();
        spot.Place(dino.Object).LocalRotation *= Quaternion.Euler(0, 180, 0);
        return dino;
    }

    /// <summary>It wears no badge, as its level does not matter.</summary>
    public static AutoZevoSetup Kickable(Spot spot, int level = 0, bool isBoss = false)
    {
        var dino = Standing(spot, level, isBoss ? BossTemplates.All[0] : null);
        dino.Object.Add(new KickeableZevo { isBoss = isBoss });
        dino.zevo.view.ActiveLevelLabel(false);
        return dino;
    }
}
