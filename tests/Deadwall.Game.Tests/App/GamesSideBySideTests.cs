/*
 * Runs two games at once, announces an account change in the second and checks that the profile
 * open in the first still shows its own hero.
 */
namespace Deadwall.Game.Tests.App;

/// <summary>Games on one process, as the tests and the monkey run them, each keep to their own screens.</summary>
public sealed class GamesSideBySideTests
{
    /// <summary>
    /// Reads the managers' current instances, so the first game's name has to be asked for before
    /// the second game starts.
    /// </summary>
    private static string MainHeroName()
    {
        var player = GameDataManager.GetInstance().playerData;
        return Terms.Get(player.GetMainHeroWithId(player._playerdata.mainHero)!.name);
    }

    [Fact]
    public void AnAccountChangeInOneGameLeavesTheOtherGamesProfileAlone()
    {
        using var shown = TestGame.Start(Saves.Mid);
        shown.Tap("avatar").RunUntil(() => SingletonClass<ProfileController>.Instance is { IsRunning: true });
        var ownName = MainHeroName();
        Assert.True(shown.Says(ownName));

        using var other = TestGame.Start(
            Saves.Mid
                + Saves.Squad(2)
                + (
                    () =>
                    {
                        PlayerManager.GetInstance().playerdata.mainHero = 2;
                        PlayerManager.GetInstance().SavePlayerData();
                    }
                )
        );
        var otherName = MainHeroName();
        Assert.NotEqual(ownName, otherName);
        // Announced after the second game has started. If the first game's open profile reacted to
        // it, it could redraw from the second's data and show the other name.
        SaveGameController.AnnounceAccountChange();
        other.Step();

        shown.Step(30);
        Assert.True(shown.Says(ownName));
        Assert.False(shown.Says(otherName));
    }
}
