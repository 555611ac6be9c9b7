/*
 * Takes the home scene from start-up to the moment a battle or the title replaces it. Wake
 * registers the controller and resets the play mode, Start prepares sound, castle and settings,
 * and FinishStartUp follows after a delay with the daily checks, the tutorial and the return to
 * the last tab. The actions for events, hunts and endless runs check progress where needed, then
 * open a popup or change scene. DestroyAllTab ends the life of the tabs, so no tab can be shown
 * after it.
 */
using System.Globalization;

namespace Deadwall.Game.Ui;

/// <summary>Runs the home scene: its start-up, its tabs, and the ways out of it.</summary>
public sealed partial class HomeController : BaseGameController
{
    public const int BossHunterLevel = 20;

    private const float StartUpDelay = 1;
    private const float PushPollSeconds = 30;
    private const string LingeringSounds = "Group Creation";
    private const string DeviceLanguageKey = "curLanguage";

    private Node sceneObj = null!;
    private Node listPopupObj = null!;
    private Node tabbarEndless = null!;

    public bool HighFrameRate { get; private set; }

    // The badges of buttons that a layout may leave out.
    public Node? notifiVipUser { get; set; }
    public Badge? notifiFreeSpin { get; set; }

    /// <summary>
    /// Read anew on each call, so the remote setting in force at that moment picks the scene.
    /// </summary>
    public static string EndlessScene =>
        RemoteSettingSaveGame.GetInstance().newEndless
            ? VovadeEndlessManager.TemplatedScene
            : VovadeEndlessManager.CampaignScene;

    private static GameDataManager Data => GameDataManager.GetInstance();

    private static PlayerDataModel Player => Data.playerData._playerdata;

    public static HomeController? GetInstance() => Globals.Get<HomeController>();

    /// <summary>The daily events, once the player has passed stage 10.</summary>
    public void EventAction()
    {
        if (Player.GetCurrentStage() >= EventButtonUI.UnlockLevel)
            MainController.GetInstance().ShowPopupEvent();
        else
            Toast.SayLockedUntil(EventButtonUI.UnlockLevel);
    }

    public void BossHunterAction()
    {
        // Level 20 itself is enough. Below it a tap does nothing, without the message that
        // EventAction gives.
        if (Player.GetCurrentStage() >= BossHunterLevel)
            GotoScene(BossSceneControl.SceneName);
    }

    /// <summary>Starts the run at once, whatever the squad; the level-start popup is the way that checks it.</summary>
    public void EndLessAction()
    {
        Data.gamePlayType = GamePlayType.EndLess;
        GotoScene(EndlessScene);
    }

    public void ShowShopGemAction()
    {
        // The tab must be selected before the scroll is started, because the scroll waits for the
        // shop and gives up if another tab is current. If the shop is already open, the wait is
        // over at once.
        ShowTab(GameTabbar.Tabbar.Shop, updateTabbar: true);
        Run(ScrollShopToGem());
    }

    public void ShowNotifiVipUser(bool show) => notifiVipUser?.SetActive(show);

    /// <summary>Marks the inventory's craft page with the number of recipes that can be crafted now.</summary>
    public void CheckNotifiCraftITem() =>
        ListItemTabController.instance?.ShowCraftable(CraftManager.GetInstance().numbCanCraft);

    /// <summary>The VIP's daily gems, or the offer to become one.</summary>
    public void ShowPopupVip()
    {
        if (Player.IsVip)
            MainController.GetInstance().ShowPopupDetailSubscribe();
        else
            MainController.GetInstance().ShowPopupSubscribe();
    }

    /// <summary>
    /// The stored number is written to the badge even when it is being hidden.
    /// </summary>
    public void ShowNotifiLuckySpin(bool show) =>
        notifiFreeSpin?.Set(Prefs.GetInt(DailyLogin.FreeSpinKey)).SetActive(show);

    /// <summary>Keeps looking for a pushed gift until one has been handed over.</summary>
    public static Steps CheckPushData()
    {
        // Tries at once and then every 30 seconds. The first gift handed over ends the loop, so a
        // later one needs a new call.
        while (!PushGifts.HandOver())
            yield return Wait.Seconds(PushPollSeconds);
    }

    /// <summary>Starts the player over from the title.</summary>
    public void ResetData()
    {
        // The reset carries the ad removal over for the pro version, which would otherwise depend
        // on the progress being wiped.
        PlayerManager.GetInstance().ResetAllProgress(removeAds: Data.proVersion ? 1 : 0);
        GotoScene(GameDataManager.SplashScene);
    }

    /// <summary>Frees the tabs and popups before a battle loads.</summary>
    public void DestroyAllTab()
    {
        // Pending calls and the fade go first: a late start-up step or the end of a fade would
        // otherwise try to show a tab that is being destroyed.
        CancelCalls();
        imgBg.KillTweens();
        // Nodes that no longer exist are passed over, so a tab already destroyed does no harm.
        foreach (var node in tabs.Values.Select(tab => tab.Node).Append(listPopupObj).Where(node => node.Exists()))
        {
            node.SetActive(false);
            node.Destroy();
        }
        sceneObj.SetActive(false);
        // Emptied so that ShowTab(HomeTab) finds nothing to show instead of a destroyed node.
        tabs.Clear();
    }

    protected override void Wake()
    {
        Globals.Set(this);
        HighFrameRate = FrameRate.IsHigh;
        FrameRate.ApplySaved();
        AntiCheatManager.GetInstance().GetCurrentServerTime();
        // An endless run leaves its own mode behind, so coming home sets it back to the campaign.
        Data.gamePlayType = GamePlayType.Campain;
    }

    protected override void Start()
    {
        World.Current.Audio.Stop(LingeringSounds);
        tabbarEndless.SetActive(RemoteSettingSaveGame.GetInstance().endlessMode);
        CastleManager.GetInstance().GetCastleData();
        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        GameUIManager.GetInstance().inGamePlay = false;
        NoteDeviceLanguage();
        // While the first-play flag is 0, the zone to play is taken from the saved player.
        if (Prefs.GetInt(SplashController.FirstPlayKey) == 0)
            GameStageManager.GetInstance().curZonePlay = Player.zoneID;
        After(StartUpDelay, FinishStartUp);
    }

    protected override void Hidden()
    {
        // Asks Globals and accepts null, since the manager may already be gone when the scene
        // closes.
        var data = Globals.Get<GameDataManager>();
        data?.listNewItemID.Clear();
        data?.listNewAlliesID.Clear();
        data?.listNewRecipeID.Clear();
    }

    private static void NoteDeviceLanguage()
    {
        // Keeps the first word only: "English (United States)" becomes "English". The default
        // "lang" matches no language name, so the first run stores one.
        var language = CultureInfo.InstalledUICulture.EnglishName.Split(' ')[0];
        if (Prefs.GetString(DeviceLanguageKey, "lang") != language)
            Prefs.SetString(DeviceLanguageKey, language);
    }

    private static void CountActiveDay()
    {
        if (Prefs.GetInt(DailyLogin.ActiveUserKey) != 1)
            return;
        // The flag is used up here, so coming home again does not count the same day twice; it
        // must be set to 1 again before another day counts.
        Prefs.SetInt(DailyLogin.ActiveUserKey, 0);
        PlayerManager.GetInstance().gameStatsDBModel.dayActive++;
        PlayerManager.GetInstance().SaveGameStats();
    }

    private void FinishStartUp()
    {
        CityTaxManager.GetInstance().CheckDataNewDay();
        TutorialManagerControl.instance?.CheckTutorial();
        CountActiveDay();
        // Does nothing if the Fight tab has not been built yet, as the badge is still null;
        // BuildVipButton then makes the same check itself.
        ShowNotifiVipUser(Prefs.GetInt(DailyLogin.VipGiftKey) == 1 && Player.IsVip);
        // A single try whose result is ignored; CheckPushData is the one that keeps trying.
        PushGifts.HandOver();
        if (!Data.gotoLastTabSelect)
            return;
        ShowLastTab();
        // Cleared after use, so the request to return to the last tab holds for one visit.
        Data.gotoLastTabSelect = false;
    }
}
