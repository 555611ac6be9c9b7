namespace Deadwall.Game.Battle;

/// <summary>The unseen line across the field at which contact-armed vovades fire.</summary>
public static class SkillLine
{
    private const float Y = 2;

    public static Node Build() =>
        new Node("SkillLine")
            .At(0, Y)
            .Tagged(Tags.EnemySkill)
            .With(Collider.Box(new Vector2(2 * Camera.View.Width, 0.2f), Layers.Zone).Touching(Layers.Enemy));
}
