/*
 * Plays whole fights with real heroes and weapons to check firing, skills, animation and the
 * return to normal afterwards. A test opens a TestGame, often a firing range for one pair of hero
 * and weapon, places targets, advances game time, and then reads blood, clips, positions or a
 * skill button's readiness. Skills are started through the interface with Cast, directly with
 * UsedSkill, or left to the automatic caster. Time.Scale, Prefs and the scene are reached
 * statically, so each game is disposed at the end of its scope.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class HeroBattleTests : BattleTest
{
    private static readonly int[] OneWeaponOfEachKind = [1, 5, 3, 8, 4, 6, 11];

    /// <summary>
    /// Pairs twelve heroes with seven weapons, which makes 84 cases.
    /// </summary>
    public static IEnumerable<object[]> Loadouts =>
        from hero in Enumerable.Range(1, 12)
        from weapon in OneWeaponOfEachKind
        select new object[] { hero, weapon };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void AHeroStillDealsDamageAfterCastingEverySkill(int heroID, int weaponID)
    {
        using var game = TestGame.FiringRange((heroID, weaponID));
        Enemy[] enemies = [game.Target(-1, 2), game.Target(2, 4)];
        var home = game.Hero.Position;

        foreach (var skill in game.Hero.CurHero.skillList.Where(skill => skill.Kind == SkillKind.Active))
        {
            game.Cast(heroID, skill.skillID, at: new Vector2(0, 2)).RunFor(1);
            Assert.False(Button(game, heroID, skill.skillID).IsReady);
        }
        // Blood is compared only over the five seconds after this wait, so damage done earlier by
        // the casts cannot pass for a hero who still fights.
        game.RunFor(15);
        var before = enemies.Sum(enemy => enemy.blood);
        game.RunFor(5);

        Assert.True(enemies.Sum(enemy => enemy.blood) < before);
        Assert.Equal((weaponID, home, 1f), (game.Hero._weaponId, game.Hero.Position, Time.Scale));
        Assert.True(Scene.FindAll<BulletPlayerNormal>().Count < 20, "Shots pile up.");
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, 0)]
    [InlineData(-3, 4)]
    public void RedEyesAimsHerAutomaticShotFromHerselfAtHerTarget(float dx, float dy)
    {
        using var game = TestGame.FiringRange((3, 1));
        var hero = game.Hero;
        var target = game.Target(hero.Position.X + dx, hero.Position.Y + dy);
        // The skill is called with no enemy passed in, so the hero must already have chosen the
        // target for herself.
        game.RunUntil(() => hero.targetEnemy == target);

        Assert.True(hero.AutoUsedSkill(hero.CurHero.skillList[0], null));
        var heading = (target.Position - hero.Position).Heading();
        Assert.Equal(heading, hero.Node.GetBelow<LineSkillControl>()!.Node.Rotation, 0.01);
        game.RunUntil(() => Scene.FindAll<BulletPlayerNormal>().Exists(shot => shot.Node.Tag == Tags.Skill));
        var shot = Scene.FindAll<BulletPlayerNormal>().Find(shot => shot.Node.Tag == Tags.Skill)!;
        Assert.Equal(heading, shot.direction.Heading(), 0.01);
    }

    [Fact]
    public void ASnowFieldTicksTwentyTimesThenHidesAndGoesASecondLater()
    {
        using var game = TestGame.FiringRange((8, 1));
        var field = Scene.Spawn(SantaSnowSkill.Build()).At(0, 3);
        field.SetSkillData(new SkillModel { slow = 30, duaration = 2 });

        // The field is still shown at 10.4 seconds, hidden but alive at 10.6 and gone by 11.6. It
        // thus outlasts the duaration of 2 given above, which does not set its life.
        game.RunFor(10.4f);
        Assert.True(field.Node.IsShown);
        game.RunFor(0.2f);
        Assert.True(field.IsAlive && !field.Node.IsShown);
        game.RunFor(1);
        Assert.False(field.IsAlive);
    }

    [Fact]
    public void AWeaponWithoutItsPicturesStillLetsTheMaskedHeroTakeTheField()
    {
        using var game = TestGame.FiringRange((7, 1));
        var weapon = HeroData.Of(game.Hero.CurHero).GetCurWeapon()!;
        weapon.itemID = 9999;

        // The changed itemID has to be taken up by setting the hero again. Reaching _weaponId 9999
        // with the game still in play shows that the missing pictures did not break the set-up.
        game.Hero.SetMainHero(game.Hero.CurHero);
        game.RunFor(2);

        Assert.Equal((9999, GameStatus.Play), (game.Hero._weaponId, Controller.gameStatus));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, true)]
    [InlineData(7, 1, true)]
    [InlineData(9, 1, true)]
    [InlineData(8, 1, false)]
    public void AnAttackSkillIsCastAutomaticallyAndStrikesWithoutTheGun(int heroID, int skillID, bool hurts)
    {
        using var game = TestGame.FiringRange((heroID, 1));
        // Integer division makes three rows of four: x runs from -3.4 to 2.6 in steps of 2, and y
        // is 0, 2.5 or 5.
        var crowd = Enumerable.Range(0, 12).Select(i => game.Target(i % 4 * 2 - 3.4f, i / 4 * 2.5f)).ToList();
        var button = Button(game, heroID, skillID);
        // The other buttons are silenced and the hero is tied up for 100 seconds, longer than the
        // 68 the test can last. Any loss of blood must then come from the one skill under test;
        // the last case expects none.
        foreach (var other in Scene.FindAll<SkillInGameControl>().Where(other => other != button))
            other.StopRoutines();
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
        game.Hero.TiedUpHero(100);
        double Blood() => crowd.Sum(enemy => enemy.blood);
        var before = Blood();

        game.RunUntil(() => button.isUsedSkill, seconds: 60).RunFor(8);

        Assert.Equal(hurts, Blood() < before);
    }

    [Fact]
    public void TheFirstStageIsWonWithoutATouch()
    {
        using var game = TestGame.Battle();
        game.RunUntil(() => game.Shows("victory"), seconds: 180);
    }

    [Fact]
    public void HoldingTheFieldAimsByHandAndTheSwitchStopsAutomaticFire()
    {
        using var game = TestGame.FiringRange((1, 5));
        var (near, far) = (game.Target(-1.4f, 0), game.Target(3, 4));
        // The near target would be the natural choice for automatic fire, so its staying unhurt
        // shows that the held point decides the aim.
        game.Hold(far.Center, 3);
        Assert.Equal((false, true), (near.blood < near.startBlood, far.blood < far.startBlood));

        // The second after the tap lets bullets already in the air land before the blood is noted.
        game.RunUntil(() => near.blood < near.startBlood).Tap("battle_auto_fire").RunFor(1);
        var left = near.blood;
        game.RunFor(3);
        Assert.Equal(left, near.blood);
    }

    /// <summary>
    /// At 0.1 the pace is 3.6, a product of 0.36. The same product at 0.005 would need a pace of
    /// 72, which is capped at 30, and at an interval of 1 the clip keeps its normal pace instead of
    /// slowing down.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.3f)]
    [InlineData(0.1f, 3.6f, 0.1f)]
    [InlineData(0.005f, 30, 0.005f)]
    public void AnAttackIsHurriedToItsIntervalButNoMoreThanThirtyFold(float interval, float pace, float idleAfter)
    {
        using var game = TestGame.FiringRange((1, 1));
        var (hero, figure) = (game.Hero, game.Hero.skeletonAnimation);
        hero.shootInterval = interval;

        hero.AttachNormal(Vector2.UnitY);
        Assert.Equal("attack", figure.Clip);
        Assert.Equal(pace, figure.Speed, 3);
        game.RunFor(idleAfter + 0.03f);
        Assert.Equal("idle", figure.Clip);
    }

    [Fact]
    public void AnEmptyMagazineHoldsFireForTheReload()
    {
        using var game = TestGame.FiringRange((7, 4));
        var (hero, enemy) = (game.Hero, game.Target(0, 2));
        // curNumbBullet counts shots fired, so the magazine is empty when it equals capBullet. The
        // extra 0.2 seconds let the last shots land.
        game.RunUntil(() => hero.curNumbBullet == hero.capBullet, seconds: 30).RunFor(0.2f);
        var left = enemy.blood;

        var gauge = hero.Node.GetBelow<GunReloadControl>()!.Node.GetAllBelow<Label>().Last();
        // With the 0.2 seconds already run, this stops about 0.1 seconds before the reload is
        // over, when the gauge must still read zero and the enemy be unhurt.
        game.RunFor(hero.timeReload - 0.3f);
        Assert.Equal($"0/{hero.capBullet}", gauge.Text);
        Assert.Equal(left, enemy.blood);
        game.RunUntil(() => enemy.blood < left, seconds: 2);
    }

    [Fact]
    public void AReleaseBelowTheAimingLineKeepsTheSkill()
    {
        using var game = TestGame.FiringRange((3, 1));
        // A release only 0.2 above the hero is too low to count as an aim: the line goes away and
        // the button stays ready, so no cooldown is spent.
        game.Cast(3, 1, at: game.Hero.Position + new Vector2(1, 0.2f)).RunFor(1);

        Assert.Null(Scene.Find<LineSkillControl>());
        Assert.True(Button(game, 3, 1).IsReady);
    }

    [Fact]
    public void AnIgnoredHintCastsTheSkillOnce()
    {
        using var game = TestGame.Battle();
        EnemyWaveManager.Instance!.StopRoutines();
        game.Target(0, 2);
        var button = Button(game, 1, 1);

        // The skill goes off between 9.5 and 11.5 seconds after the hint appears. Being ready
        // again 40 seconds later shows that it was not cast a second time.
        game.RunUntil(() => game.Shows("Hand"), seconds: 30).RunFor(9.5f);
        Assert.True(button.IsReady);
        game.RunUntil(() => button.isUsedSkill, seconds: 2).RunFor(40);
        Assert.True(button.IsReady);
    }

    [Fact]
    public void MeleeThatEndsAtAnyMomentOfAJumpBringsTheHeroHome()
    {
        // The enemy's arrival is swept in steps of 0.05 seconds, with a fresh game each time, so
        // that it falls at different points of the jump. Wherever it falls, the skill must have
        // ended and the hero be back at the start within three seconds.
        for (var appears = 8.8f; appears < 10; appears += 0.05f)
        {
            using var game = TestGame.FiringRange((7, 1));
            var (hero, home) = (game.Hero, game.Hero.Position);
            hero.UsedSkill(hero.CurHero.skillList[0], default, null);
            game.RunFor(appears).Target(0, 4);
            game.RunFor(3);
            Assert.Equal((false, home), (hero.isUsedSkill, hero.Position));
        }
    }

    [Fact]
    public void MeleeBegunInTheMiddleOfAShotIsNotCutShortByIdle()
    {
        using var game = TestGame.FiringRange((7, 1));
        var hero = game.Hero;
        // This shot would put the figure back to idle shortly after, while the skill is running.
        // One second is long enough for that to happen, so the melee clip must have survived it.
        hero.AttachNormal(Vector2.UnitY);

        hero.UsedSkill(hero.CurHero.skillList[0], default, null);
        game.RunFor(1);

        Assert.Equal((true, "idleMelee"), (hero.isUsedSkill, hero.skeletonAnimation.Clip));
    }

    /// <summary>
    /// The look depends on the hero as well as the weapon: weapon 22 is Skin_W08 with attackRapid
    /// for hero 7, but Skin_W14 with attack for hero 1.
    /// </summary>
    [Theory]
    [InlineData(7, 22, "attackRapid", "Skin_W08")]
    [InlineData(8, 10, "attackHeavy", "Skin_W14")]
    [InlineData(7, 6, "attackRocket", "Skin_W11")]
    [InlineData(8, 20, "attackRapid", "Skin_W12")]
    [InlineData(7, 2, "attackSnap", "Skin_W13")]
    [InlineData(8, 1, "attack", "Skin_W01")]
    [InlineData(1, 22, "attack", "Skin_W14")]
    public void EachGunIsHeldItsOwnWayAgainAfterTheSkill(int heroID, int weaponID, string clip, string skin)
    {
        using var game = TestGame.FiringRange((heroID, weaponID));
        var hero = game.Hero;
        (string?, string) Look()
        {
            hero.AttachNormal(Vector2.UnitY);
            return (hero.skeletonAnimation.Clip, hero.skeletonAnimation.Skin);
        }

        Assert.Equal((clip, skin), Look());
        hero.UsedSkill(hero.CurHero.skillList[0], new Vector2(0, 4), null);
        game.RunFor(12);
        Assert.Equal((clip, skin), Look());
    }

    [Fact]
    public void TheDarkZoneAlwaysGivesTimeBack()
    {
        using var game = TestGame.FiringRange((5, 1));
        var hero = game.Hero;
        void Cast() => hero.UsedSkill(hero.CurHero.skillList[1], default, null);

        Time.Scale = 1.5f;
        Cast();
        game.RunFor(2);
        // Cast again while the first zone still holds, the skill must neither slow time further
        // nor remember the slowed 0.5 as the scale to restore; 1.5 has to come back.
        Cast();
        Assert.Equal(0.5f, Time.Scale);
        game.RunFor(10);
        Assert.Equal(1.5f, Time.Scale);

        // A stopped clock stays stopped through a cast, and the scale set afterwards must not be
        // overwritten when the zone ends.
        Time.Scale = 0;
        Cast();
        Assert.Equal(0, Time.Scale);
        Time.Scale = 1;
        game.RunFor(10);
        Assert.Equal(1, Time.Scale);

        Cast();
        // Destroying the hero cuts the zone short, so the scale has to be restored at once,
        // without the game running on.
        hero.Node.DestroyNow();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(-4.5f)]
    [InlineData(4.5f)]
    public void TheGunIsHeldOnTheSideOfTheTarget(float x)
    {
        using var game = TestGame.FiringRange((1, 1));
        var enemy = game.Target(x, -2);

        game.RunUntil(() => enemy.blood < enemy.startBlood);

        // The bone's offset from the hero is compared by sign alone: a target at x -4.5 must put
        // it on the left, one at 4.5 on the right.
        var shoulder = game.Hero.skeletonAnimation.BonePosition("aim") - game.Hero.Position;
        Assert.Equal(Math.Sign(x), Math.Sign(shoulder.X));
    }

    [Fact]
    public void ADraggedMarkerReportsItsWayAndWhereItWasLetGo()
    {
        using var game = TestGame.FiringRange((1, 1));
        var spot = new Vector2(1, 2);
        List<Vector2> way = [],
            ends = [];
        var marker = Scene.Spawn(new MoveHeroUI { onMoveHeroDelegate = way.Add, endMoveHeroDelegate = ends.Add });

        game.Step(2).Hold(spot, 0.2f).Step(2);

        // Assert.Single also proves that the release was reported exactly once.
        Assert.All(way.Append(Assert.Single(ends)), point => Assert.True(Vector2.Distance(point, spot) < 0.05f));
        Assert.NotEmpty(way);
        Assert.False(marker.Node.IsShown);
    }

    private static SkillInGameControl Button(TestGame game, int heroID, int skillID) =>
        game.Find($"hero-skill-{heroID}-{skillID}").Get<SkillInGameControl>()!;
}
