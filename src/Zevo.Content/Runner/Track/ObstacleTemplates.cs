/*
 * Builds the hazards of a track, each placed from a spot on the path. Rock, spikes, saw, mill and
 * boulder go through Hurting, which adds the model, the obstacle and the animation that breaks it.
 * The meteor has a blast volume that is switched off at first, and the bridge has a zone to fall
 * into instead of an obstacle. Boulder and bridge also lay something ahead of the danger for the
 * leader to run over: a tripwire or a button.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Track;
using Zevo.Game.Runner.Track.Obstacles;

namespace Zevo.Content.Runner.Track;

/// <summary>Everything on a track that costs a level.</summary>
public static class ObstacleTemplates
{
    const float BoulderSpeed = 4;

    public static SceneObject Rock(Spot spot) => Block(spot, "Rock", HazardMeshes.Rocks);

    public static SceneObject Spikes(Spot spot) => Block(spot, "Spikes", HazardMeshes.Spikes);

    /// <summary>It slides away from its own side of the track, and back.</summary>
    public static SceneObject Saw(Spot spot, int side)
    {
        // A side of 1 sends the saw left and -1 sends it right. The groove is centred halfway
        // along that path.
        var travel = Vector3.Left * side * Measures.SawTravel;
        var root = spot.New("Saw").With(Model(HazardMeshes.Groove).At(travel / 2));
        // Only the slider is made an obstacle, so breaking the saw leaves the groove behind. The
        // far end belongs to the root, because a target under the slider would move along with it.
        root.Child("Slider")
            .With(Volumes.Ball(Measures.BlockRadius), new BlobShadow(),
                new AutoDoMove { MoveTo = root.Child("Far end").At(travel), timeToReach = 1.1f })
            .Hurting(Model(HazardMeshes.Saw).With(new AutoRotate { direction = Vector3.Up, speed = 420 }));
        return root;
    }

    public static SceneObject Mill(Spot spot, int side)
    {
        // The sails carry a collider of their own as wide as their full sweep, and it touches
        // nothing but the leader.
        var sails = Model(HazardMeshes.MillSails).At(0, 0.55f, 0)
            .With(new BoxCollider { Size = new(2 * Measures.MillReach, 0.5f, 0.3f), Touches = GameLayers.Leader });
        // The offset grows with the position on the path, so mills at different places do not turn
        // in step, and the side sets the direction. The sails are added after Hurting but under
        // the same object, so they shrink and vanish with the post.
        return spot.New("Mill")
            .With(new Mill { propeller = sails, rotationSpeed = side * 110, rotationOffset = 1000 * spot.T })
            .With(new BlobShadow(0.8f))
            .Hurting(Model(HazardMeshes.MillPost))
            .With(sails);
    }

    /// <summary>It rolls up the track, at the leader.</summary>
    public static SceneObject Boulder(Spot spot)
    {
        const float Radius = Measures.BoulderRadius;

        // Angular speed is speed over radius, turned into degrees, so the boulder rolls without
        // seeming to slide. For a radius of 1 it would be 4 radians, or about 229 degrees, a
        // second.
        var spin = new AutoRotate { direction = Vector3.Right, speed = float.RadiansToDegrees(BoulderSpeed / Radius) };
        var rock = spot.New("Boulder").With(Volumes.Ball(Radius), new BlobShadow(0.8f))
            .Hurting(Model(HazardMeshes.Boulder).At(0, Radius, 0).With(spin));
        // Half a turn makes the boulder face the leader, so its spin matches the negative speed
        // that carries it back down the path.
        rock.LocalRotation *= Quaternion.Euler(0, 180, 0);
        var rolling = rock.Add(new BouncingRockObstacle
        {
            rockAutoRotate = spin,
            walker = rock.Add(new PathWalker { speed = -BoulderSpeed }),
            spline = spot.Path,
            offsetZ = spot.T,
            offsetX = spot.X,
        });
        // The tripwire is a sibling of the rock, so it stays where it was laid when the rock rolls
        // away or breaks.
        return new SceneObject("Rolling rock").With(
            rock,
            spot.Ahead(-Measures.BoulderLead).Tripwire(new BouncingRockObstacleTriggerer { bouncingRockObstacle = rolling }));
    }

    public static SceneObject Meteor(Spot spot, int side)
    {
        // Used for both the meteorite and its spawn point, so the two agree: 3 out to the given
        // side, 9 up and 4 further on.
        var sky = new Vector3(side * 3, 9, 4);
        var root = spot.New("Meteor").With(Model(HazardMeshes.Crater));
        var meteorite = root.Child(Model(HazardMeshes.Meteorite).At(sky).Inactive());
        Effects.MeteorTrail.Under(meteorite);
        // The blast object is inactive at first, so its obstacle can hit nobody until it is
        // switched on. It has no breaking animation, unlike those that Hurting makes.
        return root.With(new MeteoriteObstacle
        {
            previewParticle = Effects.MeteorWarning.Under(root, Vector3.Up * 0.15f),
            boomParticle = Effects.Explosion.Under(root),
            meteorite = meteorite,
            spawnPoint = root.Child("Spawn point").At(sky),
            obstacleCollider = root.Child("Blast").Inactive().With(Volumes.Ball(Measures.BlastRadius), new Obstacle()),
            curve = new Curve((0, 0), (0.5f, 0.35f), (1, 1)),
        });
    }

    /// <param name="spot">Where its button lies.</param>
    public static SceneObject Bridge(Spot spot)
    {
        // A dino falls once it is well over the edge.
        const float Ledge = 0.8f;

        // The gap is measured from the middle of the path, while the button keeps the sideways
        // place of its spot.
        var near = spot.Middle.Ahead(Measures.ButtonLead);
        var far = near.Ahead(Measures.GapLength);
        var planks = Model(FixtureMeshes.Drawbridge).Turned(62, 0, 0);
        // The hinge stands on the far edge and faces along the line across the gap, so the raised
        // planks line up with it even where the path bends.
        var hinge = new SceneObject("Hinge").At(far.Position)
            .Turned(Quaternion.Facing(far.Position - near.Position)).With(planks);
        var button = Button(spot);
        var gap = near.Ahead(Measures.GapLength / 2).New("Gap").With(new Body());
        // The fall zone is shorter than the gap by a ledge at each end: a gap of 4 would give a
        // zone of 4 - 1.6 = 2.4.
        gap.Add(new BridgeObstacle
        {
            bridgeButton = button,
            bridgeModel = planks,
            fallZone = gap.Add(new BoxCollider { Size = new(Measures.TrackWidth, 1, Measures.GapLength - 2 * Ledge) }),
        });
        return new SceneObject("Bridge").With(button.Object, near.Ahead(-0.2f).Place(Model(FixtureMeshes.Brink)), hinge, gap);
    }

    static BridgeButton Button(Spot spot)
    {
        var cap = Model(FixtureMeshes.ButtonCap);
        var arrow = new SceneObject("Arrow").With(new SpriteRenderer(Icons.ArrowDown) { Size = new(0.9f), FacesCamera = true });
        // While waiting, the arrow bobs from 0.95 up to 1.3 and back every 0.6 seconds. Pressing
        // sinks the cap by 0.16 and hides the arrow, and with no next state named the button stays
        // down.
        var pressing = new StateMachine(
            [
                new("Waiting", 0.6f) { Loops = true, Pose = t => arrow.At(0, 0.95f + 0.35f * Maths.Sin(180 * t), 0) },
                new("Pressed", 0.12f) { Pose = t => (cap.LocalPosition, arrow.Active) = (Vector3.Down * 0.16f * t, false) },
            ],
            new Transition("Pressed") { Trigger = "trigger" });
        var root = spot.New("Button").With(Volumes.Box(2 * Measures.ButtonRadius, 2 * Measures.ButtonRadius))
            .With(Model(FixtureMeshes.ButtonBase), cap, arrow);
        return root.Add(new BridgeButton { anim = root.Add(new Animator(pressing)) });
    }

    /// <summary>
    /// Every look is created inactive, and the randomizer gets the very objects that are in the
    /// scene. They are listed first because a lazy query would make a separate set for each use.
    /// </summary>
    static SceneObject Block(Spot spot, string kind, Lazy<Mesh>[] looks)
    {
        List<SceneObject> views = [.. looks.Select(look => Model(look).Inactive())];
        return spot.New(kind)
            .With(Volumes.Box(2 * Measures.BlockRadius, 2 * Measures.BlockRadius), new BlobShadow(0.62f))
            .With(new ObstacleRandomizer { obstacleType = kind, views = views })
            .Hurting(new SceneObject("Looks").With([.. views]));
    }

    /// <summary>
    /// Makes an object an obstacle with this model. It breaks when it is run into, because a leader that has been knocked back
    /// has no time to steer round it.
    /// </summary>
    static SceneObject Hurting(this SceneObject self, SceneObject model)
    {
        // Shrinks to a tenth of its size in 0.3 seconds, and the event at t = 1 then removes the
        // object.
        var breaking = new AnimationState("Breaking", 0.3f)
        {
            Pose = t => self.Scaled(1 - 0.9f * Ease.InBack.At(t)),
            Events = [(1, Vanish)],
        };
        var animator = new Animator(
            new StateMachine([new("Whole", 1), breaking], new Transition(breaking.Name) { Trigger = "trigger" }));
        return self.With(model).With(animator, new Obstacle { anim = animator });

        void Vanish()
        {
            // Played through the manager rather than under this object, so the puff outlives it.
            // The position has to be read before the object is destroyed.
            ParticleManager.Instance.PlayFx(Effects.Poof, lifeTime: 1, self.Position);
            self.Destroy();
        }
    }

    static SceneObject Model(Lazy<Mesh> mesh) => new SceneObject("Model").With(new MeshRenderer(mesh));
}
