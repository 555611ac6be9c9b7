/*
 * Exercises the upgrade tab: buying and raising research, the points pack, and the castle's levels
 * with their price and trait icons. Tests set points, coins or gems on the live player model, tap
 * the controls and compare the wallet with the owned research or the castle row. Several reopen
 * the game before the last comparison, so that it covers what was saved and not just what is in
 * memory.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class UpgradeTabTests
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;
    private static IReadOnlyList<ReSearchSkillModel> Owned => ReSearchSkillManager.GetInstance().listReSearchSkillModel;

    private static int CastleLevel => PlayerManager.GetInstance().ds.All<CastleDBModel>()[^1].level;

    private static TestGame AtUpgrades(Action save) => TestGame.AtHome(save).OpenTab("upgrade");

    [Fact]
    public void ResearchIsBoughtOnceRaisedAndKept()
    {
        using var game = AtUpgrades(Saves.Mid + (() => Player.reSearchPoint = 5000));
        // The second tap of the pair must not buy again: one research is owned and 500 of the 5000
        // points are gone.
        game.DoubleTap("research_buy").RunFor(0.5f).Back().RunFor(0.5f);
        var skill = Assert.Single(Owned);
        Assert.Equal(4500, Player.reSearchPoint);

        // Read before the tap, because the upgrade price depends on the current level and rises
        // with it.
        var price = skill.GetUpgradePrice();
        game.Tap($"upgrade_research{skill.skillID}");
        Assert.True(game.Says("Level 2"));
        game.Reopen();
        Assert.Equal((2, 4500 - price), (Assert.Single(Owned).curLevel, Player.reSearchPoint));
    }

    [Fact]
    public void WithoutPointsOnlyThePackBuysResearch()
    {
        // With ten owned the next research costs far more than the single point left, and raising
        // an owned one is out of reach too.
        using var game = AtUpgrades(Saves.Mid + Saves.Researched(10, 1) + (() => Player.reSearchPoint = 1));
        Assert.True(game.Tap("research_buy").RunFor(0.5f).Says(Terms.Get("alert_no_rp_point")));
        game.Tap("upgrade_research1");
        Assert.Equal((10, 1, 1), (Owned.Count, Owned[0].curLevel, Player.reSearchPoint));
        Assert.Equal(
            5_000_000,
            ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.ResearchPoints)!.reSearchPoint
        );

        Assert.DoesNotContain("USD", game.Text("research_buy_pack"));
        // Claiming the pack also brings the eleventh research without another tap on buy, and it
        // turns advertisements off.
        game.Tap("research_buy_pack").Tap("store_confirm").RunFor(3).Tap("claim_done").Reopen();
        Assert.Equal((11, true), (Owned.Count, GamePlayerRefUtil.GetUserNoAds()));
    }

    [Fact]
    public void AFinishedLaboratorySellsNothingButStillListsEverything()
    {
        using var game = AtUpgrades(Saves.Finished + Saves.Researched(200));
        Assert.False(game.CanTap("research_buy") || game.Shows("research_buy_pack"));
        Assert.False(
            game.Find($"upgrade_research{Owned.First(skill => skill.IsAtMaxLevel()).skillID}")
                .Get<Button>()!
                .Interactable
        );

        // The list is closed once by Back and once by its own button. The upgrade button can be
        // tapped afterwards only if neither way leaves something lying over the tab.
        game.Tap("info").RunFor(1).Back().RunFor(1).Tap("info").RunFor(1).Tap("close").RunFor(1);
        Assert.True(game.CanTap("upgrade_research1"));
    }

    [Fact]
    public void TheCastleRisesFreeOnceAndThenOnlyForBothPrices()
    {
        using var game = AtUpgrades(Saves.Mid).Tap("section_castle");
        var rows = CastleManager.GetInstance().curCastleModel!.listLevelUp;
        var coins = Player.money;

        // The first rise, from level 1 to 2, costs no coins. The double tap must not go on to
        // level 3.
        game.DoubleTap("upgrade_castle").RunFor(1);
        Assert.Equal((2, coins), (CastleLevel, Player.money));
        var ally = Assert.Single(GameDataManager.GetInstance().playerData.listAllyHeroesDB.Values);
        Assert.Equal(1, ally.charID);
        game.Tap("allies_reward_close").Tap("upgrade_castle").RunFor(1);
        // The rows are indexed one below the level they lead to, so rows[3] prices level 4. One
        // gem short brings up the gem popup, and the exact amount then leaves 0.
        Player.diamond = rows[3].gemUpgrade - 1;
        Assert.True(game.Tap("upgrade_castle").Shows(nameof(PopupSystemsNoGem)));
        Player.diamond++;
        game.Back().Tap("upgrade_castle").Tap("Shield");
        // The trait's bubble is still there after 3 seconds and gone by 4.5.
        Assert.True(game.RunFor(3).Shows("bubble"));
        Assert.False(game.RunFor(1.5f).Shows("bubble"));

        game.Reopen();
        Assert.Equal(
            (4, coins - rows[2].coinUpgrade - rows[3].coinUpgrade, 0),
            (CastleLevel, Player.money, Player.diamond)
        );
    }

    [Theory]
    [InlineData(7, "Castle lv 8", true)]
    [InlineData(8, "Lava Trap", false)]
    public void TheLavaTrapIsShownFromTheEighthCastleLevel(int level, string caption, bool grey)
    {
        // One level short, the icon is grey and captioned with the level needed, yet tapping it
        // still explains the trait.
        using var game = AtUpgrades(Saves.Mid + Saves.CastleAt(level)).Tap("section_castle");

        Assert.Equal(caption, game.Text("Lava Trap"));
        // Single also fails if the picture is missing or drawn twice below the trait.
        var icon = game.Find("Lava Trap")
            .GetAllBelow<Image>()
            .Single(image => image.Picture?.Key == "progression/traits/castle-moat");
        Assert.Equal(grey, icon.Grey);
        game.Tap("Lava Trap");
        Assert.True(game.RunFor(0.5f).Says(Terms.Get("castle_skill_lava")));
    }
}
