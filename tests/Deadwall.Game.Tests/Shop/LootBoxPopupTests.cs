/*
 * Covers buying and opening loot boxes, from the shop card to the revealed prizes. Some tests go
 * through the shop and pay with gems or a free box, while others call OpenBox or the tutorial
 * popup to reach the reveal directly. Several leave the popup early or restart the game, because
 * prizes and prices must be settled when the box is opened and not when its animation ends.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Shop;

public sealed class LootBoxPopupTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static TreaSureModel Box(int id) => LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;

    private static int Items => PlayerManager.GetInstance().GetListItemsDB().Count;

    /// <summary>
    /// Refills the free boxes of the day and saves them, since the game is started from the save
    /// afterwards.
    /// </summary>
    private static void GiveFreeBoxes()
    {
        (Player.coinLootBox, Player.gemLootBox) = (DailyLogin.FreeCoinBoxes, DailyLogin.FreeGemBoxes);
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>
    /// The value means an amount for coins and gems but an id for hero cards, where count is the
    /// number of copies: HeroCard, 12, 3 gives three cards of hero 12.
    /// </summary>
    private static LevelBonusItemModel Row(BonusItemType kind, long value, long count = 1) =>
        new()
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = count,
        };

    /// <summary>
    /// Starts the opening sequence with chosen rows, so no price is paid and no random draw decides
    /// the prizes.
    /// </summary>
    private static void OpenBox(int id, params List<LevelBonusItemModel> rows) =>
        MainController.Instance.ClaimLootBox(rows, Box(id));

    private static TestGame AtLootBoxes(Action? save = null) =>
        TestGame.AtHome(Saves.Mid + GiveFreeBoxes + save).OpenTab("shop");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryBoxOpensForItsPriceAndCountsOnce(int id)
    {
        using var game = AtLootBoxes();
        // Ten gems beyond the price remain, which shows that exactly x5Gem was taken.
        var gems = Player.diamond = Box(id).x5Gem + 10;

        // Whatever its name says, this button opens five boxes for x5Gem. The double tap must not
        // buy a second set.
        game.Tap($"lootbox{id}/open_x10_box").DoubleTap("yes").RunFor(1.5f).Back().RunFor(1);
        Assert.False(game.Shows("lootbox-popup"));

        game.Restart();
        Assert.Equal(gems - Box(id).x5Gem, Player.diamond);
        Assert.Equal(5, Prefs.GetInt(PopupLootBoxInfo.OpenedCounterPrefix + id));
        Assert.Equal(5, LootBoxManager.GetInstance().GetCounters(id).numbOpen);
    }

    [Fact]
    public void ABoxLeftWhileItShakesHasPaidOutInFull()
    {
        using var game = AtLootBoxes();
        var weapon = new TreasureItemModel
        {
            numb = 1,
            items = { bonusItemTypes = BonusItemType.ItemWeapon, itemID = 3 },
        };
        // With the same weapon as the sole entry of each tier, any draw adds one item, so five
        // openings must add exactly five.
        foreach (var tier in Box(1).GetTiers())
        {
            tier.Clear();
            tier.Add(weapon);
        }
        var items = Items;

        // Half a second in, the box is still shaking, so the items can only come from a payout
        // made before the reveal.
        game.Tap("lootbox1/open_x10_box").Tap("yes").RunFor(0.5f).Back().RunFor(1);

        game.Restart();
        Assert.Equal(items + 5, Items);
    }

    [Fact]
    public void TheBoxesOfTheDayAreSpentAsTheyOpenAndWaitTheirTurn()
    {
        using var game = AtLootBoxes();
        var gems = Player.diamond;

        // A double tap must spend one free box, and leaving early must not give it back.
        game.Tap("lootbox1/loot_free").DoubleTap("loot_open_free").RunFor(0.5f).Back().RunFor(1);
        Assert.Equal(DailyLogin.FreeCoinBoxes - 1, Player.coinLootBox);
        Assert.False(game.Shows("lootbox1/loot_free"));
        Assert.StartsWith("Free in 04:", game.Text("lootbox1/free_time"));
        game.Tap("lootbox2/loot_free").Tap("loot_open_free").RunFor(5).Tap("close");

        game.Restart();
        // Free boxes cost no gems, so the balance is the one read before either was opened.
        Assert.Equal((DailyLogin.FreeCoinBoxes - 1, 0, gems), (Player.coinLootBox, Player.gemLootBox, Player.diamond));
        Assert.Equal("Maximum free today", game.OpenTab("shop").Text("lootbox2/free_time"));
        Assert.False(game.Shows("lootbox1/loot_free"));

        // The free box comes back after five minutes without a restart; the two seconds let the
        // card refresh.
        game.JumpClock(TimeSpan.FromMinutes(5)).RunFor(2);
        Assert.True(game.Shows("lootbox1/loot_free"));
    }

    [Fact]
    public void AShortPurseOpensNothingAndTheTutorialBoxIsFree()
    {
        using var game = AtLootBoxes();
        Player.diamond = Box(3).x1Gem - 1;
        var gems = Player.diamond;

        game.Tap("lootbox3/open_x1_box");
        Assert.True(game.Shows(nameof(PopupSystemsNoGem)));
        game.Back().RunFor(1);

        // The purse is one gem short of this box, so a reveal proves that the tutorial skips the
        // price. It must not add to the opened counter either.
        GamePopupController.instance!.ShowPopupLootBoxInfo(Box(3), 1, isTutorial: true);
        game.RunFor(5);
        Assert.Equal(gems, Player.diamond);
        Assert.Single(game.FindAll("revealed"));
        Assert.Equal(0, Prefs.GetInt(PopupLootBoxInfo.OpenedCounterPrefix + 3));
    }

    [Fact]
    public void ATappedPrizeShowsWhatItNames()
    {
        using var game = AtLootBoxes();
        GamePopupController.instance!.ShowPopupLootBoxInfo(Box(3), 1, isTutorial: true);
        game.RunFor(5);

        // The prize is drawn at random, so it is read before the tap to let a failure name the
        // item without a detail view.
        var prize = game.Find("revealed").Get<ItemBonusUI>()!._itemBonus!.items;
        game.Tap("revealed").RunFor(0.6f);

        Assert.True(
            Scene.Find<DetailGameItemController>() is not null,
            $"the prize {prize.bonusItemTypes} {prize.itemID} shows nothing"
        );
    }

    [Fact]
    public void TheOpeningSequenceCreditsEveryRowOnceAndHandsTheClockBack()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var (coins, gems) = (Player.money, Player.diamond);
        // With auto-open on, the sequence plays by itself at AutoTimeScale.
        Prefs.SetInt(PopupOpenLootBox.AutoOpenKey, 1);
        OpenBox(2, Row(BonusItemType.Coins, 700), Row(BonusItemType.HeroCard, 12, 3), Row(BonusItemType.Gem, 9));

        game.RunFor(0.5f);
        Assert.Equal(PopupOpenLootBox.AutoTimeScale, Time.Scale);
        game.Back().RunFor(1);
        // Time.Scale is shared by the whole game, so leaving midway must put it back to 1 or
        // everything after would run at the sequence's speed.
        Assert.Equal(1, Time.Scale);

        game.Restart();
        Assert.Equal((coins + 700, gems + 9), (Player.money, Player.diamond));
        Assert.Equal(3, VovadeSaveGameManager.instance.GetHeroCard(12));
        Assert.Equal(1, Prefs.GetInt(PopupOpenLootBox.AutoOpenKey));
    }

    [Fact]
    public void TappingThroughTheBoxRevealsEachRowAndLaysThemOut()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // With auto-open off, each stage waits for a tap. The pauses let one stage finish before
        // the next prompt is checked.
        Prefs.SetInt(PopupOpenLootBox.AutoOpenKey, 0);
        OpenBox(1, Row(BonusItemType.Coins, 700), Row(BonusItemType.HeroCard, 1, 3));

        game.RunFor(2.5f);
        Assert.True(game.Says("Click To Open"));
        game.Tap("open_box").RunFor(2.5f);
        Assert.True(game.Says("Click To Show Reward"));
        game.Tap("open_box").RunFor(2);
        Assert.Equal(2, game.FindAll("Prize").Count());
        game.Tap("claim_done").RunFor(1);
        Assert.False(game.Shows("open_box"));
    }
}
