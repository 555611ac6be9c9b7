namespace Deadwall.Game.Battle;

/// <summary>The picture of something that is being dragged onto the field. It turns red where it may not stand.</summary>
public abstract class PlacementGhost : Component
{
    private const float Alpha = 0.8f;
    private const float ShortestDrag = 0.8f;

    /// <summary>What is dropped stays where the player can see it.</summary>
    private static readonly Vector2 Reach = Camera.View.Size / 2 - new Vector2(0.3f, 1);

    private readonly float lowestY;
    private Vector2 liftedAt;

    protected PlacementGhost(float lowestY)
    {
        this.lowestY = lowestY;
        this.OnLayer(SortLayer.UI, order: 1).Faded(Alpha).Inactive().Add(Ghost);
    }

    protected Sprite Ghost { get; } = new();

    // Its button stands beside the field, and a mere click on that must not buy one.
    private bool MayStand => Position.Y > lowestY && Vector2.Distance(liftedAt, Pointer.Position) > ShortestDrag;

    protected void Lift()
    {
        liftedAt = Pointer.Position;
        SetActive(true);
        Follow();
    }

    protected virtual Vector2 PlaceFor(Vector2 pointer) => pointer;

    protected abstract void Drop();

    protected override void Update()
    {
        Follow();
        if (Pointer.IsDown)
            return;
        SetActive(false);
        if (!MayStand)
            MainController.Instance.ShowAlert(Terms.Get("support_use_drag"));
        else if (GamePlayController.instance is { IsDecided: false })
            Drop();
    }

    private void Follow()
    {
        Position = Vector2.Clamp(PlaceFor(Pointer.Position), -Reach, Reach);
        Ghost.Color = MayStand ? Color.White : Palette.Bad.WithAlpha(Alpha);
    }
}
