/*
 * Lines children up along one axis and shares out the length left over. An arrangement first
 * measures what the children need, then lets the box fit that, and last walks the children in
 * order, sizing and placing each. Distances run from the top left corner, so a column grows
 * downwards.
 */
namespace Zevo.Engine.UI.Layouts;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout(Axes direction) : Layout
{
    readonly int along = direction == Axes.Horizontal ? 0 : 1, across = direction == Axes.Horizontal ? 1 : 0;
    readonly Axes crossAxis = Axes.Both & ~direction;

    public float Spacing { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Makes every child as wide as a column, or as high as a row, that has a size of its own.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    protected override void Arrange(ReadOnlySpan<UiBox> children)
    {
        var (content, flex) = Measure(children);
        var room = FitTo(content);
        var spare = room[along] - content[along];
        var travelled = 0f;
        foreach (var child in children)
        {
            var size = child.Size;
            // Splits the spare length by weight: with room for 300, fixed children and gaps of
            // 120, and weights 1 and 2, the two get 60 and 120. If the fixed part overflows, they
            // get zero.
            if (IsFlexible(child)) size[along] = Math.Max(spare, 0) * child.Flex / flex;
            if (IsStretched(child)) size[across] = room[across];
            child.Size = size;

            var free = room - size;
            free[along] = flex > 0 ? 0 : spare;
            var corner = Aligned(Alignment, free);
            corner[along] += travelled;
            Place(child, corner);
            travelled += size[along] + Spacing;
        }
    }

    (Vector2 Content, float Flex) Measure(ReadOnlySpan<UiBox> children)
    {
        var (content, flex) = (Vector2.Zero, 0f);
        content[along] = Spacing * Math.Max(children.Length - 1, 0);
        foreach (var child in children)
        {
            if (IsFlexible(child)) flex += child.Flex;
            else content[along] += child.Size[along];
            if ((child.Stretch & crossAxis) == 0) content[across] = Math.Max(content[across], child.Size[across]);
        }

        return (content, flex);
    }

    bool IsFlexible(UiBox child) => child.Flex > 0 && !Box.Fits(direction);

    /// <summary>
    /// In a box that fits its children across, a stretched size would be measured next time and
    /// keep the box from shrinking.
    /// </summary>
    bool IsStretched(UiBox child) => StretchesChildren && !Box.Fits(crossAxis);
}
