using System.Diagnostics.CodeAnalysis;

namespace Deadwall.Engine.Scenes;

/// <summary>Lets a template read like the tree it makes. Each call returns what it was called on, node or component.</summary>
public static class NodeBuilder
{
    extension<T>(T self)
        where T : IHasNode
    {
        public T Named(string name)
        {
            self.Node.Name = name;
            return self;
        }

        public T Tagged(string tag)
        {
            self.Node.Tag = tag;
            return self;
        }

        /// <summary>Adds children, in draw order. A null is skipped, so a child can be conditional.</summary>
        public T Add(params ReadOnlySpan<IHasNode?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(self.Node);
            return self;
        }

        /// <inheritdoc cref="Add{T}(T, ReadOnlySpan{IHasNode})"/>
        public T AddAll(IEnumerable<IHasNode?> children) => self.Add([.. children]);

        /// <summary>Puts components on the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Node.Attach(component);
            return self;
        }

        /// <summary>Becomes the last child of a parent; under a shown one it wakes before this returns.</summary>
        public T Under(IHasNode parent)
        {
            self.Node.SetParent(parent.Node);
            return self;
        }

        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 localPosition)
        {
            self.Node.LocalPosition = localPosition;
            return self;
        }

        /// <summary>Puts this node's side or corner on the same one of its parent, and then shifts it (y up).</summary>
        public T At(Side side, float x = 0, float y = 0)
        {
            self.Node.Anchor = self.Node.Pivot = side.Point;
            return self.At(x, y);
        }

        /// <summary>A side that is given (not 0) stops following the parent.</summary>
        public T Sized(float width, float height)
        {
            var given = (width > 0 ? Axes.X : Axes.None) | (height > 0 ? Axes.Y : Axes.None);
            if ((self.Node.Stretch & given) != 0)
                self.Node.SetStretch(self.Node.Stretch & ~given, self.Node.Margin);
            self.Node.Size = new Vector2(width, height);
            return self;
        }

        public T Sized(float square) => self.Sized(square, square);

        /// <summary>Covers the parent's box, less a margin.</summary>
        public T Fill(Insets margin = default, Axes axes = Axes.Both)
        {
            self.Node.SetStretch(axes, margin);
            return self;
        }

        public T Scaled(float factor) => self.Scaled(factor, factor);

        public T Scaled(float x, float y)
        {
            self.Node.Scale = new Vector2(x, y);
            return self;
        }

        public T Turned(float degrees)
        {
            self.Node.Rotation = degrees;
            return self;
        }

        public T Faded(float alpha)
        {
            self.Node.Alpha = alpha;
            return self;
        }

        public T OnLayer(SortLayer layer, int order = 0, bool byHeight = false)
        {
            self.Node.Sorting = new Sorting(layer, order, byHeight);
            return self;
        }

        public T Inactive()
        {
            self.Node.SetActive(false);
            return self;
        }
    }

    /// <summary>Whether there is a component here that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    /// <summary>Whether there is a node here that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };
}

/// <summary>A side, a corner or the middle of a box.</summary>
public readonly record struct Side(Vector2 Point)
{
    public static Side Center => new(new Vector2(0.5f, 0.5f));
    public static Side Top => new(new Vector2(0.5f, 1));
    public static Side Bottom => new(new Vector2(0.5f, 0));
    public static Side Left => new(new Vector2(0, 0.5f));
    public static Side Right => new(new Vector2(1, 0.5f));
    public static Side TopLeft => new(new Vector2(0, 1));
    public static Side TopRight => new(new Vector2(1, 1));
    public static Side BottomLeft => new(new Vector2(0, 0));
    public static Side BottomRight => new(new Vector2(1, 0));
}
