/*
 * Plays boss hunts from the introduction to the payout and checks that a win is paid once,
 * whichever way its screen is left. Some tests enter through the lobby, while others jump straight
 * into battle with Hunt and end it with SlayBoss. OnlyPrize replaces the prize table before the
 * win, which makes the box predictable. Expected sums are taken beforehand and compared after
 * Reopen, so they are checked against the save. The remaining tests cover wave strength, the
 * boss's anger, coin draws and the ranking text.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Modes;

public sealed class HuntTests
{
    private const int MotherThorn = 21;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static BossHunterManager Hunts => BossHunterManager.GetInstance();
    private static EndlessWaveManager Spawner => EndlessWaveManager.Instance!;
    /// <summary>
    /// Follows the current selection, so the same name can yield different figures after a win has
    /// moved the boss to its next star.
    /// </summary>
    private static BossModel Star => Hunts.curBossHunter.GetSelectedStar();

    /// <summary>Makes the next win's box hold this, whatever its rarity.</summary>
    private static void OnlyPrize(EventPrizeModel prize) =>
        DailyEventManager.GetInstance().listPrizeDetail.listPrizeModel = [prize];

    /// <summary>
    /// The list has a single entry, so the box can yield nothing but the given amount of scrap.
    /// </summary>
    private static EventPrizeModel ScrapBox(int scrap) =>
        new()
        {
            name = "prize_name4",
            prizeType = EventPrizeType.allItem,
            fixValue = 1,
            listItemsNormal = [new() { numb = scrap, items = { bonusItemTypes = BonusItemType.Scrap } }],
        };

    [Fact]
    public void TheSquadThatOpensTheModeWinsItsFirstHuntAndIsPaidOnce()
    {
        using var game = TestGame.AtHome(Saves.AtStage(3, 1)).OpenHuntLobby();
        // Must be set before the boss falls, because the box is filled from this table.
        OnlyPrize(new() { prizeType = EventPrizeType.raidTicket, fixValue = 2 });
        game.Tap("hunt_play").RunUntil(() => game.Shows("boss-info")).Tap("hunt_begin");
        Assert.Equal(Star.numbSkill, Hunts.curBossHunter.skillList.Count);
        // The nuke is not among the items offered in a hunt.
        Assert.False(game.Shows($"item{SkillIds.Nuke}"));
        var (coins, gems, tickets) = (Player.money, Player.diamond, Player.raidTicket);

        // The box is tapped twice but may open once: the sum below allows 2 tickets, not 4.
        game.RunUntil(() => game.Shows("victory"), 150).RunFor(4).DoubleTap("prize-box").RunFor(1);
        Assert.False(game.Shows("prize-box"));
        MainController.GetInstance().CloseCurrentPopup();
        game.Tap("battle_double_coins").RunUntil(() => !game.Shows("battle_double_coins")).RunFor(1);
        MainController.GetInstance().CloseCurrentPopup();
        // Worked out before leaving, since the lobby then shows star 2 and Star could name a
        // different reward. The coins are doubled by the button, the gems are not.
        var expected = (coins + 2 * Star.coinRefund, gems + Star.gemRefund, tickets + 2);
        game.Tap("hunt_leave").AwaitHuntLobby();
        Assert.Equal((2, "1/3"), (Hunts.curBossHunter.curLevel, game.Text("hunts-today")));

        game.Reopen();
        Assert.Equal(expected, (Player.money, Player.diamond, Player.raidTicket));
        Assert.Equal(
            (1, 1),
            (Hunts.GetBossHunterDBModel(MotherThorn, 1).win, PlayerManager.GetInstance().gameStatsDBModel.bossKill)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleWaitsWhileItsBossIsIntroducedUntilThePlayerOrAFewSecondsLetItBegin(bool tapped)
    {
        using var game = TestGame.AtHome(Saves.AtStage(3, 1)).OpenHuntLobby();
        game.Tap("hunt_play").RunUntil(() => game.Shows("boss-info"));
        var battle = GamePlayController.instance!;
        // Five seconds of introduction must not move the battle clock. Untouched, the introduction
        // ends by itself within the 8.5 seconds that the second case waits.
        var played = battle.timePlay;
        game.RunFor(5);
        Assert.Equal(played, battle.timePlay);

        if (tapped)
            game.Tap("hunt_begin");
        else
            game.RunFor(3.5f);
        game.RunFor(1);
        Assert.False(game.Shows("boss-info"));
        Assert.True(battle.timePlay > played);
    }

    [Fact]
    public void ALostHuntIsCountedAndPaysNothing()
    {
        // A win at star 8 puts star 9 up for the hunt, which is too much for a squad at the start
        // of zone 3.
        using var game = TestGame.AtHome(Saves.AtStage(3, 1) + Saves.Hunted(MotherThorn, 8)).OpenHuntLobby();
        var before = (Player.money, Player.diamond);
        game.Tap("hunt_play").RunUntil(() => game.Shows("defeat"), 150);
        // A minute after the defeat the wave number must be the same, so spawning has stopped
        // although the scene is still running.
        var waves = Spawner.numbWave;
        game.RunFor(60);
        Assert.Equal(waves, Spawner.numbWave);

        game.Tap("hunt_leave").AwaitHuntLobby();
        Assert.Equal("Win : 0  -  Lose: 1", game.Text("win-lose"));
        Assert.Equal(before, (Player.money, Player.diamond));
        // Losing neither takes star 9 away nor opens anything further.
        Assert.Equal(9, Hunts.GetBossDetailWithID(MotherThorn)!.star);
    }

    /// <summary>
    /// The screen is left a tenth of a second or four seconds after the boss falls: by Back, by
    /// quitting at once, or by quitting just after tapping the box. The unopened box has to be paid
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "back")]
    [InlineData(4, "back")]
    [InlineData(0.1f, "quit")]
    [InlineData(4, "open and quit")]
    public void AWinPaysExactlyOnceHoweverItsScreenIsLeft(float after, string way)
    {
        using var game = TestGame.Empty(Saves.Mid + Saves.Hunted(MotherThorn, 3)).Hunt(MotherThorn, 2);
        OnlyPrize(ScrapBox(70));
        // Taken while the boss still lives, so no part of the reward can already be in the
        // balances.
        var expected = (Player.money + Star.coinRefund, Player.diamond + Star.gemRefund, Player.scrap + 70);
        game.SlayBoss().RunFor(after);
        if (way == "back")
            game.Back().RunUntil(() => game.SceneName == GameDataManager.HomeScene);
        else if (way == "open and quit")
            game.Tap("prize-box");

        game.Reopen();
        Assert.Equal(expected, (Player.money, Player.diamond, Player.scrap));
        // The save already held one win at star 2, so this makes two. Star 4 was open before, and
        // replaying a lower star leaves it there.
        Assert.Equal(
            (2, 4),
            (Hunts.GetBossHunterDBModel(MotherThorn, 2).win, Hunts.GetBossDetailWithID(MotherThorn)!.star)
        );
    }

    [Theory]
    [InlineData(1, 12_000)]
    [InlineData(2, 24_000)]
    public void DrawnCoinsAreWholeThousandsThatGrowWithTheZone(int vipLevel, int coins)
    {
        using var game = TestGame.Empty();
        (Player.zoneID, Player.vipLevel) = (9, vipLevel);
        // Whether 4999 or 5000 is drawn, the result must be the same round number. At zone 9, VIP
        // level 2 receives twice what level 1 does.
        var prize = new OpenedPrize(new() { minValue = 4999, maxValue = 5000 });
        Assert.Equal(coins, Assert.Single(prize.Contents).numbItems);
    }

    [Fact]
    public void WavesAndTheBossGrowWithWinsAndTheFifthWaveAfterItIsAngry()
    {
        // Hunted is added twice to record two wins at star 9, which make the waves and the boss's
        // damage a fifth stronger.
        using var game = TestGame.Empty(Saves.AtStage(3, 1) + Saves.Hunted(24, 9) + Saves.Hunted(24, 9)).Hunt(24, 9);
        // With equal bounds the wave's blood is no longer random: 1,000,000 * 1.2 gives the
        // 1,200,000 expected below.
        Star.minWaveBlood = Star.maxWaveBlood = 1_000_000;
        void AssertWave(int number, double blood, float speed)
        {
            // Waits for the wave before, clears it, then waits for the wanted one. Wave numbers
            // only rise during a hunt, so calls must come in ascending order.
            game.HoldOutUntil(() => Spawner.numbWave == number - 1);
            // ToList makes a copy, so the loop holds even if a death removes its enemy from the
            // live list.
            Spawner.listEnemy.ToList().ForEach(enemy => enemy.EnemyDieImmediately());
            game.HoldOutUntil(() => Spawner.numbWave == number);
            // New enemies start above the upper edge of the view, which tells them apart from
            // those already on the field.
            var wave = Spawner.listEnemy.Where(enemy => enemy.Position.Y > Camera.View.Max.Y).ToList();
            Assert.Equal(blood, wave.Sum(enemy => enemy.startBlood), tolerance: 1);
            Assert.All(wave, enemy => Assert.Equal(speed, enemy._curEnemy.speed));
        }

        AssertWave(1, 1_200_000, 8);
        Assert.Null(Spawner.enemyBoss);
        AssertWave(2, 1_200_000, 8);
        // The boss arrives with wave 2 at its plain blood, so the extra fifth applies to its
        // damage but not to its health.
        Assert.Equal((Star.blood, 0f), (Spawner.enemyBoss!.startBlood, Spawner.curAngryProgress));
        Assert.Equal(1.2 * Star.damage, Spawner.enemyBoss._curEnemy.damage, tolerance: 0.1);
        AssertWave(6, 1_350_000, 8);
        // Wave 7 is the fifth after the boss's wave 2. Its speed doubles from 8 to 16, while its
        // blood stays that of wave 6.
        AssertWave(7, 1_350_000, 16);
        // The anger lasts about 20 seconds, after which its progress starts again from zero.
        game.RunFor(20.1f);
        Assert.Equal((false, 0f), (Spawner.bossAngry, Spawner.curAngryProgress));
    }

    /// <summary>
    /// The rank depends on boss and star together: star 9 of boss 21 beats 77%, yet star 7 of boss
    /// 24 beats 96%.
    /// </summary>
    [Theory]
    [InlineData(24, 7, "Legendary!", ">96%")]
    [InlineData(24, 9, "Legendary!", ">99.99%")]
    [InlineData(21, 9, "know your name", ">77%")]
    [InlineData(30, 3, "worthy trophy", ">15%")]
    public void AWinIsRankedByItsBossAndStar(int bossID, int star, string praise, string share)
    {
        using var game = TestGame.Empty();
        var text = TopUserManager.GetInstance().CheckTopOnWinBoss(new() { bossID = bossID, curLevel = star });
        Assert.Contains(praise, text);
        Assert.Contains(share, text);
    }
}
