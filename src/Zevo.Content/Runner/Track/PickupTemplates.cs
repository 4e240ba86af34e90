/*
 * Builds the hens, coins, tickets and hats of a track, each as a root at its Spot with colliders,
 * a view and the component that acts on it. Coin and ticket both go through Hovering, which makes
 * the root, the turning carrier and a two-state animator, and hands that animator back for the
 * pickable to drive. Hen and hat assemble their own children instead.
 */
using Zevo.Content.Art.Items;
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Content.Runner.Track;

/// <summary>Everything on a track that is good to run into, dinos aside.</summary>
public static class PickupTemplates
{
    const float Hover = 0.55f;
    /// <summary>
    /// Ten times the radius of the hen's own collider, so the leader enters the fear ball well
    /// before it reaches the hen.
    /// </summary>
    const float FearRadius = 5;

    public static SceneObject Hen(Spot spot)
    {
        var root = spot.New("Hen").With(new SphereCollider { Radius = 0.5f, Center = Vector3.Up * 0.45f }, new BlobShadow(0.4f));
        return root.With(new Food
        {
            foodFearChecker = root.Child("Fear").With(Volumes.Ball(FearRadius)).Add(new FoodFearChecker()),
            fearParticle = Effects.ChickenFear,
            fearTrail = Effects.ChickenTrail,
            eatParticle = Effects.Poof,
            viewTransform = root.Child("View").With(Chicken.Model(out var animator).Scaled(1.5f)),
            jumpCurve = Curve.Linear,
            anim = animator,
            walker = root.Add(new PathWalker { lookAt = PathWalkerLookMode.None, Enabled = false }),
            spline = spot.Path,
            offsetZ = spot.T,
            offsetX = spot.X,
        });
    }

    public static SceneObject Coin(Spot spot) => Hovering(spot, ItemModels.Coin(), size: 1.1f, out var animator)
        .With(new CoinPickable { animator = animator, collectParticle = Effects.CoinSparkle });

    public static SceneObject Ticket(Spot spot)
    {
        var ticket = ItemModels.Ticket();
        Effects.Shimmer.Under(ticket);
        return Hovering(spot, ticket, size: 1.6f, out var animator)
            .With(new SkipitPickable { animator = animator, collectParticle = Effects.GemSparkle });
    }

    /// <summary>A stand for the level's hat.</summary>
    public static SceneObject Hat(Spot spot)
    {
        var root = spot.New("Hat").With(Volumes.Ball(0.8f), new BlobShadow(0.6f));
        Effects.GoldenGlow.Under(root);
        return root.With(
            new SkinTrackSpawner { skinContainer = root.Child("Stand").At(0, Hover, 0).Scaled(2.3f).With(new Float3DVFX()) });
    }

    static SceneObject Hovering(Spot spot, SceneObject model, float size, out Animator animator)
    {
        // The collider belongs to the root, not the carrier, so the poses below neither move nor
        // shrink it, and the size argument leaves its radius at 0.45.
        var root = spot.New(model.Name).With(Volumes.Ball(0.45f));
        var carrier = root.Child("Carrier").At(0, Hover, 0).Scaled(size)
            .With(model).With(new BlobShadow(0.24f) { Ground = root });

        // Each starts a little further round than the last, so that a line of them ripples.
        model.Turned(0, 12 * spot.Position.Z, 0);
        // A whole turn ends where it began, so the idle loop repeats without a jump.
        return root.With(new Animator(new StateMachine(
        [
            new("Idle", 2) { Loops = true, Pose = t => carrier.Turned(0, 360 * t, 0) },
            new(Pickable.CollectState, 0.35f) { Pose = WhirlAway },
        ])), out animator);

        // At t = 0 the height and scale equal the idle ones. Halfway, the model is at height 1.55,
        // 1.5 ahead and at three quarters of its size; at t = 1 the scale is zero, so it has
        // vanished by the end.
        void WhirlAway(float t) => carrier.At(0, Hover + 2 * t, 3 * t).Scaled(size * (1 - t * t)).Turned(0, 720 * t, 0);
    }
}
