/*
 * Lays out the pack offer in three forms and fills them from a pack. Each static builder makes the
 * instance first, then the parts whose callbacks point back at it, and last attaches it to the
 * finished nodes. One Show method serves the three forms, and the two flags given to the
 * constructor decide what it writes. Parts that only one form has stay null in the others.
 */
namespace Deadwall.Game.Shop;

public sealed partial class PopupBonusPackUI
{
    private const float CardWidth = 496;

    // The bonus packs that bring a hero, and the hero: a player who has the hero is not offered them.
    private static readonly (int Pack, int Hero)[] HeroPacks = [(37, 2), (34, 3), (36, 4)];

    private readonly Label lblName = Kit.Heading().FontSize(44).Aligned(Side.Left).Wide();
    private readonly Label lblDes = Kit.Caption().FontSize(30).Aligned(Side.Left).Wrapping().Wide();
    private readonly Tag lblSale = Kit.Tag("", Palette.Bad);
    private readonly Label lblRealPrice = Kit.Caption().FontSize(32);
    private readonly PackPicture imgPack = PackPicture.Build(240);
    private PackContents listItemBonus = null!;
    private PriceButton btnBuy = null!;
    /// <summary>
    /// Only BuildPopup makes the paging buttons; in a card or the VIP popup both stay null and
    /// ShowPaging does nothing.
    /// </summary>
    private ToneButton? btnNext;
    private ToneButton? btnPrev;
    /// <summary>
    /// Set only by BuildSubscribe, the one builder that passes isPackSubscribe as true. Show relies
    /// on that pairing when it uses the field without a null check.
    /// </summary>
    private PopupSubscribeUI? subscribe;

    private Label lblPrice => btnBuy.Price;

    /// <summary>The popup of one pack, with buttons to page through a list when it is given one.</summary>
    public static PopupBonusPackUI BuildPopup()
    {
        var offer = new PopupBonusPackUI(inPopup: true, isPackSubscribe: false);
        offer.listItemBonus = PackContents.Build(150);
        offer.btnBuy = Kit.PriceButton("", null, offer.BuyPackBonus).Named("buy_pack").Sized(400, 130);
        offer.btnPrev = Kit.IconButton("previous", Tone.Info, offer.PrevPackAction).Named("pack_previous");
        offer.btnNext = Kit.IconButton("next", Tone.Info, offer.NextPackAction).Named("pack_next");
        Kit.Popup(
                "pack_offer_title",
                offer.ClosePopup,
                Kit.Row(28, offer.Picture(), Kit.Column(12, offer.lblName, offer.lblDes).Wide()),
                Kit.Row(0, offer.listItemBonus).Padded(0, 12),
                Kit.Row(24, offer.btnPrev, Kit.Column(4, offer.lblRealPrice, offer.btnBuy), offer.btnNext)
            )
            .Toned(Tone.Rare)
            .Node.Attach(offer);
        return offer;
    }

    /// <summary>A feature box of the shop, half as wide as the page.</summary>
    public static PopupBonusPackUI BuildCard(int place)
    {
        var offer = new PopupBonusPackUI(inPopup: false, isPackSubscribe: false);
        offer.listItemBonus = PackContents.Build(92, 10);
        offer.btnBuy = Kit.PriceButton("", null, offer.BuyPackBonus).Named($"buy_feature{place}").Height(120).Wide();
        offer.lblName.FontSize(38).Aligned(Side.Center);
        Kit.Column(8, offer.Picture(), offer.lblName, offer.listItemBonus, offer.lblRealPrice, offer.btnBuy)
            .Padded(18)
            .Width(CardWidth)
            .On(Surface.BrightCard)
            .Named($"feature{place}")
            .With(offer);
        return offer;
    }

    /// <summary>The offer of the VIP month, with what it gives and its terms.</summary>
    public static PopupBonusPackUI BuildSubscribe()
    {
        var offer = new PopupBonusPackUI(inPopup: true, isPackSubscribe: true);
        // This list is not placed in the VIP layout, and Show returns before filling it; the
        // subscribe part lists the gifts instead.
        offer.listItemBonus = PackContents.Build(0);
        offer.subscribe = PopupSubscribeUI.Build(offer.TermOfUseAction);
        offer.btnBuy = Kit.PriceButton("sub_subscribe", null, offer.BuyPackBonus, stacked: true)
            .Named("buy_vip")
            .Sized(460, 150);
        Kit.Popup(
                "vip_title",
                offer.ClosePopup,
                Kit.Box(0, 230, Kit.Rays(Palette.Gold.WithAlpha(0.4f), 420), offer.imgPack.Bobbing(15, 2)),
                offer.subscribe,
                offer.btnBuy,
                offer.lblDes.Aligned(Side.Center)
            )
            .Toned(Tone.Buy)
            .Node.Attach(offer);
        return offer;
    }

    private Node Picture() => Kit.Box(260, 260, imgPack, lblSale.Pinned(Side.TopRight, -30, -20)).On(Surface.Inset);

    /// <summary>
    /// Runs for each newly set pack and again from Shown with the pack already held, so it sets
    /// texts and visibility both ways instead of assuming a fresh view.
    /// </summary>
    private void Show(InAppModel pack)
    {
        imgPack.Set(pack);
        lblSale.Label.Text = SaleOf(pack);
        lblSale.SetActive(pack.salePecent > 0);
        if (isPackSubscribe)
        {
            lblPrice.Text = PriceOf(pack) + "/" + Terms.Get("month");
            // The note ends with the monthly price just written to the button, so the price has to
            // be set first.
            lblDes.Text = Terms.Get("sub_note_price") + lblPrice.Text;
            subscribe!.ShowTexts();
            return;
        }

        lblName.SetTerm(pack.packName);
        lblDes.SetTerm(pack.description);
        lblPrice.Text = PriceOf(pack);
        lblRealPrice.Text = StruckPriceOf(pack);
        // Paging reuses the same label, so a pack without a struck price hides it and the next
        // pack with one brings it back.
        lblRealPrice.SetActive(lblRealPrice.Text.Length > 0);
        listItemBonus.Set(pack, inPopup ? 5 : 3);
    }

    /// <summary>
    /// SetBonusPackData passes false on every call, so ShowBonusPack calls this after it with the
    /// real answer; in the other order the buttons of a list would stay hidden.
    /// </summary>
    private void ShowPaging(bool paging)
    {
        btnNext?.SetActive(paging);
        btnPrev?.SetActive(paging);
    }
}
