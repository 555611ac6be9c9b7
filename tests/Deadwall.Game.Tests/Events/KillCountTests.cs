/*
 * Ends a battle in four ways and checks that the kills made in it reach the stored quest data
 * exactly once. The lifetime count in the statistics is compared with the sum saved in the
 * database, first after the ending and again after a reopen.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Events;

public sealed class KillCountTests : BattleTest
{
    private static int SavedKills =>
        PlayerManager.GetInstance().ds.Scalar<int>("select sum(Value1) from PlayerQuestData where Type = 'Kill'");

    [Theory]
    [InlineData("win")]
    [InlineData("loss")]
    [InlineData("leaving")]
    [InlineData("quitting")]
    public void KillsReachTheQuestsOnceHoweverTheBattleEnds(string ending)
    {
        using var game = TestGame.Battle();
        game.RunUntil(() => Spawner.listEnemy.Count > 0).RunFor(0.6f);
        // Both are taken before the ending, because the battle goes away and a reopen may replace
        // what the managers hold.
        var (stats, battle) = (PlayerManager.GetInstance().gameStatsDBModel, Controller);
        KillAll();

        switch (ending)
        {
            case "win":
                WinAndCollect(game);
                break;
            case "loss":
                Hit(2);
                game.RunUntil(() => game.Shows("defeat"));
                break;
            case "leaving":
                game.Tap("pause").Tap("battle_home").RunUntil(() => !battle.IsAlive);
                break;
            default:
                game.Reopen();
                break;
        }

        Assert.True(stats.enemyKill > 0);
        Assert.Equal(stats.enemyKill, SavedKills);
        // A second reopen would expose kills that are saved again on loading or closing.
        game.Reopen();
        Assert.Equal(stats.enemyKill, SavedKills);
    }
}
