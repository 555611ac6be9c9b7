namespace Deadwall.Game.App;

/// <summary>Runs the title scene: loads the game behind it, then sends the player home or into the tutorial.</summary>
public sealed partial class SplashController : BaseGameController
{
    public const string ReadyTutorialKey = "ReadyTutorial";
    public const string FirstPlayKey = "FirstPlay";

    private const long LowMemory = 2048L * 1024 * 1024;
    private const int DaysUntilTutorialIsSkipped = 3;
    private const int GemsAfterDebt = 100;

    private Button _btnStart = null!;
    private Label _txtLoading = null!;
    private Node gameMainPopup = null!;
    private Node[] leaveList = [];
    private Routine? loading;
    private double nextStepDue;

    public bool IsLoading => loading is null or { IsRunning: true };

    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public void OnButtonStartClick()
    {
        GameDataManager.GetInstance().trialTestHero = 0;
        MainController.GetInstance().goToScecen(GameDataManager.HomeScene);
        foreach (var node in leaveList)
            node.DestroyNow();
    }

    public void SettingAction() => MainController.GetInstance().ShowPopupSettings();

    protected override void Wake() => SocialStartup.Initialize();

    protected override void Start()
    {
        _btnStart.Interactable = false;
        loading = Run(ShowingFailure(Load()));
    }

    /// <summary>The pauses give the title time to be seen and heard.</summary>
    private Steps Load()
    {
        nextStepDue = Time.RealNow;
        ApplySettings();
        GameSave.DropStores();
        yield return Pause(0.1f);

        MainController.GetInstance();
        GameUIManager.GetInstance();
        AntiCheatManager.GetInstance();
        AdsManager.Instance();
        _ = GameStats.Instance;
        EventQuestManager.GetInstance();
        yield return Pause(0.2f);

        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        yield return Pause(0.25f);

        // Stepped from here rather than waited for, so that its failure is this routine's.
        using (var data = GameDataManager.GameDataManagerGetDataStart())
        {
            while (data.MoveNext())
                yield return data.Current;
        }
        yield return Pause(GameDataManager.StagedLoadSeconds + 0.75f);

        PlayerManager.GetInstance().GetPlayerData();
        // Now that it is known where the player stands, what home shows first is recorded behind the title.
        Content.Library.Art.Expect(ArtAhead.Home());
        yield return Pause(0.75f);

        LoadStores();
        StartOnlineServices();
        yield return Pause(1);

        var now = AntiCheatManager.GetInstance()._timeNow;
        DailyLogin.CheckDailyLogin(now);
        yield return Pause(1);

        SaleOffManager.GetInstance();
        // Changing scene closes the popup on top: the settings that the player has open, or the question of which copy
        // to keep that a login brought.
        yield return Wait.Until(static () => !MainController.GetInstance().HasPopupOverScene);
        if (Player.Tutorial != 0 || GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters.Count > 0)
            WelcomeBack();
        else
            WelcomeNewPlayer(now);
    }

    /// <summary>Counts from when the last pause was due to end, so that the time spent loading comes out of the pauses.</summary>
    private Wait Pause(float seconds)
    {
        nextStepDue += seconds;
        return Wait.RealSeconds((float)Math.Max(nextStepDue - Time.RealNow, 0));
    }

    private static void ApplySettings()
    {
        LanguageModel.Saved.Apply();

        // The window always shows the tall layout, whatever the monitor's shape.
        Prefs.SetInt(PlayerPreferDefined.TALL_SCREEN, 1);
        if (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes is > 0 and <= LowMemory)
            Prefs.SetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 0);
        FrameRate.ApplySaved();
        RemoteSettingSaveGame.GetInstance();
    }

    /// <summary>Each store loads its rows as it is made; making them now finds a bad file before play begins.</summary>
    private static void LoadStores()
    {
        GameStageManager.GetInstance();
        CastleManager.GetInstance().GetCastleData();
        CannonManager.GetInstance();
        SkillManager.GetInstance();
        _ = VovadeSaveGameManager.instance;
        DailyEventManager.GetInstance();
        EventDataManager.GetInstance();
        IAPStoreManager.GetInstance().GetListIAPStoreDBModel();
        PlayerManager.GetInstance().UpdateQuestDatabase();
    }

    /// <summary>The cloud save's parts, and the login, which is only tried when the game knows its service.</summary>
    private static void StartOnlineServices()
    {
        _ = SaveGameCorvaneManager.Instance;
        _ = SaveGameManager.Instance;
        _ = SaveGameController.Instance;
        _ = LoginSeverControler.Instance;
        ChallengeServerController.Create();
    }

    private void WelcomeBack()
    {
        _btnStart.Interactable = true;
        gameMainPopup.SetActive(true);
        _txtLoading.SetTerm("tap_play").FadeTo(0.4f, 0.6f).BackAndForth();

        Prefs.SetInt(FirstPlayKey, 0);
        Prefs.SetInt(PopupRateGame.HappyKey, 0);
        Prefs.SetInt(PopupRateGame.LaterKey, 0);
        RepairTutorial(Player);
        if (Player.diamond < 0)
            Player.diamond = GemsAfterDebt;
        OnButtonStartClick();
    }

    /// <summary>Whoever has played for some days is let off the remaining guides.</summary>
    private static void RepairTutorial(PlayerDataModel player)
    {
        if (player is { loginDay: >= DaysUntilTutorialIsSkipped, Tutorial: >= TutorialStep.AwaitWeapon })
            player.Tutorial = Math.Max(player.Tutorial, TutorialStep.Finished);
        if (player.Tutorial >= TutorialStep.Finished)
            Prefs.SetInt(ReadyTutorialKey, 0);
    }

    private static void WelcomeNewPlayer(DateTime now)
    {
        var (language, unanswered) = (LanguageModel.Saved, SaveGameController.UnansweredAccount);
        Prefs.DeleteAll();
        language.Apply();
        if (unanswered.Length > 0)
            SaveGameController.UnansweredAccount = unanswered;
        DailyLogin.BeginFirstDay(now);
        MainController.GetInstance().goToScecen(GameDataManager.TutorialScene);
    }

    /// <summary>Runs the steps; if one fails, the player is told why instead of being left waiting.</summary>
    private Steps ShowingFailure(Steps steps)
    {
        while (TryAdvance(steps))
            yield return steps.Current;
    }

    private bool TryAdvance(Steps steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            World.Current.Fail(error);
            ShowFailure(error.Message);
            return false;
        }
    }
}
