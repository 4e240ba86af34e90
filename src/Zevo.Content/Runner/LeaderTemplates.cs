using Zevo.Content.Art.Dinos.Sculpting;
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Content.Runner;

/// <summary>The leader and the camera that follows it.</summary>
public static class LeaderTemplates
{
    public const float RunSpeed = 7;

    // The follow lags by speed / rate, so in a straight run the camera sits that much further back than its offset.
    const float FollowRate = 6;
    const float SwayRate = 3, TurnRate = 3;

    static readonly Vector3 RunView = new(0, 6, -8.4f);
    static readonly Vector3 MenuView = new(0, 2.4f, -5.2f);

    public static CameraFollow Camera(SceneObject root, out ParticleSystem speedLines)
    {
        var eye = root.Child("Camera").At(MenuView).Turned(18, 0, 0);
        speedLines = Effects.SpeedLines.Instantiate(eye);
        return eye.Add(new CameraFollow
        {
            cameraComponent = eye.Add(new Camera { Sees = ~GameLayers.Preview }),
            offset = RunView + Vector3.Forward * RunSpeed / FollowRate,
            offsetRotation = new Vector3(18.5f, 0, 0),
            positionXSmooth = SwayRate,
            positionYSmooth = SwayRate,
            positionZSmooth = FollowRate,
            detailWhileFollowing = SculptedModel.MiddleShare,
            detailBesideCrowd = SculptedModel.NearShare,
            rotationSpeed = TurnRate,
        });
    }

    /// <summary>Makes the camera follow sideways and upwards this many times as tightly as it usually does.</summary>
    public static TriggerChangeCameraSmooth CameraGrip(float tightness) => new()
    {
        toSmooth = new Vector3(SwayRate * tightness, SwayRate * tightness, FollowRate),
        rotSpeed = TurnRate * tightness,
    };

    public static Player Leader(SceneObject root, ParticleSystem speedLines)
    {
        var leader = root.Child("Leader").With(new Body());
        var dino = DinoTemplates.Build(leader);
        leader.Layer = GameLayers.Leader;

        // It poses for the menu, and turns to the track when the run starts.
        dino.view.Object.Parent!.Turned(0, 155, 0);
        dino.view.levelLabel!.Object.Scaled(0.8f);

        return leader.Add(new Player
        {
            CurrentZevo = dino,
            CameraPosition = leader.Child("Run view").At(RunView),
            ZevoViewPosition = leader.Child("Menu view").At(MenuView),
            crowdController = leader.Add(new CrowdController()),
            runnerInput = leader.Add(new RunnerInput
            {
                zevoComponent = dino,
                bezierWalker = dino.walker,
                speed = RunSpeed,
                sensitivity = 0.001f,
                animationCurve = Curve.Linear,
                speedParticles = speedLines,
            }),
        });
    }

    public static void TurnToTrack(Player player)
    {
        var view = player.CurrentZevo.view;
        view.Object.Parent!.RotateLocalTo(Quaternion.Identity, 0.25f);
        view.levelLabel!.Object.ScaleTo(1.25f, 0.5f);
        player.OnEnterMerge += () => view.levelLabel.Object.ScaleTo(1, 0.5f);
    }
}
