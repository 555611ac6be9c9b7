/*
 * Checks how research is drawn, priced and turned into bonuses for coins, damage, costs and
 * endless-mode timings. Research is added through the save manager and read back through the
 * research manager, which applies the owned levels to a figure passed in. The bonus tests build
 * their own definitions with round numbers instead of using the game's catalogue, so a change in
 * game balance does not break them. The price test needs no running game, because the model works
 * out its upgrade price by itself.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class ResearchTests
{
    private static ReSearchSkillManager Research => ReSearchSkillManager.GetInstance();

    [Fact]
    public void EveryResearchIsDrawnOnceAndKeptOverARestart()
    {
        using var game = TestGame.Empty();
        var assets = GameAssetDataManager.GetInstance();
        List<long> prices = [];
        // A draw gives null once nothing is left to own. Adding the drawn skill is what moves the
        // loop towards its end.
        while (assets.GetNewResearchSkill() is { } drawn)
        {
            // Read before the skill is added, so prices[0] is the price with none owned and
            // prices[10] the price with ten owned.
            prices.Add(ReSearchSkillManager.GetInstance().GetUnlockPrice());
            VovadeSaveGameManager.instance.AddReSearchSkill(drawn, 1);
        }

        game.Reopen();

        var research = ReSearchSkillManager.GetInstance();
        Assert.Equal((500, 4_000_000), (prices[0], prices[10]));
        // Comparing both sorted id lists in full catches a skill drawn twice as well as one never
        // drawn.
        Assert.Equal(
            assets.reSearchSkillAssetData.listReSearchSkill.Select(skill => skill.skillID).Order(),
            research.listReSearchSkillModel.Select(skill => skill.skillID).Order()
        );
        Assert.True(research.GetBonusCoins(100) > 100 && research.GetCoinsLevelUpHero(100) < 100);
        Assert.Equal(1, research.GetHeroDieTime(0.1f));
    }

    // Each research is owned at level 3, whose bonus is the value given: the level's share is counted too.
    [Theory]
    [InlineData(ReSearchSkillType.Gold, 25, 200, 250)]
    [InlineData(ReSearchSkillType.Token, 10, 50, 55)]
    [InlineData(ReSearchSkillType.BaseDamage, 50, 90, 135)]
    [InlineData(ReSearchSkillType.HeroCostUpgrade, 30, 1000, 700)]
    [InlineData(ReSearchSkillType.EndlessProtectTime, 1.5f, 3, 4.5)]
    [InlineData(ReSearchSkillType.EndlessDieTime, 0.3f, 0.5, 0.2)]
    [InlineData(ReSearchSkillType.EndlessDieTime, 2, 0.5, 1)] // A hero is never down for less than a second.
    [InlineData(ReSearchSkillType.EndlessSkipLevel, 2.9f, 0, 2)] // Whole levels only.
    public void EachResearchBendsItsOwnFigure(ReSearchSkillType type, float value, double figure, double expected)
    {
        using var game = TestGame.Empty();
        Own(type, value, level: 3);

        // The first four types work as percentages: 25 on 200 coins gives 250, and 30 off a cost
        // of 1000 gives 700. The endless times are plain seconds: 3 + 1.5 = 4.5 and 0.5 - 0.3 =
        // 0.2, while 0.5 - 2 would be negative and gives 1. The level skip takes no figure.
        double bent = type switch
        {
            ReSearchSkillType.Gold => Research.GetBonusCoins(figure),
            ReSearchSkillType.Token => Research.GetBonusToken(figure),
            ReSearchSkillType.BaseDamage => Research.GetHeroReSearchDamage(figure),
            ReSearchSkillType.HeroCostUpgrade => Research.GetCoinsLevelUpHero(figure),
            ReSearchSkillType.EndlessProtectTime => Research.GetHeroProtectTime((float)figure),
            ReSearchSkillType.EndlessDieTime => Research.GetHeroDieTime((float)figure),
            _ => Research.GetLevelSkip(),
        };
        // Compared to four decimals, because the bonus passes through a float and 0.3f is not
        // exactly 0.3.
        Assert.Equal(expected, bent, 4);
    }

    [Fact]
    public void AWeaponResearchCountsForItsKindAndIsHeldWithinItsLevels()
    {
        using var game = TestGame.Empty();
        var pistols = Own(ReSearchSkillType.Pistol, 20, level: 3);
        pistols.maxLevel = 2;
        ItemModel pistol = new() { weaponType = WeaponType.Pistol };
        ItemModel sniper = new() { weaponType = WeaponType.Sniper };

        // At its cap of level 2 the research adds 20 - 2 = 18 percent.
        Assert.Equal(
            (118f, 100f),
            (Research.GetItemReSearchDamage(pistol, 100), Research.GetItemReSearchDamage(sniper, 100))
        );
        // Reading the damage also writes the clamped level back to the owned model, here from 3
        // down to 2.
        Assert.Equal(2, pistols.curLevel);

        // Level 0 is raised to 1, where only the base of 20 - 2 * 2 = 16 percent counts.
        pistols.curLevel = 0;
        Assert.Equal(116, Research.GetItemReSearchDamage(pistol, 100), 4);
        Assert.Equal(1, pistols.curLevel);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 107)]
    [InlineData(3, 114)] // 114.49 loses its fraction.
    [InlineData(10, 183)]
    public void AnUpgradeCostsSevenPercentMoreForEachLevel(int level, long price)
    {
        // The price is 100 * 1.07^(level - 1) with the fraction cut off, so level 1 pays the bare
        // base and level 10 pays 183 out of 183.85.
        var research = new ReSearchSkillModel { reSearchPointUpgrade = 100, curLevel = level };
        Assert.Equal(price, research.GetUpgradePrice());
    }

    /// <summary>Gives the player a research whose bonus at that level is the value given, two points a level.</summary>
    private static ReSearchSkillModel Own(ReSearchSkillType type, float value, int level)
    {
        const float PerLevel = 2;
        // The base is worked backwards from the wanted bonus: 25 at level 3 needs 25 - 2 * 2 = 21
        // at level 1. The id is derived from the type, so two types never share one.
        var definition = new ReSearchSkillModel
        {
            skillID = 900 + (int)type,
            skillType = type,
            percentUp = value - PerLevel * (level - 1),
            percentUpUpgrade = PerLevel,
        };
        VovadeSaveGameManager.instance.AddReSearchSkill(definition, level);
        return Research.GetSaveReSearchSkillWithType(type)!;
    }
}
