namespace Zevo.Game.Fight.Army;

/// <summary>Makes a camera trail an object or settle over a point, without turning it.</summary>
public sealed class FightingCameraFollow : Component
{
    public float speed = 5;

    /// <summary>Holds the camera for someone else to move. Its target may still change.</summary>
    public bool locked;

    SceneObject? targetTransform;
    Vector3 targetPosition;

    public required Vector3 offset { get; set; }

    public Vector3 TargetPosition => targetTransform?.Position ?? targetPosition;

    public void Setup(SceneObject target)
    {
        targetTransform = target;
        Resume();
    }

    public void Setup(Vector3 point)
    {
        (targetTransform, targetPosition) = (null, point);
        Resume();
    }

    public void Stop() => UpdateService.Instance.CancelAction(Follow);

    public void Resume()
    {
        Stop();
        UpdateService.Instance.AddActionToLateUpdate(Follow);
    }

    public void SetLockState(bool locked) => this.locked = locked;

    void Follow()
    {
        if (locked) return;

        var place = TargetPosition + offset + DebugGenericZevo.Instance.MainCameraOffsetPosition;
        Object.Position = Vector3.Lerp(Object.Position, place, Maths.Clamp01(speed * Time.Delta));
    }
}
