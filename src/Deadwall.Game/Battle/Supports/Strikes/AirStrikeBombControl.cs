namespace Deadwall.Game.Battle;

/// <summary>A bomb of a hero's air strike, which drops onto a marked spot.</summary>
public sealed class AirStrikeBombControl : Bomb
{
    private const float animTime = 0.55f;
    private const float DropHeight = 4;

    /// <summary>The radius that an explosion covers at its own size.</summary>
    private const float DrawnRadius = 1.5f;

    private readonly Sprite mark = new("supports/ordnance/target");

    public AirStrikeBombControl()
        : base("supports/ordnance/bomb")
    {
        projectile.Turned(180);
        this.Add(mark.OnLayer(SortLayer.Ground, order: 1));
    }

    public void DropBomb(HeroDataModel heroDataModel, SkillModel skillModel)
    {
        mark.Scaled(1.8f).ScaleTo(0.8f, animTime);
        projectile.At(0, DropHeight).MoveLocalTo(Vector2.Zero, animTime).Eased(Ease.In);
        projectile.Faded(0).FadeTo(1, animTime / 3);
        After(animTime, () =>
        {
            SupportFx.Carpet.Play(Position, scale: Math.Clamp(skillModel.atkRange / DrawnRadius, 0.8f, 1.6f));
            SupportFx.Scorch.Play(Position);
            Burst(skillModel.atkRange, heroDataModel);
        });
    }
}
