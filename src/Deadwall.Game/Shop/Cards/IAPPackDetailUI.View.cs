/*
 * Builds the detail popup's nodes and fills them from a pack. Build runs once and makes three
 * layouts, for an item, a hero and a resource, in one frame; Show then picks at most one of them
 * by the pack's iapType and passes to the matching method for its picture, name and stars. The
 * nodes are reused for each pack that is shown, so every call has to undo what the last one left.
 * Show reads isPrize and listIAPID, which the other half of the class sets before calling it.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

public sealed partial class IAPPackDetailUI
{
    private readonly Label lblName = Kit.Title().FontSize(52);
    private readonly Label lblRealPrice = Kit.Caption().FontSize(32);
    private readonly Tag lblSale = Kit.Tag("", Palette.Bad);
    private readonly Label lblItemName = Kit.Heading().FontSize(40);
    private readonly Label lblHeroName = Kit.Heading().FontSize(40);
    private readonly Label lblResourceName = Kit.Title().FontSize(64).Tinted(Palette.Gold);
    private readonly Image imgItems = Kit.Icon(null, 300);
    private readonly StarRow itemStar = Kit.Stars(0, 5, 50);
    private readonly Node heroskeleton = new Node("hero").At(0, -170).Scaled(0.85f);
    private readonly Image resourcePicture = Kit.Icon(null, 240);
    /// <summary>
    /// The paging dots; ShowPage activates and selects them.
    /// </summary>
    private readonly List<Cell> page = [];
    /// <summary>
    /// This field and the ones below stay null until Build assigns them, since button handlers such
    /// as BuyPackBonus need the instance to exist first.
    /// </summary>
    private PackContents listItemBonus = null!;
    private PriceButton btnBuy = null!;
    private Node itemObj = null!;
    private Node heroObj = null!;
    private Node resourceObj = null!;
    private Node btnNextPrevObj = null!;
    private PopupFrame frame = null!;
    private Node saleObj => lblSale;

    public static IAPPackDetailUI Build()
    {
        var detail = new IAPPackDetailUI();
        detail.listItemBonus = PackContents.Build(130);
        detail.btnBuy = Kit.PriceButton("", null, detail.BuyPackBonus).Named("buy_detail").Sized(420, 130);
        detail.itemObj = Kit.Column(
            8,
            Kit.Box(0, 320, Kit.Rays(Palette.Aura.WithAlpha(0.5f), 460), detail.imgItems),
            detail.lblItemName
        );
        detail.heroObj = Kit.Column(
            8,
            Kit.Box(0, 360, Kit.Rays(Palette.Gold.WithAlpha(0.4f), 460), detail.heroskeleton),
            detail.lblHeroName
        );
        detail.resourceObj = Kit.Column(
            8,
            Kit.Box(0, 300, Kit.Rays(Palette.Gold.WithAlpha(0.4f), 440), detail.resourcePicture),
            detail.lblResourceName
        );
        // The dots are made once and start inactive; ShowPage activates one for each pack of its
        // list, so three packs light up three of the six.
        for (var dot = 0; dot < Dots; dot++)
            detail.page.Add(Kit.Cell(size: 36).Inactive());
        detail.btnNextPrevObj = Kit.Row(
            24,
            Kit.IconButton("previous", Tone.Info, detail.PrevAction).Named("detail_previous"),
            Kit.Row(8).AddAll(detail.page),
            Kit.IconButton("next", Tone.Info, detail.NextAction).Named("detail_next")
        );
        detail.frame = Kit.Popup(
                "pack_offer_title",
                detail.ClosePopup,
                Kit.Row(16, detail.lblName, detail.lblSale),
                detail.itemObj,
                detail.heroObj,
                detail.resourceObj,
                detail.itemStar,
                detail.listItemBonus,
                detail.lblRealPrice,
                detail.btnBuy,
                detail.btnNextPrevObj
            )
            .Toned(Tone.Rare);
        detail.frame.Node.Attach(detail);
        return detail;
    }

    /// <summary>
    /// Runs for a newly set pack, and again from Shown for the pack already set, so it must give
    /// the same result when repeated.
    /// </summary>
    private void Show(InAppModel pack)
    {
        // Paging needs at least two packs, and a prize stands alone even if a list from an earlier
        // offer is still held.
        btnNextPrevObj.SetActive(!isPrize && listIAPID.Length > 1);
        frame.Title.SetTerm(isPrize ? "prize_detail_title" : "pack_offer_title");
        lblName.SetTerm(pack.packName);
        lblSale.Label.Text = Terms.Format("pack_sale_off", $"{pack.salePecent:0.##}");
        saleObj.SetActive(!isPrize && pack.salePecent > 0);
        btnBuy.SetActive(!isPrize);
        btnBuy.Price.Text = PriceOf(pack);
        // A prize gets an empty text, which the next line turns into a hidden label.
        lblRealPrice.Text = isPrize ? "" : StruckPriceOf(pack);
        lblRealPrice.SetActive(lblRealPrice.Text.Length > 0);
        // A pack of any other kind hides all three layouts and the stars, and shows just its
        // cells.
        itemObj.SetActive(pack.iapType == IAPType.Item);
        heroObj.SetActive(pack.iapType == IAPType.Hero);
        resourceObj.SetActive(pack.iapType == IAPType.Resource);
        itemStar.SetActive(pack.iapType is IAPType.Item or IAPType.Hero or IAPType.Resource);
        // This has to come before the switch, because ShowResource sets the cells again without
        // the amount that it shows large.
        listItemBonus.Set(pack);
        switch (pack.iapType)
        {
            case IAPType.Item when ItemOf(pack) is { } row:
                ShowItem(row);
                break;
            case IAPType.Hero when PackPicture.HeroOf(pack) is { } row:
                ShowHero(row);
                break;
            case IAPType.Resource:
                ShowResource(pack);
                break;
        }
    }

    private void ShowItem(BonusItems row)
    {
        highlightItem = row;
        // The row's own name wins; without one the item's name is used, and an unknown item gives
        // an empty term.
        lblItemName.SetTerm(
            row.itemName.Length > 0 ? row.itemName : GameDataManager.GetInstance().GetItemWithId(row.itemID)?.name ?? ""
        );
        var item = GameDataManager.GetInstance().GetItemWithId(row.itemID);
        imgItems.SetIcon(item?.sprItem);
        // The scale is set in both cases because the image is reused: after a weapon of type 0 at
        // 0.6, the next picture must return to 1. An unknown item also gets 1.
        imgItems.Scaled(item?.weaponType == 0 ? WidePicture : 1);
        // A rank below 1 still shows as one star.
        itemStar.Set(Math.Max(row.itemRank, 1), Math.Max(row.itemRank, 1));
    }

    private void ShowHero(BonusItems row)
    {
        highlightItem = row;
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(row.itemID);
        lblHeroName.SetTerm(hero?.name ?? row.itemName);
        // The figure of the pack shown before is removed first, or the figures would pile up with
        // each page. The loop runs over an array copy because destroying a child may change the
        // list of children.
        foreach (var old in heroskeleton.Children.ToArray())
            old.Destroy();
        // Hero ids start at 1 and the asset list at 0, so hero 1 takes entry 0. An unknown hero
        // leaves the place empty, with the row's name under it.
        if (hero is not null)
            new Rig(GamePrefabsManager.GetInstance().listMainDataAssets[hero.charID - 1], loop: "idle").Under(
                heroskeleton
            );
        itemStar.Set(Math.Max(row.itemRank, 1), Math.Max(row.itemRank, 1));
    }

    // The largest of what the pack holds is shown large, and not again among the cells.
    private void ShowResource(InAppModel pack)
    {
        itemStar.Set(3, 3);
        // The choice goes by a fixed order of kinds, gem, coin, research, scrap, and not by
        // comparing amounts: a pack of 5 gems and 90,000 coins shows +5 gems large and leaves the
        // coins to the cells.
        var (icon, amount) =
            pack.gem >= 1 ? ("gem", (double)pack.gem)
            : pack.coins > 0 ? ("coin", pack.coins)
            : pack.reSearchPoint > 0 ? ("research", pack.reSearchPoint)
            : pack.scrap > 0 ? ("scrap", pack.scrap)
            : ((string?)null, 0d);
        resourcePicture.SetIcon(icon);
        lblResourceName.Text = icon is null ? "" : "+" + TkHelper.FormatGameMoney(amount);
        // With none of the four there is nothing to take out, so the cells keep the whole pack
        // that Show gave them.
        if (icon is null)
            return;
        // The amount is cleared on a copy because the pack itself is the bonusModel that
        // BuyPackBonus buys; clearing it there would change the purchase.
        var large = new InAppModel();
        large.CopyFromOther(pack);
        switch (icon)
        {
            case "gem":
                large.gem = 0;
                break;
            case "coin":
                large.coins = 0;
                break;
            case "research":
                large.reSearchPoint = 0;
                break;
            default:
                large.scrap = 0;
                break;
        }
        listItemBonus.Set(large);
    }
}
