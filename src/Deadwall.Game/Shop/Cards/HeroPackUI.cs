namespace Deadwall.Game.Shop;

/// <summary>
/// The hero panel's offer of a hero the player lacks: that hero's pack, for its price, and a battle to try the hero
/// in before buying.
/// </summary>
public sealed class HeroPackUI : PackCard
{
    private readonly PriceButton btnBuy;
    private int heroID;

    public HeroPackUI()
    {
        btnBuy = Kit.PriceButton("buy_now", null, BuyHeroPack).Named("hero_pack_buy").Wide();
        Kit.Row(20, Kit.Button("hero_pack_trial", Tone.Info, TrialAction, "play").Named("hero_pack_trial"), btnBuy)
            .Wide()
            .Named("hero-pack")
            .With(this);
    }

    public InAppModel? bonusModel { get; private set; }

    /// <summary>After the pack has been granted, so that the panel can show the hero as owned.</summary>
    public event Action? Bought;

    /// <summary>Offers the pack that sells this hero; none hides the offer.</summary>
    public void SetHeroPack(InAppModel? pack, int charID)
    {
        (bonusModel, heroID) = (pack, charID);
        Node.SetActive(pack is not null);
        if (pack is not null)
            btnBuy.Price.Text = PriceOf(pack);
    }

    public void BuyHeroPack() => BuyPack(bonusModel);

    /// <summary>A battle with the hero on the wall, from which the player comes back to the hero screen.</summary>
    public void TrialAction()
    {
        GameDataManager.GetInstance().trialTestHero = heroID;
        MainController.GetInstance().goToScecen(BattleScene.Trial);
    }

    protected override void Granted(InAppModel pack) => Bought?.Invoke();
}
