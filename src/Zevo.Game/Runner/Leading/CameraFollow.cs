namespace Zevo.Game.Runner.Leading;

/// <summary>The level's camera. It glides to an anchor, and then rests there or follows the leader.</summary>
public sealed class CameraFollow : Component
{
    const float RetuneSeconds = 0.5f;

    public required Camera cameraComponent;

    /// <summary>Its place to the leader's right, above it and ahead of it.</summary>
    public required Vector3 offset;

    public required Vector3 offsetRotation;
    public float positionXSmooth = 3, positionYSmooth = 3, positionZSmooth = 3;
    public float rotationSpeed = 2;

    /// <summary>The crowd runs right under the camera, and is too large to draw in close-up detail.</summary>
    public float detailWhileFollowing = float.MaxValue;

    /// <summary>The same for a view that a feature takes with the crowd close by, behind the leader and under the buttons.</summary>
    public float detailBesideCrowd = float.MaxValue;

    Player? player;
    bool isBesideCrowd;
    float startingFov;
    Vector3 currentPosition;
    Quaternion currentRotation;

    public bool following { get; private set; }

    public bool inTransition { get; private set; }

    /// <param name="time">A rate: the glide lasts 1 / time seconds.</param>
    /// <param name="besideCrowd">
    /// Whether the view holds the detail back as <see cref="detailBesideCrowd"/> says, from the start of the glide to it
    /// until the end of the glide away from it: the crowd is close by all that while.
    /// </param>
    public void ChangeViewPosition(
        SceneObject camPosition, SceneObject? newParent, float time, Player? player = null, bool besideCrowd = false)
    {
        Stop();
        following = false;
        isBesideCrowd |= besideCrowd;
        Object.SetParent(newParent, keepWorldPose: true);
        this.player = player;
        StartRoutine(Goto(camPosition, time, besideCrowd));
    }

    public void ChangeSmooth(float x, float y, float z, float rotationSpeed)
    {
        this.TweenValue(() => Smoothing, new Vector3(x, y, z), RetuneSeconds, value => Smoothing = value);
        this.TweenValue(() => this.rotationSpeed, rotationSpeed, RetuneSeconds, value => this.rotationSpeed = value);
    }

    public void Stop()
    {
        StopRoutines();
        UpdateService.Instance.CancelAction(OnLateUpdate);
    }

    protected override void OnStart()
    {
        (startingFov, currentPosition, currentRotation) = (cameraComponent.FieldOfView, Object.Position, Object.Rotation);

        // So that a tester sees the offsets before the first glide too.
        if (Host.Current.IsDebug) UpdateService.Instance.AddActionToLateUpdate(OnLateUpdate);
    }

    Vector3 Smoothing
    {
        get => new(positionXSmooth, positionYSmooth, positionZSmooth);
        set => (positionXSmooth, positionYSmooth, positionZSmooth) = (value.X, value.Y, value.Z);
    }

    IEnumerator<Wait> Goto(SceneObject camPosition, float time, bool besideCrowd)
    {
        inTransition = true;
        var (startPosition, startRotation) = (Object.Position, Object.Rotation);
        currentRotation = player is null
            ? camPosition.Rotation
            : Quaternion.Facing(player.runnerInput.GetCenterPointFromPlayerPos(0) - startPosition);

        for (var progress = 0f; time > 0 && progress < 1; progress += Time.Delta * time)
        {
            currentPosition = camPosition.Position;
            Show();
            Object.Position = Vector3.Lerp(startPosition, Object.Position, progress);
            Object.Rotation = Quaternion.Lerp(startRotation, Object.Rotation, progress);
            yield return Wait.EndOfFrame;
        }

        currentPosition = camPosition.Position;
        (following, inTransition, isBesideCrowd) = (player is not null, false, besideCrowd);
        Show();
        UpdateService.Instance.AddActionToLateUpdate(OnLateUpdate);
    }

    void OnLateUpdate()
    {
        if (following && player is not null) Follow(player.Object);
        Show();
    }

    void Follow(SceneObject leader)
    {
        var target = leader.ToLocal(leader.Position + leader.Rotation * offset);
        var blend = Vector3.Clamp(Smoothing * Time.Delta, Vector3.Zero, Vector3.One);
        currentPosition = leader.ToWorld(Vector3.Lerp(leader.ToLocal(currentPosition), target, blend));

        var heading = Quaternion.Facing(leader.Forward) * Quaternion.Euler(offsetRotation);
        currentRotation = Quaternion.Lerp(currentRotation, heading, Maths.Clamp01(rotationSpeed * Time.Delta));
    }

    void Show()
    {
        var debug = DebugGenericZevo.Instance;
        Object.Position = currentPosition + debug.MainCameraOffsetPosition;
        Object.Rotation = currentRotation * Quaternion.Euler(debug.MainCameraOffsetRotation);
        cameraComponent.FieldOfView = startingFov + debug.MainCameraOffsetFOV;
        cameraComponent.DetailLimit = following ? detailWhileFollowing : isBesideCrowd ? detailBesideCrowd : float.MaxValue;
    }
}
