namespace Zevo.Game.Framework.Utilities;

/// <summary>Anchors its box, once, to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        var area = Host.Current.Display.SafeArea;
        Object.Find<UiBox>()?.SetAnchors(area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
