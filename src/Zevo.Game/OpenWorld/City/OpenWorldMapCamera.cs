namespace Zevo.Game.OpenWorld.City;

/// <summary>Follows the player's dino round the city, except while a tour has the camera.</summary>
public sealed class OpenWorldMapCamera : Component
{
    public required OpenWorldMapPlayer player;
    public required Vector3 positionOffset;
    public Vector3 eulerRotationOffset;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public required float cameraSmooth;

    Vector3 startingEuler;

    public bool cityTouring { get; private set; }

    Vector3 Place => player.zevoView.Object.Position + positionOffset;

    public void SetCityTour(bool isTouring) => cityTouring = isTouring;

    protected override void OnStart()
    {
        startingEuler = Object.Rotation.EulerAngles;
        MoveTo(Place);
    }

    protected override void OnLateFrame()
    {
        if (!cityTouring) MoveTo(Vector3.Lerp(Object.Position, Place, Maths.Clamp01(Time.Delta * cameraSmooth)));
    }

    void MoveTo(Vector3 position) =>
        (Object.Position, Object.Rotation) = (position, Quaternion.Euler(startingEuler + eulerRotationOffset));
}
