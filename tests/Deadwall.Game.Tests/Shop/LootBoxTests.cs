/*
 * Tests the loot box draw and its saved counters without any screen. Box supplies fixed base
 * rates, growth steps and caps, from which GetOdds derives the chance of each tier. The other
 * tests draw or record openings, reopen the game and read the counters back from the save.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Shop;

public sealed class LootBoxTests
{
    /// <summary>
    /// The base rates add up to 100. Each opening that misses a tier raises that tier's rate by its
    /// increase, up to its maximum.
    /// </summary>
    private static TreaSureModel Box() =>
        new()
        {
            id = 50,
            normalRare = 60,
            mediumRare = 25,
            hardRare = 10,
            superHardRate = 5,
            maxMediumRare = 40,
            MaxHardRare = 30,
            MaxsuperHardRate = 20,
            increaseMediumRare = 5,
            increaseHardRare = 2,
            increasesuperHardRate = 1,
        };

    private static TreasureItemModel Entry(BonusItemType kind, int id) =>
        new() { numb = 1, items = { bonusItemTypes = kind, itemID = id } };

    /// <summary>
    /// Normal is a share of 100, while Medium and Hard are chances once the tiers before them are
    /// ruled out. For 2, 3 and 4 misses the rates become 25+10=35, 10+6=16 and 5+4=9, leaving 40
    /// for normal; medium is then 35/(35+16+9) and hard 16/(16+9).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.60f, 25 / 40f, 10 / 15f)]
    [InlineData(2, 3, 4, 0.40f, 35 / 60f, 16 / 25f)]
    [InlineData(9, 15, 20, 0.10f, 40 / 90f, 30 / 50f)] // Every bonus is capped.
    [InlineData(9, 20, 30, 0.25f, 15 / 65f, 30 / 50f)] // The medium tier pays for the excess.
    [InlineData(9, 30, 30, 0.20f, 0f, 30 / 50f)] // And then the hard one.
    public void MissedTiersGrowLikelier(
        int medium,
        int hard,
        int super,
        float normalOdds,
        float mediumOdds,
        float hardOdds
    )
    {
        var odds = Box()
            .GetOdds(
                new()
                {
                    numbMediumOpen = medium,
                    numbHardOpen = hard,
                    numbSuperHardOpen = super,
                }
            );

        Assert.Equal(normalOdds, odds.Normal, 1e-6f);
        Assert.Equal(mediumOdds, odds.Medium, 1e-6f);
        Assert.Equal(hardOdds, odds.Hard, 1e-6f);
    }

    [Fact]
    public void EachCounterHoldsTheOpeningsSinceItsTierAcrossARestart()
    {
        using var game = TestGame.Empty();
        // Each draw uses a new model with the same id, so the growing counters must live in
        // LootBoxManager under that id and not in the model.
        var tiers = Enumerable.Range(0, 60).Select(_ => Box().GetRandomItem()).ToList();
        game.Reopen();

        // Counts the openings after the last one of a tier: a tier last drawn at index 57 of 60
        // gives 2. A tier that never came up would give 60, which the check for all four tiers
        // rules out.
        int Since(int tier) => tiers.Count - 1 - tiers.LastIndexOf(tier);
        var saved = LootBoxManager.GetInstance().GetCounters(Box().id);
        Assert.Equal([1, 2, 3, 4], tiers.Distinct().Order());
        Assert.Equal(
            (60, Since(2), Since(3), Since(4)),
            (saved.numbOpen, saved.numbMediumOpen, saved.numbHardOpen, saved.numbSuperHardOpen)
        );
    }

    [Fact]
    public void AFreeBoxWithOnlyUnownedHeroesFallsBackToTheNearestFilledTier()
    {
        using var game = TestGame.Empty();
        // The rate of 100 points at the normal tier, but its one hero is not owned and the medium
        // tier is empty, so the hard tier is the nearest with something to give.
        var box = new TreaSureModel
        {
            normalRare = 100,
            listItemsNormal = [Entry(BonusItemType.MainHero, 7)],
            listItemsHard = [Entry(BonusItemType.ItemWeapon, 3)],
            listItemsSuperHard = [Entry(BonusItemType.ItemWeapon, 25)],
        };

        Assert.Same(box.listItemsHard[0], box.GetItemLootBox_Free());
        // Owning the hero makes the normal entry eligible, and the same call now returns it.
        GameItemManager.GetInstance().UnlockMainHero(7, 1, -1);
        Assert.Same(box.listItemsNormal[0], box.GetItemLootBox_Free());
    }

    [Fact]
    public void OpeningsAndKeysAreSavedAndProgressStopsAtTheLastCrate()
    {
        using var game = TestGame.Empty();
        var chests = new TreasureSaveData();
        chests.LoadDataFromDB();
        chests.numbOpenTreaSure[2] = 0; // As a chest card does before any opening.
        chests.OpenTreasure(2, 18);
        chests.OpenTreasure(2, 5);
        chests.SetTreasureKey(3, 4);

        // A new object loaded after the reopen sees just what was saved. 18 and 5 openings make 23
        // in both counts, while progress stops at 20.
        game.Reopen();
        chests = new TreasureSaveData();
        chests.LoadDataFromDB();

        Assert.Equal((23, 23, 20), (chests.numbOpenTreaSure[2], chests.totalOpen, chests.progressOpen));
        Assert.Equal((4, 0), (chests.GetTreasureKey(3), chests.GetTreasureKey(4)));
    }
}
