namespace Deadwall.Engine.Physics;

/// <summary>For a component beside a <see cref="ViewWatcher"/>.</summary>
public interface IViewListener
{
    void BecameVisible();

    void BecameInvisible();
}

/// <summary>
/// Tells its node's components when an area around the node enters and leaves the camera's view, afresh each time the
/// node is shown. It needs no window.
/// </summary>
/// <remarks>
/// The view never changes, so the answer holds for as long as the node's matrix does: a watcher rests out of the late
/// pass from a look until the node's matrix next goes out of date, which the node tells it. A fallen vovade lies still
/// for seconds, and a walker stands still in every frame without a fixed step.
/// </remarks>
public sealed class ViewWatcher(Rect localArea) : Component
{
    /// <summary>
    /// How far inside the edges of the answer a still range stops, far wider than the rounding of the look within
    /// <see cref="FarEnough"/> of the origin.
    /// </summary>
    private const float Clearance = 1f / 64;

    private const float FarEnough = 1024;

    private Lifecycle? lifecycle;

    public bool IsVisible { get; private set; }

    protected override void Shown()
    {
        lifecycle = World.Current.Lifecycle;
        Node.Watcher ??= this;
    }

    protected override void LateUpdate()
    {
        var area = localArea.Transform(Node.WorldMatrix);
        Report(area.Overlaps(Camera.View));
        // A listener may have moved the node meanwhile: then it looks again in the next frame.
        if (Node.Watcher == this && Node.IsPlaced)
        {
            Node.WatcherRests(area);
            SkipLateUpdates(lifecycle!, true);
        }
    }

    /// <summary>
    /// The positions to which a node that stands at <paramref name="position"/>, watching this world area, can be
    /// moved, and nothing else about it changed, without changing whether the area overlaps the view: within
    /// <see cref="Clearance"/> of each edge that decides it. A shown area stays so until one of its sides passes the
    /// view's far side; a hidden one, until the side that lies furthest out comes back to it.
    /// </summary>
    internal static Rect StillRange(in Rect area, Vector2 position)
    {
        var view = Camera.View;
        if (!IsNearby(area) || !IsNearby(view))
            return Rect.Empty;
        if (area.Overlaps(view))
            return new Rect(
                position + view.Min - area.Max + new Vector2(Clearance),
                position + view.Max - area.Min - new Vector2(Clearance)
            );
        // How far out each side lies, beyond the view's opposite side.
        float right = area.Min.X - view.Max.X,
            left = view.Min.X - area.Max.X,
            above = area.Min.Y - view.Max.Y,
            below = view.Min.Y - area.Max.Y;
        var furthest = Math.Max(Math.Max(right, left), Math.Max(above, below));
        if (furthest <= Clearance)
            return Rect.Empty;
        var (low, high) = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        if (furthest == right)
            low.X = position.X - right + Clearance;
        else if (furthest == left)
            high.X = position.X + left - Clearance;
        else if (furthest == above)
            low.Y = position.Y - above + Clearance;
        else
            high.Y = position.Y + below - Clearance;
        return new Rect(low, high);
    }

    /// <summary>Not a number compares false, so an area that is nowhere has no still range.</summary>
    private static bool IsNearby(in Rect area) =>
        area.Min.X > -FarEnough && area.Min.Y > -FarEnough && area.Max.X < FarEnough && area.Max.Y < FarEnough;

    protected override void Hidden()
    {
        if (Node.Watcher == this)
        {
            Node.Watcher = null;
            Node.WatcherWakes();
        }
        SkipLateUpdates(lifecycle!, false);
        Report(false);
    }

    /// <summary>Hears that the node has moved out of the still range, or changed otherwise.</summary>
    internal void NodeMoved() => SkipLateUpdates(lifecycle!, false);

    private void Report(bool visible)
    {
        if (IsVisible == visible)
            return;
        IsVisible = visible;
        // A listener that hides the node has told the others newer news.
        for (var i = 0; i < Node.Components.Count && IsVisible == visible; i++)
        {
            if (Node.Components[i] is not IViewListener listener)
                continue;
            if (visible)
                listener.BecameVisible();
            else
                listener.BecameInvisible();
        }
    }
}
