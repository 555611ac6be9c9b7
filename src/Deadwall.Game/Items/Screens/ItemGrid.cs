namespace Deadwall.Game.Items;

/// <summary>A scrolling grid of the player's items of one kind. A cell is made when first needed, and then kept.</summary>
public abstract class ItemGrid<TCell> : Component
    where TCell : ItemCell
{
    private readonly Dictionary<int, TCell> listItemsCell = [];
    private List<ItemModel> listItemModel = [];
    private ItemModel? _itemExcept;
    private Label? emptyNote;

    protected ItemGrid(int columns)
    {
        listItemUI = Kit.GridList(columns, 14);
        this.Fill().On(Surface.Inset).Add(listItemUI.Fill(6));
    }

    public ItemType itemType { get; init; } = ItemType.Weapon;

    /// <summary>The class whose items <see cref="AddNewItem"/> accepts.</summary>
    public CharacterType heroType { get; init; } = CharacterType.All;

    /// <summary>Leaves out what is worn.</summary>
    public bool hidEQuip { get; init; }

    /// <summary>What the grid says while it has nothing to show; none says nothing.</summary>
    public string? EmptyTerm
    {
        init => emptyNote = Kit.Text(value ?? "").Tinted(Palette.Mist).Width(760).Inactive().Under(this);
    }

    protected ScrollView listItemUI { get; }
    protected bool isActive => IsRunning;

    /// <summary>Whether the next load starts over, at the first cell.</summary>
    protected bool isLoadFirstTime { get; set; }

    public List<ItemModel> GetListItem() => listItemModel;

    public Dictionary<int, TCell> GetListItemCell() => listItemsCell;

    public virtual void LoadListItem() => Draw(Sorted(Owned()).Where(IsListed).Select(item => (item.counterID, item)));

    /// <param name="reloadItemDetail">Whether to start over, at the first cell.</param>
    public void ReloadListItem(bool reloadItemDetail = false)
    {
        isLoadFirstTime |= reloadItemDetail;
        if (isActive)
            LoadListItem();
    }

    public void SetItemExcept(ItemModel? itemModel)
    {
        _itemExcept = itemModel;
        ReloadListItem(reloadItemDetail: true);
    }

    /// <summary>An item that was taken off returns to the grid.</summary>
    public void AddNewItem(ItemModel? item)
    {
        if (!isActive || item is not { numb: > 0, characterType: not CharacterType.Material })
            return;
        if (heroType != CharacterType.All && item.characterType != CharacterType.All && item.characterType != heroType)
            return;
        item.equip = item.heroQuipID = 0;
        Place(item.counterID, item);
    }

    /// <summary>An item that was put on leaves the grid.</summary>
    public void RemoveItem(ItemModel? item)
    {
        if (!isActive || item is null || !listItemsCell.Remove(item.counterID, out var cell))
            return;
        item.equip = 1;
        cell.Node.Destroy();
    }

    protected abstract IEnumerable<ItemModel> Sorted(IEnumerable<ItemModel> items);

    protected abstract TCell CreateCell();

    protected virtual void Fill(TCell cell, ItemModel item) => cell.SetItemData(item);

    protected override void Shown() => ReloadListItem(reloadItemDetail: true);

    protected void Draw(IEnumerable<(int Key, ItemModel Item)> rows)
    {
        foreach (var cell in listItemsCell.Values)
            cell.SetActive(false);
        var drawn = rows.Select(row => Place(row.Key, row.Item)).ToList();
        listItemModel = drawn.ConvertAll(cell => cell.GetCurrentItem()!);
        emptyNote?.SetActive(drawn.Count == 0);
        if (!isLoadFirstTime || drawn.Count == 0 || drawn[0].Node.Get<Toggle>() is null)
            return;
        isLoadFirstTime = false;
        listItemUI.ScrollTo(0);
        drawn[0].SelectItem();
    }

    private TCell Place(int key, ItemModel item)
    {
        if (!listItemsCell.TryGetValue(key, out var cell))
            listItemsCell[key] = cell = CreateCell().Named($"item-{key}").Under(listItemUI.Content);
        Fill(cell, item);
        cell.SetActive(true);
        cell.Node.Index = listItemUI.Content.Children.Count - 1;
        return cell;
    }

    private bool IsListed(ItemModel item) => item.numb > 0 && item != _itemExcept && !(hidEQuip && item.equip == 1);

    private List<ItemModel> Owned()
    {
        var player = GameDataManager.GetInstance().playerData;
        var list = itemType == ItemType.All ? player.listItemAllModel : player.ListOf(itemType);
        return list?.listItemModel ?? [];
    }
}
