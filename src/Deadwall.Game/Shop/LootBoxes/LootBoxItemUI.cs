namespace Deadwall.Game.Shop;

/// <summary>
/// A box in the shop's loot-box row: its prices for one and for five, and for the two boxes that the day gives away,
/// whether a free one can be opened now. The card only checks; the loot-box popup charges, draws and grants.
/// </summary>
public sealed partial class LootBoxItemUI : Component
{
    /// <summary>Which of the day's free boxes a card stands for. Only coins and gems have one.</summary>
    public enum LootBoxType
    {
        Coins = 0,
        Gem = 1,
        Allies = 2,
        Other = 3,
    }

    private const int CoinsWait = 300;
    private const int GemWait = 600;
    private const int Bundle = 5;

    public LootBoxType curLootboxType { get; set; } = LootBoxType.Other;

    public TreaSureModel? treasureModel { get; private set; }

    /// <summary>A free box can be opened now.</summary>
    public bool canOpen { get; private set; } = true;

    /// <summary>Seconds until the next free box; −1 while none is being waited for.</summary>
    public float _timeCounterReset { get; private set; } = -1;

    /// <summary>How many boxes the opening being started holds.</summary>
    public int numbLootBoxOpen { get; private set; }

    /// <summary>The next opening is the tutorial's.</summary>
    public bool lootBoxTutorial { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static GamePopupController? Popups => GamePopupController.instance;

    private bool HasFreeBox => curLootboxType is LootBoxType.Coins or LootBoxType.Gem;

    public void SetLootBoxData(TreaSureModel box)
    {
        treasureModel = box;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    public TreaSureModel? GetTreasureInfo() => treasureModel;

    public void LoadLanguage()
    {
        txtFree.SetTerm("FREE");
        lblOpenBoxesX1.SetTerm("open_x1_box");
        lblOpenBoxesX10.SetTerm("open_x10_box");
    }

    public void ReloadData()
    {
        if (treasureModel is not { } box)
            return;
        ShowBox(box);
        if (HasFreeBox)
            ShowFreeState();
        ShowPrices(box);
    }

    public void LootBoxInfo() => ShowInPopup(0);

    public void BuyLootBoxes() => ShowInPopup(0);

    public void OpenFreeLootBox()
    {
        if (canOpen && HasFreeBox && treasureModel is { } box)
            Popups?.ShowPopupLootBoxFreeInfo(box, this);
    }

    /// <summary>Checks the price of one or five boxes; a gem box asks first.</summary>
    public void OpenLootBox(int numb)
    {
        if (treasureModel is not { } box)
            return;
        numbLootBoxOpen = numb;
        var (gems, coins) = numb == 1 ? (box.x1Gem, box.x1Coin) : (box.x5Gem, box.x5Coin);
        var (currency, price) = gems > 0 ? (MoneyType.Gem, gems) : (MoneyType.Coin, coins);
        if (!Wallet.CanPay(currency, price))
            return;
        if (box.x1Gem <= 0)
        {
            OpenLootBox();
            return;
        }

        var question = Terms.Format("open_lootbox_msg", numb, Terms.Get(box.name), price);
        MainController.GetInstance().ShowPopupConfirm("", question, Terms.Get("open"), OpenLootBox);
    }

    /// <summary>
    /// Hands the prepared opening to the popup, which counts the boxes as it charges for them: counting here too would
    /// count them twice.
    /// </summary>
    public void OpenLootBox()
    {
        if (treasureModel is not { } box)
            return;
        Popups?.ShowPopupLootBoxInfo(box, numbLootBoxOpen, lootBoxTutorial);
        lootBoxTutorial = false;
    }

    /// <summary>The tutorial's box, which costs nothing.</summary>
    public void OpenLootBoxTutorial()
    {
        numbLootBoxOpen = 1;
        lootBoxTutorial = true;
        OpenLootBox();
    }

    protected override void Shown()
    {
        LoadLanguage();
        ReloadData();
    }

    private void ShowInPopup(int numb)
    {
        if (treasureModel is { } box)
            Popups?.ShowPopupLootBoxInfo(box, numb, false);
    }

    private void ShowFreeState()
    {
        var (left, stamp, wait) =
            curLootboxType == LootBoxType.Gem
                ? (Player.gemLootBox, Player.timeGemLootBoxOpen, GemWait)
                : (Player.coinLootBox, Player.timeCoinLootBoxOpen, CoinsWait);
        StopRoutines();
        _timeCounterReset = -1;
        if (left <= 0)
        {
            lblTime.SetTerm("loot_free_max");
            lblClock.SetActive(false);
            canOpen = false;
            btnFree.SetActive(false);
            return;
        }

        _timeCounterReset = WaitLeft(stamp, wait);
        if (_timeCounterReset > 0)
            Run(CountDown(stamp, wait));
        else
            ShowFreeNow();
    }

    private void ShowFreeNow()
    {
        _timeCounterReset = -1;
        canOpen = true;
        btnFree.SetActive(true);
        lblClock.SetActive(false);
        if (curLootboxType == LootBoxType.Gem)
            lblTime.SetTerm("loot_free_now");
        else
            lblTime.Text = "";
    }

    /// <summary>Whole seconds of the wait that are left; a time that cannot be read leaves none.</summary>
    internal static int WaitLeft(string? stamp, int wait)
    {
        if (!long.TryParse(stamp, out var ticks) || ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            return 0;
        return (int)Math.Clamp(wait - (Time.DeviceNow - new DateTime(ticks)).TotalSeconds, 0, wait);
    }

    // Read from the clock at every step, so that a wait goes on while the game is minimised.
    private Steps CountDown(string? stamp, int wait)
    {
        canOpen = false;
        btnFree.SetActive(false);
        lblTime.SetTerm("loot_free_in");
        lblClock.SetActive(true);
        while (_timeCounterReset > 0)
        {
            TkHelper.ShowTimeCounter(lblClock, (int)_timeCounterReset);
            yield return Wait.Seconds(1);
            _timeCounterReset = WaitLeft(stamp, wait);
        }

        ShowFreeNow();
    }

    private void ShowPrices(TreaSureModel box)
    {
        var (currency, one, five) =
            box.x1Gem > 0 ? (MoneyType.Gem, box.x1Gem, box.x5Gem) : (MoneyType.Coin, box.x1Coin, box.x5Coin);
        var balance = Wallet.Balance(currency);
        btnX1.SetCurrency(Wallet.IconOf(currency)).SetPrice(one, balance >= one);
        btnX5.SetCurrency(Wallet.IconOf(currency)).SetPrice(five, balance >= five);
    }
}
