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

    // Clear of the finger, so that the player sees where it will fall.
    protected override Vector2 PlaceFor(Vector2 pointer) => pointer + new Vector2(-Offset, Offset);

    protected override void Drop() => skillGastankControl.DropGastank(Position);
}
