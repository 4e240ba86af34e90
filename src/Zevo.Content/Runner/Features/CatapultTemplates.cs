/*
 * Builds the catapult on the track and the screen button that fires it. Catapult places the
 * machine, its roulette, a camera view and two dinos, and gives the game component the path and
 * both positions along it. Machine animates the arm and egg in code through four states, two of
 * which carry names set by ZevoCatapult. The button is a separate piece of interface with its own
 * component.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Layouts;
using Zevo.Content.Runner.Track;
using Zevo.Game.Runner.Features.Catapults;

namespace Zevo.Content.Runner.Features;

/// <summary>The catapult, and the button that fires it.</summary>
public static class CatapultTemplates
{
    /// <summary>
    /// How far ahead of the catapult the landing lies, measured by Spot.Ahead.
    /// </summary>
    const float Range = 9;
    /// <summary>
    /// Pitches of the arm in degrees: it sways around the first, is pulled down to the second and
    /// swings up to the third.
    /// </summary>
    const float RestingPitch = 28, LoadedPitch = 2, ThrownPitch = 80;

    public static SceneObject Catapult(Spot spot)
    {
        var landing = spot.Ahead(Range);
        var root = spot.New("Catapult");
        root.Child("Shadow").Add(new BlobShadow(1.1f));
        root.Add(Volumes.Box(Measures.GateWidth - 0.7f, 2.4f));
        var roulette = RouletteTemplates.Roulette();
        // Half of the landing's local position is the midpoint of the straight line to it, about
        // 4.5 ahead on a straight track.
        root.Child(roulette.Object).At(root.ToLocal(landing.Position) / 2);

        return root.With(new ZevoCatapult
        {
            targetPath = spot.Path,
            pathTargetT = landing.T,
            offsetZ = spot.T,
            catapultRoulette = roulette,
            catapultAnimator = Machine(root.Child("Machine")),
            zevoCamera = root.Child("View").At(0, 4.2f, -8.6f).Turned(7, 0, 0),
            extraZevo = Passenger(root, landing),
            zevoTrack = Passenger(root, spot, isActive: false),
        });
    }

    /// <summary>
    /// The component sits on the outer element, which stays active, while the button and the
    /// tapping hand start inactive and at the hidden height in the container it controls.
    /// </summary>
    public static SceneObject FireButton()
    {
        var container = Ui.Element("Container",
                Kit.Button(Tone.Red, out var fire, Kit.Amount(Icons.Target, "FIRE!", TextStyles.Outlined(92)))
                    .Sized(560, 190).Offset(0, 370).Pulsing(0.03f),
                Kit.TappingHand().Offset(230, 350))
            .CenteredOn(Anchor.Bottom, 0, CatapultFireButton.HiddenY).Inactive();
        return Ui.Element("Catapult button", container).Stretched()
            .With(new CatapultFireButton { FireButton = fire, container = container.Box });
    }

    static AutoZevoSetup Passenger(SceneObject catapult, Spot spot, bool isActive = true)
    {
        // The dino is placed by its spot first and then parented with its world pose kept.
        // Otherwise the one at the landing would be shifted by the catapult's own place and turn.
        var dino = TrackDinos.Standing(spot, level: 0);
        dino.Object.SetParent(catapult, keepWorldPose: true);
        dino.Object.Active = isActive;
        return dino;
    }

    static Animator Machine(SceneObject root)
    {
        root.With(CatapultMeshes.Carriage.NewRenderer());
        var arm = root.Child("Arm").At(CatapultMeshes.Hinge).With(new MeshRenderer(CatapultMeshes.Arm));
        var egg = arm.Child("Egg").At(CatapultMeshes.Cup).Scaled(0).With(new MeshRenderer(CatapultMeshes.Egg));
        // The arm hangs at the hinge and the egg at the cup within it, so the sum is the egg's
        // place at pitch 0. Being under the root, the puff doesn't swing with the arm.
        var puff = Effects.Poof.Under(root, CatapultMeshes.Hinge + CatapultMeshes.Cup);
        var sign = root.Child("Sign").At(0, 2.5f, 0.5f).Bobbing(0.1f)
            .With(new SpriteRenderer(Icons.Target) { Size = new(1.3f), FacesCamera = true });

        // Waiting and Straining loop on a full turn of the sine, so each cycle ends where it
        // began: Waiting sways between 23 and 33 degrees, Straining trembles between 1 and 3.
        // Loading runs on into Straining, which names no successor and lasts until another state
        // is asked for. The egg starts to grow at t = 0.3 while loading; in the shot it is whole
        // up to 0.2, half size at 0.3 and gone from 0.4.
        return root.Add(new Animator(new StateMachine(
        [
            new("Waiting", 1.6f) { Loops = true, Pose = t => arm.Turned(RestingPitch + 5 * Maths.Sin(360 * t), 0, 0) },
            new(ZevoCatapult.LoadingState, 1)
            {
                Next = "Straining",
                Pose = t => Pose(
                    float.Lerp(RestingPitch, LoadedPitch, Ease.OutQuad.At(t)), Ease.OutBack.At(Maths.InverseLerp(0.3f, 1, t))),
            },
            new("Straining", 0.16f) { Loops = true, Pose = t => Pose(LoadedPitch + Maths.Sin(360 * t), 1) },
            new(ZevoCatapult.ShootingState, 0.45f)
            {
                Events = [(0.05f, puff.Play)],
                Pose = t => Pose(
                    float.Lerp(LoadedPitch, ThrownPitch, Ease.OutBounce.At(t)), 1 - Maths.InverseLerp(0.2f, 0.4f, t)),
            },
        ])));

        // Waiting turns the arm directly instead of calling this, so the sign stays up until
        // loading begins.
        void Pose(float pitch, float eggSize)
        {
            arm.Turned(pitch, 0, 0);
            egg.Scaled(eggSize);
            sign.Active = false;
        }
    }
}
