namespace Zevo.Game.Framework.Motion;

/// <summary>A camera that trails a target at a fixed offset.</summary>
public sealed class SimpleFollowCamera : Component
{
    const float LensSmoothTime = 1;

    public required Camera camera;
    public Vector3 customPositionOffset;
    public Vector3 customRotationOffset;
    public float customFovOffset;
    public float smoothTime;
    public SceneObject? target;
    public Quaternion startingRotation = Quaternion.Identity;
    public Vector3 startingPosition;
    public float startingFov = 60;

    Quaternion rotationFollowVelocityRef;
    Vector3 positionFollowVelocityRef;
    float fovFollowVelocityRef;

    public Camera Camera => camera;

    public Vector3 FinalPositionOffset => (target?.Position ?? Vector3.Zero) + startingPosition + customPositionOffset;

    public Vector3 FinalRotationOffset => customRotationOffset + startingRotation.EulerAngles;

    public float FinalFovOffset => customFovOffset + startingFov;

    public void Init(SceneObject newTarget, bool instantUpdate)
    {
        Stop();
        target = newTarget;
        if (instantUpdate) InstantUpdate();
        UpdateService.Instance.AddActionToLateUpdate(Follow);
    }

    public void Stop() => UpdateService.Existing?.CancelAction(Follow);

    public void InstantUpdate()
    {
        camera.FieldOfView = FinalFovOffset;
        Object.Position = FinalPositionOffset;
        Object.EulerAngles = FinalRotationOffset;
    }

    public void Follow()
    {
        camera.FieldOfView = Maths.SmoothDamp(camera.FieldOfView, FinalFovOffset, ref fovFollowVelocityRef, LensSmoothTime);
        Object.Position = Vector3.SmoothDamp(Object.Position, FinalPositionOffset, ref positionFollowVelocityRef, smoothTime);
        Object.Rotation = QuaternionUtil.SmoothDamp(
            Object.Rotation, Quaternion.Euler(FinalRotationOffset), ref rotationFollowVelocityRef, LensSmoothTime);
    }

    protected override void OnDestroy() => Stop();
}
