namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A gap with a caption, between groups of widgets.</summary>
public sealed class DebugDivider : EasyDebugBase<DebugDivider>
{
    public required UiBox dividerRT;
    public required float defaultHeight;

    public DebugDivider Init(string caption, float spacing = 0) => SetItemDescription(caption).SetSpacing(spacing);

    public DebugDivider SetSpacing(float spacing)
    {
        dividerRT.Height = defaultHeight + spacing;
        return this;
    }
}
