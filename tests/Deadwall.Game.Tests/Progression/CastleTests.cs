/*
 * Saves a changed castle row, reopens the game and checks the level, then resets and expects level
 * 1 with hero 1 alone.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class CastleTests
{
    [Fact]
    public void TheCastleIsSavedAndAResetRestoresTheStartingSquad()
    {
        using var game = TestGame.Empty();
        var row = Load().curCastleDBModel!;
        (row.level, row.mainHero1, row.mainHero2) = (4, 5, 2);
        Load().UpdateCastle(row);
        game.Reopen();
        Assert.Equal(4, Load().curCastleModel!.level);

        Load().ResetData();
        game.Reopen();

        row = Load().curCastleDBModel!;
        Assert.Equal((1, 1, 0), (row.level, row.mainHero1, row.mainHero2));
    }

    /// <summary>
    /// Fetches the data anew on each call, so it must be called again after a reopen.
    /// </summary>
    private static CastleManager Load()
    {
        var manager = CastleManager.GetInstance();
        manager.GetCastleData();
        return manager;
    }
}
