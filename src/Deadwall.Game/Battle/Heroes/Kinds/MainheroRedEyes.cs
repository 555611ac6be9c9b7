namespace Deadwall.Game.Battle;

/// <summary>Fires an aimed shot through everything in its line.</summary>
public sealed class MainheroRedEyes : CastingHero
{
    private const float Convergence = 8;

    private static readonly Template<BulletPlayerNormal> skill1Prefabs = SkillShots.Needle;
    private static readonly Effect Report = new("weapons/fire-sniper", "shot_sniper");

    private LineSkillControl skill1Obj = null!;

    public override void UsedSkill1(Vector2 direction)
    {
        UsedSkill1Anim();
        direction = direction.DirectionOrUp();

        // The gun is not on the line, so it is the line's far end that the shot makes for.
        var farEnd = skill1Obj.Position + direction * Convergence;
        AimAt(farEnd);
        Sound.PlaySound(SoundManager.skill_1_02);
        AtShareOfThenCooldown(0.5f, () =>
        {
            Report.Play(bulletStartPos, direction.Heading(), 1.6f);
            Loose(skill1Prefabs, farEnd - bulletStartPos, _skill1Data);
            skill1Obj.SetActive(false);
        });
    }

    protected override void Outfit() => skill1Obj = LineSkillControl.Build(this).At(0.3f, 0.9f).Under(this);

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        _skill1Data.GetDataFromSkill(skill, CurHero);
        skill1Obj.SetActive(true);
    }

    protected override void AutoCast(SkillModel skill)
    {
        var direction = targetEnemy!.Center - skill1Obj.Position;
        _skill1Data.GetDataFromSkill(skill, CurHero);
        skill1Obj.PointAlong(direction);
        UsedSkill1(direction);
    }
}
