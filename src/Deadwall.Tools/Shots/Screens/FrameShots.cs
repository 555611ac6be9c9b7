/*
 * Shows the title, the cover and the popups that can appear over any screen. Each alert is raised
 * over a bare screen, so nothing else distracts from it. Most go through MainController, some are
 * created through PopupManager and shown at once, and the damaged-save one is only queued as a
 * notice on the current save.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The title, the cover, and the alerts that any screen may raise.</summary>
internal sealed class FrameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("title", game => game.Launch(), settle: 3),
            Shot.Alone("cover", _ => MainController.Instance.goToScecen(GameHost.FirstScene), settle: 1.4f),
            Alert("no-coins", main => main.ShowAlertNoCoins()),
            Alert("no-gems", main => main.ShowAlertNoGem()),
            Alert("quit", main => main.ShowPopupQuitGame()),
            Alert("confirm", main => main.ShowPopupConfirm("", Terms.Get(LangKeys.ALERT_GET_DATA_CLOUD), "", null)),
            Alert("video", main => main.ShowAlertVideoAds()),
            Alert("loading", main => main.ShowPopupLoading(true)),
            Alert("toast", main => main.ShowAlert(Terms.Get(LangKeys.ALERT_HERO_MAX_LEVEL))),
            Alert("floating", main => main.ShowAlertAutoHide("", Terms.Get(LangKeys.ALERT_NO_RP)), settle: 0.6f),
            Alert("save-damaged", _ =>
                GameSave.Current.Notices.Enqueue(
                    SaveNotice.SaveDamaged("/home/player/.config/Deadwall/gamedata2.sqlite.damaged-1")
                )
            ),
            Alert("content-damaged", main => main.ShowNotice("content_damaged", "levels/Level_2_4.txt: no such file")),
            Alert("training-over", main => main.ShowPopupFinishTutorial()),
            Alert("question", _ => New<QuestionPopup>().Show("Supplies", "Open the crate now?", true, null)),
            Alert("loader", _ => New<Loader>().Show("Counting the vovades", true)),
            Alert("score", _ => New<WinPopup>().Show(12_480, true)),
        ];

    /// <summary>
    /// Creates the popup only; the caller has to call Show on it with its texts or score.
    /// </summary>
    private static T New<T>()
        where T : BasePopup, new() => PopupManager.Instance.CreateNewInstance<T>();

    /// <summary>
    /// One second is enough for most alerts. The floating one is photographed at 0.6, as it hides
    /// itself again.
    /// </summary>
    private static Shot Alert(string name, Action<MainController> raise, float settle = 1) =>
        Shot.Alone(
            $"alert-{name}",
            _ =>
            {
                // The empty screen is spawned before the alert is raised, so that the alert has
                // something to lie over.
                Scene.Spawn(Canvas.Build().Add(Kit.Screen()));
                raise(MainController.Instance);
            },
            settle: settle
        );
}
