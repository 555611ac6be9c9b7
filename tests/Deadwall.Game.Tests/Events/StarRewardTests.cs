/*
 * Checks that star rewards are paid once, through the tier list, the star chest on the home screen
 * and the one-tier popup. Tier claims are held in database rows read through StarRewardManager,
 * while the chest and the one-tier popup advance the player's starBonus count. Balances are read
 * before the taps, so the tests compare gains and do not depend on what the save holds.
 */
namespace Deadwall.Game.Tests.Events;

public sealed class StarRewardTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static StarRewardManager Stars => StarRewardManager.GetInstance();
    private static StarRewardModel FirstTier =>
        GameAssetDataManager.GetInstance().starRewardAssetData.listStarRewardModel[0];

    /// <summary>
    /// A row pays its value times its count, and a count of 0 is read as 1: a value of 20 with
    /// count 0 gives 20.
    /// </summary>
    private static long GemsOf(StarRewardModel tier) =>
        tier
            .listbonusItem.Where(row => row.bonusItemTypes == BonusItems.BonusItemType.Gem)
            .Sum(row => (long)row.bonusValue * Math.Max(row.numbBonus, 1));

    [Fact]
    public void AReachedTierIsClaimedOnceEvenByADoubleTapOrAQuitDuringItsReveal()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var gems = Player.diamond;
        Assert.True(Scene.Find<StarRewardUI>()!.CanClaim);

        game.Tap("stars_button").RunFor(1).DoubleTap("stars-tier-1/stars-claim").RunFor(0.3f);
        Assert.Equal(gems + GemsOf(FirstTier), Player.diamond);
        // Quitting 0.3 s into the reveal must neither lose the gems nor pay them again at the next
        // start.
        game.Restart();
        Assert.Equal(gems + GemsOf(FirstTier), Player.diamond);
        Assert.Equal(1, Stars.GetStarRewardDBModel(FirstTier.id).isClaim);
        Assert.Equal(1, Stars.GetCurrentStarReward());
    }

    [Fact]
    public void AClaimThatCannotBeSavedLeavesTheTierOpen()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var row = Stars.GetStarRewardDBModel(FirstTier.id);
        // With its row gone from the database, the claim's update has nothing to change and fails,
        // while the object in memory remains to be checked.
        PlayerManager.GetInstance().ds.Delete(row);

        Assert.False(Stars.ClaimStarReward(FirstTier.id));
        // The flag in memory must not stay set after the failed save, or the tier would look
        // claimed without having been paid.
        Assert.Equal(0, row.isClaim);
        Assert.Contains(game.Log.Entries, entry => entry.Message.Contains("Update Ex"));
    }

    [Fact]
    public void TheStarChestPaysItsFirstMilestoneThenLeadsToTheTiers()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 4));
        var (coins, gems) = (Player.money, Player.diamond);
        game.Tap("star_chest_button").RunFor(0.5f).Tap("add_money_close").RunFor(3);
        Assert.Equal((coins + 2000, gems + 20, 1), (Player.money, Player.diamond, Player.starBonus));

        // The same button now opens the tiers, and the unchanged coins and count show that the
        // milestone is not paid again.
        game.Tap("star_chest_button").RunFor(1);
        Assert.True(game.Shows("stars-claim"));
        Assert.Equal((coins + 2000, 1), (Player.money, Player.starBonus));
    }

    /// <summary>
    /// The chest is hidden during the guides, and again once the paid count reaches Milestones; 30
    /// lies below that.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Research, 0, false)]
    [InlineData(TutorialStep.Finished, BonusStarUI.Milestones, false)]
    [InlineData(TutorialStep.Finished, 30, true)]
    public void TheStarChestShowsPastTheGuidesUntilEveryMilestoneIsPaid(int step, int paid, bool shown)
    {
        using var game = TestGame.AtHome(Saves.Mid + (() => (Player.Tutorial, Player.starBonus) = (step, paid)));
        Assert.Equal(shown, game.Shows("star_chest_button"));
    }

    [Fact]
    public void TheOneTierPopupWalksTheTiersByTheChestsCount()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // The popup is built by hand and placed under the home screen, so no home button is
        // involved.
        var popup = PopupStarRewardUI.Build();
        Kit.Screen(popup).Under(HomeController.GetInstance()!);
        var gems = Player.diamond;
        game.RunFor(0.5f).DoubleTap("star-tier-claim").RunFor(0.5f);

        Assert.Equal((1, gems + GemsOf(FirstTier)), (Player.starBonus, Player.diamond));
    }
}
