/*
 * Checks which enemies an area skill reaches, that the priest's buff does no harm, and when the
 * pet bites. Each test starts from Ceasefire, which silences the hero's own fire and automatic
 * skills and gives its skills equal damage and range, so blood lost afterwards comes from what the
 * test sets off.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class StrikeAreaTests
{
    private const int Knight = 6;
    private const int CrimsonKnight = 10;
    private const int IcePriest = 11;

    [Theory]
    [InlineData(Knight, 1, 2, true)]
    [InlineData(Knight, 1, 5.5f, false)]
    [InlineData(Knight, 3, 1.6f, true)]
    [InlineData(Knight, 3, 5, false)]
    [InlineData(CrimsonKnight, 1, -4, false)]
    [InlineData(IcePriest, 1, 2, true)]
    [InlineData(IcePriest, 1, -3, false)]
    [InlineData(IcePriest, 2, 1, true)]
    [InlineData(IcePriest, 3, -4, true)]
    [InlineData(IcePriest, 3, 9, false)]
    public void AHerosAreaHitsWhatIsWithinItsReach(int heroID, int skillID, float y, bool hit)
    {
        using var game = Ceasefire(heroID);
        var enemy = game.Target(1.2f, y);
        game.Step();
        var hero = game.Hero;

        if (skillID == 1)
            hero.UsedSkill1(new Vector2(1, 2));
        else if (skillID == 2)
            hero.UsedSkill2();
        else
            hero.UsedSkill3(Vector2.Zero);
        game.RunFor(9);

        Assert.Equal(hit, enemy.blood < enemy.startBlood);
        // Hit or miss, the skill's controller must have removed itself by the end of the nine
        // seconds.
        Assert.Null(Scene.Find<HeroSkillControll>());
    }

    [Fact]
    public void ThePriestsBuffLoosesNoBolts()
    {
        using var game = Ceasefire(IcePriest);
        var enemy = game.Target(0, 1);
        game.Cast(IcePriest, 2, default).RunFor(3);
        Assert.Equal(enemy.startBlood, enemy.blood);
    }

    [Fact]
    public void ThePetBitesOnlyWhileTheFieldIsLeftAlone()
    {
        using var game = Ceasefire(1);
        var enemy = game.Target(3, 1);
        // The stun outlasts the test, so the hero cannot be the one who hurts the enemy.
        game.Hero.StunHero(10);
        // A press without a release keeps the finger on the field, and for two seconds the pet
        // must leave the enemy alone. Only the release below lets it bite, within a second.
        game.Press(new Vector2(-3, 1)).Step().Adopt();
        game.RunFor(2);
        Assert.Equal(enemy.startBlood, enemy.blood);
        game.Release(new Vector2(-3, 1)).RunUntil(() => enemy.blood < enemy.startBlood, seconds: 1);
    }

    /// <summary>A hero who holds its fire, and whose every skill does damage three units around.</summary>
    internal static TestGame Ceasefire(int heroID)
    {
        var game = TestGame.FiringRange((heroID, 1));
        Scene.Find<MainHeroAuto>()!.Enabled = false;
        Prefs.SetInt(GamePlayController.AutoSkillKey, 0);
        foreach (var skill in game.Hero.CurHero.skillList)
            (skill.damagePercentIncrease, skill.atkRange) = (100, 3);
        return game;
    }
}
