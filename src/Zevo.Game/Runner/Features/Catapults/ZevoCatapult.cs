using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>Takes the leader in and, at the player's tap, throws it through a roulette and further down the track.</summary>
public sealed class ZevoCatapult : LeaderTrigger
{
    public const string LoadingState = "PlayCatapult", ShootingState = "ShotCatapult";

    /// <summary>The throw's height, as a share of an ordinary jump's.</summary>
    public const float Force = 0.5f;

    const float ScaleSeconds = 1;
    const float CameraRateIn = 2, CameraRateOut = 3, CameraDelay = 0.3f;

    /// <summary>Where on <see cref="targetPath"/> the throw lands, in 0..1.</summary>
    public required float pathTargetT;

    public required SplinePath targetPath;
    public required CatapultRoulette catapultRoulette;
    public required Animator catapultAnimator;

    /// <summary>Its own place along the path, in 0..1.</summary>
    public required float offsetZ;

    /// <summary>Waits where the throw lands.</summary>
    public required AutoZevoSetup extraZevo;

    public required SceneObject zevoCamera;

    /// <summary>Stands in for the catapult on levels without a feature.</summary>
    public required AutoZevoSetup zevoTrack;

    bool triggered;
    Vector3 savedScale;

    /// <summary>The leader sits in it, and nothing moves on until the fire button is tapped.</summary>
    public bool IsLoaded { get; private set; }

    static Player Leader => Gameplay.instance.player;

    static CameraFollow Eye => Gameplay.instance.cameraFollow;

    Vector3 Landing => targetPath.FrameAt(pathTargetT).At(Vector3.Right * Leader.CurrentZevo.walker.offset.X);

    public void ShowZevo()
    {
        zevoTrack.Object.SetParent(Object.Parent, keepWorldPose: true);
        zevoTrack.Object.Active = true;
        (zevoTrack.spline, zevoTrack.offsetZ) = (targetPath, (pathTargetT + offsetZ) / 2);
        zevoTrack.Setup(Leader);
    }

    protected override void OnLeaderEnter(Player player)
    {
        if (triggered || !player.IsOnTheRun) return;

        triggered = IsLoaded = true;
        Eye.ChangeViewPosition(zevoCamera, null, CameraRateIn, besideCrowd: true);
        player.ActiveRunning(false);
        CatapultFireButton.Instance.Show();
        CatapultFireButton.Instance.FireButton.Clicked += OnFireHandler;
        StartThrow();
    }

    protected override void OnDestroy() => CatapultFireButton.Existing?.FireButton.Clicked -= OnFireHandler;

    void StartThrow()
    {
        savedScale = Leader.Object.LocalScale;
        Leader.Object.MoveTo(Object.Position, ScaleSeconds);
        Leader.Object.ScaleTo(0, ScaleSeconds);
        catapultAnimator.Play(LoadingState);
        catapultRoulette.Aim(Object.Position, Landing);
        catapultRoulette.Show();
    }

    void OnFireHandler()
    {
        CatapultFireButton.Instance.FireButton.Clicked -= OnFireHandler;
        IsLoaded = false;
        ShotCatapult();
    }

    void ShotCatapult()
    {
        catapultRoulette.Stop();
        CatapultFireButton.Instance.Hide();
        catapultAnimator.Play(ShootingState);
        After(CameraDelay, () => Eye.ChangeViewPosition(Eye.Object, null, CameraRateOut, Leader));

        // A quick tap comes while the leader is still on its way in.
        Leader.Object.KillTweens(complete: true);
        Leader.Object.ScaleTo(savedScale, ScaleSeconds);
        Leader.runnerInput.Jump(targetPath, pathTargetT, jump: true, Force, Land);
        PlaceExtraZevo();
    }

    void PlaceExtraZevo()
    {
        // It is grabbed just before the leader touches down, and falls in wherever the leader's walker is by then.
        var walker = Leader.CurrentZevo.walker;
        (walker.spline, walker.NormalizedT) = (targetPath, pathTargetT);

        (extraZevo.spline, extraZevo.offsetX) = (walker.Path, walker.offset.X);
        walker.Path.NearestPoint(Landing, out extraZevo.offsetZ);
        extraZevo.Setup(Leader);
    }

    void Land()
    {
        Leader.ActiveRunning(true);

        // A slot's video starts in mid-air; behind it the leader would run on unsteered.
        if (!RewardedOffer.IsVideoPending) return;

        StartRoutine(Routine.After(Wait.Until(static () => !RewardedOffer.IsVideoPending), Leader.PauseForVideo()));
    }
}
