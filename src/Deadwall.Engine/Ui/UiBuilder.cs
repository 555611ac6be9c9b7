namespace Deadwall.Engine.Ui;

/// <summary>The builder calls that only interface nodes need.</summary>
public static class UiBuilder
{
    extension<T>(T self)
        where T : IHasNode
    {
        /// <summary>Takes the parent's width; in a row, an equal share of what the other children leave.</summary>
        public T Wide() => self.Fill(self.Node.Margin, self.Node.Stretch | Axes.X);

        /// <summary>Takes the parent's height; in a column, an equal share of what the other children leave.</summary>
        public T Tall() => self.Fill(self.Node.Margin, self.Node.Stretch | Axes.Y);

        /// <summary>Fixes the width alone, also of something that was wide.</summary>
        public T Width(float width) => self.Sized(width, (self.Node.Stretch & Axes.Y) != 0 ? 0 : self.Node.Size.Y);

        /// <summary>Fixes the height alone, also of something that was tall.</summary>
        public T Height(float height) => self.Sized((self.Node.Stretch & Axes.X) != 0 ? 0 : self.Node.Size.X, height);

        /// <summary>Keeps its own place although its parent is a row, a column or a grid.</summary>
        public T Loose()
        {
            self.Node.IgnoresLayout = true;
            return self;
        }

        /// <summary>Puts its centre on a side or corner of the parent, whatever the parent's layout: for badges.</summary>
        public T Pinned(Side side, float x = 0, float y = 0)
        {
            self.Node.Anchor = side.Point;
            self.Node.Pivot = Side.Center.Point;
            return self.Loose().At(x, y);
        }

        /// <summary>Keeps the pointer from whatever is behind this node's box.</summary>
        public T Blocking() => self.With(new PointerHandler());

        /// <summary>Makes the whole box a button.</summary>
        public T OnClick(Action action)
        {
            (self.Node.Get<Button>() ?? self.Node.Attach(new Button())).Clicked += action;
            return self;
        }
    }

    extension<T>(T drawable)
        where T : Drawable
    {
        public T Tinted(Color color)
        {
            drawable.Color = color;
            return drawable;
        }
    }

    extension<T>(T layout)
        where T : BoxLayout
    {
        public T Aligned(Side side)
        {
            layout.Align = side;
            return layout;
        }

        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Padded(float horizontal, float vertical) => layout.Padded(new Insets(horizontal, vertical));
    }
}
