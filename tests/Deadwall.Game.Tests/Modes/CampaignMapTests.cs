/*
 * Plays the campaign maps from prepared saves and checks which stages open, what starts a battle
 * and what that costs. Saves.AtStage takes a zone and the stage in it, while the markers on the
 * map count through the whole campaign with ten to a zone, so zone 4, stage 1 is stage-31. Tests
 * that change tables or progress do so before the map or cell that reads them is built. Waits
 * after taps let scenes and page turns finish before the next step.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Modes;

public sealed class CampaignMapTests : BattleTest
{
    [Fact]
    public void AStageWonFromTheMapOpensTheNextForGood()
    {
        using var game = TestGame.Start(Saves.AtStage(1, 2));
        // Shows that the stage is locked at first, so that its opening below is due to the win.
        Assert.False(game.CanTap("stage-3"));
        game.Tap("stage-2");
        Assert.True(game.Says("I. New York - Stage 2"));

        game.Tap("BtnPlay")
            .RunUntil(() => game.SceneName != GameDataManager.HomeScene && !MainController.Instance.IsCovered);
        WinAndCollect(game).Tap("battle_home").RunUntil(() => game.CanTap("stage-3"));

        Assert.True(game.Restart().Shows("stage-3/marker"));
        Assert.True(game.Tap("fight").Says("I. New York - Stage 3"));
    }

    /// <summary>
    /// The city follows the last win and the offer the next stage. At stage 31 the last win is 30,
    /// still in New York; at 32 it is 31, in Chicago. Zone 34 would be stage 331, past the end, so
    /// the last stage, 330, is offered. The space after the number keeps "Stage 1 " from matching
    /// stage 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "I. New York", "Stage 1 ")]
    [InlineData(4, 1, "I. New York", "Stage 31 ")]
    [InlineData(4, 2, "II. Chicago", "Stage 32 ")]
    [InlineData(34, 1, "XI. Rio de Janeiro", "Stage 330 ")]
    public void TheMapOpensOnTheCityOfTheLastWinAndOffersTheNextStage(int zone, int stage, string city, string offer)
    {
        using var game = TestGame.AtHome(Saves.AtStage(zone, stage));
        Assert.Equal(city, game.Text("city"));
        Assert.Contains(offer, game.Text("fight"));
    }

    [Fact]
    public void PagesTurnBySwipeAndByArrowAndOnlyTheOneInSightStaysOn()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        game.Drag(new Vector2(-3, 0), new Vector2(4, 0)).RunFor(1.5f);
        Assert.True(game.CanTap("stage-1"));
        // The first page has no way further back, and the page just left must be switched off.
        Assert.False(game.Shows("stage-31") || game.Shows("previous"));

        game.Tap("next").Tap("next").RunFor(1.5f);
        Assert.Equal("III. Dallas", game.Text("city"));
        Assert.True(game.Shows("stage-61"));
        // A later city can be looked at, but its stages stay locked.
        Assert.False(game.CanTap("stage-61"));
    }

    [Fact]
    public void ARowBeyondThePlayerStaysLockedAndOneLeftBehindCountsAsWon()
    {
        using var game = TestGame.Empty(Saves.AtStage(3, 1));
        var stages = GameStageManager.GetInstance();
        GameDataManager.GetInstance();
        // Leaves an unlocked row ahead of the player's own stage, 3-1. The map must go by the
        // player's position, so stage-22 stays shut.
        stages.UnlockStage(3, 2);
        var skipped = stages.GetGameStage(1, 4)!;
        // A stage behind the player without stars is repaired to 3 when the home scene loads,
        // which is why the scene is loaded only after this edit.
        skipped.numbStar = 0;
        stages.SaveGameStage(skipped);
        Scene.Load(GameDataManager.HomeScene);

        Assert.True(game.RunFor(1).CanTap("stage-21"));
        Assert.False(game.CanTap("stage-22"));
        Assert.Equal(3, stages.GetGameStage(1, 4)!.numbStar);
    }

    [Fact]
    public void TheCarouselReopensOnTheZoneItWasLeftOnAndARefilledMapDropsItsHighlight()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var screen = Kit.Screen(new MapListUI()).Named("carousel").Under(HomeController.GetInstance()!);
        Assert.True(game.RunFor(1.5f).Tap("zone-6").Shows("carousel/highlight"));

        // Moves from zone 6 to zone 5. Its map must show that zone's first stage, 41, without the
        // highlight left from before.
        game.Tap("carousel/close").RunFor(0.6f).Wheel("zones", 1).RunFor(1).Tap("zone-5");
        Assert.True(game.Shows("carousel/stage-41"));
        Assert.False(game.Shows("carousel/highlight"));

        screen.Clear();
        screen.Add(new MapListUI());
        // A newly built carousel must have the last zone chosen in the middle, at X = 0.
        Assert.Equal(0, game.RunFor(2).Find("zone-5").Position.X, 0.05);
    }

    /// <summary>
    /// A battle costs 5: with 4 nothing is taken and nothing starts, and with exactly 5 it starts
    /// and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    public void WithStaminaOnABattleCostsFive(int stamina, int left, bool starts)
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 2) + (() => Prefs.SetInt("staminaEnable", 1)));
        Player.stamina = stamina;
        game.Tap("fight").Tap("BtnPlay");

        // Read straight after the tap, while the scene change is still under way.
        Assert.Equal((left, starts), (Player.stamina, MainController.Instance.IsChangingScene));
        Assert.Equal(!starts, game.RunFor(0.2f).CanTap("fight"));
    }

    [Fact]
    public void NoMarkerOrGuardStandsOnAnotherStage()
    {
        using var game = TestGame.Empty();
        var crowded =
            from city in CityMapModel.All
            let route = new MapRoute(city.nodes)
            from stage in Enumerable.Range(0, city.nodes.Count)
            let figure = route[stage] + MapRoute.Direction(route.LeanAt(stage)) * 120
            where city.nodes.Exists(other => Vector2.Distance(other, figure) < 90)
            select (city.name, stage);
        Assert.Empty(crowded);
    }

    /// <summary>
    /// The stage costs 5 stamina and allows 3 plays a day. The cases are one stamina short, no
    /// plays left, and just enough of both.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "alert_no_food_play")]
    [InlineData(5, 3, "level_cell_daily_limit")]
    [InlineData(5, 2, null)]
    public void AListedStageStartsOnlyWithStaminaAndPlaysLeft(int stamina, int played, string? refusal)
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 4));
        var row = GameDataManager.GetInstance()._listLevelSave.GetLevel(1, 2);
        var level = MapManager.GetInstance().GetLevel(row)!;
        (level.stamina, level.dailyPlay, Player.stamina) = (5, 3, stamina);
        var progress = GameStageManager.GetInstance().GetGameStage(1, 2)!;
        progress.dailyPlay = played;
        // Saved before the cell gets its data, so the cell sees the plays already used.
        GameStageManager.GetInstance().SaveGameStage(progress);
        var cell = LevelCell.Build().Named("cell");
        Kit.Screen(cell).Under(HomeController.GetInstance()!);
        cell.SetLevelData(level, row);

        game.Tap("cell").RunFor(0.5f).Tap("level_start_play");

        // A start uses all 5; a refusal for either reason must take nothing.
        Assert.Equal(refusal is null ? 0 : stamina, Player.stamina);
        game.RunUntil(() => refusal is null ? GamePlayController.IsPlaying : game.Says(Terms.Get(refusal)));
    }

    /// <summary>
    /// Stage 5 is the last one with guidance. While the hand is shown the tabs are locked, but the
    /// stage itself can be tapped in both cases.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheScrollingMapLeadsOnlyABeginnerByTheHand(int stage, bool guided)
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, stage));
        Player.Tutorial = 8;
        var map = new MapController().Named("scroll");
        Kit.Screen(map).Under(HomeController.GetInstance()!);
        map.Run(map.ShowTutorial());
        game.RunFor(1);

        Assert.Equal(guided, game.Shows($"scroll/stage-{stage}/Hand"));
        Assert.Equal(!guided, GameTabbar.Instance!.canChangeTab);
        Assert.True(game.CanTap($"scroll/stage-{stage}"));
    }
}
