/*
 * Plays hero skills on a firing range and compares what they do with the text that
 * SkillText.Describe gives for them. Figure reads a number out of that text, while Headshots,
 * Damage and Pace express a hero's live stats as percentages above its own figures, so both sides
 * share a unit. Attack skills are measured by the blood that a motionless, unarmoured enemy loses.
 * The later tests stage single effects, such as the sabre, the snowdrift and the volleys, and
 * check them without the text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Deadwall.Game.Tests.Battle;

/// <summary>Skills do what the hero screen says that they do.</summary>
public sealed class SkillPromiseTests : BattleTest
{
    private const int Pistol = 1;
    private const int Rifle = 4;

    public static TheoryData<int> Heroes => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void BuffsGiveWhatTheySayToWhomTheySayForAsLongAsTheySay(int heroID)
    {
        // The mate's ID is heroID % 12 + 1, so hero 12 is paired with hero 1 and the two IDs
        // differ, which the Single calls below rely on.
        using var game = TestGame.FiringRange((heroID, Pistol), (heroID % 12 + 1, Pistol)).RunFor(10);
        var hero = Scene.FindAll<MainHeroIngameController>().Single(member => member.CurHero.charID == heroID);
        var mate = Scene.FindAll<MainHeroIngameController>().Single(member => member != hero);
        var buffs = hero.CurHero.skillList.Where(skill => skill.skillTypes is SkillType.BulfAll or SkillType.BulfOne);
        foreach (var skill in buffs)
        {
            var text = SkillText.Describe(skill, hero.CurHero);
            // Headshots are looked for first, so a text that mentions both words is measured as
            // headshot chance, and one with neither is taken to be about pace.
            var stat =
                text.Contains("headshot", StringComparison.OrdinalIgnoreCase) ? Headshots
                : text.Contains("damage", StringComparison.OrdinalIgnoreCase) ? Damage
                : (Func<MainHeroIngameController, double>)Pace;
            // A passive needs no cast, so there is no earlier value to compare with: the stat must
            // already stand that far above the hero's own.
            if (skill.Kind == SkillKind.Passive)
            {
                Assert.Equal(Figure(text, "%"), stat(hero), 0.1);
                continue;
            }

            var (own, mates) = (stat(hero), stat(mate));
            // Stops half a second short of the stated time, while the buff must still hold; the
            // extra second below then ends half a second past it. For 8 s that means checks at 7.5
            // and 8.5.
            game.Cast(heroID, skill.skillID, default).RunFor(Figure(text, " s") - 0.5f);
            // For pace, a hero already 20% up who gains a 50% buff reaches 1.2 * 1.5 = 1.8, or 80%
            // up, and Gain returns (80 - 20) / 1.2 = 50.
            Assert.Equal(Figure(text, "%"), Gain(own, stat(hero)), 0.1);
            Assert.Equal(text.StartsWith("The squad") ? Figure(text, "%") : 0, Gain(mates, stat(mate)), 0.1);
            game.RunFor(1);
            Assert.Equal(own, stat(hero), 0.1);

            // Paces multiply; the other stats add up.
            double Gain(double from, double to) => stat == Pace ? (to - from) / (1 + from / 100) : to - from;
        }
    }

    /// <summary>
    /// A null count accepts a whole number of hits from one up; a given count must be met exactly,
    /// within the tolerance.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, null)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(5, 2, 6)]
    [InlineData(9, 1, null)]
    public void AttacksHitForTheShareOfDamageThatTheySay(int heroID, int skillID, int? hits)
    {
        using var game = TestGame.FiringRange((heroID, Pistol));
        var hero = game.Hero;
        var enemy = Unarmoured(game, heroID == 5 ? hero.bulletStartPos.X : 0, 3);
        var skill = hero.CurHero.skillList[skillID - 1];
        // The tap that aims a skill is also a tap shot, which must be too small to count.
        skill.damagePercentIncrease *= 10;
        // Described after the tenfold raise, because the share read from this text is the divisor
        // that turns lost blood into hits.
        var text = SkillText.Describe(skill, hero.CurHero);
        // Tied up for the whole run, so that the hero's ordinary shots do not add to the skill's
        // damage.
        hero.TiedUpHero(200);

        game.Cast(heroID, skillID, at: enemy.Center).RunFor(10);

        // Lost blood divided by the damage of one hit: with hero damage 100 and a text of 500%, a
        // loss of 3000 makes 6 hits.
        var dealt = (enemy.startBlood - enemy.blood) / (hero._heroData.GetHeroDamage() * Figure(text, "%") / 100);
        // Without a given count the nearest whole number is expected, but at least 1, so 3.02
        // passes, 3.4 fails, and so does a skill that does nothing.
        Assert.Equal(hits ?? Math.Max(1, Math.Round(dealt)), dealt, 0.05);
    }

    [Fact]
    public void SabreBlowsAreHeadshotsAndOnlyHisOwnKillsMendTheWall()
    {
        using var game = TestGame.Battle(1, 9, [7], () => TestGame.Arm([(7, Pistol)]));
        // Waits until more than one enemy is listed, since two deaths are staged below.
        var (hero, castle) = (game.RunUntil(() => Spawner.listEnemy.Count > 1).Hero, CastleIngameController._instance!);
        var near = Unarmoured(game, hero.Position.X, hero.Position.Y + 2);
        game.Step();
        ((MainHeroMask)hero).SwordDamage2();
        Assert.Equal(near.GetDamage(isCrit: true, hero._heroDataModel), near.startBlood - near.blood, 0.01);

        // Takes half of the castle's blood, so that there is something to mend.
        castle.EnemyAttack(castle.curBlood / 2, 0, null);
        var hurt = castle.curBlood;
        Spawner.listEnemy[0].EnemyDie(Vector2.UnitY, heroID: 1);
        Assert.Equal(hurt, castle.curBlood);
        Spawner.listEnemy[0].EnemyDie(Vector2.UnitY, heroID: 7);
        // The mend is a percentage of the hero's starting blood, not of the castle's: 1000 blood
        // and a bonus of 2 give back 20.
        Assert.Equal(hero.startBlood * hero.CurHero.skillList[1].bonusHpKill / 100, castle.curBlood - hurt, 1.0);
    }

    [Fact]
    public void ASnowdriftSlowsWhateverCrossesIt()
    {
        using var game = TestGame.FiringRange((8, Pistol));
        game.Hero.TiedUpHero(200);
        game.Cast(8, 1, default).RunFor(2);
        // Both enemies start at the same height and differ only in X, so a gap in Y afterwards
        // comes from the snow. They walk towards lower Y, which leaves the slowed one higher.
        var (inSnow, beside) = (game.Place(1, 2.76f, 5.4f), game.Place(1, 6.5f, 5.4f));

        game.RunFor(3);

        Assert.True(inSnow.Position.Y > beside.Position.Y + 0.3f);
    }

    /// <summary>
    /// The chance is forced to either extreme so that the result does not hang on luck.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(-1, false)]
    public void ALuckyGlintStrikesEnemiesThatAreNotTheTarget(float chance, bool struck)
    {
        using var game = TestGame.FiringRange((9, Rifle)).RunFor(10);
        game.Hero.CurHero.skillList[1].percentPassive = chance;
        var (_, far) = (game.Target(-1, 0), game.Target(4, 6));

        game.RunFor(4);

        Assert.Equal(struck, far.blood < far.startBlood);
    }

    [Fact]
    public void EveryTenthShotAndTheNextAreVolleysOfFive()
    {
        using var game = TestGame.FiringRange((12, Pistol));
        // Each shot's arrows are counted a tenth of a second after firing, while they are in
        // flight; the three seconds that follow clear them before the next count.
        var arrows = Enumerable
            .Range(1, 21)
            .ToDictionary(
                shot => shot,
                _ =>
                {
                    game.Hero.AttachNormal(Vector2.UnitY);
                    game.RunFor(0.1f);
                    var count = Scene.FindAll<BulletPlayerNormal>().Count;
                    game.RunFor(3);
                    return count;
                }
            );

        Assert.Equal([10, 11, 20, 21], arrows.Keys.Where(shot => arrows[shot] == 5));
    }

    /// <summary>
    /// Skill 0 stands for the passive here; the others are called on the hero directly instead of
    /// through Cast.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(10, 1)]
    [InlineData(10, 3)]
    [InlineData(12, 1)]
    public void AnAttackThatNoButtonReachesStillHurts(int heroID, int skillID)
    {
        using var game = TestGame.FiringRange((heroID, Rifle));
        var hero = game.Hero;
        hero.AttachNormal(Vector2.UnitY);
        hero.CurHero.skillList.ForEach(skill => skill.damagePercentIncrease = 100);
        var enemy = game.RunFor(1).Target(hero.bulletStartPos.X, 2);
        hero.TiedUpHero(200);

        if (skillID == 0)
            hero.DoPassive();
        else if (skillID == 1)
            hero.UsedSkill1(Vector2.UnitY * 8);
        else
            hero.UsedSkill3(default);

        // The hit must come within three seconds, and the eight after it give the shots time to
        // leave the field, so a bullet still found then was never cleared away.
        game.RunUntil(() => enemy.blood < enemy.startBlood, seconds: 3).RunFor(8);
        Assert.Empty(Scene.FindAll<BulletPlayerNormal>());
    }

    /// <summary>
    /// Zero speed keeps the enemy where it is put, zero armour takes nothing off a hit, and a
    /// million blood outlasts the blows, so lost blood equals damage dealt.
    /// </summary>
    private static Enemy Unarmoured(TestGame game, float x, float y) =>
        game.Place(1, x, y, static model => (model.speed, model.blood, model.armor) = (0, 1_000_000, 0));

    // How far each stat is above the hero's own, in percent.
    private static double Headshots(MainHeroIngameController hero) =>
        hero._heroDataModel.CritRate - hero._heroData.GetHeroCritRate();

    private static double Damage(MainHeroIngameController hero) =>
        hero._heroDataModel.damage / hero._heroData.GetHeroDamage() * 100 - 100;

    /// <summary>
    /// The interval is turned into a rate first: 0.4 gives 2.5 shots, which against an own rate of
    /// 2 is 125 - 100 = 25 percent.
    /// </summary>
    private static double Pace(MainHeroIngameController hero) =>
        100 / hero.shootInterval / hero._heroData.GetHeroAtkRate() - 100;

    /// <summary>
    /// Takes the first number that stands directly before the unit, so "25% for 8 s" gives 25 for
    /// "%" and 8 for " s". A text without one makes the parse throw, which fails the test. The
    /// invariant culture keeps the point a decimal sign on every machine.
    /// </summary>
    private static float Figure(string text, string unit) =>
        float.Parse(Regex.Match(text, @"([\d.]+)" + unit).Groups[1].Value, CultureInfo.InvariantCulture);
}
