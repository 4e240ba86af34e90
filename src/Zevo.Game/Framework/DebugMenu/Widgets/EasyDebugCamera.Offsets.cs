/*
 * Holds the three offsets, and clamps, shows, saves and announces them. Each Set method stores its
 * offset first, then refreshes the labels, saves, and raises the event. Loading stores all three,
 * then shows and announces them without saving. No camera is touched here; the events' handlers
 * have to apply the offsets.
 */
using Zevo.Game.Framework.DebugMenu.Saving;
using static System.FormattableString;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

public sealed partial class EasyDebugCamera
{
    public const string DEBUG_CAMERA_PREF_KEY = "DebugCamera";

    const string PositionKey = "CamPosition", RotationKey = "CamRotation", FovKey = "CamFOV";

    // Pasted offsets can be anything, and a camera cannot be drawn from just anywhere.
    static readonly Vector3 Farthest = new(100_000);

    public Vector3 CameraOffsetPosition { get; set => field = Vector3.Clamp(value, -Farthest, Farthest); }

    public Vector3 CameraOffsetRotation { get; set => field = Vector3.Clamp(value, -Farthest, Farthest); }

    /// <summary>
    /// Throws if minFov is above maxFov. With the default bounds, 45 is stored as 30.
    /// </summary>
    public float CameraOffsetFOV { get; set => field = Math.Clamp(value, minFov, maxFov); }

    public void UpdateValue(Vector3 position, Vector3 rotation, float fov)
    {
        SetPosition(position);
        SetRotation(rotation);
        SetFov(fov);
    }

    public void ResetPosition() => SetPosition(Vector3.Zero);

    public void ResetRotation() => SetRotation(Vector3.Zero);

    /// <summary>
    /// Zero passes the clamp too, so with a minFov of 5 the offset would end at 5.
    /// </summary>
    public void ResetFov() => SetFov(0);

    public void ResetData() => UpdateValue(Vector3.Zero, Vector3.Zero, 0);

    public void UpdateUI() => (Position.Text, Rotation.Text, Fov.Text) =
        (TextOf(CameraOffsetPosition), TextOf(CameraOffsetRotation), Invariant($"{CameraOffsetFOV:00.00}"));

    public void LoadCameraData()
    {
        (CameraOffsetPosition, CameraOffsetRotation) = (Load(PositionKey), Load(RotationKey));
        CameraOffsetFOV = Preferences.GetFloat(KeyOf(FovKey));
        UpdateUI();
        // All three offsets are stored before the first event, so a handler for one can already
        // read the others.
        OnPositionChange?.Invoke(CameraOffsetPosition);
        OnRotationChange?.Invoke(CameraOffsetRotation);
        OnFOVChange?.Invoke(CameraOffsetFOV);
    }

    public void SaveCameraPosition() => Save(PositionKey, CameraOffsetPosition);

    public void SaveCameraRotation() => Save(RotationKey, CameraOffsetRotation);

    public void SaveCameraFOV() => Preferences.SetFloat(KeyOf(FovKey), CameraOffsetFOV);

    public EasyCameraDebugData GetCameraDebugData() => new(CameraOffsetPosition, CameraOffsetRotation, CameraOffsetFOV);

    static string TextOf(Vector3 vector) => Invariant($"({vector.X:0.00}, {vector.Y:0.00}, {vector.Z:0.00})");

    void SetPosition(Vector3 position)
    {
        // A position of 100,050 on x is cut to 100,000 here, so the event below passes the
        // property and not the argument.
        CameraOffsetPosition = position;
        UpdateUI();
        SaveCameraPosition();
        OnPositionChange?.Invoke(CameraOffsetPosition);
    }

    void SetRotation(Vector3 rotation)
    {
        CameraOffsetRotation = rotation;
        UpdateUI();
        SaveCameraRotation();
        OnRotationChange?.Invoke(CameraOffsetRotation);
    }

    void SetFov(float fov)
    {
        CameraOffsetFOV = fov;
        UpdateUI();
        SaveCameraFOV();
        OnFOVChange?.Invoke(CameraOffsetFOV);
    }

    Vector3 Load(string group) => new(
        Preferences.GetFloat(KeyOf(group + "X")),
        Preferences.GetFloat(KeyOf(group + "Y")),
        Preferences.GetFloat(KeyOf(group + "Z")));

    void Save(string group, Vector3 vector)
    {
        Preferences.SetFloat(KeyOf(group + "X"), vector.X);
        Preferences.SetFloat(KeyOf(group + "Y"), vector.Y);
        Preferences.SetFloat(KeyOf(group + "Z"), vector.Z);
    }

    /// <summary>
    /// The description keeps cameras apart: with "Main", the x position goes under
    /// "DebugCameraMainCamPositionX". Set it before loading or saving, or the values go under
    /// another key.
    /// </summary>
    string KeyOf(string suffix) => DEBUG_CAMERA_PREF_KEY + cameraDescription + suffix;
}
