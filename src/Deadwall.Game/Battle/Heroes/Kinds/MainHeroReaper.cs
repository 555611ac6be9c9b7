/*
 * Skill 1 loads its record, then looses a scythe partway through or at the end of a delay. Skill 2
 * opens the dark zone: OpenDarkZone shows it and runs ReaperUsedSkill2, which slows the game's
 * clock, wounds a circle at intervals and then shrinks the zone. The clock is shared by the whole
 * game, so the old scale is kept in scaleBefore and handed back by RestoreTime, either when the
 * zone has closed or when the hero is destroyed.
 */
namespace Deadwall.Game.Battle;

/// <summary>Sends a scythe wave up the field, and opens a dark zone in which time drags and everything bleeds.</summary>
public sealed class MainHeroReaper : CastingHero
{
    private const float ZoneTimeScale = 0.5f;
    private const float ZoneOpenTime = 0.2f;
    private const int MostTicks = 1000;
    private const float FireTilt = 20;

    private static readonly Vector2 skill02Fire1 = new(-0.6f, 1);
    private static readonly Vector2 skill02Fire2 = new(0.6f, 1);
    private static readonly Template<BulletPlayerNormal> skill1Prefabs = SkillShots.Scythe;
    private static readonly Effect SoulFire = new("heroes/reap");
    private static readonly Effect Toll = new("heroes/toll", "frostimpact");

    private Node skill1Charge = null!;
    private Node skill2DarkZone = null!;
    private Node _skeletonGhost = null!;
    private Routine? darkZone;

    /// <summary>The time scale to go back to, while the zone has replaced it.</summary>
    private float? scaleBefore;

    public override void UsedSkill1(Vector2 direction) => BeginSkill(1);

    public void Skill2AnimationEvent()
    {
        SoulFire.Play(Position + skill02Fire1, FireTilt);
        SoulFire.Play(Position + skill02Fire2, -FireTilt);
    }

    protected override bool Handles(int skillID) => skillID is 1 or 2;

    protected override void Outfit()
    {
        skill1Charge = OnBone("muzzle", new Particles("heroes/scythe-charge"));
        _skeletonGhost = new SkeletonGhost(skeletonAnimation).Inactive().Under(this);
        _skeletonGhost.Index = 0;
        skill2DarkZone = new Node("DarkZone")
            .OnLayer(SortLayer.Ground, 1)
            .Add(
                new Sprite("heroes/gear/night").Scaled(13),
                new Sprite("heroes/gear/dial").Scaled(1.7f).At(0, 2).Faded(0.4f).Spinning(12),
                new Particles("heroes/souls").At(0, 6).OnLayer(SortLayer.Effects)
            )
            .Inactive()
            .Under(this);
        OnClipEvent("reap", Skill2AnimationEvent);
    }

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        if (skill.skillID == 2)
            OpenDarkZone(skill);
        else
        {
            UsedSkill1Anim();
            Whet(skill);
            skill1Charge.SetActive(true);
            AtShareOf(_skill1Asset, 1, SwingScythe);
        }
        StartCooldown();
    }

    /// <summary>
    /// The zone takes the same path as a manual cast, which starts the cool-down itself. The scythe
    /// skips the cast clip and the charge glow, and leaves the cool-down to AtShareOfThenCooldown.
    /// </summary>
    protected override void AutoCast(SkillModel skill)
    {
        if (skill.skillID == 2)
        {
            Cast(skill, Position);
            return;
        }
        Whet(skill);
        AtShareOfThenCooldown(0.5f, SwingScythe);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // A hero destroyed while its zone is open never reaches CloseDarkZone, and the battle
        // would stay at half speed without this.
        RestoreTime();
    }

    private void Whet(SkillModel skill)
    {
        Sound.PlaySound(SoundManager.skill_1_02);
        // Must run before SwingScythe, which fires later and reads whatever this shared record
        // then holds.
        _skill1Data.GetDataFromSkill(skill, CurHero);
    }

    private void SwingScythe()
    {
        Loose(skill1Prefabs, Vector2.UnitY, _skill1Data);
        Sound.PlaySound(SoundManager.Hero_01_attack_sfx);
        skill1Charge.SetActive(false);
    }

    private void OpenDarkZone(SkillModel skill)
    {
        PlaySkill(_skill2Asset, skill.timeAoeDuration, loop: true);
        Sound.PlaySound("summon");
        _skeletonGhost.SetActive(true);
        skill2DarkZone.SetActive(true);
        // A zone cast again while the last one is still shrinking would otherwise be hidden by the
        // old tween's CloseDarkZone.
        skill2DarkZone.KillTweens();
        skill2DarkZone.Scaled(0).ScaleTo(1, ZoneOpenTime);
        // Ends the ticks of an earlier zone, so that two routines never wound the same circle
        // together.
        darkZone?.Stop();
        darkZone = Run(ReaperUsedSkill2(skill));
    }

    private Steps ReaperUsedSkill2(SkillModel skill)
    {
        SlowTime();
        _skill2Data.GetDataFromSkill(skill, CurHero);
        var ticks = skill.timeAoeDuration / skill.timeAoeInterval;
        // The number of ticks is duration over interval, rounded down: 3 s at 0.5 s gives 6. A
        // ratio below 1, of 1001 or more, or not a number gives a single tick, so a zero interval
        // cannot make the loop endless.
        for (var left = ticks is >= 1 and < MostTicks + 1 ? (int)ticks : 1; left > 0; left--)
        {
            yield return Wait.Seconds(skill.timeAoeInterval);
            Toll.Play(Position);
            Wounds.Circle(Position, skill.atkRange, _skill2Data, splashFrom: bulletStartPos);
        }
        // Time returns to normal when this short tween completes, not when the routine ends; the
        // ghost trail stays for one more interval.
        skill2DarkZone.ScaleTo(0, ZoneOpenTime).OnComplete(CloseDarkZone);
        yield return Wait.Seconds(skill.timeAoeInterval);
        _skeletonGhost.SetActive(false);
    }

    private void CloseDarkZone()
    {
        skill2DarkZone.SetActive(false);
        RestoreTime();
    }

    private void SlowTime()
    {
        // A paused game is left alone. If the zone already holds the clock, returning keeps the
        // first saved scale: with 2 saved, saving again would store 0.5 and the battle would never
        // speed up again.
        if (Time.Scale is 0 or ZoneTimeScale)
            return;
        scaleBefore = Time.Scale;
        Time.Scale = ZoneTimeScale;
    }

    /// <summary>A scale that a pause or the speed button has set since is no longer the zone's to change.</summary>
    private void RestoreTime()
    {
        if (scaleBefore is { } scale && Time.Scale == ZoneTimeScale)
            Time.Scale = scale;
        scaleBefore = null;
    }
}
