/*
 * Tests evolving an ally by using up other copies: the chance each copy adds, which copies
 * qualify, and what is paid, lost and saved. The popup tests start from one prepared save, pick an
 * ally and its materials by tapping, then compare the popup's state with the player's saved rows.
 * Ally numbers follow the order in which the save adds them, so reordering that setup changes
 * every tapped name.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class AllyEvolutionTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Wallet => Player._playerdata;

    /// <summary>
    /// The chance falls with the gap between target and copy: none or above gives 100, one star 50,
    /// two 20, three 10, four 4 and five 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 50)]
    [InlineData(3, 3, 100)]
    [InlineData(3, 5, 100)]
    [InlineData(4, 2, 20)]
    [InlineData(4, 1, 10)]
    [InlineData(5, 1, 4)]
    [InlineData(6, 1, 0)]
    public void ACopyAddsAChanceByHowFarItsStarsLieBelow(int target, int material, float chance) =>
        Assert.Equal(
            chance,
            AlliesEvolutionControl.GetPecentEvo(new CharacterModel { evolutionLevel = material }, target)
        );

    // Ally 3 five times: index 1 at two stars in the line-up, 2 at two stars, 3 and 4 at three, 5 at one.
    private static readonly Action Copies =
        Saves.Mid
        + Saves.Allies(5, 2, 3, 3)
        + Saves.Allies(5, 3, 3, 3)
        + Saves.Allies(5, 1, 3)
        + Saves.Allies(5, 2, 1)
        + Saves.LinedUp(1)
        + (() => Wallet.money = 10_000_000);

    [Fact]
    public void TwoCopiesAtTheNewStarEvolveAtOnceAndAreGone()
    {
        using var game = TestGame.AtHome(Copies);
        var screen = MainController.GetInstance().ShowPopupAlliesEvolution();
        game.RunFor(1).Tap("allies-evolution/ally-2");
        // Index 1 is left out because it is in the line-up, 2 because it is the one evolving, and
        // 6 because it is a different ally.
        Assert.Equal(
            [3, 4, 5],
            AlliesEvolutionControl.ListMaterials(Player.GetAlliesHeroWithID(2)!).Select(ally => ally.index)
        );

        var money = Wallet.money;
        // Rows are indexed from zero, so entry 2 holds the price of the third star.
        var price = Player.GetAlliesHeroWithID(2)!.evolutionList[2].goldEvolution;
        game.Tap("material-3").Tap("material-4").Tap("material-5");
        Assert.Equal(100, screen.totalPecent);
        game.Tap("allies_evolve").RunFor(1);

        Assert.Equal((3, money - price), (Player.GetAlliesHeroWithID(2)!.evolutionLevel, Wallet.money));
        game.Reopen();
        // Copies 3 and 4 are used up, while 5 survives although it was tapped third.
        Assert.Equal([1, 2, 5, 6], Player.listAllyHeroesDB.Keys.Order());
        Assert.Equal(3, Player.listAllyHeroesDB[2].evolutionLevel);
    }

    [Fact]
    public void ALowChanceAsksFirstAndAnAllyWithEveryStarCannotBeChosen()
    {
        // The two added allies become 7 and 8, both with five stars.
        using var game = TestGame.AtHome(Copies + Saves.Allies(20, 5, 2) + Saves.Allies(20, 5, 2));
        var screen = MainController.GetInstance().ShowPopupAlliesEvolution();
        game.RunFor(1).Tap("allies-evolution/ally-2").Tap("material-5");
        Assert.Equal(20, screen.totalPecent);
        Assert.True(game.Tap("allies_evolve").Shows(nameof(PopupSystemsConfirm)));
        game.Back().RunFor(1);
        Assert.Equal(2, Player.listAllyHeroesDB[2].evolutionLevel);

        game.Tap("allies-evolution/ally-7").RunFor(0.5f);
        Assert.True(game.Says(Terms.Get("allies_max_evolution")));
        Assert.Equal(2, screen.nextHeroUpgrade.index);
    }
}
