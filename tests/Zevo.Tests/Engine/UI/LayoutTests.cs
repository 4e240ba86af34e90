/*
 * Checks where boxes end up under anchors, columns, rows, grids and wrapped text. A test shows a
 * small tree, anchored to the bottom left where exact bounds matter so that they can be worked out
 * by hand, then changes it and measures again with AssertBounds. Some changes count at once, while
 * others are given a step or a call to LayOutNow first.
 */
namespace Zevo.Tests.Engine.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void BoxesFollowTheirAnchorsAndKeepWhereTheyWereMovedTo()
    {
        Show(Ui.Element("Card",
            Ui.Element("Badge").Sized(40).Anchored(Anchor.TopRight, -10, -10).As(out var badge),
            Ui.Element("Bar").High(30).Anchored(Anchor.Bottom, 0, 5).StretchedAcross(10, 20).As(out var bar),
            Ui.Element("Face").Stretched(new Insets(1, 2, 3, 4)).As(out var face)
        ).Sized(200).Anchored(Anchor.BottomLeft).As(out var card));
        // The card is 200 wide, and the badge's right edge lies 10 inside it, so the badge of 40
        // spans 150 to 190.
        AssertBounds(badge, 150, 150, 190, 190);

        badge.Position += new Vector3(-100, 0, 0);
        card.Box.Size = new Vector2(400, 300);

        // The move by -100 is kept as part of the offset from the anchor. The corner then goes 200
        // right and 100 up, which brings the left edge from 50 to 250 and the bottom from 150 to
        // 250.
        AssertBounds(badge, 250, 250, 290, 290);
        AssertBounds(bar, 10, 5, 380, 35);
        // The insets count as left 1, right 2, top 3 and bottom 4.
        AssertBounds(face, 1, 4, 398, 297);

        // The badge now hangs from the screen's corner, but keepWorldPose must hold it in place
        // through the next layout.
        badge.SetParent(card.Parent, keepWorldPose: true);
        rig.Step();
        AssertBounds(badge, 250, 250, 290, 290);
    }

    [Fact]
    public void AColumnFitsItsChildrenAsTheyComeGoAndSwap()
    {
        SceneObject first = Block(100, 50), second = Block(200, 30), third = Block(100, 10);
        Show(Ui.Column(10, Ui.Panel(Color.Red).Stretched(), first, second)
            .Padded(5).Anchored(Anchor.BottomLeft).As(out var column));
        // The stretched panel is a background and takes no room. The width is 200 plus 5 of
        // padding on either side, and the height is 50 + 30, the gap of 10 and the same padding.
        AssertBounds(column, 0, 0, 210, 100);
        // The narrower child is centred: (210 - 100) / 2 = 55.
        AssertBounds(first, 55, 45, 155, 95);

        second.SiblingIndex = 0;
        rig.Step();
        AssertBounds(first, 55, 5, 155, 55);

        second.Destroy();
        rig.Step();
        AssertBounds(column, 0, 0, 110, 60);

        // An inactive child gives up both its room and its gap, so third alone decides the size:
        // 10 + 2 * 5 = 20 high.
        first.Active = false;
        third.SetParent(column);
        column.Box.LayOutNow();
        AssertBounds(column, 0, 0, 110, 20);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndAGridFillsRowByRow()
    {
        SceneObject wide = Block(0, 0).Flexible(3), last = Block(100, 0);
        SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(_ => Block(0, 0))];
        Show(
            Ui.Row(10, Ui.Spacer(), wide, last).StretchingChildren().Sized(520, 80).Anchored(Anchor.BottomLeft),
            Ui.Element("Grid", cells).With(new GridLayout { CellSize = new(100, 50), Spacing = new(10) })
                .Wide(330).Anchored(Anchor.BottomLeft));

        // Of 520, the fixed 100 and two gaps of 10 leave 400. The spacer takes one share of four
        // and wide takes three, which is 300 from X 110.
        AssertBounds(wide, 110, 0, 410, 80);
        AssertBounds(last, 420, 0, 520, 80);
        // Three cells with their gaps take 320 of the 330, so the block is centred 5 in. The fifth
        // cell is the second of the lower row: 5 + 110 = 115.
        AssertBounds(cells[4], 115, 0, 215, 50);
    }

    [Fact]
    public void LongerTextWrapsAndPushesNestedLayoutsApartInTheSameFrame()
    {
        var inner = Ui.Column(0, Ui.Label("Roar", Plain, out var label).Wrapping()).StretchingChildren().Wide(300);
        Show(Ui.Column(0, inner, Block(10, 10)).As(out var outer));
        Assert.Equal(60, outer.Box.Height, 0.01f);

        label.Text = "Roar roar roar roar";
        // One step must do for the label, the inner column and the outer one, though each size
        // depends on the one inside it.
        rig.Step();

        // The font keeps its size, as the label may grow in height instead of shrinking its text.
        Assert.Equal(50, label.ShownFontSize);
        Assert.InRange(label.TextSize.X, 150, 300);
        // The second line adds one line height to the 50 of the first line and the 10 of the
        // block.
        Assert.Equal(60 + 50 * Plain.LineHeight, outer.Box.Height, 0.01f);
    }

    static SceneObject Block(float width, float height) => Ui.Element("Block").Sized(width, height);
}
