/*
 * Shows an ally pack as a card with a picture, a text of its contents, a price button and a button
 * for the ally's detail. BuildAll walks the range of ally pack ids and builds a card for each one
 * that can be sold. A card knows just its packID at first; Start looks up the pack and
 * SetItemBonus fills in the texts and keeps the model that BuyPackBonus buys. PackGrant.AllyOf
 * turns a pack id into the ally's id, for the detail as well as for the name.
 */
namespace Deadwall.Game.Shop;

/// <summary>The card of an ally pack: three allies of one kind, with some coins and gems.</summary>
public sealed class PackAlliesUI : PackCard
{
    // The term that names each pack's allies, after "+3".
    private static readonly string[] AllyTerms =
    [
        "elf_archer_allies",
        "monk_allies",
        "ice_mage_allies",
        "white_mage_allies",
        "fire_mage_allies",
        "ent_epic_allies",
        "giant_guardian_epic_allies",
        "green_dragon_epic_allies",
        "seraph_legendary_allies",
    ];

    private readonly Label lblName = Kit.Heading().FontSize(40).Aligned(Side.Left).Wide();
    private readonly Label langDes = Kit.Text().FontSize(32).Aligned(Side.Left).Wide();
    private readonly PackPicture imgAlly = PackPicture.Build(200);
    private PriceButton btnBuy = null!;

    private PackAlliesUI(int packID) => this.packID = packID;

    public int packID { get; }
    /// <summary>
    /// Null until Start has found the pack.
    /// </summary>
    public InAppModel? bonusModel { get; private set; }

    private Label lblPriceSale => btnBuy.Price;

    /// <summary>The cards of every ally pack that the catalogue sells, for allies that the game has.</summary>
    public static IEnumerable<PackAlliesUI> BuildAll()
    {
        // Both ends of the range are included. As an iterator, this checks and builds each card
        // only when the caller asks for the next one.
        for (var packID = PackIds.FirstAllyPack; packID <= PackIds.LastAllyPack; packID++)
            if (
                ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is not null
                && GameDataManager.GetInstance().GetAlliesHeroWithID(PackGrant.AllyOf(packID)) is not null
            )
                yield return Build(packID);
    }

    /// <summary>The detail of the ally that the pack brings.</summary>
    public void ShowAlliesDetail()
    {
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(PackGrant.AllyOf(packID)) is { } ally)
            MainController.GetInstance().ShowPopupAlliesDetail(ally);
    }

    public static PackAlliesUI Build(int packID)
    {
        // The card comes before its nodes because both buttons call methods of this instance.
        var card = new PackAlliesUI(packID);
        card.btnBuy = Kit.PriceButton("buy_now", null, card.BuyPackBonus, stacked: true)
            .Named($"buy_allies{packID}")
            .Sized(250, 130);
        Kit.Row(
                20,
                Kit.Box(
                        230,
                        230,
                        card.imgAlly,
                        Kit.IconButton("info", Tone.Info, card.ShowAlliesDetail, 88)
                            .Named($"ally_detail{packID}")
                            .Pinned(Side.TopRight, -8, -8)
                    )
                    .On(Surface.Inset),
                Kit.Column(10, card.lblName, card.langDes).Wide(),
                card.btnBuy
            )
            .Padded(16)
            .Wide()
            .On(Surface.BrightCard)
            .Named($"allies{packID}")
            .With(card);
        return card;
    }

    public void SetItemBonus(InAppModel bonus)
    {
        bonusModel = bonus;
        imgAlly.Set(bonus);
        lblName.SetTerm(bonus.packName);
        lblPriceSale.Text = PriceOf(bonus);
        // An amount of zero gives an empty string, and a line that is present ends with its own
        // line break, so 0 gems and 500 coins give the coin line and then the allies, with no gap.
        var gems =
            bonus.gem > 0 ? $"<color=yellow>+{TkHelper.FormatGameMoney(bonus.gem)}</color> {Terms.Get("cash")}\n" : "";
        var coins =
            bonus.coins > 0
                ? $"<color=yellow>+{TkHelper.FormatGameMoney(bonus.coins)}</color> {Terms.Get("coin")}\n"
                : "";
        // AllyTerms is in the order of the ally ids, which start at 1: ally 1 reads entry 0,
        // "elf_archer_allies". A new ally pack needs its term at the matching place. The check
        // keeps other packs from indexing the array, and the 3 is fixed text, not read from the
        // pack.
        langDes.Text = PackGrant.IsAllyPack(bonus.packID)
            ? $"{gems}{coins}<color=yellow>+3</color> {Terms.Get(AllyTerms[PackGrant.AllyOf(bonus.packID) - 1])}"
            : gems + coins;
    }

    public void BuyPackBonus() => BuyPack(bonusModel);

    protected override void Start()
    {
        // A pack missing from the catalogue leaves the texts unfilled and bonusModel null.
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            SetItemBonus(pack);
    }
}
