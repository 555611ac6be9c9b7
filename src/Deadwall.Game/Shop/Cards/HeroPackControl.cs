namespace Deadwall.Game.Shop;

/// <summary>Keeps the shop's hero-pack cards to those still on offer, as the purchase log grows.</summary>
public sealed class HeroPackControl : Component
{
    private const int CheckEvery = 21;

    private readonly List<IAPPackUI> listHeroPackObj = [];
    private int frames;

    public static HeroPackControl Build(IEnumerable<IAPPackUI> cards)
    {
        var control = new HeroPackControl();
        control.listHeroPackObj.AddRange(cards);
        Kit.Column(20).AddAll(control.listHeroPackObj).Wide().With(control);
        return control;
    }

    public void ReloadData()
    {
        foreach (var card in listHeroPackObj)
            card.SetActive(card.CheckHeroPack());
    }

    protected override void Shown() => ReloadData();

    // The log gains its row just after the purchase has been granted.
    protected override void Update()
    {
        if (++frames % CheckEvery == 0)
            ReloadData();
    }
}
