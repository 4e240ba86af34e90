/*
 * Builds the whole object tree of a city from its plan: island, chickens, coins, reward spots,
 * buildings and the tour shown on completion. Build makes the root inactive, fills it and adds the
 * OpenWorldCity that ties the parts together. Tour sets up the titles, the fireworks and two
 * walkers, one for the camera and one for the point it looks at. Leader, camera and HUD are shared
 * by every city that one template builds.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>One whole city, switched off until it is the one to show.</summary>
sealed class CityTemplate(Leader leader, OpenWorldMapCamera camera, Canvas hud)
{
    /// <summary>Where the fireworks go up, clear of the camera, in shares of the island's reach.</summary>
    static readonly Vector2[] Launchers = [new(-0.55f, 0.45f), new(0.55f, 0.5f), new(0, 0.85f)];

    public OpenWorldCity Build(SceneObject parent, CityPlan plan, int number)
    {
        var layout = plan.Layout;
        // The root is switched off before the island goes under it, because CityIsland takes over
        // the camera's atmosphere as soon as it is enabled.
        var root = parent.Child(layout.Name).Inactive().With(
            CityIsland.Build(plan, camera.Object.Get<Camera>()),
            new SceneObject("Chickens").With([.. layout.Chickens.Select(CityPickups.Hen)]),
            new SceneObject("Coins")
                .With([.. layout.Coins.Select(row => new SceneObject("Row").With([.. row.Places.Select(CityPickups.Coin)]))]),
            new SceneObject("Reward spots").With([.. layout.Spots.Select(CityPickups.Spot)]));

        // The city's number and the building's index choose the resident. In city 0 the first two
        // buildings get looks 3 and 6, in city 1 looks 7 and 10, each wrapped round at the number
        // of looks.
        return root.Add(new OpenWorldCity
        {
            ID = layout.Id,
            CompletionReward = layout.Reward,
            AllBuildings = [.. layout.Buildings.Select((plot, i) => PlotTemplates.Build(root, plot, Resident(number, i)))],
            CameraCityTour = Tour(root.Child("Tour"), layout),
        });
    }

    // A species has three looks in a row: neighbours differ in species, and cities in colour.
    static DinoLook Resident(int city, int building) =>
        DinoLooks.Walkers[(3 * (building + city + 1) + city) % DinoLooks.Walkers.Count];

    static PathWalker Walker(SceneObject tour, string name, Vector3[] points, float seconds)
    {
        var path = tour.Child($"{name} path").Add(new SplinePath(Spline.Through(points)));
        // Speed is length over time, so flight and gaze both take the tour's seconds however long
        // their paths are: 60 units in 12 seconds gives 5. The walker waits, inactive, at its
        // first point.
        return tour.Child(name).At(points[0]).Inactive()
            .Add(new PathWalker { spline = path, speed = path.Spline.Length / seconds, lookAt = PathWalkerLookMode.None });
    }

    OpenWorldCameraCityTour Tour(SceneObject root, CityLayout layout)
    {
        // The city's name is visible with the tour's canvas, while the title and the reward start
        // inactive. Each of those two is grouped, so that it can be faded as a whole.
        root.Child(Ui.Element("Titles").AsCanvas(SortingOrders.Hud)).With(
            Kit.Label(layout.Name, TextStyles.Heading).Anchored(Anchor.TopLeft, Kit.Margin + 8, -58),
            Kit.Ribbon("CITY COMPLETE!", Tone.Gold).Wide(780).CenteredOn(Anchor.Top, y: -300)
                .Grouped(out var title).ClickThrough().Inactive(),
            Kit.Plate(Kit.Amount(Icons.CoinPile, "0", out var reward, TextStyles.Banner)).CenteredOn(Anchor.Bottom, y: 260)
                .Grouped(out var rewardLine).ClickThrough().Inactive());

        var fireworks = root.Child("Fireworks").Inactive();
        // With the middle at (0, 20) and a reach of (20, 30), the first launcher stands at (-11,
        // 33.5). The effects go under an inactive parent, so they wait until it is switched on.
        foreach (var place in Launchers) Effects.Fireworks.Under(fireworks, (layout.Middle + layout.Reach * place).OnGround);

        return root.Add(new OpenWorldCameraCityTour
        {
            leader = leader,
            camera = camera,
            mainCanvas = hud,
            vfxFireworks = fireworks,
            moveSpline = Walker(root, "Flight", layout.Tour.Camera, layout.Tour.Seconds),
            lookAtSpline = Walker(root, "Gaze", layout.Tour.LookAt, layout.Tour.Seconds),
            cityCompleteContainer = title.Object,
            cityCompletedLabelCanvasGroup = title,
            cityRewardContainer = rewardLine.Object,
            rewardLabelCanvasGroup = rewardLine,
            rewardLabel = reward,
        });
    }
}
