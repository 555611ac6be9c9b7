/*
 * Spins the normal and the gold wheel, either through the spin button or by calling startWheel
 * with a chosen slot. The button tests cover what a spin costs: the free one, a video or a held
 * gold spin. The slot tests cover where the wheel stops and that the prize is paid once, even when
 * the popup is left early.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class LuckySpinTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static LuckySpinWheel Wheel => Scene.Find<LuckySpinWheel>()!;

    /// <summary>
    /// Returns an action instead of setting the value now, so that it can be joined to the save and
    /// run while the game is being set up.
    /// </summary>
    private static Action FreeSpin(int left) => () => Prefs.SetInt(DailyLogin.FreeSpinKey, left);

    [Fact]
    public void TheDaysFreeSpinComesFirstThenAVideoEveryFiveMinutes()
    {
        using var game = TestGame.AtHome(Saves.Mid + FreeSpin(1));
        Assert.True(game.Shows("lucky_spin_button/Badge"));
        game.Tap("lucky_spin_button").DoubleTap("spin").RunFor(12);
        Assert.True(game.Shows("claim_done"));
        game.Tap("claim_done").RunFor(1);
        Assert.Equal(0, Prefs.GetInt(DailyLogin.FreeSpinKey));
        Assert.StartsWith("04:5", game.Text("spin_wait"));
        Assert.False(game.Shows("lucky_spin_button/Badge"));

        // Of the 300 seconds, 200 pass while the game is closed, leaving under 100, so the label
        // starts with 01 and 101 more seconds end the wait.
        game.Restart(after: TimeSpan.FromSeconds(200));
        game.Tap("lucky_spin_button");
        Assert.StartsWith("01:", game.Text("spin_wait"));
        game.RunFor(101);
        // The free spin is gone, so the video plays before the wheel turns and its length is added
        // to the time.
        game.Tap("spin").RunFor(VideoInterlude.Seconds + 12);
        Assert.True(game.Shows("claim_done"));
    }

    [Theory]
    [InlineData(4, 50, 0)]
    [InlineData(6, 0, 5000)]
    public void TheDrawnSlotStopsUnderThePointerAndPaysItsPrize(int slot, int gems, int coins)
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var (gemsBefore, coinsBefore) = (Player.diamond, Player.money);
        MainController.Instance.ShowPopupLuckySpin();
        game.RunFor(1);
        Wheel.startWheel(slot);
        // A second start while the wheel turns must be ignored, otherwise slot 0 would replace the
        // chosen one.
        Wheel.startWheel(0);
        game.RunFor(5.5f);
        // Slots lie 30 degrees apart and the wheel turns the negative way, so slot 4 stops at
        // -120. The remainder drops the full turns and keeps the sign.
        Assert.Equal(-slot * 30f, Scene.Find<LuckySpinWheel>()!.Node.Find("wheel")!.Rotation % 360, 1f);
        game.RunFor(2);

        Assert.Equal((gemsBefore + gems, coinsBefore + coins), (Player.diamond, Player.money));
    }

    [Fact]
    public void AWheelThatIsLeftWhileItTurnsStillPays()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var gems = Player.diamond;
        MainController.Instance.ShowPopupLuckySpin();
        game.RunFor(1);
        Wheel.startWheel(10);
        // The close button is locked during the spin, but Back still leaves, and the 100 gems of
        // slot 10 must be in the save.
        Assert.False(game.RunFor(1).CanTap("lucky-spin/close"));
        game.Back().RunFor(2);

        game.Restart();
        Assert.Equal(gems + 100, Player.diamond);
    }

    [Fact]
    public void TheGoldWheelSpendsAHeldSpinATurnAndKeepsNoWait()
    {
        using var game = TestGame.AtHome(Saves.Mid + FreeSpin(0) + (() => LuckySpinDBAsset.SetLuckySpin(1)));
        MainController.Instance.ShowPopupLuckySpin();
        game.RunFor(1).Tap("gold_spin").RunFor(1);
        Assert.False(game.Shows("lucky-spin"));

        game.DoubleTap("gold-spin/spin").RunFor(12);
        Assert.Equal(0, LuckySpinDBAsset.GetLuckySpin());
        // A gold spin must not start the five-minute wait of the normal wheel, so no spin date is
        // stored.
        Assert.Equal("", Prefs.GetString(LuckySpinWheel.LuckySpinDateKey));
        game.Tap("claim_done").RunFor(1);
        Assert.False(game.CanTap("gold-spin/spin"));
    }
}
