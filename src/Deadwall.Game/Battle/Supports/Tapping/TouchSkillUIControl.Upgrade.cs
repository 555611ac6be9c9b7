/*
 * Sells levels of the tap skill from its card. A press on the button runs UpdateAction, which
 * pays, raises and saves the level, then starts LoadData; that routine's Reload ends in ShowLevel,
 * which rewrites the labels. LateUpdate keeps the button's price in step with both the level and
 * the wallet.
 */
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

    private float Price => LevelPrice.Of(skill.upgradePrice, Level);

    private MoneyType Currency => skill.moneyType;

    /// <summary>
    /// What the button last displayed, so that SetPrice runs when the price or its affordability
    /// changes and not in every frame.
    /// </summary>
    private (float Price, bool Affordable) priceShown;

    public void UpdateAction()
    {
        // The price depends on the level, so payment comes before the level rises; a refused
        // payment leaves both level and save untouched.
        if (!Wallet.TryPay(Currency, Price, CurrencyDestination.UpgradingItem, Wallet.ShortageOf(Currency)))
            return;

        touchSkillDBAccess.touchSkillLevel++;
        touchSkillDBAccess.SaveData();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        portrait.Punch();
        Run(LoadData(0.2f));
    }

    protected override void LateUpdate()
    {
        if (!Page.IsShown || priceShown == (Price, Price <= Wallet.Balance(Currency)))
            return;
        priceShown = (Price, Price <= Wallet.Balance(Currency));
        btnUpgrade.SetPrice(Price, priceShown.Affordable);
    }

    /// <summary>
    /// Takes the damage before the floor of LeastDamage is applied: 30 reads as 150 a second.
    /// </summary>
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
                btnUpgrade = Kit.LevelUpButton("battle_level_up", Wallet.IconOf(Currency), UpdateAction)
                    .Named("UpgradeTap")
                    .Sized(220, 120)
            )
            .On(Surface.Card);
}
