namespace Zevo.Engine.UI;

/// <summary>Chainable steps for writing a screen in the shape that it has. Lengths are pixels, y up.</summary>
public static class UiBuilding
{
    extension(SceneObject self)
    {
        /// <summary>The object's box; it is given one if it has none.</summary>
        public UiBox Box => self.Find<UiBox>() ?? self.Add(new UiBox());

        /// <summary>Makes it a screen canvas that covers the screen, or the canvas that it is put in.</summary>
        public SceneObject AsCanvas(int sortingOrder = 0) => self.Stretched().With(new Canvas { SortingOrder = sortingOrder });

        /// <summary>Makes it a canvas in the world, with this many of its pixels to a world unit.</summary>
        public SceneObject AsWorldCanvas(float width, float height, float pixelsPerUnit = 100) =>
            self.Sized(width, height).Scaled(1 / pixelsPerUnit).With(new Canvas { IsInWorld = true });

        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Sized(float width, float height) => self.Wide(width).High(height);

        public SceneObject Wide(float width)
        {
            self.Box.Width = width;
            return self;
        }

        public SceneObject High(float height)
        {
            self.Box.Height = height;
            return self;
        }

        /// <summary>Puts this point of the box at the same point of its parent, and then moves it by an offset.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Box.SetAnchors(anchor, anchor);
            return self.Pivoted(anchor).Offset(x, y);
        }

        /// <summary>Puts the middle of the box at a point of its parent, so that it scales and turns about its middle.</summary>
        public SceneObject CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            self.Anchored(anchor, x, y).Pivoted(Anchor.Center);

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Box.Pivot = pivot;
            return self;
        }

        public SceneObject Offset(float x, float y)
        {
            self.Box.Offset = new Vector2(x, y);
            return self;
        }

        /// <summary>Fills its parent, but for a margin.</summary>
        public SceneObject Stretched(Insets margin = default) => self.Stretched(Vector2.Zero, Vector2.One, margin);

        /// <summary>Fills the part of its parent between two anchors, but for a margin.</summary>
        public SceneObject Stretched(Vector2 min, Vector2 max, Insets margin = default)
        {
            self.Box.SetAnchors(min, max);
            self.Box.SetInsets(margin);
            return self;
        }

        /// <summary>Spans its parent's width, and keeps its height and its place up and down. It comes after anchoring.</summary>
        public SceneObject StretchedAcross(float left = 0, float right = 0)
        {
            var box = self.Box;
            box.SetAnchors(box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 });
            box.Width -= box.ExtraSize.X + left + right;
            return self.Offset(left - (left + right) * box.Pivot.X, box.Offset.Y);
        }

        /// <summary>Spans its parent's height, and keeps its width and its place across. It comes after anchoring.</summary>
        public SceneObject StretchedDown(float top = 0, float bottom = 0)
        {
            var box = self.Box;
            box.SetAnchors(box.AnchorMin with { Y = 0 }, box.AnchorMax with { Y = 1 });
            box.Height -= box.ExtraSize.Y + top + bottom;
            return self.Offset(box.Offset.X, bottom - (top + bottom) * box.Pivot.Y);
        }

        /// <inheritdoc cref="UiBox.Flex"/>
        public SceneObject Flexible(float share = 1)
        {
            self.Box.Flex = share;
            return self;
        }

        /// <inheritdoc cref="UiBox.IgnoresLayout"/>
        public SceneObject OutsideLayout()
        {
            self.Box.IgnoresLayout = true;
            return self;
        }

        /// <summary>Sets the padding of the object's layout.</summary>
        public SceneObject Padded(Insets padding)
        {
            self.Get<Layout>().Padding = padding;
            return self;
        }

        /// <summary>Aligns the text of the object's label, or the children of its row or column.</summary>
        public SceneObject Aligned(Vector2 alignment)
        {
            if (self.Find<Label>() is { } label) label.Alignment = alignment;
            else self.Get<StackLayout>().Alignment = alignment;
            return self;
        }

        /// <inheritdoc cref="StackLayout.StretchesChildren"/>
        public SceneObject StretchingChildren()
        {
            self.Get<StackLayout>().StretchesChildren = true;
            return self;
        }

        /// <summary>Lets the object's label break its lines.</summary>
        public SceneObject Wrapping()
        {
            self.Get<Label>().Wraps = true;
            return self;
        }

        /// <summary>Lets the pointer through this whole tree.</summary>
        public SceneObject ClickThrough()
        {
            (self.Find<CanvasGroup>() ?? self.Add(new CanvasGroup())).BlocksPointer = false;
            return self;
        }

        public SceneObject Grouped(out CanvasGroup group) => self.With(new CanvasGroup(), out group);

        public SceneObject Clickable(out Button button) => self.With(new Button(), out button);
    }
}
