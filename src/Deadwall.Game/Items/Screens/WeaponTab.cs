namespace Deadwall.Game.Items;

/// <summary>The Weapon tab: one weapon on show, over the grid of all that the player owns.</summary>
public static class WeaponTab
{
    private const float GridHeight = 450;
    private const float CellSize = 238;

    public static Node Build()
    {
        // The grid shows the panel once it has a weapon for it.
        var detail = WeaponDetailUI.Build().Inactive();
        var grid = detail._listItemUI = new ListItemUIController(detail, columns: 4, CellSize);
        return Kit.Column(8, detail, grid.Height(GridHeight)).Padded(14, 0).Named("weapon-tab").Fill();
    }
}
