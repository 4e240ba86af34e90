namespace Zevo.Engine.UI.Controls;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Drops every handler of <see cref="Clicked"/>, for a button that is given a new job.</summary>
    public void ClearClicked() => Clicked = null;

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
