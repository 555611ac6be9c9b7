/*
 * Checks how RemoteSettingSaveGame fills its values from a fetched JSON file, from what an earlier
 * start kept and from built-in defaults. Each case writes the file into the game's data folder and
 * reopens the game, since the settings are taken up at a start, then asks for the instance anew.
 */
namespace Deadwall.Game.Tests.Online;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// The file must be written before Reopen, and the instance from before the reopening must not
    /// be used for the asserts.
    /// </summary>
    private static RemoteSettingSaveGame StartWith(TestGame game, string json)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), json);
        game.Reopen();
        return RemoteSettingSaveGame.GetInstance();
    }

    [Fact]
    public void GoodValuesAreTakenAndMalformedOnesKeepTheirDefaults()
    {
        using var game = TestGame.Empty();
        var settings = StartWith(
            game,
            """{ "SpeedX2": 2, "newEndless": 2, "replayValue": 1.5, "bossHunterDaily": "many", "levelStart": 1.5, "NumbLuckySpinByZone": "4##x#6" }"""
        );

        // Every field is judged alone: 1.5 is taken for replayValue but not for the whole number
        // levelStart, which stays 10. In the zone list only the readable parts of "4##x#6" remain,
        // 4 and 6.
        Assert.Equal((true, false, 1.5f), (settings.speedX2, settings.newEndless, settings.replayValue));
        Assert.Equal((3, 10), (settings.bossHunterDaily, settings.levelStart));
        Assert.Equal([4, 6], settings.listNumbLuckySpinByZone);
    }

    [Fact]
    public void WhatWasFetchedHoldsAtTheNextStartWithNothingToFetch()
    {
        using var game = TestGame.Empty();
        var fresh = RemoteSettingSaveGame.GetInstance();
        Assert.Equal((true, 3, 7), (fresh.speedX2, fresh.bossHunterDaily, fresh.endlessZoneID));
        Assert.Equal(0, StartWith(game, """{ "NumbAdsInterstitial": 0 }""").numbAdsInterstitial);

        File.Delete(Path.Combine(game.DataFolder, FileRemoteConfig.FileName));
        game.Reopen();

        // A start without the file is not a fresh one: endlessZoneID is 4 here where the untouched
        // game gave 7, and the count taken as 0 now reads 1.
        var cached = RemoteSettingSaveGame.GetInstance();
        Assert.Equal((1, 4, 1f), (cached.numbAdsInterstitial, cached.endlessZoneID, cached.bloodFactor));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void AnUnreadableFileLeavesTheLastValuesAsTheyWere(string json)
    {
        using var game = TestGame.Empty();
        StartWith(game, """{ "SpeedUpLevel": 4 }""");

        RemoteSettingSaveGame settings = null!;
        // One bad file gives exactly one error, and the earlier speedUpLevel of 4 survives it.
        Assert.Contains("is ignored", Assert.Single(game.ErrorsOf(() => settings = StartWith(game, json))));

        Assert.Equal((false, 4, 1f), (settings.isGetDataFromServer, settings.speedUpLevel, settings.bloodFactor));
    }
}
