/*
 * Checks the popup that lists raid rewards: the order of its cells, the time each takes to land
 * and its closing by itself.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class RaidRewardTests
{
    private static PopupRaid Open() => MainController.GetInstance().ShowKept(PopupRaid.Build);

    [Fact]
    public void CoinsAndGemsComeFirstAndEachLandsInTurnThenThePopupCloses()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var coins = GameDataManager.GetInstance().playerData._playerdata.money;
        var popup = Open();
        // No icon is expected for this recipe ID, so the third cell checks that a missing picture
        // does not stop the popup.
        popup.Show([new BonusRecipe { recipeID = 99_999, numbRecipe = 4 }], [], 500, 3);

        Assert.Equal(["x500", "x3", "4"], popup.rewardGridChilds.Select(cell => cell.Amount));
        Assert.Equal(
            [GamePrefabsManager.GetInstance().imgCoins, GamePrefabsManager.GetInstance().imgGem, null],
            popup.rewardGridChilds.Select(cell => cell.Icon)
        );
        Assert.False(game.RunFor(3.9f).Shows("shower"));
        game.RunUntil(() => popup.isDone, seconds: 10);
        Assert.False(game.RunFor(1.5f).Shows("raid-rewards"));
        // The balance is unchanged because the popup only displays the rewards and pays nothing.
        Assert.Equal(coins, GameDataManager.GetInstance().playerData._playerdata.money);
    }

    [Fact]
    public void NothingToShowStillClosesAfterTheWait()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var popup = Open();
        popup.Show([], [], 0, 0);
        Assert.Empty(popup.rewardGridChilds);
        // An empty popup has no cells to wait for, but it still stays for three seconds and is
        // gone after six.
        Assert.True(game.RunFor(3).Shows("raid-rewards"));
        Assert.False(game.RunFor(3).Shows("raid-rewards"));
    }
}
