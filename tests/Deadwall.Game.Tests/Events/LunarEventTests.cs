/*
 * Tests the lunar event's pass: claiming tiers on the free and golden sides, buying the golden
 * pass, the end of the event, and replacing a record from an earlier event. AtTier and EndsIn
 * stage the save by writing the event record or the remote config file, and Open shows the popup.
 * Results are read from the record, often after a restart, so they show what was saved and not
 * only what the screen held.
 */
using System.Globalization;

namespace Deadwall.Game.Tests.Events;

public sealed class LunarEventTests
{
    private static LunarNewYearEventManager Store => LunarNewYearEventManager.GetInstance();
    private static LunarEventDBModel Record => Store.GetEventDataMode();
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static List<BattlePassAssetModel> Tiers =>
        GameAssetDataManager
            .GetInstance()
            .battlePassAssetData.GetBattlePassSeasonWithID(LunarNewYearEventManager.eventID)!
            .listBtPassAssetModels;

    /// <summary>Just the points of a tier, read in the game that stages the save.</summary>
    private static Action AtTier(int tier, int pass = 0) =>
        () =>
        {
            // Exactly the points the tier asks for, so these tests also fix that equality counts
            // as reached. The tier is an index from 0: AtTier(2) reaches three tiers.
            Record.eventPoint = Tiers[tier].battlePoint;
            Record.battlePass = pass;
            Store.UpdateEventData();
        };

    /// <summary>
    /// A negative span stages an event that is already over. The seconds are dropped, so the real
    /// end can come up to a minute early.
    /// </summary>
    private static Action EndsIn(TimeSpan span) =>
        () =>
            File.WriteAllText(
                Path.Combine(GameHost.Instance.DataFolder, FileRemoteConfig.FileName),
                $$"""{ "lunarEnd": "{{Time.DeviceNow.Add(span):yyyy-MM-dd HH:mm}}" }"""
            );

    private static TestGame Open(TestGame game)
    {
        MainController.Instance.ShowKept(LunarEventPopupDetail.Build);
        return game.RunFor(1);
    }

    private static long GemsOf(IEnumerable<LevelBonusItemModel> rows) =>
        rows.Where(row => row.bonusItemTypes == BonusItems.BonusItemType.Gem).Sum(row => row.bonusValue);

    [Fact]
    public void ReachedTiersAreClaimedOnBothPassesOnceEvenByADoubleTapAndAQuitDuringTheReveal()
    {
        using var game = TestGame.AtHome(Saves.Mid + AtTier(2, pass: 1));
        // The record of another event with the same kind of gift lists. It is kept to show that
        // claiming here leaves it untouched.
        var anniversary = EventDataManager.GetInstance().GetEventDataMode();
        var gems = Player.diamond;
        Open(game);
        Assert.Contains(Tiers[2].battlePoint.ToString(CultureInfo.InvariantCulture), game.Text("pass-tier-3"));

        // The restart cuts the reveal short, so gifts and claim marks must both be saved before it
        // ends.
        game.DoubleTap("pass-claim").RunFor(0.3f);
        game.Restart();

        var paid = Tiers.Take(3).SelectMany(tier => tier.listFreePassItem.Concat(tier.listGoldenPassItem));
        Assert.Equal(gems + GemsOf(paid), Player.diamond);
        // Claimed tiers are stored by number from 1, joined with underscores.
        Assert.Equal(("1_2_3", "1_2_3", 2), (Record.freeGift, Record.goldenPassGift, Record.giftID));
        Assert.Equal(("", ""), (anniversary.freeGift, anniversary.goldenPassGift));
        Open(game);
        Assert.False(game.Shows("pass-claim"));
    }

    [Fact]
    public void ATapOnAnOpenPassClaimsItAndTheGoldenPassIsSoldOnce()
    {
        using var game = TestGame.AtHome(Saves.Mid + AtTier(0));
        Open(game).Tap("free-pass").RunFor(3).Tap("claim_done").RunFor(1);
        // Without the golden pass only the free side of tier 1 can be claimed, and then nothing is
        // left to claim.
        Assert.Equal([1], Store.listFreePassOpen);
        Assert.False(game.Shows("pass-claim"));

        // The two taps must lead to a single purchase. Owning the pass makes the golden side of
        // tier 1 claimable, so the claim button returns.
        game.DoubleTap("buy-lunar-pass").Tap("store_confirm").RunFor(0.5f);
        Assert.Equal(1, Record.battlePass);
        Assert.False(game.Shows("buy-lunar-pass"));
        Assert.True(game.Shows("pass-claim"));
        game.Restart();
        Assert.Equal(
            [PackIds.GoldenPass],
            IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => row.packID)
        );
        // The purchase also sets removeAds to 1, while the other event's pass stays unsold.
        Assert.Equal(
            (1, 1, 0),
            (Record.battlePass, Player.removeAds, EventDataManager.GetInstance().GetEventDataMode().battlePass)
        );
    }

    [Fact]
    public void AnEventThatEndsWhileOpenStopsSellingItsPass()
    {
        using var game = TestGame.AtHome(Saves.Mid + EndsIn(TimeSpan.FromMinutes(2)));
        Open(game);
        Assert.True(game.Shows("buy-lunar-pass"));

        // The end is at most two minutes away, so 125 seconds with the popup open passes it.
        game.RunFor(125);
        Assert.Contains("The event is over", game.Text("LunarEventPopupDetail"));
        Assert.False(game.Shows("buy-lunar-pass"));
    }

    [Fact]
    public void AnEventOpenedAfterItsEndIsMarkedEndedAndItsPrizesStayClaimable()
    {
        using var game = TestGame.AtHome(Saves.Mid + AtTier(1) + EndsIn(TimeSpan.FromDays(-3)));
        Open(game);
        Assert.False(game.Shows("buy-lunar-pass"));
        // Opening the popup after the end sets the status to 1. It stops the sale of the pass but
        // not the claims, as the two tiers taken next show.
        Assert.Equal(1, Record.eventStatus);

        game.Tap("pass-claim").RunFor(3);
        game.Restart();
        Assert.Equal(("1_2", 1), (Record.freeGift, Record.eventStatus));
    }

    [Fact]
    public void AnEarlierEventsRecordMakesWayForAFreshOneAndThePurchaseLogIsKept()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // A real purchase first, so the purchase log has an entry that could be lost.
        Open(game).DoubleTap("buy-lunar-pass").Tap("store_confirm").RunFor(0.5f);
        var ds = PlayerManager.GetInstance().ds;
        // The current record is removed before one with id 2 goes in, so the restart finds only
        // the earlier event's record.
        ds.DeleteAll<LunarEventDBModel>();
        ds.Insert(
            new LunarEventDBModel
            {
                id = 2,
                eventPoint = 90,
                freeGift = "1_2",
                battlePass = 1,
            }
        );

        game.Restart();
        // Points, gifts and pass all start from nothing under id 3; none of the values from id 2
        // are carried over.
        Assert.Equal((3, 0, "", 0), (Record.id, Record.eventPoint, Record.freeGift, Record.battlePass));
        Assert.Equal(
            LunarNewYearEventManager.eventID,
            PlayerManager.GetInstance().ds.All<LunarEventDBModel>().Single().id
        );
        // The log still holds the purchase although the new record's battlePass is 0, so the two
        // must not be taken for one another.
        Assert.True(IAPStoreManager.GetInstance().CheckIAPPackage(PackIds.GoldenPass));
    }
}
