namespace Zevo.Engine.UI;

/// <summary>Fades a tree, greys out its controls or lets the pointer through it. A faded tree still takes the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the groups on and above an object.</summary>
    public static float AlphaOf(SceneObject? element) =>
        element is null ? 1 : Maths.Clamp01(On(element)?.Alpha ?? 1) * AlphaOf(element.Parent);

    internal static bool IsInteractable(SceneObject? element) =>
        element is null || (On(element) is not { Interactable: false } && IsInteractable(element.Parent));

    internal static bool TakesPointer(SceneObject? element) =>
        element is null || (On(element) is not { BlocksPointer: false } && TakesPointer(element.Parent));

    static CanvasGroup? On(SceneObject element) => element.Find<CanvasGroup>() is { Enabled: true } group ? group : null;
}

/// <summary>Hides whatever its tree has outside its box, from the eye and from the pointer. For screen canvases.</summary>
public sealed class Mask : UiElement;
