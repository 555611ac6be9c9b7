namespace Deadwall.Game.Items;

/// <summary>A place for one of the three weapons of a fusion. A tap takes the weapon out again.</summary>
public sealed class FusionSlot : Component
{
    private readonly WeaponUICell cell;

    public FusionSlot(string term, float size, Action remove)
    {
        cell = new WeaponUICell(size: size).Inactive();
        var hint = Kit.Column(4, Kit.Icon("plus", size * 0.3f), Kit.Caption(term).FontSize(28)).Faded(0.6f);
        this.Sized(size).On(Surface.Inset).OnClick(remove).Add(hint, cell);
    }

    public ItemModel? Item
    {
        get => cell.GetCurrentItem();
        set
        {
            cell.SetItemData(value);
            cell.SetActive(value is not null);
            cell.PopIn();
        }
    }
}
