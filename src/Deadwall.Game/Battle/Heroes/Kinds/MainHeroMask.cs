/*
 * Cast starts a melee spell of fixed length, and from then on timers and clip events drive it.
 * CheckTargetEnemey picks an enemy: one within reach is danced at, one further off is jumped to,
 * and with none the hero searches until one turns up. The jump clip raises OnJumpUp, which moves
 * the hero, and the landing raises OnJumpDown, which starts the dance. The dance clip raises the
 * two sword strokes, one of which looks for a target again. EndMelee closes the loop by clearing
 * isUsingSkill1 and bringing the hero home.
 */
namespace Deadwall.Game.Battle;

/// <summary>Leaps from the wall with a flaming sabre and dances from enemy to enemy. Its own kills heal or strengthen it.</summary>
public sealed class MainHeroMask : TwoWeaponHero
{
    private const string skinDefault = "melee";
    private const string idleMelee = "idleMelee";
    private const string jump = "jump";
    private const string land = "land";
    private const string skillMelee = "skillMelee";

    private const float MeleeTime = 10;
    private const float StanceTime = 0.4f;
    private const float Beat = 0.1f;
    private const float RetargetDelay = 0.25f;
    private const float SwordReach = 3;
    private const float SwordKnockBack = 30;
    private const float HighestLanding = 6;

    private static readonly Vector2 Chest = new(0, 1);
    private static readonly Effect swordFlash = new("heroes/slash", SoundManager.Hero_01_attack_sfx);
    private static readonly Effect Backslash = new("heroes/backslash", "throw");
    private static readonly Effect Stomp = new("heroes/stomp", "ignite");
    private static readonly Effect stealEffectObj = new("heroes/mend");

    private readonly HeroDataModel swordRecord = new();
    private Node flameObj = null!;
    private Vector2 jumpPostion;

    /// <summary>The hero has left its place on the wall.</summary>
    private bool jumptoEnemy;
    /// <summary>
    /// True from Cast to EndMelee. Delayed calls may still arrive after the time is up, and they
    /// check this before they go on with the melee.
    /// </summary>
    private bool isUsingSkill1;
    private Routine? _finEnemySkill1;

    protected override bool CountsKills => true;

    /// <summary>
    /// Kills by other heroes are ignored. The second skill's passive type then decides: a damage
    /// passive goes to the base class, while a health passive gives its base amount plus the
    /// upgrade times the level, so 2 with an upgrade of 0.5 at level 4 gives 4 percent.
    /// </summary>
    public override void OnEnemyKill(int heroID, Enemy enemyKill)
    {
        if (heroID != CurHero.charID)
            return;
        if (SecondSkill.passiveType == PassiveType.DamagePerkill)
            base.OnEnemyKill(heroID, enemyKill);
        else if (SecondSkill.passiveType == PassiveType.HpPerKill && CurHeroStatus != MainHeroStatus.Die)
            StealLife(SecondSkill.bonusHpKill + SecondSkill.bonusHPKillUpgrade * SecondSkill.level);
    }

    /// <summary>Needs no target. It is the cool-down, not the answer, that stops the button from asking again.</summary>
    public override bool AutoUsedSkill(SkillModel skillModel, SkillInGameControl? _skillInGameControl)
    {
        if (Accept(skillModel, _skillInGameControl))
        {
            Cast(skillModel, Position);
            StartCooldown();
        }

        return false;
    }

    public void OnJumpUp()
    {
        // Read now and not inside the delayed action, because EndMelee can clear the flag during
        // the beat in between.
        var outbound = jumptoEnemy;
        PlayCoroutine(Beat, () =>
        {
            if (outbound)
                Position = jumpPostion with { Y = Math.Min(jumpPostion.Y, HighestLanding) };
            else
                Node.LocalPosition = Vector2.Zero;
            SetAnimation(land, 1, loop: false);
        });
    }

    public void OnJumpDown()
    {
        Stomp.Play(Position);
        PlayCoroutine(Beat, jumptoEnemy ? Dance : ComeHome);
    }

    public void ShowSwordSplash()
    {
        Strike(swordFlash);
        // This stroke keeps the melee going: each time it falls, the target is chosen afresh, so
        // the hero moves on once its enemy is dead or out of reach.
        PlayCoroutine(RetargetDelay, CheckTargetEnemey);
    }

    public void SwordDamage2() => Strike(Backslash);

    protected override void Outfit()
    {
        flameObj = new Particles("heroes/blaze").At(0, 0.6f).Inactive().Under(this);
        flameObj.Index = 0;
        OnClipEvent("jumpTop", OnJumpUp);
        skeletonAnimation.With(new MoveEndEvent(OnJumpDown));
        OnClipEvent("slash", SwordDamage2);
        OnClipEvent("backslash", ShowSwordSplash);
    }

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        HoldFire();
        isUsingSkill1 = true;
        WearSkillSkin(skinDefault);
        SetAnimation(idleMelee, 1, loop: true);
        flameObj.SetActive(true);
        Stomp.Play(Position);
        PlayCoroutine(StanceTime, CheckTargetEnemey);
        // Both timers start at the cast, so the stance takes its 0.4 s out of the 10 and leaves
        // about 9.6 s for fighting.
        PlayCoroutine(MeleeTime, EndMelee);
    }

    private void CheckTargetEnemey()
    {
        // Stopping the old search first keeps a single one running; two could each send the hero
        // off to a different enemy.
        _finEnemySkill1?.Stop();
        if (!isUsingSkill1)
            return;
        if (HasTarget)
            CheckEnemyOnrank(targetEnemy!);
        else
            _finEnemySkill1 = Run(FineEnemy());
    }

    private Steps FineEnemy()
    {
        Enemy? found;
        // The wait comes before the look, so even the first search takes a beat. The loop has no
        // limit of its own and ends when an enemy is found or when EndMelee or a new check stops
        // the routine.
        do yield return Wait.Seconds(Beat);
        while ((found = GetNearestEnemy()) is null);
        CheckEnemyOnrank(targetEnemy = found);
    }

    private Enemy? GetNearestEnemy() => ListEnemyOnRange.instance?.NearestTarget(Position);

    private void CheckEnemyOnrank(Enemy _targetNemey)
    {
        if (Vector2.Distance(Position, _targetNemey.Position) < SwordReach)
        {
            Dance();
            return;
        }
        // The hero lands one unit below the enemy, and OnJumpUp caps the height. An enemy at (2,
        // 8) gives (2, 7), lowered to (2, 6), which is 2 away and still within the reach of 3.
        jumpPostion = _targetNemey.Position - Vector2.UnitY;
        jumptoEnemy = true;
        SetAnimation(jump, 1, loop: false);
    }

    /// <summary>Once time is up, the dance must not replace the jump home.</summary>
    private void Dance()
    {
        if (isUsingSkill1)
            SetAnimation(skillMelee, 1, loop: true);
    }

    private void Strike(Effect swing)
    {
        swing.Play(Position + Chest);
        // Copied again at each stroke to pick up the hero's current numbers. The critical rate and
        // knock-back are then set on this separate record, so ordinary shots keep their own.
        swordRecord.CopyFromOther(_heroDataModel);
        (swordRecord.CritRate, swordRecord.fallBack) = (100, SwordKnockBack);
        Wounds.Circle(Position, SwordReach, swordRecord);
    }

    private void EndMelee()
    {
        // Cleared before anything else, so that a check or dance still waiting on a timer does
        // nothing when it fires.
        isUsingSkill1 = false;
        _finEnemySkill1?.Stop();
        if (jumptoEnemy)
            SetAnimation(jump, 1, loop: false);
        else
            ComeHome();
        // Cleared only after the branch above has used it. OnJumpUp and OnJumpDown then read the
        // coming jump as the one home.
        jumptoEnemy = false;
    }

    private void ComeHome()
    {
        flameObj.SetActive(false);
        Node.LocalPosition = Vector2.Zero;
        TakeGunBack();
    }

    private void StealLife(float percent)
    {
        // In endless mode the hero is healed by the percentage. In the campaign the castle gets
        // that share of the hero's starting health, so 5 percent of 200 gives 10.
        if (gamePlayType == GamePlayType.EndLess)
            Heal(percent);
        else if (gamePlayType == GamePlayType.Campain)
            _castle?.HealHP(startBlood * percent / 100);
        stealEffectObj.Play(Position + Chest);
    }
}
