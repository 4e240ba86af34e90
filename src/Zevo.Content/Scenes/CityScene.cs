/*
 * Builds the city scene: services and quests, the hats, the leader, the camera with its avatar,
 * the HUD and the cities. The order follows what each step needs: avatar and camera take the
 * leader, the city template takes leader, camera and canvas, and the gameplay component takes the
 * HUD's parts. The leader is an unseen body that touches the city's volumes, and the avatar is the
 * dino that the player sees, tied to it by OpenWorldMapPlayer.
 */
using Zevo.Content.Framework;
using Zevo.Content.Meta.Hats;
using Zevo.Content.Meta.Quests;
using Zevo.Content.OpenWorld.City;
using Zevo.Content.Runner;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.Scenes;

/// <summary>The scene in which the player walks round a city and pays for its buildings.</summary>
public static class CityScene
{
    public const string Name = "City";

    const float WalkingSpeed = 4.4f;

    /// <summary>
    /// Serves both as the camera's first position and as its offset from the player, so the two
    /// agree for a player at the origin.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0, 13, -10.9f);

    public static Scene Scene { get; } = new(Name, root =>
    {
        SceneServices.Build(root);
        QuestFeature.Build(root);

        // Not the level's: that one goes with the level, and so does the hat that its track lent.
        root.Child("Hats").Add(Wardrobe.Manager());

        var leader = Leader(root);
        var camera = root.Child("Camera").At(CameraOffset).Turned(CitySigns.Pitch, 0, 0)
            .With(new Camera { FieldOfView = 56 })
            .Add(new OpenWorldMapCamera { player = Avatar(root, leader), positionOffset = CameraOffset, cameraSmooth = 5 });

        // Coins and gems share one place and both start hidden, while tickets sit 292 further left
        // and do not. The out variables filled here are wired into the gameplay component below.
        var hud = root.Child(Ui.Element("HUD").AsCanvas(SortingOrders.Hud).Grouped(out var screen)).With(
            Counters.Coins(out var coins, startsShown: false).Anchored(Anchor.TopRight, -Kit.Margin, -48),
            Counters.Gems(out var gems, startsShown: false).Anchored(Anchor.TopRight, -Kit.Margin, -48),
            Counters.Tickets(out var tickets).Anchored(Anchor.TopRight, -Kit.Margin - 292, -48),
            CityScreen.Progress(out var bar),
            CityScreen.ReturnButton(out var leave));

        var (template, cities) = (new CityTemplate(leader, camera, hud.Get<Canvas>()), root.Child("Cities"));
        // One city is built for each plan, and its index in the table becomes its number.
        root.Child("Visit").Add(new OpenWorldSceneGameplay
        {
            allCities = [.. CityTables.Plans.Select((plan, number) => template.Build(cities, plan, number))],
            UICanvasGroup = screen,
            returnButton = leave,
            coinLabel = coins,
            gemsLabel = gems,
            skipitsLabel = tickets,
            progressBar = bar,
        });
    });

    /// <summary>Unseen, and the one body that the city's volumes answer to.</summary>
    static Leader Leader(SceneObject root)
    {
        // The layer matters: colliders made by Volumes touch only this one, so without it they
        // would not notice the leader.
        var leader = root.Child("Leader").OnLayer(GameLayers.Leader)
            .With(new SphereCollider { Radius = 0.3f, Center = Vector3.Up * 0.3f });
        var body = leader.Add(new Body { StaysOnWalkableArea = true });
        return leader.Add(new Leader { city = true, citySpeed = WalkingSpeed, rigidbody = body });
    }

    static OpenWorldMapPlayer Avatar(SceneObject root, Leader leader)
    {
        var dino = DinoTemplates.Build(root.Child("Avatar").Turned(0, 160, 0));
        dino.view.Object.Parent!.Scaled(1.45f);
        dino.view.ActiveLevelLabel(false);

        // The avatar's agent gets 1.3 times the leader's speed, 5.72 against 4.4, so that it can
        // catch up when it falls behind.
        var movement = dino.zevoFightingMovementComponent;
        (movement.Enabled, movement.agent.Speed) = (true, 1.3f * WalkingSpeed);
        return dino.Object.Add(
            new OpenWorldMapPlayer { zevoFightingMovementComponent = movement, zevoView = dino.view, leaderInstance = leader });
    }
}
