namespace Deadwall.Game.Battle;

/// <summary>The gas tank while it is dragged, held up and to the left of the pointer in a ring as wide as its fire.</summary>
public sealed class GastankTemdControl : PlacementGhost
{
    private const float Offset = 3;

    private SkillGastankControl skillGastankControl = null!;

    public GastankTemdControl()
        : base(lowestY: -1)
    {
        Ghost.Picture = Content.Picture(GasTankControl.Picture);
        this.Add(new Sprite("fx/bits/ring") { Color = Palette.Gold }.Scaled(GasTankControl.BurnRadius));
    }

    public void ShowGasTank(SkillGastankControl skillGastank)
    {
        skillGastankControl = skillGastank;
        Lift();
    }

    // The tank catches up with the pointer near the right edge, or that side of the field would be out of reach.
    protected override Vector2 PlaceFor(Vector2 pointer) =>
        pointer + new Vector2(-Math.Clamp(Camera.View.Size.X / 2 - pointer.X, 0, Offset), Offset);

    protected override void Drop() => skillGastankControl.DropGastank(Position);
}
