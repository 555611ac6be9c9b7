namespace Deadwall.Game.Items;

/// <summary>
/// An item of the inventory: its picture on the ground of its rarity, its name and level, or a material's count. On the
/// sell screen it carries a tick and a price, and a tap ticks it.
/// </summary>
public sealed class ItemUI : ItemCell
{
    public const float Size = 184;

    private readonly Image _imgBg = new();
    private readonly Image imgBoder = new();
    private readonly Image imgItem = new();
    private readonly Label lblNumb = Kit.Caption().FontSize(28).LimitWidth(Size).Wrapping();
    private readonly Label lblLevel = Kit.Number().FontSize(32).At(Side.TopLeft, 14, -10);
    private readonly Label lblCP = Kit.Number().FontSize(28).Tinted(Palette.Gold);
    private readonly Badge imgNews = Kit.Badge();
    private ItemModel? curItems;

    /// <param name="sellItemUI">The tick and price of the sell screen, or none.</param>
    public ItemUI(SellItemUI? sellItemUI = null)
    {
        _sellItemUI = sellItemUI;
        imgItem.Sized(Size * 0.72f);
        var frame = Kit.Box(Size, Size, _imgBg.Fill(), imgItem, imgBoder.Fill(), lblLevel, imgNews);
        if (sellItemUI is not null)
            frame.Add(sellItemUI.Tick);
        var caption = Kit.Column(0, lblNumb, lblCP);
        this.With(new StackLayout(Axes.Y) { Gap = 4 }).Add(frame, caption, sellItemUI?.Node);
        this.OnClick(SelectItem);
    }

    public SellItemUI? _sellItemUI { get; }

    public override ItemModel? GetCurrentItem() => curItems;

    public override void SetItemData(ItemModel? items)
    {
        curItems = items;
        imgNews.SetActive(false);
        if (items is null)
            return;
        imgNews.SetActive(GameDataManager.GetInstance().listNewItemID.Contains(items.counterID));
        imgItem.SetPicture(GamePrefabsManager.GetInstance().GetItemSprite(items));
        if (items.itemType == ItemType.Material)
        {
            lblNumb.Text = $"X{items.numb}";
            (lblLevel.Text, lblCP.Text) = ("", "");
        }
        else
        {
            lblNumb.SetTerm(items.name);
            lblLevel.Text = LevelText(items);
            lblCP.SetTerm("cp", TkHelper.FormatNumber(items.GetItemCP()));
        }
        lblCP.SetActive(items.itemType != ItemType.Material && items.itemCP > 0);

        GameItemTypeUI.Paint(_imgBg, imgBoder, items.gameItemType);
        _sellItemUI?.SetItemData(items, 0, null);
    }

    /// <summary>On the sell screen, ticks the item; elsewhere, opens it beside the hero on show.</summary>
    public override void SelectItem()
    {
        if (_sellItemUI is not null)
        {
            _sellItemUI.SelectItem();
            return;
        }
        if (curItems is null)
            return;
        if (imgNews.Node.IsActive)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewItemID.Remove(curItems.counterID);
        }
        GamePopupController.instance?.SelectItem(curItems, ShownHero.Get()?.ShownHero);
    }

    /// <summary>"lv 12", or the cap of the item's stars when its level lies beyond them.</summary>
    public static string LevelText(ItemModel item) =>
        item.evolutionList.ElementAtOrDefault(item.evolutionLevel - 1) is { } row && row.maxLevel < item.level
            ? Terms.Format("level_short", row.maxLevel)
            : Terms.Format("cell_level", item.level);
}
