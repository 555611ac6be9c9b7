namespace Deadwall.Game.Battle;

/// <summary>A marker that is dragged over the field and reports where it is.</summary>
public sealed class MoveHeroUI : PointerAim
{
    public OnMoveHero? onMoveHeroDelegate;
    public EndMoveHero? endMoveHeroDelegate;

    public delegate void OnMoveHero(Vector2 pos);
    public delegate void EndMoveHero(Vector2 pos);

    protected override void Follow(Vector2 pointer)
    {
        if (!Pointer.IsDown)
            return;
        Position = pointer;
        onMoveHeroDelegate?.Invoke(pointer);
    }

    protected override void Release(Vector2 pointer) => endMoveHeroDelegate?.Invoke(pointer);
}
