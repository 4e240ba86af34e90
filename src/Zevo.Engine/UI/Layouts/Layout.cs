using System.Runtime.InteropServices;

namespace Zevo.Engine.UI.Layouts;

/// <summary>
/// Places its active children, and again whenever they or its own box change; in between they are free to move.
/// A disabled layout leaves them alone.
/// </summary>
public abstract class Layout : UiElement
{
    readonly List<UiBox> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Sizes and places the children. A layout that can fit its content calls <see cref="FitTo"/> first.</summary>
    protected abstract void Arrange(ReadOnlySpan<UiBox> children);

    protected override void OnEnable() => Invalidate();

    protected sealed override void LayOut()
    {
        members.Clear();
        foreach (var child in Object.Children)
        {
            if (child.Active && child.Find<UiBox>() is { IgnoresLayout: false, Stretch: not Axes.Both } box) members.Add(box);
        }

        Arrange(CollectionsMarshal.AsSpan(members));
    }

    /// <summary>Takes the size of the content on the axes where the box fits, and returns the room inside the padding.</summary>
    protected Vector2 FitTo(Vector2 content)
    {
        Box.FitTo(content + Padding.Total);
        return Box.Size - Padding.Total;
    }

    /// <summary>Puts a child's top left corner this far to the right of, and down from, the top left corner of the box.</summary>
    protected void Place(UiBox child, Vector2 corner)
    {
        var bottomLeft = new Vector2(Box.Area.Min.X + corner.X, Box.Area.Max.Y - corner.Y - child.Height);
        child.Object.LocalPosition = new Vector3(bottomLeft + child.Pivot * child.Size, child.Object.LocalPosition.Z);
    }

    /// <summary>The corner for <see cref="Place"/> that aligns something inside the padding, given the room it leaves.</summary>
    protected Vector2 Aligned(Vector2 alignment, Vector2 spare) =>
        new Vector2(Padding.Left, Padding.Top) + spare * new Vector2(alignment.X, 1 - alignment.Y);
}
