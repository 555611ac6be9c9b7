/*
 * Hands lists of rewards to the claim popups of `MainController` and checks what the player owns
 * afterwards. `Entry` and `Row` build the two shapes of reward those popups take, while `Player`
 * and `Weapons` read the live data through the singletons. Each test notes its starting balances
 * before it opens a popup, so the sums hold whatever the prepared save contains. Two of the tests
 * then reopen the game, which shows that the credit was saved and was not given a second time.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Ui;

public sealed class ClaimTests
{
    private const int Weapon = 9;
    private const int Hero = 7;

    /// <summary>
    /// Looked up again on each access, so after `Reopen` the same expression reads what the
    /// singleton holds then, not an object kept from before.
    /// </summary>
    private static PlayerModel Owner => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Player => Owner._playerdata;
    /// <summary>
    /// Owned weapons are counted as rows: an entry for 2 of weapon 9 leaves two rows here, not one
    /// row with an amount.
    /// </summary>
    private static ItemsDBModel[] Weapons => [.. Owner.listAllItemsDB.Values.Where(row => row.id == Weapon)];

    private static BonusItems Entry(BonusItemType kind, int id, long count, int rank = 1) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
            itemRank = rank,
            levelBonus = 0,
        };

    private static LevelBonusItemModel Row(BonusItemType kind, long value, long count, int rank = 1) =>
        new()
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = count,
            itemRank = rank,
        };

    [Theory]
    [InlineData("watched")]
    [InlineData("escape")]
    [InlineData("scene")]
    [InlineData("quit")]
    public void EveryRewardIsCreditedOnceHoweverTheRevealEnds(string ending)
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 2));
        var (coins, tickets) = (Player.money, Player.raidTicket);
        var charges = SkillManager.GetInstance().GetSkillItemDBModel(2).numb;
        // Chest 99 is the one entry expected to fail. Its error is captured here, and the entries
        // listed after it must still be credited.
        var lost = game.ErrorsOf(() =>
            MainController.Instance.ShowPopupClaimItem([
                Entry(BonusItemType.Coins, 0, 1000),
                Entry(BonusItemType.ItemWeapon, Weapon, 2, rank: 3),
                Entry(BonusItemType.MainHero, Hero, 4),
                Entry(BonusItemType.HeroCard, Hero, 1),
                Entry(BonusItemType.Treasure, 3, 2),
                Entry(BonusItemType.Treasure, 99, 2),
                Entry(BonusItemType.InGameSkill, 2, 3),
                Entry(BonusItemType.Material, RaidTicketId, 6),
            ])
        );
        Assert.Contains("chest 99", Assert.Single(lost));

        // A killed game keeps only finished frames, so nothing may be left for a later one.
        Assert.Equal((coins + 1000, 2, tickets + 6), (Player.money, Weapons.Length, Player.raidTicket));
        // One card is up at 0.7 seconds, so "escape" and "scene" cut the reveal short. "quit"
        // matches no branch below and goes straight to `Reopen`.
        Assert.Single(game.RunFor(0.7f).FindAll("Reward"), card => card.IsShown);
        if (ending == "watched")
            game.RunFor(9).Tap("claim_done");
        else if (ending == "escape")
            game.Back();
        else if (ending == "scene")
            MainController.Instance.goToScecen(GameDataManager.HomeScene);
        if (ending != "quit")
            Assert.False(game.RunFor(0.6f).Shows("Reward"));

        game.Reopen();
        var store = VovadeSaveGameManager.instance;
        Assert.Equal((coins + 1000, tickets + 6), (Player.money, Player.raidTicket));
        Assert.Equal([(1, 3), (1, 3)], Weapons.Select(row => (row.level, row.evolutionLevel)));
        Assert.NotNull(PlayerManager.GetInstance().GetMainHeroWithID(Hero));
        // The hero entry of 4 and the card entry of 1 add up to 5 cards.
        Assert.Equal((5, 2), (store.GetHeroCard(Hero), store._treasureSaveData.GetTreasureKey(3)));
        Assert.Equal(charges + 3, SkillManager.GetInstance().GetSkillItemDBModel(2).numb);
    }

    [Fact]
    public void APackShowsItsCoinsButCreditsOnlyItsScrapAndItems()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2));
        var (coins, scrap) = (Player.money, Player.scrap);
        MainController.Instance.ShowPopupClaimItem(
            new InAppModel
            {
                coins = 5000,
                scrap = 300,
                listBonusItems = [Entry(BonusItemType.ItemWeapon, Weapon, 2)],
            }
        );

        // The button waits for the reveal: absent at 5.4 seconds, present by 5.7.
        Assert.False(game.RunFor(5.4f).Shows("claim_done"));
        Assert.True(game.RunFor(0.3f).Shows("claim_done"));
        Assert.Equal(4, game.FindAll("Reward").Count());
        Assert.Equal((coins, scrap + 300, 2), (Player.money, Player.scrap, Weapons.Length));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnyNumberOfRowsIsCredited(bool asStarReward)
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2));
        var (coins, gems) = (Player.money, Player.diamond);
        // The gem row has a count of 0 and still pays its value of 5. A coin row pays value times
        // count, 200 * 3 = 600, so 18 of them pay 10800.
        List<LevelBonusItemModel> rows =
        [
            Row(BonusItemType.Gem, 5, 0),
            Row(BonusItemType.ItemWeapon, Weapon, 1, rank: 4),
            .. Enumerable.Repeat(Row(BonusItemType.Coins, 200, 3), 18),
        ];
        if (asStarReward)
            MainController.Instance.ShowPopupClaimStarReward(new StarRewardModel { listbonusItem = rows });
        else
            MainController.Instance.ShowPopupClaimItemNEW(rows);

        game.RunFor(23).Tap("claim_done").Reopen();
        Assert.Equal((coins + 18 * 600, gems + 5), (Player.money, Player.diamond));
        // The row asked for rank 4, yet the weapon arrives at evolution level 1: the rank of a
        // `LevelBonusItemModel` is not carried over, whereas that of a `BonusItems` entry is.
        Assert.Equal(1, Assert.Single(Weapons).evolutionLevel);
    }
}
