/*
 * Base for popups of the run that sell one store pack among their lines. A subclass places the
 * pack with PackLine while it is being built; Start then fills in both prices, and a tap goes
 * through BuyPackBonus to the inherited Buy. Once the purchase succeeds, OnIapSuccess marks the
 * player ad-free and leaves the contents to GrantPack. PackLine has to run before Start, because
 * it creates the button that Start writes to.
 */
namespace Deadwall.Game.Modes;

/// <summary>A popup of the run that also sells a pack. Buying one makes the player ad-free.</summary>
public abstract class EndlessOffer(int packID) : PackSeller
{
    private readonly InAppModel? bonusModel = ListIAPManager.GetInstance().GetInAppModelWithPackID(packID);
    private readonly Label lblRealPrice = Kit.Caption().FontSize(30);
    private PriceButton btnBuy = null!;

    protected static EndlessDBModel endlessDBModel => EndlessManager.GetInstance().endlessDBModel;

    public void BuyPackBonus()
    {
        if (bonusModel is not null)
            Buy(bonusModel.storePackName);
    }

    protected abstract void GrantPack();

    protected sealed override void OnIapSuccess(Tariff tariff)
    {
        GamePlayerRefUtil.SetUserNoAds();
        GrantPack();
    }

    protected override void Start()
    {
        if (bonusModel is null || IAPMoneyController.Instance.GetProducId(bonusModel.storePackName) is not { } tariff)
            return;

        btnBuy.Price.Text = tariff.PriceText;
        lblRealPrice.Text = "<s>" + tariff.PriceTextBefore(bonusModel.salePecent);
    }

    /// <summary>A line of the popup: a picture, what it gives, and how to get it.</summary>
    protected static Node Line(IHasNode picture, IHasNode words, IHasNode button, Surface surface = Surface.Card) =>
        Kit.Row(20, picture, words, button).On(surface).Node;

    protected Node PackLine(IHasNode picture, IHasNode words)
    {
        btnBuy = Kit.PriceButton("", null, BuyPackBonus).Named("buy_pack").Sized(230, 104);
        var line = Line(picture, words, Kit.Column(2, lblRealPrice, btnBuy), Surface.BrightCard);
        line.Add(Kit.Tag("endless_best_deal", Palette.Bad).Pinned(Side.TopLeft, 110, 0));
        // A pack ID without a model hides the whole line, the same case in which BuyPackBonus does
        // nothing.
        line.SetActive(bonusModel is not null);
        return line;
    }
}
