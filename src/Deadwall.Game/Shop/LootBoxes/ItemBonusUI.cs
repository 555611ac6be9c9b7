namespace Deadwall.Game.Shop;

/// <summary>A loot-box entry in its rarity's frame, with its name and count. Showing it credits nothing.</summary>
public sealed class ItemBonusUI : Component
{
    private readonly Cell imgItem;
    private readonly Label lblName = Kit.Caption().FontSize(26).Wrapping().Height(62);

    private ItemBonusUI(float size, float width)
    {
        imgItem = Kit.Cell(size: size);
        lblName.Width(width);
    }

    public TreasureItemModel? _itemBonus { get; private set; }

    /// <summary>What the cell's frame says of the entry.</summary>
    public GameItemsType Rarity { get; private set; }

    /// <param name="width">The room for the name, by default a little more than the picture's.</param>
    public static ItemBonusUI Build(float size, float? width = null)
    {
        var cell = new ItemBonusUI(size, width ?? size + 24);
        Kit.Column(4, cell.imgItem, cell.lblName)
            .Width(width ?? size + 24)
            .Named("LootCell")
            .OnClick(cell.SelectItemInfo)
            .With(cell);
        return cell;
    }

    /// <summary>A tap shows what the entry names.</summary>
    public void SelectItemInfo()
    {
        if (_itemBonus is { items.itemID: > 0 } entry)
            MainController.GetInstance().ShowPopupItemDetail(entry.ToReward());
    }

    /// <param name="rare">Not used; the frame follows the entry.</param>
    public void SetLootBoxData(TreasureItemModel item, int rare)
    {
        if (!ReferenceEquals(item, _itemBonus))
        {
            _itemBonus = item;
            var look = PrizeLook.Of(Prize.Of(item.ToReward()));
            Rarity = look?.Rarity ?? GameItemsType.Common;
            imgItem.Set(look?.Picture, look?.Frame ?? 0);
            lblName.SetTerm(look?.Name ?? "");
        }

        imgItem.Count.Text = "x" + TkHelper.FormatGameMoney(item.numb);
    }
}
