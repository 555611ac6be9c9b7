/*
 * Plays the city tax screen through taps on a mid-game save. Each test opens it with OpenTax,
 * claims by tap, video or purchase, and compares the wallet and the saved city row with amounts
 * worked out by CityTaxUIControl.TaxOf. The static accessors look the managers and the screen up
 * again at each use, so they still point at live objects after a restart. Amounts due must be read
 * before the claim that pays them.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class CityTaxScreenTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static CityTaxDBModel City(int id) => CityTaxManager.GetInstance().GetCityTaxSaveModel(id);

    private static CityTaxUIControl Screen => Scene.Find<CityTaxUIControl>()!;

    private static TestGame OpenTax(TestGame game) => game.Tap("city_tax_button").RunFor(1);

    [Fact]
    public void AFreedCityPaysTwentyMinutesAtOnceThenTwoHoursAfterEightAway()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        OpenTax(game);
        Assert.Equal((1, 1, 20), (City(1).isUnlock, City(1).dailyBonus, Screen.numbMinus));
        var coins = Player.money;
        game.DoubleTap("tax_claim").RunFor(3);
        Assert.Equal(20, City(1).todayBonusTime);

        game.Restart(after: TimeSpan.FromHours(8));
        var city = CityTaxUIControl.Cities.GetCityWithID(1)!;
        // Measured after the restart, so it counts what the first claim left in the save, and the
        // double tap must not have paid twice.
        var paid = Player.money - coins;
        OpenTax(game);
        // Eight hours are 480 minutes, yet the screen offers no more than MostMinutes.
        Assert.Equal(CityTaxUIControl.MostMinutes, Screen.numbMinus);
        var due = CityTaxUIControl.TaxOf(city, CityTaxUIControl.MostMinutes, City(1).bonusPercent);
        Assert.Equal(due.Coins, Screen.numbCoinsTax);
        game.Tap("tax_claim").RunFor(3);

        game.Restart();
        // The minutes claimed add up over the day: 20 from the first claim, then MostMinutes from
        // the second.
        Assert.Equal(20 + CityTaxUIControl.MostMinutes, City(1).todayBonusTime);
        Assert.Equal(coins + paid + due.Coins, Player.money);
    }

    [Fact]
    public void TheDailyBoxOpensOnceForItsVideoAndADoublingAsksForMinutes()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        OpenTax(game);
        var gems = Player.diamond;
        game.Tap("tax_daily").RunFor(VideoInterlude.Seconds + 1);
        Assert.Equal(0, City(1).dailyBonus);
        // The prize panel takes a while to accept taps and covers the screen, so it is waited for
        // and closed first.
        game.RunUntil(() => game.CanTap("claim_done")).Tap("claim_done").RunFor(1);
        Assert.True(Player.diamond > gems);
        Assert.False(game.Shows("tax_daily"));

        // The doubled claim pays the twenty minutes twice; with none left a second video is not asked for.
        var coins = Player.money;
        game.Tap("tax_double").RunFor(VideoInterlude.Seconds + 1);
        var city = CityTaxUIControl.Cities.GetCityWithID(1)!;
        Assert.Equal(coins + 2 * CityTaxUIControl.TaxOf(city, 20, City(1).bonusPercent).Coins, Player.money);
        Assert.Equal(1, Prefs.GetInt(CityTaxUIControl.VideoTaxKey));
        game.RunUntil(() => game.CanTap("claim_done")).Tap("claim_done").RunFor(1);
        game.Tap("tax_double").RunFor(VideoInterlude.Seconds + 1);
        Assert.Equal(1, Prefs.GetInt(CityTaxUIControl.VideoTaxKey));
    }

    [Fact]
    public void ALockedCityPaysNothingAndPagingStopsAtTheEnds()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        OpenTax(game);
        Assert.False(game.CanTap("tax_previous"));
        // Ten tries are more than the pages there are, and the guard turns the surplus ones into
        // no-ops. The page index counts from zero, so index 6 is city 7.
        for (var page = 0; page < 10; page++)
            if (game.CanTap("tax_next"))
                game.Tap("tax_next");
        Assert.Equal(6, Screen.curCity);
        Assert.Equal(0, City(7).isUnlock);
        Assert.False(game.CanTap("tax_claim"));
        Assert.Equal("Free the whole city to collect its tax", game.Text("tax_request"));
    }

    [Fact]
    public void FiveTimesTheTaxIsBoughtOnlyWhileSomeIsDue()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // The offer is switched on by the config file, which takes effect with the restart that
        // follows.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), """{ "x5CityTaxIAP": 1 }""");
        game.Restart();
        OpenTax(game);
        var coins = Player.money;
        var due = CityTaxUIControl.TaxOf(CityTaxUIControl.Cities.GetCityWithID(1)!, 20, City(1).bonusPercent);

        game.Tap("tax_x5").Tap("store_confirm").RunFor(1);
        Assert.Equal(coins + 5 * due.Coins, Player.money);
        Assert.Equal(1, Player.removeAds);
        game.RunUntil(() => game.CanTap("claim_done")).Tap("claim_done").RunFor(1);
        game.Tap("tax_x5").RunFor(1);
        // The purchase used up the twenty minutes, so with nothing due the store dialog must not
        // come up.
        Assert.False(game.Shows("store_confirm"));
    }
}
