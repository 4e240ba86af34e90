namespace Zevo.Engine.UI;

/// <summary>Fades a tree, greys out its controls or lets the pointer through it. A faded tree still takes the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the groups on and above an object. Of the groups on one object, only the first counts.</summary>
    public static float AlphaOf(SceneObject? element) =>
        element?.NearestGroup is { } group
            ? (group.Enabled ? Maths.Clamp01(group.Alpha) : 1) * AlphaOf(group.Object.Parent)
            : 1;

    internal static bool IsInteractable(SceneObject? element) =>
        element?.NearestGroup is not { } group
        || (group is not { Enabled: true, Interactable: false } && IsInteractable(group.Object.Parent));

    internal static bool TakesPointer(SceneObject? element) =>
        element?.NearestGroup is not { } group
        || (group is not { Enabled: true, BlocksPointer: false } && TakesPointer(group.Object.Parent));
}

/// <summary>Hides whatever its tree has outside its box, from the eye and from the pointer. For screen canvases.</summary>
public sealed class Mask : UiElement;
