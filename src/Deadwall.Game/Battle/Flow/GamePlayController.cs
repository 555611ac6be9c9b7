/*
 * Carries a battle from Idle through Play and Pause to Win or GameOver. Start waits a few frames,
 * registers the controller globally and puts it into play; from then on Update handles the back
 * key, the clock and slow motion. Popups and the time-scale half of the class change the same
 * gameStatus, which decides what each input may do. Leaving by HomeScene or ReplayGame first tears
 * down the pools through DestroyAllPool.
 */
namespace Deadwall.Game.Battle;

/// <summary>Runs one battle: its status, its clock, the back key and the ways out of it.</summary>
public sealed partial class GamePlayController(BattleKind kind) : BaseGameController, IBattleState
{
    public const string AutoAttackKey = "AutoAttack";
    public const string AutoSkillKey = "AutoSkill";

    private const int StartFrames = 3;
    private const int ItemsLevel = 3;

    public GameStatus gameStatus = GameStatus.Idle;

    /// <summary>Seconds of game time spent in play.</summary>
    public float timePlay;

    /// <summary>Raised as the battle is torn down, for whatever would go on filling the pools.</summary>
    public event Action? TornDown;

    /// <summary>Absent until the battle has started, three frames into the scene.</summary>
    public static GamePlayController? instance => Globals.Get<GamePlayController>();

    /// <summary>
    /// False also while no controller is registered, as in the opening frames.
    /// </summary>
    public static bool IsPlaying => instance is { gameStatus: GameStatus.Play };

    bool IBattleState.IsPlaying => gameStatus == GameStatus.Play;

    public BattleKind Kind => kind;
    public bool isTutorial => kind is BattleKind.Tutorial or BattleKind.Trial;
    public bool isTrial => kind == BattleKind.Trial;
    public bool bossHunter => kind == BattleKind.BossHunter;

    /// <summary>Won or lost: nothing puts such a battle back into play.</summary>
    public bool IsDecided => gameStatus is GameStatus.GameOver or GameStatus.Win;

    public required BattleHud Hud { get; init; }
    public required CastleIngameController castle { get; init; }

    /// <summary>The castle, the spawner and the HUD: everything but the scenery and the popups.</summary>
    public required Node sceneObj { get; init; }

    public SkillGroupUI _skillGroup => Hud.HeroSkills;
    public GameColorSetting _colorSettings { get; } = GameAssetDataManager.GetInstance()._colorSettings;

    private AutoToggle _autoAttack => Hud.AutoAttack;
    private AutoToggle _autoSkill => Hud.AutoSkill;

    private static GameDataManager Data => GameDataManager.GetInstance();
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static int ReachedLevel => Player.GetCurrentStage();
    private static LevelModel? SelectedLevel => MapManager.GetInstance().GetLevel(Data.curLevelSelect);

    public static GamePlayController? GetInstance() => instance;

    public float GetTimePlay() => timePlay;

    public void ResetTimePlay() => timePlay = 0;

    public void HomeScene()
    {
        DestroyAllPool(true);
        GotoScene(BattleScene.Home);
    }

    public void ReplayGame()
    {
        // Slow motion still has an action to run at its end, such as opening the win popup, so a
        // replay is refused until then.
        if (_isSlowMotion)
            return;
        DestroyAllPool(true);
        // The teardown has already set GameOver, so this gives 1, or 1.5 with the speed button on,
        // but never the X2 boost's pace.
        SetTimeScale(1);
        MainController.GetInstance().goToScecen(BattleScene.Campaign);
        SoundManager.GetInstance().ResumeSound();
    }

    public void DestroyAllPool(bool hideAllScene)
    {
        // Set first, so that listeners and anything asking IsPlaying already see a finished
        // battle, and PauseGame and ContinueGame do nothing from here on.
        gameStatus = GameStatus.GameOver;
        // Must precede the clearing below, so that listeners can stop before they put new objects
        // into emptied pools.
        TornDown?.Invoke();
        if (hideAllScene)
            sceneObj.SetActive(false);
        Pool[] listPoolOBj = [Pools.Enemies, Pools.Coins, Pools.Bullets, Pools.Effects, Pools.Items];
        foreach (var pool in listPoolOBj)
            pool.Clear();
    }

    /// <summary>
    /// The win popup opens only once time is back to normal, about half a real second later.
    /// </summary>
    public void SkipTutotorialScene() => DoSlowMotion(static () => GamePopupInGameController.instance?.ShowPopupWin());

    /// <summary>The pause button.</summary>
    public void OpenPauseMenu()
    {
        if (gameStatus == GameStatus.Play && !_isSlowMotion)
            GamePopupInGameController.instance?.ShowPopupPause();
    }

    /// <summary>The pause menu's way back into the battle.</summary>
    public void ClosePauseMenu()
    {
        GamePopupInGameController.instance?.ClosePopup();
        ContinueGame();
    }

    protected override void Start() => Run(IEStartGame());

    // Kills count towards quests however the battle is left.
    protected override void Destroyed() => GameStats.Instance.SaveIngameStats();

    protected override void Update()
    {
        // Popups over the scene keep the key to themselves. When HandleBackKey returns true, the
        // clock and the slow-motion recovery skip this frame.
        if (BackKey.WentDown && !MainController.Instance.HasPopupOverScene && HandleBackKey())
            return;
        if (gameStatus == GameStatus.Play)
            timePlay += Time.Delta;
        // Recovery goes on after a win or loss, so that its action still runs, but not in a pause,
        // where it would lift the scale from 0.
        if (_isSlowMotion && gameStatus != GameStatus.Pause)
            RecoverFromSlowMotion();
    }

    private Steps IEStartGame()
    {
        for (var frame = 0; frame < StartFrames; frame++)
            yield return Wait.EndOfFrame;

        Data._defauftTabIndex = (int)GameTabbar.Tabbar.Fight;
        GameUIManager.GetInstance().inGamePlay = true;
        EnemyBulf.GetInstance().ResetBulf();
        // Registered before the status turns to Play, so code that finds the battle playing also
        // finds its instance.
        Globals.Set(this);
        Globals.Set<IBattleState>(this);
        gameStatus = GameStatus.Play;
        ResetAutoSwitches();
        if (!isTutorial)
            OpenWhatIsUnlocked();
        SoundManager.GetInstance().PlayBackgroundMusicInGame();
    }

    private void ResetAutoSwitches()
    {
        // On in every trial, by the stored choice in an endless run, and off in the other kinds;
        // auto-attack starts on in all of them.
        var autoSkill = isTrial || (kind == BattleKind.Endless && AutoSkillEndlessDBAccess.GetAutoSkill());
        Prefs.SetInt(AutoAttackKey, 1);
        Prefs.SetInt(AutoSkillKey, autoSkill ? 1 : 0);
        // The preferences are already written, so the switches are only brought into line, without
        // raising their change events.
        _autoAttack.SetWithoutNotify(true);
        _autoSkill.SetWithoutNotify(autoSkill);
    }

    private void OpenWhatIsUnlocked()
    {
        var remote = RemoteSettingSaveGame.GetInstance();
        Hud.btnSpeedUp?.SetActive(remote.speedX2);
        Hud.iconLockSpeed?.SetActive(ReachedLevel < remote.speedUpLevel);
        // Either condition is enough: a tutorial past the items step, or a reached level of 4 or
        // more.
        Hud.ShowItems(Player.Tutorial > TutorialStep.BattleItems || ReachedLevel > ItemsLevel);
    }

    /// <returns>Whether the press used up this frame.</returns>
    private bool HandleBackKey()
    {
        var popups = GamePopupInGameController.instance;
        switch (gameStatus)
        {
            // Must stand before the general Win case: while rewards are owed, the key does nothing
            // instead of leaving for home.
            case GameStatus.Win when popups is { OwesRewards: true }:
                break;
            case GameStatus.GameOver or GameStatus.Win:
                GotoScene(BattleScene.Home);
                break;
            case GameStatus.Pause:
                // Also closes another popup that paused the battle; play resumes only if none
                // still holds it.
                ClosePauseMenu();
                break;
            case GameStatus.Play:
                // Slow motion swallows the key, and an open popup takes it before the pause menu
                // can open.
                if (_isSlowMotion || popups?.CloseCurrentPopup() == true)
                    return true;
                OpenPauseMenu();
                break;
        }
        return false;
    }
}
