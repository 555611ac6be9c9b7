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
public sealed class ViewWatcher(Rect localArea) : Component
{
    public bool IsVisible { get; private set; }

    protected override void LateUpdate() => Report(localArea.Transform(Node.WorldMatrix).Overlaps(Camera.View));

    protected override void Hidden() => Report(false);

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
