/*
 * Follows the guide that leads from the upgrade tab to the first ally and the first castle
 * upgrade, and checks when it must stay away. Saves put the player at a given stage, castle level
 * and tutorial step, and opening the upgrade tab is what may start the guide.
 */
namespace Deadwall.Game.Tests.Tutorial;

public sealed class CastleGuideTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static CastleDBModel Row => PlayerManager.GetInstance().ds.All<CastleDBModel>()[^1];

    /// <summary>
    /// Saves the step as well, so it holds when the game loads.
    /// </summary>
    private static Action AtStep(int step) =>
        () =>
        {
            Player.Tutorial = step;
            PlayerManager.GetInstance().SavePlayerData();
        };

    [Fact]
    public void AfterTheResearchGuideTheCastleGuideBringsTheFirstAllyToTheWallAndPaysOnce()
    {
        using var game = TestGame.AtHome(Saves.BeforeCastleGuide);
        var coins = Player.money;

        game.OpenTab("upgrade").TapGuide().RunFor(1);
        Assert.True(game.Shows("allies-reward"));
        game.Tap("allies_reward_close").TapGuide().TapGuide().RunFor(1);
        var ally = Assert.Single(GameDataManager.GetInstance().playerData.listAllyHeroesDB.Values);
        Assert.Equal((1, ally.indexHero, 2), (ally.charID, Row.leftHero1, Row.level));

        // The double tap must pay the gift coins only once.
        game.DoubleTap("training_over_action").RunFor(1);
        Assert.Equal(
            (coins + FinishTutorialPopup.GiftCoins, TutorialStep.AfterCastle),
            (Player.money, Player.Tutorial)
        );

        game.Restart().OpenTab("upgrade").RunFor(2);
        Assert.False(game.IsGuided);
    }

    /// <summary>
    /// Each row breaks one condition: stage 4 is too early, and at stage 6 the castle is already
    /// past level 1.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    public void TheGuideWaitsForItsStageAndALevelOneCastle(int stage, int castle)
    {
        using var game = TestGame.AtHome(
            Saves.AtStage(4, stage) + Saves.CastleAt(castle) + AtStep(TutorialStep.Finished)
        );
        Assert.False(game.OpenTab("upgrade").RunFor(2).IsGuided);
    }

    [Fact]
    public void SkippingLeavesTheTabFreeAndTheStepAsItWas()
    {
        using var game = TestGame.AtHome(Saves.BeforeCastleGuide);
        game.OpenTab("upgrade").AwaitGuide().Tap("skip").RunFor(2);
        Assert.False(game.IsGuided);
        // Skipping must not store AfterCastle, which only completing the guide does.
        Assert.Equal(TutorialStep.Finished, Player.Tutorial);
        game.Tap("section_castle").Tap("upgrade_castle").RunFor(1);
        Assert.Equal(2, Row.level);
    }
}
