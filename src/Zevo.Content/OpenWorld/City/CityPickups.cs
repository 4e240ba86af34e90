/*
 * Builds the scene objects for a city's hens, coins and reward spots from their places in the
 * layout. Each method makes the models, icons and colliders first, catches the parts it needs
 * through out variables, and then hands them to the game component that runs the pickup. Coin and
 * gem looks are both built every time, and the component holds the two. Hens and coins share one
 * kind of trigger from Reach, while a spot uses the box over its pad.
 */
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>What pays the player in a city: chickens, coins and reward spots.</summary>
static class CityPickups
{
    const float CoinHeight = 0.55f;

    public static SceneObject Hen(Vector2 at)
    {
        // The heading follows from x, so hens at different x face different ways: at x = 2 it is
        // 230 degrees.
        var root = new SceneObject("Chicken").At(at.OnGround).Turned(0, 150 + 40 * at.X, 0)
            .With(Chicken.Model(out var animator).Scaled(1.25f)).With(new BlobShadow(0.4f), Reach(0.8f));
        return root.With(new OpenWorldMapChicken
        {
            agent = root.Add(new Agent { Speed = 1.6f, Acceleration = 10, AngularSpeed = 400, Radius = 0.25f }),
            anim = animator,
            collectVFXPrefab = Effects.Poof,
            extraCoinsVFXPrefab = Effects.CoinBurst,
            extraGemsVFXPrefab = Effects.GemBurst,
        });
    }

    public static SceneObject Coin(Vector2 at)
    {
        var root = new SceneObject("Coin").At(at.OnGround).With(new BlobShadow(0.28f), Reach(0.55f));
        // The tilt is on the stand and the spin on its child, because the pose sets the whole
        // rotation and would wipe out a tilt on the same object.
        var spinner = root.Child(Stand(0, CoinHeight, 0)).Child("Spinner")
            .With(ItemModels.Coin().As(out var coin), ItemModels.Gem().As(out var gem));
        // The starting angle follows from the place, so coins one unit apart along x are 25
        // degrees out of step, and the same coin starts alike every time.
        var phase = 25 * (at.X + at.Y);
        // Spin ends a full turn from where it began, so its loop joins without a jump. The collect
        // state shrinks the spinner to nothing as t reaches 1, and leaves the shadow as it is.
        return root.With(new CoinPickableOpenWorldMap
        {
            coinView = coin,
            gemView = gem,
            collectVFXPrefab = Effects.CoinSparkle,
            collectVFXGemPrefab = Effects.GemSparkle,
            animator = root.Add(new Animator(new StateMachine(
            [
                new("Spin", 2.4f) { Loops = true, Pose = t => spinner.Turned(0, phase + 360 * t, 0) },
                new(CoinPickableOpenWorldMap.CollectState, 0.2f) { Pose = t => spinner.Scaled(1 - t) },
            ]))),
        });
    }

    public static SceneObject Spot(RewardSpot spot)
    {
        var root = new SceneObject("Reward spot").At(spot.At.OnGround).With(CitySigns.PadVolume()).With(
            CitySigns.Pad(Palette.Blue,
                Kit.OfferPrice(out var adIcon, out var ticketIcon, 100).Offset(0, 34),
                Ui.Row(4, Kit.Icon(null, out var currency, 58), Kit.Label("", out var amount, TextStyles.Outlined(54)))
                    .Offset(0, -50)),
            Stand(0, 1.45f, 0.4f).With(new SceneObject("Prize").Spinning(Vector3.Up, 4).Bobbing(0.1f).With(
                ItemModels.Coin().Scaled(2).As(out var coin),
                ItemModels.Gem().Scaled(2).As(out var gem))));

        return root.With(new OpenWorldMapBuildingCurrencyRV
        {
            id = spot.Id,
            currencyToGive = spot.Amount,
            coin3D = coin,
            gem3D = gem,
            currencyImage = currency,
            coinsSprite = Icons.Coin,
            gemsSprite = Icons.Gem,
            coinVFX = Effects.CoinBurst,
            gemVFX = Effects.GemBurst,
            coinLabel = amount,
            adIcon = adIcon,
            skipItsIcon = ticketIcon,
            confirmAdPopup = CitySigns.ConfirmBubble(root, $"+{spot.Amount}"),
        });
    }

    // Seen from above, an upright gem is only a blob.
    static SceneObject Stand(float x, float y, float z) => new SceneObject("Stand").At(x, y, z).Turned(CitySigns.Pitch, 0, 0);

    /// <summary>
    /// The sphere answers to the leader's layer alone, so the rest of the army collects nothing by
    /// touching it.
    /// </summary>
    static SphereCollider Reach(float radius) =>
        new() { Radius = radius, Center = Vector3.Up * 0.3f, Touches = GameLayers.Leader };
}
