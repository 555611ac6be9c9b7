/*
 * Checks what a battle pays and records when it ends, by win, loss, video or early exit. The tests
 * read the purse before, decide the battle with Win, WinAndCollect or Hit, and compare the gain
 * with GainSince. Win stops as the victory screen opens, while WinAndCollect goes on until the
 * status is GameOver, so the choice between them decides how much of the payout has been shown. A
 * Reopen before the comparison makes it a test of the save and not of memory.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class BattleResultTests : BattleTest
{
    private static GameStageManager Stages => GameStageManager.GetInstance();
    private static (long Coins, long Gems, long Scrap) Purse => (Player.money, Player.diamond, Player.scrap);

    /// <summary>
    /// A loss of 0.09 leaves 91% of the wall and earns three stars; 0.38 leaves 62% and earns two;
    /// 0.45 leaves 55% and earns one. The 250 scrap is the usual 50 plus the three-star bonus of
    /// 200 for the first stage.
    /// </summary>
    [Theory]
    [InlineData(0.09, 3, 5, 250)]
    [InlineData(0.38, 2, 3, 50)]
    [InlineData(0.45, 1, 1, 50)]
    public void AFirstWinIsGradedPaidAndSaved(double shareLost, int stars, int gems, int scrap)
    {
        using var game = TestGame.Battle();
        var before = Purse;

        WinAndCollect(game, shareLost).Reopen();

        Assert.Equal((FirstStageCoins, gems, scrap), GainSince(before));
        Assert.Equal((stars, 1), (Stages.GetGameStage(1, 1)!.numbStar, Player.stageID));
        Assert.NotNull(Stages.GetGameStage(1, 2));
    }

    /// <summary>
    /// The upper bounds are inclusive: exactly 90 still earns three stars, while exactly 60 already
    /// falls to one.
    /// </summary>
    [Theory]
    [InlineData(100, 3)]
    [InlineData(90, 3)]
    [InlineData(89.99f, 2)]
    [InlineData(60.01f, 2)]
    [InlineData(60, 1)]
    [InlineData(0, 1)]
    public void StarsAreCountedFromTheWallLeftAtEachThresholdItself(float percentLeft, int stars) =>
        Assert.Equal(stars, PopupWinController.StarsFor(percentLeft));

    [Fact]
    public void AWorseReplayPaysNoGemsAndKeepsTheStarsAndTheProgress()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 5)).Fight(1, 1);
        var before = Purse;

        // Half the wall lost is worth one star, less than the three on record. Coins and the 50
        // scrap are paid again, but no gems and no bonus.
        WinAndCollect(game, 0.5);

        Assert.Equal((FirstStageCoins, 0, 50), GainSince(before));
        Assert.Equal((3, 4), (Stages.GetGameStage(1, 1)!.numbStar, Player.stageID));
    }

    [Fact]
    public void TheBackKeyCannotThrowAwayTheHeroThatEndsZoneOne()
    {
        using var game = TestGame.Battle(1, 10);

        // The back key is tried as the win screen opens and again half a second later. Leaving at
        // either moment would skip the guide that hands over the hero.
        Win(game).Back().RunFor(0.5f).Back();
        Assert.False(MainController.GetInstance().IsChangingScene);
        game.TapGuide().RunUntil(() => game.CanTap("battle_home"));

        Assert.False(game.Shows("battle_next"));
        game.Reopen();
        Assert.NotNull(PlayerManager.GetInstance().GetMainHeroWithID(2));
        // Stage 10 closes the zone, so progress moves to zone 2 with no stage won there yet.
        Assert.Equal((2, 0, 1), (Player.zoneID, Player.stageID, Player.readyTutorial));
    }

    [Fact]
    public void QuittingAsTheStarsBeginLosesNeitherTheLastCoinsNorTheGifts()
    {
        using var game = TestGame.Battle(1, 10);
        var before = Purse;
        Win(game);
        // No coin may still be lying on the field, or the amount read next would be short of what
        // the battle earned.
        Assert.Empty(Scene.FindAll<EnemyCoin>());
        var coins = (long)Spawner.curMoney;

        game.Reopen();

        // The gain has to be in the save although the game was closed before the status reached
        // GameOver: coins, 5 gems, and 50 scrap plus the bonus for stage 10.
        Assert.Equal((coins, 5, 50 + PopupWinController.ThreeStarBonus(10)), GainSince(before));
        Assert.NotNull(PlayerManager.GetInstance().GetMainHeroWithID(PopupWinController.GiftHero));
    }

    [Fact]
    public void EarlyWinsBringSuppliesThenAWeaponEvenIfTheItemGuideNeverCame()
    {
        using var game = TestGame.Battle(1, 2);
        // This stands for a player who has not been through the item guide; the gifts must come
        // regardless.
        Player.Tutorial = 2;
        var heals = SkillManager.GetInstance().GetSkillItemDBModel(2).numb;

        WinAndCollect(game).Tap("battle_next");
        Assert.Equal(heals + 1, SkillManager.GetInstance().GetSkillItemDBModel(2).numb);
        // The next battle loads over several frames, so the test waits until the spawner holds
        // stage 3 before it wins again.
        game.RunUntil(() => EnemyWaveManager.Instance?.currentLevel.id == 3);
        WinAndCollect(game);

        Assert.Equal(4, Player.Tutorial);
        Assert.NotNull(GameDataManager.GetInstance().playerData.GetItemModelWithID(5));
    }

    /// <summary>
    /// A prompt claim pays four shares: 4 × 5 gems and 4 × 50 scrap. After six seconds of
    /// hesitation it pays one. The double offer adds 200 scrap, equal to the three-star bonus, and
    /// nothing else.
    /// </summary>
    [Theory]
    [InlineData("battle_claim", 0, 4, 20, 200)]
    [InlineData("battle_claim", 6, 1, 5, 50)]
    [InlineData("battle_double", 0, 0, 0, 200)]
    public void AVideoPaysTheOfferThatWasChosenOnce(string offer, float hesitation, int coinShares, int gems, int scrap)
    {
        using var game = WinAndCollect(TestGame.Battle()).RunFor(hesitation);
        var before = Purse;

        Watch(game.Tap(offer));

        Assert.Equal((coinShares * FirstStageCoins, gems, scrap), GainSince(before));
        // Once paid, the offer cannot be tapped again, and the end of the video must not set the
        // finished battle going.
        Assert.False(game.CanTap(offer));
        Assert.Equal(GameStatus.GameOver, Controller.gameStatus);
    }

    [Fact]
    public void ALossKeepsTheCoinsWithTheVipBonusAndAVideoDoublesThem()
    {
        using var game = TestGame.Battle();
        Player.vipLevel = 2;
        var before = Purse;
        Spawner.CollectMoney(101);

        // Twice the castle's blood takes it below zero and loses the battle. At VIP level 2 the
        // 101 coins become 151: half as much again, with the fraction dropped.
        Hit(2);
        Assert.Equal((151, 0, 0), GainSince(before));
        Watch(game.Tap("battle_double_coins")).Reopen();

        // The video adds the same 151 once more, bonus included, which makes 302.
        Assert.Equal((302, 0, 0), GainSince(before));
        Assert.Equal(0, Player.stageID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAsAVideoEndsStillPaysIt(bool quits)
    {
        using var game = TestGame.Battle();
        var before = Purse;
        Spawner.CollectMoney(100);
        Hit(2);
        // The scale drops to 0 while the video runs and rises when it ends. Leaving one frame
        // after that is the tightest moment for the payment.
        game.Tap("battle_double_coins").RunUntil(() => Time.Scale == 0).RunUntil(() => Time.Scale > 0).Step();

        if (!quits)
            game.Back().RunUntil(() => game.SceneName == BattleScene.Home);
        game.Reopen();

        Assert.Equal((200, 0, 0), GainSince(before));
    }

    [Fact]
    public void TheThreeStarBonusOutgrowsThirtyTwoBits()
    {
        Assert.Equal([200, 337, 3475], new[] { 1, 10, 50 }.Select(PopupWinController.ThreeStarBonus));
        Assert.True(PopupWinController.ThreeStarBonus(330) > int.MaxValue);
    }

    [Fact]
    public void ARewardCellCountsAClaimedRecipeOnceAsNewAndShowsCountsAsTheyCome()
    {
        using var game = TestGame.AtHome(Saves.AtStage(2, 1));
        var cell = Scene.Spawn(new ItemEndGameRewardUI());
        var recipe = new CraftModel { craftId = 7, itemID = 1 };
        // The recipe is put in the catalogue first, because the claim knows it by its id alone.
        CraftManager.GetInstance().GetListCraftWeapon().Add(recipe);
        var drop = new BonusRecipe { recipeID = recipe.craftId, numbRecipe = 2 };
        string Count() => cell.Node.GetAllBelow<Label>()[0].Text;
        int Owned() => GameDataManager.GetInstance().playerData.GetCraftDBModel(recipe.craftId)!.craftNumb;

        cell.ClaimRecipe(drop);
        Assert.Equal(("X2", 2), (Count(), Owned()));
        cell.ClaimRecipe(drop);
        Assert.Equal(4, Owned());
        // Two claims of two copies make four owned, yet the recipe is listed as new once.
        Assert.Single(GameDataManager.GetInstance().listNewRecipeID, recipe.craftId);

        var weapon = GameDataManager.GetInstance().GetlisItemWeaponModel().listItemModel[0];
        cell.ShowItemBonus(
            new BonusItems
            {
                bonusItemTypes = BonusItems.BonusItemType.ItemWeapon,
                itemID = weapon.itemID,
                numbItems = 1_000_000,
            }
        );
        // No recipe has the id -1, so the cell must keep the weapon and its count instead of
        // showing X9 or going blank.
        cell.ShowRecipeDetail(new BonusRecipe { recipeID = -1, numbRecipe = 9 });
        Assert.Equal(("X1000000", weapon), (Count(), cell.curitem));
    }

    private static (long, long, long) GainSince((long Coins, long Gems, long Scrap) before) =>
        (Purse.Coins - before.Coins, Purse.Gems - before.Gems, Purse.Scrap - before.Scrap);

    /// <summary>
    /// The extra second carries the game past the end of the interlude, when the reward is paid.
    /// </summary>
    private static TestGame Watch(TestGame game) => game.RunFor(VideoInterlude.Seconds + 1);
}
