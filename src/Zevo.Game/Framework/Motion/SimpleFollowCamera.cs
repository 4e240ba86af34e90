/*
 * Eases the lens, position and rotation of a camera rig towards three sums, each made of a
 * starting value, a custom offset and a debug offset; the position also adds the target's. Init
 * sets the target and registers Follow for late update, where it runs until Stop or destruction
 * cancels it. The velocity fields carry the smoothing from one Follow to the next.
 */
using Zevo.Game.Framework.DebugMenu.Stock;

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

    public Vector3 DebugPositionOffset => DebugGeneric.Existing?.MainCameraOffsetPosition ?? Vector3.Zero;

    public Vector3 DebugRotationOffset => DebugGeneric.Existing?.MainCameraOffsetRotation ?? Vector3.Zero;

    public float DebugFovOffset => DebugGeneric.Existing?.MainCameraOffsetFOV ?? 0;

    /// <summary>
    /// The offsets lie along world axes, so a turning target does not swing the camera. A target at
    /// (2, 0, 5) with a startingPosition of (0, 10, -8) and no other offsets gives (2, 10, -3).
    /// </summary>
    public Vector3 FinalPositionOffset =>
        (target?.Position ?? Vector3.Zero) + startingPosition + customPositionOffset + DebugPositionOffset;

    public Vector3 FinalRotationOffset => customRotationOffset + startingRotation.EulerAngles + DebugRotationOffset;

    public float FinalFovOffset => customFovOffset + startingFov + DebugFovOffset;

    public void Init(SceneObject newTarget, bool instantUpdate)
    {
        // Init may be called again for a new target, so the earlier registration goes before
        // Follow is added once more.
        Stop();
        target = newTarget;
        if (instantUpdate) InstantUpdate();
        UpdateService.Instance.AddActionToLateUpdate(Follow);
    }

    /// <summary>
    /// Goes through Existing, which may be null, so stopping without a service does nothing.
    /// </summary>
    public void Stop() => UpdateService.Existing?.CancelAction(Follow);

    public void InstantUpdate()
    {
        camera.FieldOfView = FinalFovOffset;
        Object.Position = FinalPositionOffset;
        Object.EulerAngles = FinalRotationOffset;
    }

    public void Follow()
    {
        // Lens and rotation share the fixed smoothing time; smoothTime governs the position alone.
        camera.FieldOfView = Maths.SmoothDamp(camera.FieldOfView, FinalFovOffset, ref fovFollowVelocityRef, LensSmoothTime);
        Object.Position = Vector3.SmoothDamp(Object.Position, FinalPositionOffset, ref positionFollowVelocityRef, smoothTime);
        Object.Rotation = QuaternionUtil.SmoothDamp(
            Object.Rotation, Quaternion.Euler(FinalRotationOffset), ref rotationFollowVelocityRef, LensSmoothTime);
    }

    protected override void OnDestroy() => Stop();
}
