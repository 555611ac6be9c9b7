namespace Deadwall.Game.Battle;

/// <summary>Opens and closes the popups of a battle. Each is built once, and the pause menu stays above them all.</summary>
public sealed partial class GamePopupInGameController : Component
{
    private readonly GamePlayController battle;
    private readonly Node canvas = Canvas.Build("BattlePopups", SortLayer.Popup);
    private readonly Node blackFilter = Kit.Dim().Inactive();
    private readonly PopupController popupPause;

    /// <summary>The supply popups, which give way to the battle's result.</summary>
    private readonly List<PopupController> supplyPopups = [];

    /// <summary>What the back key may close, the latest last: when that one goes, the one beneath is current again.</summary>
    private readonly List<PopupController> dismissible = [];

    private readonly List<BattleHold> holds = [];
    private PopupController? popupWin;
    private PopupController? popupLose;

    public GamePopupInGameController(GamePlayController battle)
    {
        this.battle = battle;
        popupPause = PopupController.Around(PauseMenu.Build(battle), dims: false);
        this.Add(canvas.Add(blackFilter, popupPause));
    }

    public static GamePopupInGameController? instance => Globals.Get<GamePopupInGameController>();

    public Func<IWinScreen> WinTemplate { get; set; } = PopupWinController.Build;
    public Func<ILoseScreen> LoseTemplate { get; set; } = PopupLoseController.Build;

    /// <summary>Whether a popup is open for which the battle waits.</summary>
    public bool HoldsBattle => holds.Exists(static hold => hold.IsHolding);

    /// <summary>Whether a win screen is up that has yet to show its rewards.</summary>
    public bool OwesRewards => popupWin?.Body<IWinScreen>().HasPaid == false;

    private PopupController? curPopup => dismissible.FindLast(static popup => popup.IsOpen);

    public static GamePopupInGameController? GetInstance() => instance;

    public void ShowPopupWin()
    {
        battle.gameStatus = GameStatus.Win;
        battle.castle.ResetWarningImage();
        OpenResult(ref popupWin, WinTemplate).Body<IWinScreen>().ShowPopupWin();
    }

    public void ShowPopupWinBoss()
    {
        if (!battle.isTutorial)
            GameStats.Instance.SaveIngameStats();
        ShowPopupWin();
    }

    public void ShowPopupLose()
    {
        GameStats.Instance.SaveIngameStats();
        OpenResult(ref popupLose, LoseTemplate).Body<ILoseScreen>().ShowPopupLose();
    }

    public void ShowPopupPause()
    {
        Present(popupPause);
        Run(Dim(true));
        battle.PauseGame();
        SoundManager.GetInstance().PauseSound();
        PlayerManager.GetInstance().SaveGameStats();
    }

    public void HidePopupPause()
    {
        if (popupPause.IsOpen)
            Close(popupPause);
    }

    /// <summary>Closes the pause menu or, when that is not open, the current popup.</summary>
    public void ClosePopup() => Close(popupPause.IsOpen ? popupPause : curPopup);

    /// <returns>Whether there was one to close.</returns>
    public bool CloseCurrentPopup() => Close(curPopup);

    public void ResetTimeScale() => battle.SetTimeScale(0);

    protected override void Start() => Globals.Set(this);

    /// <summary>Shows a popup with a backdrop of its own, building it on first use.</summary>
    /// <param name="current">Whether the back key closes it.</param>
    private T Open<T>(ref PopupController? popup, Func<T> build, bool current = true)
        where T : class, IHasNode
    {
        if (!popup.Exists())
            popup = PopupController.Around(build()).Under(canvas);
        Present(popup, current);
        return popup.Body<T>();
    }

    /// <summary>Opens a popup that the battle waits for, and that the battle's result will push aside.</summary>
    private T OpenUntilResult<T>(ref PopupController? popup, Func<T> build, bool current = true)
        where T : class, IHasNode
    {
        var body = Open(ref popup, build, current);
        if (!supplyPopups.Contains(popup!))
            supplyPopups.Add(popup!);
        HoldBattleUnder(popup!);
        return body;
    }

    /// <summary>The battle stands still while the popup is open, and goes on when the last such popup closes.</summary>
    private void HoldBattleUnder(PopupController popup)
    {
        if (popup.Node.Get<BattleHold>() is null)
        {
            var hold = new BattleHold(this, popup);
            holds.Add(hold);
            popup.With(hold);
        }
        battle.PauseGame();
    }

    private PopupController OpenResult(ref PopupController? popup, Func<IHasNode> build)
    {
        supplyPopups.ForEach(static supply => supply.SetActive(false));
        battle.Hud.Drawer.Close();
        popup ??= PopupController.Around(build(), dims: false).Under(canvas);
        Present(popup);
        Run(Dim(true));
        return popup;
    }

    private void Present(PopupController popup, bool current = true)
    {
        dismissible.RemoveAll(other => other == popup || !other.IsOpen);
        if (current)
            dismissible.Add(popup);
        popup.Node.Index = canvas.Children.Count - 1;
        popupPause.Node.Index = canvas.Children.Count - 1;
        popup.ShowPopup();
    }

    private bool Close(PopupController? popup)
    {
        Run(Dim(false));
        if (!popup.Exists() || !popup.IsOpen)
            return false;
        popup.ClosePopup();
        return true;
    }

    /// <summary>Pauses the battle again after anything that resumed it, such as the end of a video.</summary>
    private sealed class BattleHold(GamePopupInGameController registry, PopupController popup) : Component
    {
        public bool IsHolding => popup.IsOpen && !registry.battle.IsDecided;

        private bool holding;

        protected override void LateUpdate()
        {
            if (!IsHolding)
                Release();
            else
            {
                holding = true;
                registry.battle.PauseGame();
            }
        }

        protected override void Hidden() => Release();

        private void Release()
        {
            if (!holding)
                return;
            holding = false;
            if (!registry.popupPause.IsOpen)
                registry.battle.ContinueGame();
        }

        protected override void Destroyed() => registry.holds.Remove(this);
    }

    private Steps Dim(bool dimmed)
    {
        yield return Wait.EndOfFrame;
        blackFilter.SetActive(dimmed);
    }
}
