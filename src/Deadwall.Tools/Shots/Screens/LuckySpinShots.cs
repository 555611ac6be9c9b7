namespace Deadwall.Tools.Shots;

/// <summary>The lucky spin, still, turning and waiting.</summary>
internal sealed class LuckySpinShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("lucky-spin-free", Saves.Mid + FreeSpin(1), _ => Open()),
            Shot.Home("lucky-spin-video", Saves.Finished + FreeSpin(0), _ => Open()),
            Shot.Home("lucky-spin-turning", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 0.6f),
            Shot.Home("lucky-spin-slowing", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 3.4f),
            Shot.Home("lucky-spin-stopped", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 5.25f),
            Shot.Home("lucky-spin-paid", Saves.Mid + FreeSpin(1), game => Spin(game), settle: 9),
            Shot.Home("lucky-spin-waiting", Saves.AtStage(1, 6) + FreeSpin(0) + SpunAgo(100), _ => Open()),
        ];

    private static void Open() => MainController.Instance.ShowPopupLuckySpin();

    private static void Spin(TestGame game)
    {
        Open();
        game.RunFor(1).Tap("spin");
    }

    private static Action FreeSpin(int left) => () => Prefs.SetInt(DailyLogin.FreeSpinKey, left);

    private static Action SpunAgo(int seconds) =>
        () =>
            Prefs.SetString(
                LuckySpinWheel.LuckySpinDateKey,
                AntiCheatManager.Stamp(Time.DeviceNow.AddSeconds(-seconds))
            );
}
