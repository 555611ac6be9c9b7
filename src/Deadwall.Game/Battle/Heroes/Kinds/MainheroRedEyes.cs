/*
 * A manual shot takes two steps: Cast loads the skill's numbers and shows the aiming line, and
 * UsedSkill1 fires once the direction is known. AutoCast does both in one go, aiming at the
 * current target.
 */
namespace Deadwall.Game.Battle;

/// <summary>Fires an aimed shot through everything in its line.</summary>
public sealed class MainheroRedEyes : CastingHero
{
    private static readonly Template<BulletPlayerNormal> skill1Prefabs = SkillShots.Needle;
    private static readonly Effect Report = new("weapons/fire-sniper", "shot_sniper");

    private LineSkillControl skill1Obj = null!;

    /// <param name="direction">From the line's origin to where the finger let go; only its angle counts.</param>
    public override void UsedSkill1(Vector2 direction)
    {
        UsedSkill1Anim();
        AimAt(Position + direction);
        // The aim above needs the full offset to find the point, so the direction is reduced only
        // now. A drag of no length shoots straight up.
        direction = direction.DirectionOrUp();
        Sound.PlaySound(SoundManager.skill_1_02);
        AtShareOfThenCooldown(0.5f, () =>
        {
            Report.Play(bulletStartPos, direction.Heading(), 1.6f);
            Loose(skill1Prefabs, direction, _skill1Data);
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
        // A target must be set by the time this is called. Cast is not run on this path, so the
        // record is loaded here before UsedSkill1 fires with it.
        var direction = targetEnemy!.Position - Position;
        _skill1Data.GetDataFromSkill(skill, CurHero);
        skill1Obj.PointAlong(direction);
        UsedSkill1(direction);
    }
}
