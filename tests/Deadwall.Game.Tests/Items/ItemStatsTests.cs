namespace Deadwall.Game.Tests.Items;

public sealed class ItemStatsTests
{
    // Row stats stop growing at the row's cap of level 5, the armour at the item's cap of level 4; crit damage grows on.
    private static ItemModel Weapon(int stars, int level) =>
        new()
        {
            evolutionLevel = stars,
            level = level,
            maxLevelUpgrade = 4,
            armorBulf = 5,
            lvUpArmorBulf = 1,
            evolutionList =
            [
                new()
                {
                    maxLevel = 5,
                    damage = 10,
                    atkRate = 1,
                    crit = 20,
                    _levelUpModel =
                    {
                        damage = 2,
                        atkRate = 0.5f,
                        crit = 10,
                    },
                },
                new()
                {
                    maxLevel = 10,
                    damage = 30,
                    atkRate = 2,
                    crit = 30,
                },
            ],
        };

    [Theory]
    [InlineData(1, 1, 10, 1, 20, 20, 5, 1)]
    [InlineData(1, 3, 14, 2, 40, 40, 7, 1)]
    [InlineData(1, 8, 18, 3, 60, 90, 8, 1)]
    [InlineData(1, 12, 18, 3, 60, 100, 8, 1)] // Crit damage is held at 100.
    [InlineData(1, 0, 8, 0.5, 10, 10, 4, 1)] // Level 0 is a step below the row.
    [InlineData(0, 1, 10, 1, 20, 20, 5, 1)] // Stars below the rows read the first, and are kept there.
    [InlineData(7, 1, 30, 2, 30, 30, 5, 2)] // Stars beyond the rows read the last.
    public void AStatGrowsByLevelUpToItsCap(
        int stars,
        int level,
        float damage,
        float rate,
        float crit,
        float critDamage,
        float armour,
        int starsAfter
    )
    {
        using var game = TestGame.Empty();
        var weapon = Weapon(stars, level);

        Assert.Equal(
            (damage, rate, crit, critDamage, armour),
            (
                weapon.GetItemDamage(level, null),
                weapon.GetItemAtkRate(level, null),
                weapon.GetItemCrit(level),
                weapon.GetItemCritDamage(level),
                weapon.GetItemArmorBulf()
            )
        );
        Assert.Equal(starsAfter, weapon.evolutionLevel);
    }
}
