/*
 * Turns button codes into changes of the offsets, and places the container of the page's widgets.
 * Init ends in Finish, which loads the saved offsets and raises the events, so a handler added
 * later misses that first call. Afterwards Move, Rotate and DoZoom each add a step to the current
 * offset and hand the sum to SetPosition, SetRotation or SetFov, which clamps, saves and announces
 * it.
 */
namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Shifts, turns and zooms a camera, by offsets that its owner applies.</summary>
public sealed partial class EasyDebugCamera : Component
{
    /// <summary>
    /// Rotate knows the first four; a code that a method does not know adds zero, but still saves
    /// and raises the event.
    /// </summary>
    public const int Up = 1, Right = 2, Down = 3, Left = 4, Forward = 5, Back = 6;

    /// <summary>
    /// The forward and back speeds are per second and ignore movementSpeed. TurnFactor multiplies
    /// it: at 5, a turn runs at 25 per second.
    /// </summary>
    const float ForwardSpeed = 5, BackSpeed = 6, TurnFactor = 5, ZoomStep = 0.1f;

    public required Label Fov, Rotation, Position, cameraDescriptionLabel;
    public int minFov = -30, maxFov = 30;
    public float movementSpeed = 5;
    public Vector2 defaultAnchorMin = Anchor.BottomLeft, defaultAnchorMax = Anchor.TopRight, defaultPivot = Anchor.Top;
    public Vector2 anchoredPosition;

    UiBox? containerRect;
    string cameraDescription = "";

    public event Action<Vector3>? OnPositionChange, OnRotationChange;

    public event Action<float>? OnFOVChange;

    public EasyDebugCamera Init(UiBox container)
    {
        containerRect = container;
        return Finish();
    }

    public EasyDebugCamera Init(string description, UiBox container,
        Action<Vector3> onPosition, Action<Vector3> onRotation, Action<float> onFov, bool atBottom)
    {
        containerRect = container;
        // Finish comes last because it raises the events, and loads under a key built from the
        // description. SetAsBottomLimit does nothing unless the container is stored first.
        return OnPositionChanged(onPosition).OnRotationChanged(onRotation).OnFovChanged(onFov)
            .SetItemDescription(description).SetAsBottomLimit(atBottom).Finish();
    }

    public EasyDebugCamera OnPositionChanged(Action<Vector3> handler)
    {
        OnPositionChange += handler;
        return this;
    }

    public EasyDebugCamera OnRotationChanged(Action<Vector3> handler)
    {
        OnRotationChange += handler;
        return this;
    }

    public EasyDebugCamera OnFovChanged(Action<float> handler)
    {
        OnFOVChange += handler;
        return this;
    }

    public EasyDebugCamera SetItemDescription(string description)
    {
        cameraDescriptionLabel.Text = cameraDescription = description;
        return this;
    }

    /// <summary>At the bottom, the page's widgets leave the scene in view above them.</summary>
    public EasyDebugCamera SetAsBottomLimit(bool atBottom)
    {
        if (containerRect is not { } list) return this;

        if (atBottom) list.SetAnchors(Anchor.BottomLeft, Anchor.BottomRight);
        else list.SetAnchors(defaultAnchorMin, defaultAnchorMax);
        (list.Pivot, list.Offset) = atBottom ? (Anchor.Bottom, Vector2.Zero) : (defaultPivot, anchoredPosition);
        list.Fit = Axes.Vertical;
        return this;
    }

    public EasyDebugCamera Finish()
    {
        LoadCameraData();
        return this;
    }

    /// <summary>
    /// The switch binds before the product, so the chosen speed is scaled by the frame time: at
    /// speed 5 and 0.02 s, Up adds 0.1 to y, and Back takes 0.12 from z.
    /// </summary>
    public void Move(int code) => SetPosition(CameraOffsetPosition + Time.Delta * code switch
    {
        Up => Vector3.UnitY * movementSpeed,
        Right => Vector3.UnitX * movementSpeed,
        Down => -Vector3.UnitY * movementSpeed,
        Left => -Vector3.UnitX * movementSpeed,
        Forward => Vector3.UnitZ * ForwardSpeed,
        Back => -Vector3.UnitZ * BackSpeed,
        _ => Vector3.Zero,
    });

    /// <summary>Up and down change the angle about y, right and left the one about x.</summary>
    public void Rotate(int code) => SetRotation(CameraOffsetRotation + TurnFactor * movementSpeed * Time.Delta * code switch
    {
        Up => -Vector3.UnitY,
        Right => Vector3.UnitX,
        Down => Vector3.UnitY,
        Left => -Vector3.UnitX,
        _ => Vector3.Zero,
    });

    public void DoZoom(bool zoomIn)
    {
        // A fixed step per call, not scaled by time: zooming in from 0 gives -0.1, and minFov ends
        // the descent.
        SetFov(CameraOffsetFOV + (zoomIn ? -ZoomStep : ZoomStep));
        // Replaces the padded text that SetFov has just written: 5 reads "5", not "05.00".
        Fov.Text = FormattableString.Invariant($"{CameraOffsetFOV:0.##}");
    }
}
