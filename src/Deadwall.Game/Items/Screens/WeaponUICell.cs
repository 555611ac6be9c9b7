/*
 * Draws one weapon at any cell size and passes a tap on to the detail panel. SetItemData stores
 * the weapon and draws the whole cell, while ReloadData rewrites only the level and is what the
 * panel calls after an upgrade. SelectItem opens the weapon in the panel and hands over this cell,
 * which is how the panel knows what to refresh.
 */
namespace Deadwall.Game.Items;

/// <summary>A weapon in a grid or a slot: the frame of its rank, its stars and level, and the face of whoever wears it.</summary>
public sealed class WeaponUICell : ItemCell
{
    public const float UsualSize = 188;

    private const float Tilt = 18;

    /// <summary>The width that the longest name needs in the smallest letters.</summary>
    private const float LongestName = 188;

    private readonly Image imgBg2 = new();
    private readonly Image imgItem = new Image().Turned(Tilt);
    private readonly Label lblName = Kit.Heading();
    private readonly Label lblLevel = Kit.Number().At(Side.TopLeft, 14, -12);
    private readonly ItemStarUI itemStarUI;
    private readonly Image equipObj = Kit.Icon(null, 72).Pinned(Side.TopRight, -28, -28);
    private readonly WeaponDetailUI? weaponDetailUI;
    private ItemModel? curItems;

    /// <param name="weaponDetailUI">The panel in which <see cref="SelectItem"/> opens the weapon.</param>
    public WeaponUICell(WeaponDetailUI? weaponDetailUI = null, float size = UsualSize)
    {
        this.weaponDetailUI = weaponDetailUI;
        // Letters shrink with the cell, but the width limit stops at LongestName. At size 188 the
        // font is 28 and the limit 188, since 168 would be too narrow; at size 240 they are 36 and
        // 220.
        lblName
            .FontSize(MathF.Round(size * 0.15f))
            .LimitWidth(MathF.Max(size - 20, LongestName))
            .At(Side.Bottom, 0, size * 0.06f);
        lblLevel.FontSize(MathF.Round(size * 0.16f));
        itemStarUI = new ItemStarUI(size * 0.165f).At(Side.Bottom, 0, size * 0.23f);
        imgItem.Sized(size * 0.8f, size * 0.48f).At(0, 8);
        this.Sized(size).With(imgBg2).Add(imgItem, lblName, lblLevel, itemStarUI, equipObj);
    }

    /// <summary>
    /// Set to false where the cell should not show the wearer's portrait even for a worn weapon.
    /// </summary>
    public bool ShowsWearer { get; init; } = true;

    public override ItemModel? GetCurrentItem() => curItems;

    public override void SetItemData(ItemModel? item)
    {
        curItems = item;
        // A null item empties only the stored reference. The old pictures stay, so a caller that
        // wants an empty look must hide the cell, while ReloadData and opening the panel do
        // nothing.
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
        // The test is strictly above the cap. With a cap of 30, levels up to 30 use the cell_level
        // term and level 31 goes to Readout.LevelOf.
        if (curItems is { } item)
            lblLevel.Text =
                item.level > item.GetEvolution().maxLevel
                    ? Readout.LevelOf(item)
                    : Terms.Format("cell_level", item.level);
    }

    public override void SelectItem()
    {
        // Marks the cell as chosen if its node carries a toggle; this happens even when there is
        // no panel or weapon to open.
        Node.Get<Toggle>()?.IsOn = true;
        if (weaponDetailUI is null || curItems is null)
            return;
        // The panel may still be hidden, as the Weapon tab builds it inactive until a weapon is
        // picked.
        weaponDetailUI.SetActive(true);
        weaponDetailUI.SetItemDetail(curItems, this);
    }
}
