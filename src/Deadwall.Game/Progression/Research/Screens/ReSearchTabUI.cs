namespace Deadwall.Game.Progression;

/// <summary>The laboratory: sells a random new research, and lists those that the player owns.</summary>
public sealed partial class ReSearchTabUI : PackSeller
{
    /// <summary>The points pack is worth this many unlocks, at a price that stops rising with the tenth.</summary>
    private const int UnlocksPerPack = 5;
    private const int LastPricedUnlock = 10;

    private readonly List<ReSearchCellUI> listReSearchCell = [];
    private InAppModel? bonusModel;
    private long shownPoints;

    private static ReSearchSkillManager Research => ReSearchSkillManager.GetInstance();
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void BuySkill()
    {
        var price = Research.GetUnlockPrice();
        if (GameAssetDataManager.GetInstance().GetNewResearchSkill() is not { } skill)
            Toast.Say(LangKeys.ALERT_MAX_STATS);
        else if (Wallet.TryPay(MoneyType.ResearchPoint, price, CurrencyDestination.Others, LangKeys.ALERT_NO_RP))
            Learn(skill);
    }

    public void BuySkillIAP()
    {
        if (bonusModel is not null)
            Buy(bonusModel.storePackName);
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        GamePlayerRefUtil.SetUserNoAds();
        if (GameAssetDataManager.GetInstance().GetNewResearchSkill() is { } skill)
            Learn(skill);
    }

    protected override void Wake() =>
        SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.NewResearch));

    protected override void Shown() => Reload();

    // Which prices can be paid changes with every upgrade, and with any popup that gives points.
    protected override void Update()
    {
        if (Player.reSearchPoint != shownPoints)
            Reload();
    }

    private static void SizePointsPack(int numbBuy)
    {
        var price = GameConstant.priceUnlockSkill[Math.Min(numbBuy, LastPricedUnlock) - 1];
        ListIAPManager
            .GetInstance()
            .GetInAppModelWithPackID(PackIds.ResearchPoints)
            ?.reSearchPoint = price * UnlocksPerPack;
    }

    private void Learn(ReSearchSkillModel skill)
    {
        skill.curLevel = 1;
        VovadeSaveGameManager.instance.AddReSearchSkill(skill, 1);
        Reload();
        list.Reveal(listReSearchCell[^1]);
        MainController.Instance.ShowPopupClaimResearchSkill(skill);
    }

    private void Reload()
    {
        var owned = Research.listReSearchSkillModel;
        shownPoints = Player.reSearchPoint;
        while (listReSearchCell.Count < owned.Count)
            listReSearchCell.Add(ReSearchCellUI.BuildRow(upgradable: true).Under(ownedRows));
        foreach (var (cell, skill) in listReSearchCell.Zip(owned))
            cell.SetReSearchSkill(skill);
        ownedRows.SetActive(owned.Count > 0);
        foreach (var (type, icon) in unknownIcons)
            icon.SetActive(Research.GetSaveReSearchSkillWithType(type) is null);

        ShowOffer(owned.Count, Research.reSearchSkillAssetData.listReSearchSkill.Count);
        SizePointsPack(owned.Count + 1);
    }

    private void ShowOffer(int owned, int total)
    {
        var anyLeft = owned < total;
        var price = Research.GetUnlockPrice();
        progress.Set(owned, total);
        unknown.SetActive(anyLeft);
        btnGetPerkIAP.SetActive(anyLeft && bonusModel is not null);
        btnGetPerkSP.Interactable = anyLeft;
        btnGetPerkSP.Label.SetActive(anyLeft);
        btnGetPerkSP.SetCurrency(anyLeft ? "research" : null).SetPrice(price, !anyLeft || shownPoints >= price);
        if (!anyLeft)
            lblSkillPrice.Text = Terms.Get("max_skill");
    }

    private void SetBonusPackData(InAppModel? _bonusModel)
    {
        bonusModel = _bonusModel;
        if (bonusModel is null || IAPMoneyController.Instance.GetProducId(bonusModel.storePackName) is not { } tariff)
            return;
        lblPrice.Text = tariff.PriceText;
        lblRealPrice.SetActive(bonusModel.salePecent is > 0 and < 100);
        if (lblRealPrice.Node.IsActive)
            lblRealPrice.Label.Text = "<s>" + tariff.PriceTextBefore(bonusModel.salePecent);
    }
}
