namespace Deadwall.Game.Battle;

/// <summary>
/// The picture of something on its way to the field, red where it may not stand. It is dragged off its button, or picked
/// up with one click and put down with the next.
/// </summary>
public abstract class PlacementGhost : Component
{
    private const float Alpha = 0.8f;

    /// <summary>Its button stands on the field, and a click that slips a little must not drop one there.</summary>
    private const float ShortestWay = 0.8f;

    private readonly float lowestY;
    private Vector2 liftedAt;
    private double liftedWhen;
    private bool hasTravelled;
    private bool isHeld;

    protected PlacementGhost(float lowestY)
    {
        this.lowestY = lowestY;
        this.OnLayer(SortLayer.UI, order: 1).Faded(Alpha).Inactive().Add(Ghost);
    }

    protected Sprite Ghost { get; } = new();

    private bool MayStand => hasTravelled && Position.Y > lowestY;

    protected void Lift()
    {
        (liftedAt, liftedWhen) = (Pointer.Position, Time.RealNow);
        (hasTravelled, isHeld) = (false, Pointer.IsDown && !Pointer.WentUp);
        SetActive(true);
        Follow();
    }

    protected virtual Vector2 PlaceFor(Vector2 pointer) => pointer;

    protected abstract void Drop();

    protected override void Update()
    {
        Follow();
        var isPressedAnew = Pointer.WentDown && Time.RealNow > liftedWhen;
        isHeld |= isPressedAnew && hasTravelled;
        if (!GamePlayController.IsPlaying || (isPressedAnew && Pointer.PressBeganOnUi))
            SetActive(false);
        else if (isHeld && !Pointer.IsDown)
            PutDown();
    }

    private void PutDown()
    {
        SetActive(false);
        if (MayStand)
            Drop();
        else
            Toast.Say("support_out_of_field");
    }

    // The pointer may leave the window, but what it drops stays in sight.
    private void Follow()
    {
        hasTravelled |= Vector2.Distance(liftedAt, Pointer.Position) > ShortestWay;
        Position = Vector2.Clamp(PlaceFor(Pointer.Position), Camera.View.Min, Camera.View.Max);
        Ghost.Color = MayStand ? Color.White : Palette.Bad.WithAlpha(Alpha);
    }
}
