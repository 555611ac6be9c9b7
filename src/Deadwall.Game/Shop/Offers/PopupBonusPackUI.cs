namespace Deadwall.Game.Shop;

/// <summary>
/// Offers one pack at a time, in a popup or in a feature box of the shop: a starter pack, the bonus packs to page
/// through, the day's sale packs, a pack by its id, or the VIP month.
/// </summary>
public sealed partial class PopupBonusPackUI : PackCard
{
    public delegate void BuyBonusPakSuccess();

    private readonly bool inPopup;
    private List<InAppModel> listBonusPack = [];

    private PopupBonusPackUI(bool inPopup, bool isPackSubscribe)
    {
        this.inPopup = inPopup;
        this.isPackSubscribe = isPackSubscribe;
    }

    /// <summary>After one of the packs shown here has been bought.</summary>
    public event BuyBonusPakSuccess? OnBuyBonusPakSuccess;

    public InAppModel? bonusModel { get; private set; }

    /// <summary>The place in the list that next and previous walk; below 0 until a list is given.</summary>
    public int curBonusPack { get; set; } = -1;

    /// <summary>The pack asked for by id, which a battle's offer remembers once it is bought; 0 for none.</summary>
    public int bonusIAPPack { get; private set; }

    public bool isPackSubscribe { get; }

    private static ListIAPManager Catalogue => ListIAPManager.GetInstance();

    public void SetBonusPackData(InAppModel pack)
    {
        bonusModel = pack;
        Show(pack);
        ShowPaging(false);
    }

    /// <summary>A sale pack opens the day's sale list at it; any other is shown alone.</summary>
    public void SetBonusIAPPack(int packID)
    {
        if (packID >= PackIds.FirstSale)
        {
            bonusIAPPack = 0;
            listBonusPack = Catalogue.GetListSaleOffPack();
            curBonusPack = packID - PackIds.FirstSale;
            ShowBonusPack();
            return;
        }

        listBonusPack = [];
        if (Catalogue.GetInAppModelWithPackID(packID) is not { } pack)
            return;
        bonusIAPPack = packID;
        SetBonusPackData(pack);
        ShowPaging(false);
    }

    /// <summary>The bonus packs, at the one whose turn it is after so many offers, unless a place is already chosen.</summary>
    public void SetBonusPack(int numbBonusPackOpen)
    {
        bonusIAPPack = 0;
        listBonusPack = Catalogue.GetlistBonusPack();
        // A hero the player has is no longer offered, here or in any list of bonus packs.
        foreach (var (packID, heroID) in HeroPacks)
            if (PlayerManager.GetInstance().GetMainHeroWithID(heroID) is not null)
                listBonusPack.RemoveAll(pack => pack.packID == packID);
        if (curBonusPack < 0 && listBonusPack.Count > 0)
            curBonusPack = numbBonusPackOpen % listBonusPack.Count;
        ShowBonusPack();
    }

    public void SetSpecialPack()
    {
        bonusIAPPack = 0;
        listBonusPack = Catalogue.GetListSpecialPack();
        curBonusPack = Math.Max(curBonusPack, 0);
        ShowBonusPack();
    }

    public void ShowBonusPack()
    {
        if (listBonusPack.Count == 0)
            return;
        if (curBonusPack < 0 || curBonusPack >= listBonusPack.Count)
            curBonusPack = 0;
        SetBonusPackData(listBonusPack[curBonusPack]);
        ShowPaging(listBonusPack.Count > 1);
    }

    public void NextPackAction()
    {
        if (listBonusPack.Count == 0)
            return;
        curBonusPack = (curBonusPack + 1) % listBonusPack.Count;
        ShowBonusPack();
    }

    public void PrevPackAction()
    {
        if (listBonusPack.Count == 0)
            return;
        curBonusPack = (curBonusPack - 1 + listBonusPack.Count) % listBonusPack.Count;
        ShowBonusPack();
    }

    public void BuyPackBonus() => BuyPack(bonusModel);

    public void TermOfUseAction() => Links.Open(Links.Page(Links.Current.terms));

    protected override void Start()
    {
        if (isPackSubscribe && Catalogue.GetInAppModelWithPackID(PackIds.VipSubscription) is { } vip)
            SetBonusPackData(vip);
    }

    protected override void Shown()
    {
        if (bonusModel is not null)
            Show(bonusModel);
    }

    protected override void Granted(InAppModel pack)
    {
        if (bonusIAPPack > 0)
            PackGrant.AppendId(PackGrant.BonusPackHasBuyKey, pack.packID);
        if (inPopup)
            this.ClosePopup();
        OnBuyBonusPakSuccess?.Invoke();
    }
}
