namespace Deadwall.Game.Battle;

// The skill's page of the upgrade drawer.
public sealed partial class TouchSkillUIControl
{
    /// <summary>The pace at which the page reckons damage a second.</summary>
    private const int TapsPerSecond = 5;

    private readonly Cell portrait = Kit.Cell("boosters/icons/tap", rank: 1, size: 170);
    private readonly Label lblLevel = Kit.Heading().Named("TapLevel");
    private readonly Label lblDamage = Kit.Number().Tinted(Palette.Gold).Named("TapDamage");
    private PriceButton btnUpgrade = null!;

    public Node Page { get; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private float Price => LevelPrice.Of(skill.upgradePrice, Level);

    private (string Icon, double Balance, string Refusal) Purse =>
        skill.moneyType switch
        {
            MoneyType.Gem => ("gem", Player.diamond, "alert_no_cash_upgrade"),
            MoneyType.Coin => ("coin", Player.money, "alert_no_coins_upgrade"),
            MoneyType.ResearchPoint => ("research", Player.reSearchPoint, "alert_no_rp_upgrade"),
            MoneyType.Scrap => ("scrap", Player.scrap, "alert_no_scrap_upgrade"),
            _ => ("token", Player.token, "alert_no_token_upgrade"),
        };

    private (float Price, bool Affordable) priceShown;

    public void UpdateAction()
    {
        if (Price > Purse.Balance)
        {
            MainController.GetInstance().ShowAlert(Terms.Get(Purse.Refusal));
            return;
        }
        Charge(Price);
        touchSkillDBAccess.touchSkillLevel++;
        touchSkillDBAccess.SaveData();
        PlayerManager.GetInstance().SavePlayerData();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        portrait.Punch();
        Run(LoadData(0.2f));
    }

    protected override void LateUpdate()
    {
        if (!Page.IsShown || priceShown == (Price, Price <= Purse.Balance))
            return;
        priceShown = (Price, Price <= Purse.Balance);
        btnUpgrade.SetPrice(Price, priceShown.Affordable);
    }

    private void Charge(float price)
    {
        const CurrencyDestination reason = CurrencyDestination.UpgradingItem;
        switch (skill.moneyType)
        {
            case MoneyType.Gem:
                Player.DecreaseDiamond((int)price, reason);
                break;
            case MoneyType.Coin:
                Player.DecreaseMoney(price, reason);
                break;
            case MoneyType.ResearchPoint:
                Player.DecreaseReSearchPoint((long)price, reason);
                break;
            case MoneyType.Scrap:
                Player.DecreaseScrap((long)price, reason);
                break;
            default:
                Player.DecreaseToken(price, reason);
                break;
        }
    }

    private void ShowLevel(double damage)
    {
        lblLevel.SetTerm("battle_level", Level);
        lblDamage.SetTerm("battle_dps", TkHelper.FormatGameMoney(damage * TapsPerSecond));
    }

    private Node BuildPage() =>
        Kit.Row(
                24,
                portrait,
                Kit.Column(4, Kit.Row(24, lblLevel, lblDamage), Kit.Text("tap_about").FontSize(30).Aligned(Side.Left))
                    .Aligned(Side.Left),
                btnUpgrade = Kit.LevelUpButton("battle_level_up", Purse.Icon, UpdateAction)
                    .Named("UpgradeTap")
                    .Sized(220, 120)
            )
            .On(Surface.Card);
}
