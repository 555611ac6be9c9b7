namespace Deadwall.Game.Battle;

/// <summary>The button of something that is used in battle: it spends a stored charge, or else sells one use.</summary>
public abstract partial class StockButton : Component
{
    /// <summary>How many stages before it opens a locked button is first shown.</summary>
    private const int Foresight = 2;

    private readonly BattleItemRow row;

    protected StockButton(BattleItemRow row)
    {
        this.row = row;
        Video = new VideoOffer(EndVideoAds);
        Key = new Button(OnClicked) { Repeats = false };
        BuildView();
    }

    /// <summary>It was clicked with nothing in stock.</summary>
    public event Action<StockButton>? RanOut;

    public int skillID => row.skillID;
    public SupportItem Item => GameAssetDataManager.GetInstance().itemIngameAssetData.GetItemWithID(skillID)!;
    public int Charges => _skillItemDBModel.numb;
    public bool IsLocked => Player.GetCurrentStage() < row.levelUnlock;
    public bool IsInSight => Player.GetCurrentStage() + Foresight >= row.levelUnlock;
    protected static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private VideoOffer Video { get; }

    /// <summary>How many uses have been bought in this battle.</summary>
    protected int numbUsed { get; set; }
    public abstract bool isGemPrice { get; }
    public abstract int Price { get; }
    public bool CanAfford => Price <= Wallet.Balance(Currency);
    private MoneyType Currency => isGemPrice ? MoneyType.Gem : MoneyType.Coin;

    /// <summary>None if there is no limit.</summary>
    public virtual int? VideosLeft => null;

    protected virtual bool IsReady => !IsLocked;
    private SkillItemDBModel _skillItemDBModel => SkillManager.GetInstance().GetSkillItemDBModel(skillID);

    public void InfoAction() => GamePopupInGameController.instance?.ShowpopupItemDetail(_skillItemDBModel);

    public void InCreaseSkillNumb(int numb)
    {
        Rewards.GrantCharges(skillID, numb);
        UpgradeSkillData();
        icon.Punch(1.5f);
    }

    /// <summary>Spends a charge or, without one, pays the price.</summary>
    public abstract void Use();

    public void UsedSkillAds()
    {
        if (IsReady && VideosLeft is not 0)
            Video.Request();
    }

    /// <summary>Shows the stock, the price and the lock as they now are.</summary>
    public virtual void UpgradeSkillData()
    {
        var (locked, stocked) = (IsLocked, Charges > 0);
        lockObj.SetActive(locked);
        face.Picture = Kit.Art("button", stocked && !locked ? Tone.Info : Tone.Dark);
        this.Faded(locked ? LockedAlpha : 1);
        icon.Faded(locked ? LockedIconAlpha : 1).Grey = locked;
        numbSkillObj.Set(locked ? 0 : Charges);
        btnObj.SetActive(!locked && !stocked);
        icon.At(0, locked || stocked ? IconHeight : IconHeightOverPrice);
        imgCurrency.SetIcon(Wallet.IconOf(Currency));
        lblPrice.Text = TkHelper.FormatGameMoney(Price);
    }

    protected override void Shown() => UpgradeSkillData();

    protected virtual void OnClicked()
    {
        if (IsReady && Charges <= 0)
            RanOut?.Invoke(this);
        else
            Use();
    }

    /// <summary>For something that is put on the field, and so may be dragged there straight off its button.</summary>
    protected void UseWhenDragged()
    {
        var drag = new DragArea();
        drag.Began += _ => Use();
        this.With(drag);
    }

    /// <summary>What a watched video gives.</summary>
    protected abstract void EndVideoAds();

    /// <returns>Whether there was a charge to spend.</returns>
    protected bool SpendCharge()
    {
        if (Charges <= 0)
            return false;
        _skillItemDBModel.numb--;
        SkillManager.GetInstance().UpdateSkillItemDBModel(_skillItemDBModel);
        return true;
    }

    /// <summary>Tells the player when the answer is no.</summary>
    protected bool CanPay() => Wallet.CanPay(Currency, Price, isGemPrice ? null : LangKeys.ALERT_NO_COIN_UNLOCK);

    protected void Pay() => Wallet.Pay(Currency, Price, CurrencyDestination.UpgradingItem);
}
