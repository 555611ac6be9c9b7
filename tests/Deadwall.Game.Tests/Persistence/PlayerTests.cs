/*
 * Checks the player's purse, items, heroes and progress through changes, restarts and resets. The
 * tests change the live objects, let a step or a reopening write them, and read them back through
 * the managers. Because a reopening replaces those objects, the helpers at the top look them up on
 * each use. What a restart or a reset must leave alone is checked along with what it changes.
 */
using static Deadwall.Game.Persistence.CurrencyDestination;

namespace Deadwall.Game.Tests.Persistence;

public sealed class PlayerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    /// <summary>
    /// The live record, so a test that sets a field here changes the running game's balance
    /// directly.
    /// </summary>
    private static PlayerDataModel Purse => Player._playerdata;
    private static PlayerManager Manager => PlayerManager.GetInstance();
    private static ItemModel Weapon => GameDataManager.GetInstance().GetItemWithId(5)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BalancesStopAtZeroAndAtTheirMaximum()
    {
        Purse.IncreaseMoney(long.MaxValue, Ingame);
        // The sign of a diamond amount is ignored, here and in the decrease of -30 below.
        // int.MinValue has no positive int, yet the balance must stop at the maximum and not wrap.
        Purse.IncreaseDiamond(int.MinValue, Ingame);
        // 1L << 32 would become 0 if it were cut to an int.
        Purse.IncreaseStamina(1L << 32, Ingame);
        Assert.Equal((long.MaxValue, int.MaxValue, int.MaxValue), (Purse.money, Purse.diamond, Purse.stamina));

        Purse.DecreaseMoney(1e30, Others);
        Purse.DecreaseScrap(1, Others);
        Purse.DecreaseToken(1, Others);
        Purse.DecreaseDiamond(-30, Others);
        Assert.Equal((0, 0, 0), (Purse.money, Purse.scrap, Purse.token));
        // The spending is also counted under "diamondUsed", as 30 and not -30.
        Assert.Equal((int.MaxValue - 30, 30), (Purse.diamond, Prefs.GetInt("diamondUsed")));
    }

    /// <summary>
    /// The rate rises from zone to zone in these rows up to 675 in zone 10, but zone 11 gives 75
    /// again, as in zone 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 75)]
    [InlineData(3, 2, 150)]
    [InlineData(8, 10, 650)]
    [InlineData(10, 9, 675)]
    [InlineData(11, 0, 75)]
    public void TheOfflineRateFollowsTheZone(int zone, int stage, int rate)
    {
        GameStageManager
            .GetInstance()
            .SaveGameStage(
                new()
                {
                    zoneID = 7,
                    stageID = 10,
                    hardMode = 1,
                }
            );
        Assert.Equal(rate, new PlayerDataModel { zoneID = zone, stageID = stage }.GetCoinOffline());
    }

    /// <summary>
    /// Only the first row meets both conditions and gets the first coins back; a hero or a tutorial
    /// step alone is enough to keep 12345.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    public void OnlyAPlayerWithNoStepAndNoHeroStartsAfresh(int tutorial, bool ownsHero, bool keepsCoins)
    {
        var firstCoins = Purse.money;
        (Purse.Tutorial, Purse.money) = (tutorial, 12345);
        if (ownsHero)
            Player.GetDataStartGame();
        game.Reopen();
        Assert.Equal(keepsCoins ? 12345 : firstCoins, Purse.money);
    }

    [Fact]
    public void AWornWeaponComesBackWithItsStarsAndItsWearer()
    {
        Player.GetDataStartGame();
        // Works on a copy, so that the stars do not change the shared catalogue entry.
        var ranked = Weapon.Copy();
        ranked.evolutionLevel = 3;
        Player.AddNewItems(Weapon);
        Player.listMainHeroesDB[1].EquipItem(Player.AddNewItems(ranked)._itemModel, null);
        // Item 1500 has no catalogue entry. Its row must still be kept with a null model, and its
        // counter 7 makes the next free one 8.
        Manager.SaveItems(new ItemsDBModel { counterID = 7, id = 1500 });
        game.Reopen();

        Assert.Equal(
            [(1, 1, 0, 0), (2, 3, 1, 1)],
            Player.listItemWeapontModel.listItemModel.Select(w =>
                (w.counterID, w.evolutionLevel, w.equip, w.heroQuipID)
            )
        );
        // Both weapons have the same item ID; the lookup gives the first, unworn one.
        Assert.Equal(1, Player.GetItemModelWithID(Weapon.itemID)!.counterID);
        Assert.Null(Player.GetItemModelWithCounter(7)!._itemModel);
        Assert.Equal(8, Player.GetItemCounterID());
    }

    [Fact]
    public void AStackLosesItsRowWithItsLastItem()
    {
        var stack = Player.AddNewItems(Weapon, 2, 1);
        foreach (var left in new[] { 1, 0 })
        {
            // The caller lowers the count first, and RemoveItems then stores what is left: 1, then
            // nothing.
            stack.numb = left;
            Manager.RemoveItems(stack);
            game.Step();
            Assert.Equal(left, Manager.GetListItemsDB().Values.Sum(row => row.numb));
        }
    }

    [Fact]
    public void UpgradeGemsAreRefundedOnce()
    {
        (Purse.fixBug, Purse.diamond) = (0, 0);
        Manager.SaveMainHeroes(
            new MainHeroesDBModel
            {
                charID = 1,
                level = 25,
                evolutionLevel = 2,
            }
        );
        // The second start must find the flag set, otherwise the 750 would become 1500.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Reopen();
            Assert.Equal(750, Purse.diamond);
        }
    }

    [Fact]
    public void SavingByColumnTakesOnlyTheRecordsColumns()
    {
        Player.SavePlayerData();
        Manager.SavePlayerData(new Dictionary<string, object?> { ["name"] = "O'Neil" });
        // A key has to be exactly a column's name; one that merely contains such names throws, and
        // the name saved before stays.
        Assert.Throws<ArgumentException>(() =>
            Manager.SavePlayerData(new Dictionary<string, object?> { ["money = 9, name"] = "" })
        );
        game.Step();
        Assert.Equal("O'Neil", Manager.GetSavePlayerDataModel().name);
    }

    [Fact]
    public void CardsResearchAndKeysSurviveARestart()
    {
        // Needs a research with an upper level, since the test goes two past it and expects to end
        // on it.
        var capped = GameAssetDataManager
            .GetInstance()
            .reSearchSkillAssetData.listReSearchSkill.First(research => research.maxLevel > 0);
        var store = VovadeSaveGameManager.instance;
        // The amount comes first and the hero second, so hero 2 gets 5 + 3 = 8 cards.
        store.AddHeroCard(5, 2);
        store.AddHeroCard(3, 2);
        store.AddReSearchSkill(capped, capped.maxLevel + 2);
        // Taking a key from an empty store must leave 0, not -1.
        store.AddTreasureKey(-1, null, 1);
        game.Reopen();

        store = VovadeSaveGameManager.instance;
        Assert.Equal(8, store.GetHeroCard(2));
        Assert.Equal(capped.maxLevel, Assert.Single(store.listReSearchSkillModel).curLevel);
        Assert.Equal(0, store._treasureSaveData.GetTreasureKey(1));
    }

    [Fact]
    public void ResettingTheGameDataLeavesThePurseAndTheStartingHero()
    {
        (Purse.Tutorial, Purse.money) = (9, 777);
        Player.SavePlayerData();
        Player.AddNewItems(Weapon);
        Manager.SaveMainHeroes(new MainHeroesDBModel { charID = 2 });

        GameDataManager.GetInstance().ResetData();
        game.Step();
        // Heroes and items go, except for the starting hero, while the money of 777 stays.
        Assert.Equal([PlayerModel.StarterHero], Player.listMainHeroesDB.Keys);
        Assert.Equal((777, 0), (Purse.money, Player.listAllItemsDB.Count));
    }

    [Fact]
    public void AFullResetLeavesTheTablesAndStoresOfANewPlayer()
    {
        // These two tables are left out of the row counts; the purse is checked by its values
        // after the reopening.
        var tables = SaveTables.All.Except([typeof(PlayerDataModel), typeof(PlayerSaveLoginDBModel)]).ToList();
        // Must be counted before any progress is made, as it is the measure for the reset.
        var fresh = RowCounts();
        Player.GetDataStartGame();
        Purse.scrap = Purse.Tutorial = 9;
        GameStageManager.GetInstance().DoCheatStages();
        VovadeSaveGameManager.instance.AddHeroCard(5, 1);
        CannonManager.GetInstance().UnlockCannon(CannonManager.GetInstance().GetCannon(1)!);
        // The castle keeps its single row whatever it holds, so the counts cannot show whether it
        // was reset. It is changed here and compared field by field below.
        Manager.ds.Update(
            new CastleDBModel
            {
                id = 1,
                level = 5,
                mainHero1 = 4,
                mainHero2 = 2,
            }
        );
        Prefs.SetString("save_language", "English");
        GamePlayerRefUtil.SetUserNoAds();

        Manager.ResetAllProgress(removeAds: 0);
        game.Step();
        Assert.Equal(fresh, RowCounts());
        Assert.Equivalent(SaveTables.FirstRows()[0], Manager.ds.First<CastleDBModel>());
        Assert.Equal(0, VovadeSaveGameManager.instance.GetHeroCard(1));
        Assert.False(CannonManager.GetInstance().GetCannon(1)!.isUnlock);

        // A restart shows that the reset reached the file. The language outlives it, while
        // removeAds: 0 takes away the no-ads mark set above.
        game.Reopen();
        Assert.Equal((0, 0, 0), (Purse.Tutorial, Purse.scrap, Purse.GetCurrentStage()));
        Assert.Equal(("English", false), (Prefs.GetString("save_language"), GamePlayerRefUtil.GetUserNoAds()));

        int[] RowCounts() =>
            [.. tables.Select(table => GameSave.Current.Database.Scalar<int>($"select count(*) from {table.Name}"))];
    }
}
