/*
 * Checks the figures a hero carries through a fight: damage under buffs, hit points, status,
 * reported damage per second and the bonus for kills. Tests write directly into the hero's record
 * or skill models and then trigger an attack, buff or kill. Settings read during set-up, such as
 * the play type or armour, must be written before SetMainHero is called again, or the hero keeps
 * the old ones.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class HeroRecordTests : BattleTest
{
    [Fact]
    public void BuffsThatOutliveALevelUpLeaveTheHeroAtItsTrueStats()
    {
        using var game = TestGame.FiringRange((11, 1));
        var hero = game.RunFor(10).Hero;
        hero.UsedPassiveSkill(hero.CurHero.skillList[0], hero.CurHero);
        hero.UsedSkillBulf(new HeroDataModel { damage = 500, duration = 5 });
        hero.UsedSkillBulf(new HeroDataModel { damage = 1000, duration = 5 });
        var buffs = hero._heroDataModel.damage - hero._heroData.GetHeroDamage();

        hero.CurHero.level += 10;
        hero.RealoadData();

        var plain = hero._heroData.GetHeroDamage();
        // The total stays below the 1500 that 500 and 1000 would make, so the two buffs do not add
        // up; what exceeds 1000 is the passive skill's share.
        Assert.InRange(buffs, 1001, 1499);
        // Reloading at the higher level must raise the base and keep the running buffs on top.
        // Once they expire, the damage must fall to the new base, not the old one.
        Assert.Equal(plain + buffs, hero._heroDataModel.damage, 6);
        Assert.Equal(plain, game.RunFor(11).Hero._heroDataModel.damage, 6);
    }

    [Fact]
    public void AStunNeitherRaisesTheFallenNorEndsProtection()
    {
        using var game = TestGame.FiringRange((1, 1));
        var hero = game.Hero;
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        Globals.Set<IEndlessRun>(new StagedEndlessRun());
        hero.SetMainHero(hero.CurHero);

        hero.EnemyAttack(1, stun: 1, null);
        Assert.Equal(MainHeroStatus.TiedUp, hero.CurHeroStatus);
        hero.EnemyAttack(hero.startBlood * 10, 0, null);
        hero.TiedUpHero(1);
        Assert.Equal(MainHeroStatus.Die, game.RunFor(2).Hero.CurHeroStatus);

        // Two seconds of DownTime have already passed, so this ends 0.1 seconds after the hero is
        // due back. The stun and the hit then fall within the protection, and neither may leave a
        // mark.
        game.RunFor(StagedEndlessRun.DownTime - 1.9f);
        hero.StunHero(0.5f);
        hero.EnemyAttack(10, 0, null);
        Assert.Equal((MainHeroStatus.Protected, hero.startBlood), (game.RunFor(1).Hero.CurHeroStatus, hero.curBlood));
        Assert.Equal(MainHeroStatus.Normal, game.RunFor(StagedEndlessRun.ProtectTime).Hero.CurHeroStatus);
    }

    [Fact]
    public void InTheEndlessRunArmourAndRageWeighOnAHerosOwnHitPointsAndHealsStopAtFull()
    {
        using var game = TestGame.FiringRange((1, 1));
        var hero = game.Hero;
        var row = hero.CurHero.GetEvolution();
        (row.armor, row._levelUpModel.armor) = (200, 0);
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        Globals.Set<IEndlessRun>(new StagedEndlessRun());
        hero.SetMainHero(hero.CurHero);
        var full = hero.startBlood;
        // Rage and armour together scale a hit by 0.75: 0.2 of full costs 0.15 and leaves 0.85,
        // and the later 4/3 of full costs exactly everything. After that, neither healing nor
        // another hit may move the blood from 0.
        EnemyBulf.GetInstance().damageBulf = 50;

        hero.EnemyAttack(full * 0.2, 0, null);
        Assert.Equal(full * 0.85, hero.curBlood, 6);
        hero.RecoverHP(30);
        Assert.Equal(full, hero.curBlood);

        hero.EnemyAttack(full * 4 / 3, 0, null);
        Assert.Equal((0d, MainHeroStatus.Die), (hero.curBlood, hero.CurHeroStatus));
        hero.RecoverHP(50);
        hero.EnemyAttack(full, 0, null);
        Assert.Equal(0, hero.curBlood);
    }

    /// <summary>
    /// Without a passive the report is 100 × 2 × (1 + 0.20 × 1.5) = 260. The passive adds 200 for
    /// heroes 6 and 10 and 333 for hero 12; a count of 0 or -1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 460)]
    [InlineData(6, 0, 260)]
    [InlineData(10, 3, 460)]
    [InlineData(10, -1, 260)]
    [InlineData(12, 3, 593)]
    [InlineData(12, 0, 260)]
    public void AReportCountsThePassiveOnlyIfItHasOne(int heroID, int shotsToPassive, double expected)
    {
        using var game = TestGame.FiringRange((heroID, 1));
        var (hero, record) = (game.Hero, game.Hero._heroDataModel);
        (record.damage, record.CritRate, record.crit, record.atkRate) = (100, 20, 150, 2);
        hero.CurHero.Passive = new CharacterPassive { ValueToActive = shotsToPassive };

        Assert.Equal(expected, hero.GetDPSHero());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void EverybodysKillsStackUpToTheLimit(int heroID)
    {
        using var game = TestGame.Battle(1, 9, [heroID], () =>
            GameItemManager.GetInstance().UnlockMainHero(heroID, 2, 0)
        );
        // More than three enemies are awaited because four are killed below. A kill is worth 1 +
        // 0.5 × 2 = 2, and the limit of three stacks holds the bonus at 6.
        var skill = game.RunUntil(() => Spawner.listEnemy.Count > 3).Hero.CurHero.skillList[1];
        (skill.bonusDamageKill, skill.bonusDamageKillUpgrade, skill.level, skill.maxStack) = (1, 0.5f, 2, 3);

        foreach (var expected in new[] { 2f, 4, 6, 6 })
        {
            Spawner.listEnemy[0].EnemyDie(Vector2.UnitY, heroID: 2);
            Assert.Equal(expected, game.Hero.bonusDamage);
        }
    }

    /// <summary>
    /// Hero 10 stacks kills in an ordinary battle, as the test above shows, but not in this mode.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void KillsInTheEndlessRunStackOnlyForAKindThatCountsThem(int heroID, bool grows)
    {
        var save =
            Saves.EndlessOpen + Saves.RingSeen + Saves.Squad([heroID, 2, 3, 4]) + (() => TestGame.Arm([(heroID, 1)]));
        using var game = TestGame.AtHome(save).StartRun().RunFor(1.5f);

        VovadeEndlessManager.Instance!.listEnemy[0].EnemyDieImmediately();

        Assert.Equal(grows, Scene.FindAll<MainHeroIngameController>().Exists(hero => hero.bonusDamage > 0));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void AGunSkinThatTheFigureLacksDoesNotStopTheSetUp(int heroID)
    {
        using var game = TestGame.FiringRange((heroID, 1));
        var hero = game.Hero;
        hero._heroData.GetCurWeapon()!.gunSkinID = 99;
        // Emptying the blood first makes the refill a proof that set-up ran on past the missing
        // skin.
        hero.curBlood = 0;

        hero.SetMainHero(hero.CurHero);

        Assert.Equal(hero.startBlood, hero.curBlood);
    }
}
