/*
 * Checks the figures a defence shows at each level and what the store keeps of it between
 * sessions. The first test prices a cannon built by hand, with no game running; the second works
 * through the singletons of an empty game, so the store and the purse have to be fetched again
 * once the game is reopened.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class DefenceStoreTests
{
    [Theory]
    [InlineData(1, 13210, 100)]
    [InlineData(2, 27930, 107)]
    public void PowerAndPriceFollowTheLevel(int level, long power, long price)
    {
        var growth = new LevelUpCharacter
        {
            damage = 50,
            atkRate = -0.5f,
            armor = 10,
            blood = 1000,
        };
        var cannon = new CannonModel
        {
            level = level,
            evolutionList =
            [
                new()
                {
                    damage = 50,
                    atkRate = 1,
                    goldLvUp = 100,
                    _levelUpModel = growth,
                },
            ],
        };
        Assert.Equal((power, price), (cannon.GetCannomCP(), cannon.GetUpgradePrice()));
    }

    [Fact]
    public void ADefenceIsSavedWithItsPaymentAndKeepsItsLevelWhenUnlockedAgain()
    {
        using var game = TestGame.Empty();
        var purse = GameDataManager.GetInstance().playerData._playerdata;
        purse.Tutorial = 1;
        game.Step();

        var store = CannonManager.GetInstance();
        purse.DecreaseMoney(purse.money, CurrencyDestination.UpgradingItem);
        store.UnlockCannon(store.GetCannon(2)!);
        // A level above 1 is what can show that the second unlock kept the stored row instead of
        // starting a new one.
        store.GetCannonRow(2)!.level = 4;
        store.UpdateCannonDB(store.GetCannonRow(2)!);
        game.Reopen();

        store = CannonManager.GetInstance();
        store.UnlockCannon(store.GetCannon(2)!);
        Assert.Equal(
            [(2, 4)],
            store.listCannonModel.Where(cannon => cannon.isUnlock).Select(cannon => (cannon.id, cannon.level))
        );
        Assert.Equal(0, GameDataManager.GetInstance().playerData._playerdata.money);
    }
}
