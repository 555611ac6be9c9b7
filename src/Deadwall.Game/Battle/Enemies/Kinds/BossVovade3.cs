/*
 * Keeps the boss in a cycle of skills, each of which ends by handing the next one's steps to
 * EndSkill, whose SwitchTo drops whatever else is running. Update adds one burn when the boss
 * comes near the castle, and the end of that burn restarts the cycle at the barrage. Clip events
 * launch the shots and light the jet, but the burn's damage is timed by its steps.
 */
namespace Deadwall.Game.Battle;

/// <summary>A siege boss: a barrage of thorns, a grenade and a jet of fire, over and over.</summary>
public sealed class BossVovade3() : StagedBoss(siegeTime: 10, restTime: 10)
{
    /// <summary>
    /// These numbers do not match the stages: the burn runs as BossStage.Skill2 and the barrage as
    /// BossStage.Skill1.
    /// </summary>
    private const string skill1Asset = "burn";
    private const string skill2Asset = "barrage";
    private const string skillGrenadeAsset = "grenade";
    private const float BarrageTime = 5;
    private const float BurnTick = 0.5f;
    private const float BurnRange = 4;
    private const float GrenadeFactor = 5;
    private const int FramesBetweenChecks = 11;

    private static readonly Template<GrenadeControl> skill3GrenadePrefabs = new(static () =>
        GrenadeControl.Build("enemies/shots/grenade")
    );

    private FlameJet skill1 = null!;
    private int temdCheck;

    /// <summary>Coming near the wall has set off its one extra burn.</summary>
    private bool isUsedSkill1;

    /// <summary>It has burnt the wall, and from then on stands its ground between skills.</summary>
    private bool isTargetCastle;

    private Template<ThornBullet> skill2Bullet => EnemyDataByID.GetInstance().Thorn(Recipe.shot!);

    public override void SetEnemy(EnemyModel enemyModel)
    {
        isTargetCastle = false;
        skill1.SetActive(false);
        base.SetEnemy(enemyModel);
    }

    /// <summary>
    /// Runs beside the cycle's pending steps; whichever reaches EndSkill first drops the other.
    /// </summary>
    public void UsedSkillBurn() => Run(BurnCastle(0));

    public Steps EnemyShoot(int bulletCount)
    {
        for (var i = 0; i < bulletCount; i++)
        {
            ThornBullet.Fire(skill2Bullet, Muzzle, _curEnemy.damage);
            yield return Wait.Seconds(0.2f);
        }
    }

    protected override void BuildOwnParts() => skill1 = FlameJet.Build(skeletonAnimation).Inactive().Under(this);

    protected override void StartAfresh()
    {
        base.StartAfresh();
        // A retreat allows another extra burn, whereas isTargetCastle lasts until the next
        // SetEnemy.
        isUsedSkill1 = false;
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        // Every skill ends through here by way of SwitchTo, which is how the jet goes out after a
        // burn.
        skill1.SetActive(false);
    }

    protected override bool RestsWhenIdle => false;

    protected override void Update()
    {
        base.Update();
        // The distance is measured on every eleventh counted frame. With no castle the count is
        // not reset, so the check comes as soon as there is one.
        if (isUsedSkill1 || IsDead || ++temdCheck < FramesBetweenChecks || Opponents.Castle is not { } castle)
            return;
        temdCheck = 0;
        if (Vector2.Distance(Position, castle.Node.Position) > BurnRange)
            return;
        isUsedSkill1 = true;
        UsedSkillBurn();
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        switch (bossStage, name)
        {
            case (BossStage.Skill1, "thorn"):
                // The stage stays as it is, so each loop of the clip can fire again.
                ThornBullet.Fire(skill2Bullet, Muzzle, _curEnemy.damage);
                break;
            case (BossStage.Skill2, "burn"):
                skill1.SetActive(true);
                break;
            case (BossStage.Skill3, "grenade") when Opponents.Castle is { } castle:
                var skill3Grenade = skeletonAnimation.BonePosition("grenade");
                Scene
                    .Spawn(skill3GrenadePrefabs.Build())
                    .ShowGrenadeVovade(skill3Grenade, castle.Node.Position, GrenadeFactor * _curEnemy.damage);
                break;
        }
    }

    protected override Steps UsedSkillShoot(float delay)
    {
        yield return Wait.Seconds(delay);
        BeginSkill(BossStage.Skill1, skill2Asset);
        // The barrage lasts a fixed five seconds whatever the clip's length, so the clip is played
        // again as a loop.
        skeletonAnimation.Play(skill2Asset, loop: true);
        yield return Wait.Seconds(BarrageTime);
        EndSkill(ThroughtGrenade(2));
    }

    private Steps ThroughtGrenade(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Seconds(BeginSkill(BossStage.Skill3, skillGrenadeAsset) + 0.5f);
        EndSkill(BurnCastle(10));
    }

    private Steps BurnCastle(float delay)
    {
        yield return Wait.Seconds(delay);
        isTargetCastle = true;
        // Strikes at once and then every half second, with zero included: a clip of 2 seconds
        // gives five strikes, one of 1.2 seconds gives three.
        for (var left = BeginSkill(BossStage.Skill2, skill1Asset); left >= 0; left -= BurnTick)
        {
            Opponents.StrikeDefenders(_curEnemy.damage);
            yield return Wait.Seconds(BurnTick);
        }

        yield return Wait.Seconds(BurnTick);
        EndSkill(UsedSkillShoot(10));
    }

    private void EndSkill(Steps next)
    {
        enemyStatus = EnemyStatus.Idle;
        SwitchTo(next);

        // Standing beyond the heroes' reach it could never be beaten, and walking on at the wall would take it through.
        if (resetAttack || (isTargetCastle && Position.Y <= ListEnemyOnRange.FarEdge))
            SetAnimation(idle, 1, loop: true);
        else
            EnemyMove();
    }
}
