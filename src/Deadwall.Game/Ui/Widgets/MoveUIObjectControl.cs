namespace Deadwall.Game.Ui;

/// <summary>Lets the player drag its node about by whatever point they took hold of.</summary>
public sealed class MoveUIObjectControl : Component
{
    private Vector2 offset;

    public bool isHold { get; private set; }

    protected override void Start()
    {
        var area = Node.Attach(new DragArea());
        area.Began += point => (isHold, offset) = (true, point - Position);
        area.Moved += point => Position = point - offset;
        area.Ended += _ => isHold = false;
    }
}
