/*
 * Builds tweens from pairs of functions that read and write one property, with each value carried
 * in a Vector4 so that one ValueTween type serves positions, scales, numbers and colors alike.
 * Most node tweens go through Start, while MoveAlong hands its points to a PathTween. Each tween
 * is given its node, and KillTweens asks the current world's runner to end those whose target is
 * that node.
 */
namespace Deadwall.Engine.Tweening;

/// <summary>The tweens that a node, or a component on its behalf, can start. Durations are in seconds.</summary>
public static class Tweens
{
    extension(IHasNode self)
    {
        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            self.Start(
                static n => n.Position.AsVector4(),
                static (n, v) => n.Position = v.AsVector2(),
                position.AsVector4(),
                duration
            );

        // BoxLayout.Place writes the same property, so an arrangement made during the tween
        // overwrites the position of a child that takes part in it.
        public Tween MoveLocalTo(Vector2 position, float duration) =>
            self.Start(
                static n => n.LocalPosition.AsVector4(),
                static (n, v) => n.LocalPosition = v.AsVector2(),
                position.AsVector4(),
                duration
            );

        /// <summary>Along a smooth curve through world points.</summary>
        public Tween MoveAlong(Vector2[] points, float duration) => new PathTween(self.Node, points, duration);

        // One number scales both axes: 1.5 becomes (1.5, 1.5).
        public Tween ScaleTo(float scale, float duration) => self.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            self.Start(
                static n => n.Scale.AsVector4(),
                static (n, v) => n.Scale = v.AsVector2(),
                scale.AsVector4(),
                duration
            );

        // Vector4's one-number constructor fills all four lanes, and only X is read back. Degrees
        // are not wrapped here, so 370 is passed on as 370.
        public Tween RotateTo(float degrees, float duration) =>
            self.Start(static n => new(n.Rotation), static (n, v) => n.Rotation = v.X, new(degrees), duration);

        // ColumnFlow measures its children by this size, so an arrangement made mid-tween uses the
        // size reached by then.
        public Tween SizeTo(Vector2 size, float duration) =>
            self.Start(
                static n => n.Size.AsVector4(),
                static (n, v) => n.Size = v.AsVector2(),
                size.AsVector4(),
                duration
            );

        public Tween FadeTo(float alpha, float duration) =>
            self.Start(static n => new(n.Alpha), static (n, v) => n.Alpha = v.X, new(alpha), duration);

        /// <summary>Any number: a fill, a counter.</summary>
        public Tween TweenValue(float from, float to, float duration, Action<float> apply) =>
            new ValueTween<(float From, Action<float> Apply)>(
                self.Node,
                (from, apply),
                static s => new(s.From),
                static (s, v) => s.Apply(v.X),
                new(to),
                duration
            );

        /// <summary>Ends every tween of this node where it is.</summary>
        public void KillTweens() => World.Current.Tweens.Kill(self.Node);

        // The node is passed twice: as the tween's node, and as the object that the static read
        // and write functions receive, which spares them a capture.
        private ValueTween<Node> Start(
            Func<Node, Vector4> read,
            Action<Node, Vector4> write,
            Vector4 to,
            float duration
        ) => new(self.Node, self.Node, read, write, to, duration);
    }

    /// <summary>
    /// Here the two differ: the tween belongs to the drawable's node but reads and writes the
    /// drawable itself.
    /// </summary>
    public static Tween TintTo(this Drawable drawable, Color color, float duration) =>
        new ValueTween<Drawable>(
            drawable.Node,
            drawable,
            static d => Channels(d.Color),
            static (d, v) => d.Color = new Color(v.X, v.Y, v.Z, v.W),
            Channels(color),
            duration
        );

    /// <summary>
    /// The order R, G, B, A must match the X, Y, Z, W that TintTo turns back into a color.
    /// </summary>
    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
