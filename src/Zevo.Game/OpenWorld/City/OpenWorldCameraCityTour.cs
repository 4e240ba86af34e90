/*
 * Runs the finished city's show as a chain in which each step starts the next. StartCityTour saves
 * the camera's place and jumps to the start of the path, TakeOff sets both walkers going and
 * follows them, the end of the move path starts the reward count, and FlyBack restores the camera,
 * the canvas and the leader. The reward is only displayed here; OpenWorldMapProgressBar pays it.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>Flies the camera round a finished city under fireworks, counts up the reward, and hands the camera back.</summary>
public sealed class OpenWorldCameraCityTour : Component
{
    const float FadeSeconds = 0.5f, FollowSeconds = 0.1f;
    const float CountSeconds = 2, LingerSeconds = 3, ReturnSeconds = 2;

    public required Leader leader;
    public required SceneObject vfxFireworks;
    public required Canvas mainCanvas;
    public required PathWalker moveSpline, lookAtSpline;
    public required OpenWorldMapCamera camera;
    public required SceneObject cityCompleteContainer, cityRewardContainer;
    public required Label rewardLabel;
    public required CanvasGroup cityCompletedLabelCanvasGroup, rewardLabelCanvasGroup;

    Vector3 oldCameraPos;
    Quaternion oldCameraLookAt;
    float currentReward;

    SceneObject Eye => camera.Object;

    public void StartCityTour(float reward)
    {
        currentReward = reward;
        leader.Object.Active = mainCanvas.Enabled = false;
        FadeIn(cityCompleteContainer, cityCompletedLabelCanvasGroup);

        (oldCameraPos, oldCameraLookAt) = (Eye.Position, Eye.Rotation);
        // Stops OpenWorldMapCamera from pulling the camera back to the player in every late frame.
        camera.SetCityTour(true);
        // Zero seconds makes this a jump. TakeOff waits for it because it aims from the new
        // position.
        Eye.MoveTo(moveSpline.Object.Position, 0).OnComplete(TakeOff);
    }

    public void EventOnPathCompleted()
    {
        moveSpline.Object.Active = lookAtSpline.Object.Active = false;
        // Has to stop before FlyBack, or following the walkers would fight the return tween.
        UpdateService.Instance.CancelAction(FollowWalkers);

        FadeIn(cityRewardContainer, rewardLabelCanvasGroup);
        this.TweenValue(0, currentReward, CountSeconds, ShowReward)
            .OnComplete(() => UpdateService.Later(LingerSeconds, FlyBack));
    }

    public void TurnOnFireworks() => vfxFireworks.Active = true;

    protected override void OnCreate() => moveSpline.onPathCompleted += EventOnPathCompleted;

    static void FadeIn(SceneObject container, CanvasGroup group)
    {
        (container.Active, group.Alpha) = (true, 0);
        group.FadeTo(1, FadeSeconds);
    }

    void TakeOff()
    {
        Eye.Forward = lookAtSpline.Object.Position - Eye.Position;
        TurnOnFireworks();
        moveSpline.Object.Active = lookAtSpline.Object.Active = true;
        UpdateService.Instance.AddActionToUpdate(FollowWalkers);
    }

    void FollowWalkers()
    {
        // Closes part of the gap each frame: 0.02 s gives 0.02 / 0.1 = 0.2 of it. The clamp keeps
        // a frame longer than 0.1 s from overshooting.
        var share = Maths.Clamp01(Time.Delta / FollowSeconds);
        Eye.Position = Vector3.Lerp(Eye.Position, moveSpline.Object.Position, share);
        Eye.Rotation = Quaternion.Slerp(Eye.Rotation, Quaternion.Facing(lookAtSpline.Object.Position - Eye.Position), share);
    }

    // Halves go up, as a whole-number format rounds them.
    void ShowReward(float shown) => rewardLabel.SetNumber((long)MathF.Round(shown, MidpointRounding.AwayFromZero));

    void FlyBack()
    {
        vfxFireworks.Active = cityCompleteContainer.Active = cityRewardContainer.Active = false;
        mainCanvas.Enabled = true;
        Eye.MoveTo(oldCameraPos, ReturnSeconds);
        // Both tweens last equally long, so the end of the turn also marks the end of the move.
        // Only then may the normal follow camera take over again.
        Eye.RotateTo(oldCameraLookAt, ReturnSeconds).OnComplete(() =>
        {
            leader.Object.Active = true;
            camera.SetCityTour(false);
        });
    }
}
