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
    private Lifecycle? lifecycle;

    public bool IsVisible { get; private set; }

    protected override void Shown()
    {
        lifecycle = World.Current.Lifecycle;
        Node.Watcher ??= this;
    }

    protected override void LateUpdate()
    {
        Report(localArea.Transform(Node.WorldMatrix).Overlaps(Camera.View));
        // A listener may have moved the node meanwhile: then it looks again in the next frame.
        if (Node.Watcher == this && Node.IsPlaced)
            SkipLateUpdates(lifecycle!, true);
    }

    protected override void Hidden()
    {
        if (Node.Watcher == this)
            Node.Watcher = null;
        SkipLateUpdates(lifecycle!, false);
        Report(false);
    }

    /// <summary>Hears that the node's matrix has gone out of date.</summary>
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
