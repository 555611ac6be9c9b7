/*
 * Covers the ally catalogue, the star tabs of the ally preview, and the two ways tested here of
 * gaining an ally: buying a pack and a push message. Granted allies are checked on the reward
 * screen and in the player's data. The purchase test also reopens the game to show that growth is
 * read back from the saved row.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class AllyTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    [Fact]
    public void TheCatalogueHoldsNineAlliesThatTheBattleCanField()
    {
        using var game = TestGame.Empty();
        var allies = GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters;
        Assert.Equal(Enumerable.Range(1, 9), allies.Select(ally => ally.charID));
        Assert.All(allies, ally => Assert.True(ally.isSupport && ally.skillList.Count == 1));
    }

    [Fact]
    public void EveryAllysStarTabsFitTheirNumbersInThePreview()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        foreach (var ally in GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters)
        {
            MainController.GetInstance().ShowPopupAlliesDetail(ally);
            // Tabs are gathered from the parent of the first star, so the count covers the whole
            // strip and not just that tab.
            var tabs = game.RunFor(0.5f).Find("star-1").Parent!.GetAllBelow<Tab>();
            Assert.Equal(ally.evolutionList.Count, tabs.Count);
            Assert.All(tabs, tab => Assert.False(tab.Label.Overflows, $"{ally.charID}: star {tab.Label.Text}"));
            game.Tap("close").RunFor(0.5f);
        }
    }

    [Fact]
    public void BoughtAlliesArriveNewArePresentedAndKeepTheirGrowthAcrossARestart()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.Allies(5, 2, 4));
        // Read before buying, since this is the index the first bought ally will take; the three
        // copies then get consecutive ones.
        var first = Player.listSupportCharacter.GetNewHeroIndex();

        AlliesPackControl.GetInstance().BuyAllies(3, 3);
        Assert.True(game.RunFor(1).Shows("allies-reward"));
        Assert.True(game.Says("Frostwick"));
        var bought = Player.listSupportCharacter.listCharacters.Where(ally => ally.charID == 3).ToList();
        Assert.Equal([first, first + 1, first + 2], bought.Select(ally => ally.index));
        // A new ally's star level may be stored as 0 or 1; both count as one star here.
        Assert.All(bought, ally => Assert.Equal((1, 1), (ally.level, Math.Max(ally.evolutionLevel, 1))));
        Assert.Equal(bought.Select(ally => ally.index), GameDataManager.GetInstance().listNewAlliesID);

        var row = Player.listAllyHeroesDB[first];
        (row.level, row.evolutionLevel, row.skillLevel) = (12, 3, "4");
        // Growth is written through the row and saved explicitly, so after reopening the model
        // must have been rebuilt from it. The skill level is text in the row and a number in the
        // model.
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        game.Tap("allies_reward_close").Reopen();

        var kept = Player.GetAlliesHeroWithID(first)!;
        Assert.Equal((12, 3, 4), (kept.level, kept.evolutionLevel, kept.skillList[0].level));
        Assert.Equal(5, Player.listSupportCharacter.listCharacters.Find(ally => ally.charID == 4)!.level);
        Assert.Empty(GameDataManager.GetInstance().listNewAlliesID);
    }

    /// <summary>
    /// Ally 4 is in the catalogue and is granted once; 99 is not, so nothing is granted or shown.
    /// The stored request goes back to 0 either way, so it cannot grant again at the next start.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(99, 0)]
    public void AnAllyFromAPushMessageIsPresentedOnlyIfTheGameHasIt(int allyID, int granted)
    {
        using var game = TestGame.AtHome(Saves.Mid + (() => Prefs.SetInt("UnlockHeroFromPushMsg", allyID)));
        game.RunFor(2);
        Assert.Equal(granted, Player.listAllyHeroesDB.Count);
        Assert.Equal(granted == 1, game.Shows("allies-reward"));
        Assert.Equal(0, Prefs.GetInt("UnlockHeroFromPushMsg"));
    }
}
