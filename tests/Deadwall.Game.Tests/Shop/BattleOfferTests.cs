/*
 * Checks how a player is sorted by spending and which packs are offered after wins. The sorting is
 * a pure function of VIP state, money spent and videos watched. The offers need a running game,
 * since each one is read off the popup that a win brings up and then closed before the next win is
 * reported.
 */
using static Deadwall.Game.Shop.UserDetailManager.UserGroupTypeDetail;

namespace Deadwall.Game.Tests.Shop;

public sealed class BattleOfferTests
{
    [Theory]
    [InlineData(false, 0, 0, NoPaySub1)]
    [InlineData(false, 0, 3, NoPaySub2)]
    [InlineData(false, 1.99f, 0, PaySub1)]
    [InlineData(false, 12, 0, MuchPaySub3)] // Ten to twenty dollars ranks with forty.
    [InlineData(false, 25, 0, MuchPaySub2)]
    [InlineData(true, 15, 0, MuchPaySub2)]
    public void SpendingSortsThePlayerIntoAGroup(
        bool vip,
        float spent,
        int ads,
        UserDetailManager.UserGroupTypeDetail group
    ) => Assert.Equal(group, UserDetailManager.GroupOf(vip, spent, ads));

    [Fact]
    public void EveryFourthWinInTheFirstCityOffersAPackAndTheFirstAndThirdASalePack()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // Gives the id of the pack on show, or null without one. The ally pack is recognised by
        // its own buy button, as it has no popup of the bonus kind. Closing the popup matters:
        // left open, it would be counted for the next win as well.
        int? Offered()
        {
            game.RunFor(1);
            var offer = game.FindAll("buy_pack").Select(button => button.GetAbove<PopupBonusPackUI>()).FirstOrDefault();
            var shown = offer?.bonusModel?.packID ?? (game.Shows("buy_allies201") ? PackIds.FirstAllyPack : null);
            MainController.Instance.CloseCurrentPopup();
            game.RunFor(1);
            return shown;
        }

        int?[] offers = new int?[12];
        for (var win = 0; win < offers.Length; win++)
        {
            PackBonusManager.GetInstance().CheckShowBonusPackOnWin(zoneID: 1);
            offers[win] = Offered();
        }

        // Offers fall on wins 4, 8 and 12, which are indexes 3, 7 and 11. The pack within a range
        // can vary, so only its bounds are checked.
        Assert.Equal(Enumerable.Range(1, 12).Select(win => win % 4 == 0), offers.Select(offer => offer is not null));
        Assert.InRange(offers[3]!.Value, PackIds.FirstSale, 308);
        Assert.InRange(offers[11]!.Value, PackIds.FirstSale, 308);
        Assert.InRange(offers[7]!.Value, PackIds.EpicClassPack, PackIds.FirstAllyPack);
        game.Reopen();
        // The win count is kept in the preferences, so the rhythm of four carries on after a
        // reopen.
        Assert.Equal(12, Prefs.GetInt("NumbWin"));
    }
}
