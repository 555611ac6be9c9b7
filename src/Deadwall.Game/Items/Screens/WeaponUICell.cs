namespace Deadwall.Game.Items;

/// <summary>A weapon in a grid or a slot: the frame of its rank, its stars and level, and the face of whoever wears it.</summary>
public sealed class WeaponUICell : Component
{
    public const float UsualSize = 188;

    private const float Tilt = 18;

    private readonly Image imgBg2 = new();
    private readonly Image imgItem = new Image().Turned(Tilt);
    private readonly Label lblName = Kit.Heading().FontSize(26).Wide().At(Side.Bottom, 0, 10);
    private readonly Label lblLevel = Kit.Number().FontSize(28).At(Side.TopLeft, 14, -12);
    private readonly ItemStarUI itemStarUI = new ItemStarUI(32).At(Side.Bottom, 0, 42);
    private readonly Image equipObj = Kit.Icon(null, 72).Pinned(Side.TopRight, -28, -28);
    private readonly WeaponDetailUI? weaponDetailUI;
    private ItemModel? curItems;

    /// <param name="weaponDetailUI">The panel in which <see cref="SelectItem"/> opens the weapon.</param>
    public WeaponUICell(WeaponDetailUI? weaponDetailUI = null, float size = UsualSize)
    {
        this.weaponDetailUI = weaponDetailUI;
        imgItem.Sized(size * 0.8f, size * 0.48f).At(0, 8);
        this.Sized(size).With(imgBg2).Add(imgItem, lblName, lblLevel, itemStarUI, equipObj);
    }

    public bool ShowsWearer { get; init; } = true;

    public ItemModel? GetCurrentItem() => curItems;

    public void SetItemData(ItemModel? item)
    {
        curItems = item;
        if (item is null)
            return;
        imgBg2.SetPicture(Readout.FrameOf(item.GetEvolution().itemRank));
        imgItem.SetPicture(item.sprIconItem);
        lblName.SetTerm(item.name);
        itemStarUI.SetStar(item.evolutionLevel);
        equipObj.SetActive(ShowsWearer && item.IsWorn);
        equipObj.SetIcon(Readout.PortraitOf(item.heroQuipID));
        ReloadData();
    }

    public void ReloadData()
    {
        if (curItems is not null)
            lblLevel.Text = Readout.LevelOf(curItems);
    }

    public void SelectItem()
    {
        Node.Get<Toggle>()?.IsOn = true;
        if (weaponDetailUI is null || curItems is null)
            return;
        weaponDetailUI.SetActive(true);
        weaponDetailUI.SetItemDetail(curItems, this);
    }
}
