/*
 * Lets heroes fight real stages on their own and checks how they end: a win with its coins and
 * kills, a defeat with a retry, and a fight that costs the castle much of its blood. RunUntil
 * carries a limit with its condition, so a stage that takes too long fails as well.
 */
namespace Deadwall.Game.Tests.Battle;

/// <summary>Whole levels, fought by the heroes themselves.</summary>
public sealed class PlayedLevelTests : BattleTest
{
    [Fact]
    public void TheStartingHeroWinsTheFirstStageUnaidedAndGoesHome()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 1)).Fight(1, 1);

        game.RunUntil(() => Controller.IsDecided, 90).Tap("battle_home");
        game.RunUntil(() => game.SceneName == BattleScene.Home).RunFor(4);

        Assert.Equal((1, 200 + FirstStageCoins), (Player.stageID, Player.money));
        Assert.Equal(FirstStage.GetTotalEnemy(), PlayerManager.GetInstance().gameStatsDBModel.enemyKill);
    }

    [Fact]
    public void TheStartingHeroFallsAtTheZonesEndAndCanTryAgain()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 1)).Fight(1, 10);

        game.RunUntil(() => game.Shows("defeat"), 180).Tap("battle_retry");
        game.RunUntil(() => GamePlayController.IsPlaying && Castle.isFinishLoad);

        Assert.Equal(100, Castle.GetBloodPecent());
    }

    [Fact]
    public void TheThirdStagePressesEvenAnUpgradedHeroHardEnoughToTeachBattleSkills()
    {
        using var game = TestGame.Battle(1, 3);
        Castle.Slots[0].Hero!.level = 7;
        HeroData.Of(Castle.Slots[0].Hero!).GetCurWeapon()!.level = 10;
        // The standing hero takes on the new hero and weapon levels only through this reload.
        Castle.Slots[0].ReloadData();

        // This wait is the whole check: the castle must drop below 65 percent within the limit.
        game.RunUntil(() => Castle.GetBloodPecent() < 65, 90);
    }
}
