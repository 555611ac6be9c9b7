namespace Deadwall.Game.Battle;

/// <summary>The red thread along which a hero aims its piercing shot. Letting go below it calls the shot off.</summary>
public sealed class LineSkillControl(MainheroRedEyes mainheroRedEyes) : PointerAim
{
    public static LineSkillControl Build(MainheroRedEyes hero) =>
        new LineSkillControl(hero).Add(AimMarks.Line(Palette.Bad)).Inactive();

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
