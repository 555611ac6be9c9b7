/*
 * Shows the login gifts by staging how many have been taken and which login day it is. The
 * seven-day popup is raised through MainController, while the two longer calendars are built here
 * and placed under the home screen, which must therefore exist already. Scripts that tap inside a
 * calendar first let half a second pass.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The login gifts: the first week on each of its days, and the thirty-day calendar.</summary>
internal sealed class GiftShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("gift7-day-1", Saves.Mid + Claimed(0), _ => MainController.Instance.ShowPopup7DayGift()),
            Shot.Home("gift7-day-4", Saves.Mid + Claimed(3), _ => MainController.Instance.ShowPopup7DayGift()),
            Shot.Home("gift7-day-7", Saves.Mid + Claimed(6), _ => MainController.Instance.ShowPopup7DayGift()),
            Shot.Home("gift7-taken", Saves.Mid + Claimed(2) + (() => LoginDBAccess.SetLoginClaim(false)), _ =>
                MainController.Instance.ShowPopup7DayGift()
            ),
            Shot.Home("gift7-claimed", Saves.Mid + Claimed(0), game => game.Tap("gift7-claim"), settle: 3),
            Shot.Home("gift7-button-locked", Saves.AtStage(1, 3) + Claimed(0)),
            Shot.Home(
                "gift30",
                Saves.AtStage(1, 4) + Claimed(0) + (() => PlayerManager.GetInstance().playerdata.loginDay = 12),
                _ => Over()
            ),
            Calendar("gift28-week-1", 3),
            Calendar("gift28-week-3", 20),
            Calendar("gift28-week-4-ahead", 20, game => game.Tap("gift28-next")),
            Calendar("gift28-sets", 9, game => game.Tap("gift28-claim").RunFor(0.5f).Tap("rare-set-2")),
            Shot.Home(
                "gift30-claimed",
                Saves.AtStage(1, 4) + Claimed(0) + (() => PlayerManager.GetInstance().playerdata.loginDay = 12),
                game =>
                {
                    // The calendar has to be on screen before its claim button can be tapped.
                    Over();
                    game.RunFor(0.5f).Tap("gift30-claim");
                },
                settle: 0.3f
            ),
        ];

    /// <summary>
    /// The login day is set after the gift state, so it is the value that holds. Day 20 falls in
    /// the third week, days 15 to 21, and one tap on next shows the fourth.
    /// </summary>
    private static Shot Calendar(string name, int loginDay, Action<TestGame>? then = null) =>
        Shot.Home(
            name,
            Saves.AtStage(1, 4) + Claimed(0) + (() => PlayerManager.GetInstance().playerdata.loginDay = loginDay),
            game =>
            {
                Kit.Screen(NewDailyGiftUI.Build()).Under(HomeController.GetInstance()!);
                // When there is no follow-up, the argument is not evaluated either, so the extra
                // half second passes only for entries that go on tapping.
                then?.Invoke(game.RunFor(0.5f));
            }
        );

    /// <summary>
    /// Counts the gifts already taken, so the picture of day 4 needs 3.
    /// </summary>
    private static Action Claimed(int days) => Saves.GiftWaiting(taken: days);

    private static void Over() => Kit.Screen(DailyGiftController.Build()).Under(HomeController.GetInstance()!);
}
