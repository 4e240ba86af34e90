namespace Zevo.Game.Framework.DebugMenu.Stock;

/// <summary>Holds a camera that otherwise stands still at its own place plus the stock page's offsets.</summary>
public sealed class DebugCamera(Camera camera) : Singleton<DebugCamera>
{
    Vector3 originalPos, originalRotation;
    float originalFov;

    public Camera TargetCamera => camera;

    /// <summary>Takes the camera's present placement as the one that the offsets are added to.</summary>
    public void UpdateCamera() =>
        (originalFov, originalRotation, originalPos) = (camera.FieldOfView, camera.Object.EulerAngles, camera.Object.Position);

    public void OnMainPositionChangedHandler(Vector3 offset) => camera.Object.Position = originalPos + offset;

    public void OnMainRotationChangedHandler(Vector3 offset) => camera.Object.EulerAngles = originalRotation + offset;

    public void OnMainFovChangedHandler(float offset) => camera.FieldOfView = originalFov + offset;

    protected override void OnStart()
    {
        Publish();
        UpdateCamera();
        if (DebugGeneric.Existing is not { } page) return;

        WhileAlive(
            () => page.OnMainPositionChanged += OnMainPositionChangedHandler,
            () => page.OnMainPositionChanged -= OnMainPositionChangedHandler);
        WhileAlive(
            () => page.OnMainRotationChanged += OnMainRotationChangedHandler,
            () => page.OnMainRotationChanged -= OnMainRotationChangedHandler);
        WhileAlive(
            () => page.OnMainFOVChanged += OnMainFovChangedHandler,
            () => page.OnMainFOVChanged -= OnMainFovChangedHandler);

        OnMainPositionChangedHandler(page.MainCameraOffsetPosition);
        OnMainRotationChangedHandler(page.MainCameraOffsetRotation);
        OnMainFovChangedHandler(page.MainCameraOffsetFOV);
    }
}
