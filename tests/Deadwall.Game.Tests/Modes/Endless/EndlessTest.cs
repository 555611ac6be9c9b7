/*
 * Shared base of the endless tests: it seeds saves, waits for scene reloads and checks a fresh
 * start.
 */
namespace Deadwall.Game.Tests.Modes;

/// <summary>Short names for the pieces of the endless run.</summary>
public abstract class EndlessTest
{
    /// <summary>
    /// Looked up on each access, so after a reload these names lead to the current objects. Code
    /// that needs the old one must keep a reference.
    /// </summary>
    protected static VovadeEndlessManager Run => VovadeEndlessManager.Instance!;
    protected static EndlessDBModel Row => EndlessManager.GetInstance().endlessDBModel;
    protected static EndlessAssetData Asset => EndlessAssetData.GetInstance();
    protected static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    protected static PlayerModel Owned => GameDataManager.GetInstance().playerData;

    /// <summary>
    /// The extra save action runs last and can override what the others wrote.
    /// </summary>
    protected static TestGame AtHome(int km, int heroLevel = 1, int points = 0, Action? save = null) =>
        TestGame.AtHome(Saves.EndlessOpen + Saves.RunAt(km, heroLevel, points) + save);

    protected static TestGame AwaitReload(TestGame game)
    {
        // Without waiting for the old manager to go, AwaitWave could be satisfied by the scene
        // that is about to close.
        var old = Run;
        return game.RunUntil(() => !old.Exists()).AwaitWave();
    }

    protected static void AssertStartedOver()
    {
        Assert.Equal((0, 0, 0, 0, 0), (Row.numbKm, Row.levelWave, Row.endlessPoint, Row.levelToken, Player.token));
        Assert.All(Owned.listMainHeroesDB.Values, hero => Assert.Equal(1, hero.enlessLevel));
    }
}
