/*
 * Checks the special-offer popup: the price charged, the goods given, and how the saved draw is
 * kept or replaced. Showing writes a chosen draw into the save, TestGame.AtHome starts from it,
 * and OpenSale brings up the popup, which needs the home screen's popup controller. Offers are
 * named by ids joined with #, in the order the popup shows them.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Shop;

public sealed class SpecialOfferTests
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;
    private static SpecialOfferManager Offers => SpecialOfferManager.GetInstance();

    private static int Copies(int itemID) =>
        PlayerManager.GetInstance().GetListItemsDB().Values.Count(row => row.id == itemID);

    /// <summary>Puts these offers on show, drawn just now.</summary>
    private static Action Showing(string ids) =>
        () =>
        {
            // The row is fetched when the action runs, not when it is built, so it belongs to the
            // manager of the game being prepared.
            var row = SpecialOfferManager.GetInstance().specialOfferDBModel;
            (row.listItem, row.timeCreate) = (ids, AntiCheatManager.Stamp(Time.DeviceNow));
            SpecialOfferManager.GetInstance().SaveSpecialDBModel(row);
        };

    private static TestGame OpenSale(TestGame game)
    {
        GamePopupController.instance!.ShowPopupSale();
        return game.RunFor(1);
    }

    [Fact]
    public void AnOfferIsPaidOnceAtItsRoundedPriceAndTheDrawIsKept()
    {
        // Offer 4: 290 gems, 25% off. The label cuts 217.5 short; the charge rounds it to the even 218.
        using var game = OpenSale(TestGame.AtHome(Saves.Mid + Showing("4#2#12")));
        // Exactly the rounded price, so the purchase must leave 0; charging the 217 on the label
        // would leave 1.
        Player.diamond = 218;
        var copies = Copies(11);
        Assert.Equal("217", game.Find("offer_buy1")!.GetBelow<PriceButton>()!.Price.Text);

        game.Tap("offer_buy1").DoubleTap("yes").RunFor(1);
        game.Restart();
        Assert.Equal((0, copies + 1), (Player.diamond, Copies(11)));
        Assert.Equal("4#2#12", Offers.specialOfferDBModel.listItem);
        OpenSale(game);
        Assert.Equal([4, 2, 12], Shown(game));
    }

    [Fact]
    public void TheBalanceIsCheckedAgainWhenThePlayerConfirms()
    {
        using var game = OpenSale(TestGame.AtHome(Saves.Mid + Showing("4#2#12")));
        // 300 covers the price of 218 and lets the confirmation open; 100 does not, so yes must be
        // refused and charge nothing.
        Player.diamond = 300;
        game.Tap("offer_buy1");
        Player.diamond = 100;
        game.Tap("yes").RunFor(1);
        Assert.True(game.Shows(nameof(PopupSystemsNoGem)));
        Assert.Equal(100, Player.diamond);
    }

    [Theory]
    [InlineData(BonusItemType.LootBox, 1, 66)] // 25 gems less 10% is 22.5, charged 22, three times.
    [InlineData(BonusItemType.BlackMarketItem, 1, 66)] // The market's 24 less 2, three times.
    public void AnOfferOfBoxesOrOfTheMarketGivesAllThatWasPaidFor(BonusItemType kind, int id, int price)
    {
        // Offer 99 is saved first and added to the catalogue below. It must be there before the
        // popup opens, because an id that is not sold brings a new draw.
        using var game = TestGame.AtHome(Saves.Mid + Showing("99"));
        var offer = new SpecialOfferModel { id = 99 };
        (offer.items.bonusItemTypes, offer.items.itemID, offer.items.numbItems) = (kind, id, 3);
        (offer.items.gemBuy, offer.items.sale) = (1, kind == BonusItemType.LootBox ? 10 : 0);
        Offers.listSpecialOfferModel.listSpecialModel.Add(offer);
        Player.diamond = 500;

        OpenSale(game).Tap("offer_buy1").Tap("yes").RunFor(8);
        Assert.Equal(500 - price, Player.diamond);
        Assert.Equal(3, game.FindAll("Reward").Count());
    }

    [Fact]
    public void ASavedOfferThatIsNoLongerSoldBringsANewDraw()
    {
        // 404 is not in the catalogue, so the popup must fill up to numbItem offers and save the
        // new ids in the order shown.
        using var game = OpenSale(TestGame.AtHome(Saves.Mid + Showing("4#404")));
        var ids = Shown(game);
        Assert.Equal(Offers.listSpecialOfferModel.numbItem, ids.Length);
        Assert.DoesNotContain(404, ids);
        Assert.Equal(string.Join('#', ids), Offers.specialOfferDBModel.listItem);
    }

    /// <summary>
    /// Collects by button name, all of slot 1 first, then 2 and 3, so the result follows the slots
    /// and not the order of nodes in the scene.
    /// </summary>
    private static int[] Shown(TestGame game) =>
        [
            .. game.FindAll("offer_buy1")
                .Concat(game.FindAll("offer_buy2"))
                .Concat(game.FindAll("offer_buy3"))
                .Select(button => button.GetAbove<SpecialOfferItemUI>()!.curItem!.id),
        ];
}
