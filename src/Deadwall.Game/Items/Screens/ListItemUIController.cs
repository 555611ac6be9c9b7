namespace Deadwall.Game.Items;

/// <summary>What a grid puts first.</summary>
public enum ItemSortType
{
    DPS,
    LEVEL,
    RANK,
    TYPE,
}

/// <summary>
/// A grid of the player's items of one kind, or of the black market's: weapons chosen into a panel, or the inventory's
/// plainer cells, which open an item beside the hero on show.
/// </summary>
public sealed class ListItemUIController : ItemGrid<ItemCell>
{
    private readonly ToggleGroup group = new();
    private readonly Func<ToggleGroup, ItemCell> makeCell;
    private BlackMarketDBModel? _blackMarketModel;

    /// <summary>Weapon cells, each of which opens its weapon in the panel.</summary>
    public ListItemUIController(WeaponDetailUI? panel, int columns, float cellSize = WeaponUICell.UsualSize)
        : this(columns, group => WeaponCell(panel, cellSize, group)) { }

    private ListItemUIController(int columns, Func<ToggleGroup, ItemCell> makeCell)
        : base(columns) => this.makeCell = makeCell;

    /// <summary>Inventory cells of one kind; on the sell screen each carries a tick and a price.</summary>
    public static ListItemUIController OfItems(
        ItemType itemType,
        int columns,
        bool selling = false,
        bool hidEQuip = false
    ) =>
        new(columns, _ => new ItemUI(selling ? new SellItemUI() : null))
        {
            itemType = itemType,
            hidEQuip = hidEQuip,
            EmptyTerm = $"items_none_{itemType.ToString().ToLowerInvariant()}",
        };

    /// <summary>The grid that was shown last.</summary>
    public static ListItemUIController? instance => LiveScreen.Get<ListItemUIController>();

    public bool isShop { get; init; }
    public ItemSortType itemSortType { get; private set; }

    public override void LoadListItem()
    {
        if (isShop)
            DrawOffers(Sorted(Offers()));
        else
            base.LoadListItem();
    }

    public void LoadListItemBlackMarket(BlackMarketDBModel blackMarketModel, bool reloadData)
    {
        _blackMarketModel = blackMarketModel;
        isLoadFirstTime |= reloadData;
        DrawOffers(Offers());
    }

    public void ReloadItem(ItemSortType itemSortType)
    {
        if (itemSortType == this.itemSortType)
            return;
        this.itemSortType = itemSortType;
        ReloadListItem();
    }

    /// <summary>Reloads, and opens this item wherever the order has put it.</summary>
    public void ReloadAt(ItemModel item)
    {
        ReloadListItem();
        if (!isActive || !GetListItemCell().TryGetValue(item.counterID, out var cell))
            return;
        cell.SelectItem();
        listItemUI.Reveal(cell);
    }

    protected override void Shown()
    {
        Globals.Set(this);
        base.Shown();
    }

    protected override IEnumerable<ItemModel> Sorted(IEnumerable<ItemModel> items) =>
        items.OrderByDescending(item =>
            itemSortType switch
            {
                ItemSortType.LEVEL => item.level,
                ItemSortType.RANK => (long)item.itemRank,
                ItemSortType.TYPE => item.itemID,
                _ => item.GetItemCP(),
            }
        );

    protected override ItemCell CreateCell() => makeCell(group);

    private static WeaponUICell WeaponCell(WeaponDetailUI? panel, float cellSize, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group, Mark = new Image(Kit.Art("selection")).Fill(-10) };
        var cell = new WeaponUICell(panel, cellSize).With(toggle).Add(toggle.Mark);
        toggle.Mark.Index = 0;
        toggle.Clicked += cell.SelectItem;
        return cell;
    }

    private void DrawOffers(IEnumerable<ItemModel> offers) => Draw(offers.Index());

    /// <summary>The rotation reads like "3#7_1#7". An entry that names no item is skipped.</summary>
    private IEnumerable<ItemModel> Offers() =>
        (_blackMarketModel?.listItemID ?? "")
            .Split('#')
            .Select(entry =>
                int.TryParse(entry.Split('_')[0], out var id) ? GameDataManager.GetInstance().GetItemWithId(id) : null
            )
            .OfType<ItemModel>();
}
