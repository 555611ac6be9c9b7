namespace Deadwall.Engine.Ui;

/// <summary>A clipped window on a longer node, moved by drag, inertia and the wheel. It springs back from its ends.</summary>
public class ScrollView : PointerHandler
{
    private const float WheelStep = 170;
    private const float Friction = 3.5f;
    private const float GlideRate = 14;
    private const float OverscrollGive = 0.35f;
    private const float RestSpeed = 12;

    private float offset;
    private float offsetLastFrame;
    private float grip;
    private float? destination;

    /// <param name="content">Usually a row, a column or a grid; it takes the view's size across the axis.</param>
    public ScrollView(Node content, Axes axis = Axes.Y)
    {
        (Content, Axis) = (content, axis);
        Node.Clips = true;
        content.At(axis == Axes.Y ? Side.Top : Side.Left).Fill(axes: Axes.Both & ~axis).Under(this);
    }

    public event Action? Scrolled;

    public Node Content { get; }
    public Axes Axis { get; }
    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled from the top or the left, in art units.</summary>
    public float Offset => offset;

    public float MaxOffset => MathF.Max(Along(Content.Size) - Along(Node.Size), 0);

    /// <summary>From 0 at the top or the left to 1 at the far end.</summary>
    public float Progress => MaxOffset > 0 ? Math.Clamp(offset / MaxOffset, 0, 1) : 0;

    /// <summary>In art units a second, towards the far end.</summary>
    protected float Speed { get; private set; }

    public void ScrollTo(float newOffset, bool glide = false)
    {
        Layout.Flush();
        newOffset = Math.Clamp(newOffset, 0, MaxOffset);
        Speed = 0;
        destination = glide ? newOffset : null;
        if (!glide)
            MoveTo(newOffset);
    }

    /// <summary>Brings a node of the content as near to the middle of the view as the ends allow.</summary>
    public void Reveal(Node node, bool glide = false)
    {
        Layout.Flush();
        ScrollTo(DistanceAlongContent(node) - Along(Node.Size) / 2, glide);
    }

    /// <summary>Worked out from local places, as the view may be scaled to nothing while its popup opens.</summary>
    protected float DistanceAlongContent(Node node)
    {
        var point = node.Box.Center;
        for (; node != Content && node.Parent is not null; node = node.Parent)
            point = Vector2.Transform(point, node.LocalMatrix);
        return Axis == Axes.Y ? Content.Box.Max.Y - point.Y : point.X - Content.Box.Min.X;
    }

    protected float Along(Vector2 size) => Axis == Axes.Y ? size.Y : size.X;

    protected override void Update()
    {
        var delta = Time.RealDelta;
        if (IsDragging && delta > 0)
            Speed = float.Lerp(Speed, (offset - offsetLastFrame) / delta, 0.5f);
        else if (!IsDragging)
            Coast(delta);
        offsetLastFrame = offset;
    }

    protected override void Hidden() => (IsDragging, Speed) = (false, 0);

    protected internal override void OnPress(Vector2 point) => Speed = 0;

    protected internal override bool TakesDrag(Vector2 direction) =>
        MaxOffset > 0 && MathF.Abs(direction.Y) > MathF.Abs(direction.X) == (Axis == Axes.Y);

    protected internal override void OnDragBegin(Vector2 point) =>
        (IsDragging, Speed, destination, grip) = (true, 0, null, offset - Pull(point));

    protected internal override void OnDrag(Vector2 point)
    {
        var wanted = grip + Pull(point);
        MoveTo(float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OverscrollGive));
    }

    protected internal override void OnDragEnd(Vector2 point) => IsDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        ScrollTo((destination ?? offset) - notches * WheelStep, glide: true);
        return MaxOffset > 0;
    }

    private float Pull(Vector2 point) => Axis == Axes.Y ? Node.ToLocal(point).Y : -Node.ToLocal(point).X;

    private void Coast(float delta)
    {
        var goal = Math.Clamp(destination ?? offset, 0, MaxOffset);
        if (goal != offset)
        {
            Speed = 0;
            MoveTo(Settle.Toward(offset, goal, GlideRate, within: 0.5f));
            return;
        }

        destination = null;
        Speed = MathF.Abs(Speed) < RestSpeed ? 0 : Speed * MathF.Exp(-Friction * delta);
        MoveTo(offset + Speed * delta);
    }

    private void MoveTo(float newOffset)
    {
        if (newOffset == offset)
            return;
        offset = newOffset;
        Content.LocalPosition = Axis == Axes.Y ? new Vector2(0, offset) : new Vector2(-offset, 0);
        Scrolled?.Invoke();
    }
}
