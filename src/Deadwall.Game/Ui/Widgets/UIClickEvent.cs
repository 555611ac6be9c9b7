namespace Deadwall.Game.Ui;

/// <summary>Acts when the pointer goes down on the collider beside it.</summary>
public sealed class UIClickEvent(Action? _action) : Component
{
    protected override void Update()
    {
        if (Pointer.WentDown && Node.Get<Collider>()?.ClosestPoint(Pointer.Position) == Pointer.Position)
            _action?.Invoke();
    }
}
