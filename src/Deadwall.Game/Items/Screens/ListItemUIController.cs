namespace Deadwall.Game.Items;

/// <summary>What a grid puts first.</summary>
public enum ItemSortType
{
    DPS,
    LEVEL,
    RANK,
    TYPE,
}

/// <summary>A grid in which one item is chosen and open in a panel: of the player's own, or of the black market's.</summary>
public sealed class ListItemUIController(WeaponDetailUI? panel, int columns, float cellSize = WeaponUICell.UsualSize)
    : ItemGrid(columns)
{
    private readonly ToggleGroup group = new();
    private BlackMarketDBModel? _blackMarketModel;

    /// <summary>The grid that was shown last.</summary>
    public static ListItemUIController? instance => Globals.Get<ListItemUIController>();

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

    protected override WeaponUICell CreateCell()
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
