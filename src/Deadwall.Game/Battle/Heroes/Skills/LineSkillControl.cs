namespace Deadwall.Game.Battle;

/// <summary>The red thread along which a hero aims its piercing shot. Letting go below it calls the shot off.</summary>
public sealed class LineSkillControl(MainheroRedEyes mainheroRedEyes) : PointerAim
{
    private const int Chevrons = 18;

    public static LineSkillControl Build(MainheroRedEyes hero) =>
        new LineSkillControl(hero)
            .OnLayer(SortLayer.Effects)
            .Add(
                new Sprite("weapons/shots/band") { Color = Palette.Bad.WithAlpha(0.7f) }
                    .Scaled(0.7f, 108)
                    .At(0, 10)
            )
            .AddAll(
                Enumerable
                    .Range(2, Chevrons)
                    .Select(step =>
                        new Sprite("heroes/gear/chevron") { Color = Palette.Bad }
                            .At(0, step)
                            .Bobbing(0.15f, 0.5f)
                    )
            )
            .Inactive();

    /// <summary>Shows the line along a direction that the player has no say in.</summary>
    public void PointAlong(Vector2 direction)
    {
        SetActive(true);
        isUsedSkill = false;
        Node.Rotation = direction.DirectionOrUp().Heading();
    }

    protected override void Follow(Vector2 pointer)
    {
        if (pointer.Y >= mainheroRedEyes.Position.Y + 1)
            Node.Rotation = (pointer - Position).Heading();
    }

    protected override void Release(Vector2 pointer)
    {
        if (pointer.Y >= Position.Y)
            mainheroRedEyes.UsedSkill1(pointer - Position);
    }
}
