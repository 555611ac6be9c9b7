/*
 * Stages the spin popup from three stored facts: free spins left, spins held and the time of the
 * last spin. FreeSpin, Held and SpunAgo each return an action that is added to a base save, so the
 * values are written when the save is staged and not when the list is built. The scripts then open
 * the popup, and Spin also presses the button.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The lucky spin, still, turning and waiting.</summary>
internal sealed class LuckySpinShots : IShotList
{
    /// <summary>
    /// Turning, slowing, stopped and paid are one spin seen at 0.6, 3.4, 5.25 and 9, so these times
    /// must follow the wheel's animation.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("lucky-spin-free", Saves.Mid + FreeSpin(1), _ => Open()),
            Shot.Home("lucky-spin-video", Saves.Finished + FreeSpin(0), _ => Open()),
            Shot.Home("lucky-spin-turning", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 0.6f),
            Shot.Home("lucky-spin-slowing", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 3.4f),
            Shot.Home("lucky-spin-stopped", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 5.25f),
            Shot.Home("lucky-spin-paid", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 9),
            Shot.Home("lucky-spin-waiting", Saves.AtStage(1, 6) + FreeSpin(0) + SpunAgo(100), _ => Open()),
            Shot.Home("lucky-spin-held", Saves.Mid + FreeSpin(0) + Held(3), _ => Open()),
            Shot.Home("gold-spin", Saves.Mid + Held(3), game => Open(game).Tap("gold_spin")),
            Shot.Home(
                "gold-spin-turning",
                Saves.Mid + Held(3),
                game => Open(game).Tap("gold_spin").RunFor(1).Tap("spin"),
                settle: 1.5f
            ),
        ];

    private static void Open() => MainController.Instance.ShowPopupLuckySpin();

    /// <summary>
    /// Gives the popup a second to open, so that the caller can tap in it straight away.
    /// </summary>
    private static TestGame Open(TestGame game)
    {
        Open();
        return game.RunFor(1);
    }

    private static Action Held(int spins) => () => LuckySpinDBAsset.SetLuckySpin(spins);

    /// <summary>
    /// Needs a spin that can be used, which is why the shots that call it add FreeSpin(1).
    /// </summary>
    private static void Spin(TestGame game)
    {
        Open();
        game.RunFor(1).Tap("spin");
    }

    private static Action FreeSpin(int left) => () => Prefs.SetInt(DailyLogin.FreeSpinKey, left);

    /// <summary>
    /// The time is read inside the inner action, so the distance holds at staging: SpunAgo(100)
    /// staged at 12:00:00 stamps 11:58:20.
    /// </summary>
    private static Action SpunAgo(int seconds) =>
        () =>
            Prefs.SetString(
                LuckySpinWheel.LuckySpinDateKey,
                AntiCheatManager.Stamp(Time.DeviceNow.AddSeconds(-seconds))
            );
}
