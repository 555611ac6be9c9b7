/*
 * Shows one black-market offer in a popup that is built once and refilled by each
 * ShowGameItemDetail call. That call sets the header and the price, then lets ShowBox list a box's
 * contents and ShowPanel choose between the header and a detail panel. Buying is handed back to
 * the card that opened the popup, so no payment is made here.
 */
namespace Deadwall.Game.Shop;

/// <summary>A black-market offer in full: what it is, what a box of it may hold, and its price.</summary>
public sealed class DetailBlackMarketItem : Component
{
    private const float ContentsCellSize = 112;

    private readonly Cell imgItem = Kit.Cell(size: 260);
    private readonly Label lblName = Kit.Heading().FontSize(44);
    private readonly Label lblType = Kit.Caption().FontSize(30);
    private readonly Tag saleObj = Kit.Tag("", Palette.Bad);
    private readonly StackLayout contents = Kit.Row(10);
    /// <summary>
    /// Reused between offers: cells are added when a box needs more, and surplus ones are hidden
    /// rather than removed.
    /// </summary>
    private readonly List<ItemBonusUI> contentCells = [];
    private Node lootBoxDetail = null!;
    private Node header = null!;
    private readonly ItemDetailUIController itemDetailObj = new();
    private readonly HeroSupportDetailUI alliesDetailObj = new(null);
    private readonly RecipeDetailUI recipeDetail = new();
    private PriceButton price = null!;
    /// <summary>
    /// The card that a purchase goes through; when it is null, the buy button only closes the
    /// popup.
    /// </summary>
    private ItemBlackMarketUI? itemSelect;

    public BlackMarketItemModel? curItem { get; private set; }

    public static DetailBlackMarketItem Build()
    {
        // Created before its nodes because the buy and close callbacks are bound to it.
        var detail = new DetailBlackMarketItem();
        detail.price = Kit.PriceButton("buy", null, detail.BuyItem).Named("market_detail_buy").Sized(460, 124);
        detail.lootBoxDetail = Kit.Column(6, Kit.Caption("loot_contents").FontSize(30), detail.contents);
        detail.header = Kit.Column(
            8,
            Kit.Box(
                856,
                300,
                Kit.Glow(Palette.Aura, 420),
                detail.imgItem,
                detail.saleObj.Pinned(Side.TopRight, -260, -30)
            ),
            detail.lblName,
            detail.lblType
        ).Node;
        Kit.Popup(
                "market_detail_title",
                detail.ClosePopup,
                detail.header,
                detail.itemDetailObj,
                detail.alliesDetailObj,
                detail.recipeDetail,
                detail.lootBoxDetail,
                detail.price
            )
            .Named("market-detail")
            .With(detail);
        return detail;
    }

    public void ShowGameItemDetail(BlackMarketItemModel blackMarketItem, ItemBlackMarketUI? cell)
    {
        (curItem, itemSelect) = (blackMarketItem, cell);
        var reward = blackMarketItem.items;
        // May be null; the picture is then left blank and the name falls back to the reward's own
        // itemName.
        var look = PrizeLook.Of(Ui.Prize.Of(reward));
        imgItem.Set(look?.Picture, look?.Frame ?? 0, look?.Amount ?? "");
        lblName.SetTerm(look?.Name ?? reward.itemName);
        lblType.SetActive(look?.Type is not null);
        if (look?.Type is { } type)
            lblType.SetTerm(type);

        // The badge here follows the reward's own sale, which may differ from the offer's.
        saleObj.SetActive(reward.sale > 0);
        // Shown without decimals, so a sale of 12.6 reads -13%.
        saleObj.Label.Text = $"-{reward.sale:0}%";
        var (currency, cost) = ItemBlackMarketUI.PriceOf(blackMarketItem);
        // The shown price comes from ShownPriceOf, while whether the player can afford it is
        // judged by the cost from PriceOf, compared with the balance in the same currency.
        price
            .SetCurrency(Wallet.IconOf(currency))
            .SetPrice(ItemBlackMarketUI.ShownPriceOf(blackMarketItem), Wallet.Balance(currency) >= cost);
        ShowBox(reward);
        ShowPanel(reward);
    }

    /// <summary>An item, an ally or a hero, or a recipe, shown in full in its own panel; anything else as a picture.</summary>
    private void ShowPanel(BonusItems reward)
    {
        var data = GameDataManager.GetInstance();
        var kind = reward.bonusItemTypes;
        // The id is looked up as an item only for kinds numbered 3 or lower; for a kind numbered
        // 4, item stays null whatever the id.
        var item = (int)kind <= 3 ? data.GetItemWithId(reward.itemID) : null;
        var hero = kind switch
        {
            BonusItems.BonusItemType.AllyHero => data.GetAlliesHeroWithID(reward.itemID),
            BonusItems.BonusItemType.MainHero => data.GetMainHeroWithId(reward.itemID),
            _ => null,
        };
        var recipe =
            kind == BonusItems.BonusItemType.Recipe
                ? CraftManager.GetInstance().GetCraftModelByID(reward.itemID)
                : null;

        itemDetailObj.SetActive(item is not null);
        alliesDetailObj.SetActive(hero is not null);
        recipeDetail.SetActive(recipe is not null);
        // The header stands in whenever all three lookups give null, so a hero or recipe whose id
        // is not found still appears as a picture with a name.
        header.SetActive(item is null && hero is null && recipe is null);
        if (item is not null)
            itemDetailObj.SetItemDetail(item, null);
        if (hero is not null)
            alliesDetailObj.SetHeroData(hero, 0);
        if (recipe is not null)
            recipeDetail.SetRecipeDetail(recipe);
    }

    /// <summary>Buys through the cell, which asks first; this popup makes way for the question.</summary>
    public void BuyItem()
    {
        // Read before closing, so that the purchase does not depend on what closing does to this
        // popup's state.
        var cell = itemSelect;
        this.ClosePopup();
        cell?.BuyItem();
    }

    public static bool CheckHeroOwner(BlackMarketItemModel item) => BlackMarket.CheckHeroOwner(item);

    private void ShowBox(BonusItems reward)
    {
        // Only loot boxes and treasures are looked up. For other kinds, or an id without a box,
        // the contents row is hidden and its old cells are left as they were.
        var box = reward.bonusItemTypes is BonusItems.BonusItemType.LootBox or BonusItems.BonusItemType.Treasure
            ? LootBoxManager.GetInstance().GetTreaSureModelWithID(reward.itemID)
            : null;
        lootBoxDetail.SetActive(box is not null);
        if (box is null)
            return;
        var entries = PopupLootBoxInfo.ContentsOf(box);
        // Runs to the larger of the two counts, so that cells left from a fuller box are hidden
        // too. After a box of 8 entries, one of 3 shows cells 0 to 2 and switches off 3 to 7.
        for (var i = 0; i < contentCells.Count || i < entries.Count; i++)
        {
            // As i rises by one from 0, at most one cell is missing at each step, so a single Add
            // is enough.
            if (i >= contentCells.Count)
                contentCells.Add(ItemBonusUI.Build(ContentsCellSize).Under(contents));
            // At most six cells are visible; with 8 entries, the last two get cells and data but
            // stay hidden.
            contentCells[i].SetActive(i < entries.Count && i < 6);
            if (i < entries.Count)
                contentCells[i].SetLootBoxData(entries[i], 4);
        }
    }
}
