/*
 * Checks that an item's main stat gives the icon on the craft reward and that the fitting line
 * comes first in its detail. Both are asked for the same item at level 1.
 */
namespace Deadwall.Game.Tests.Items;

/// <summary>What a new item is presented by, and which stat line leads its detail.</summary>
public sealed class MainStatTests
{
    /// <summary>
    /// The icon and the line can differ: 404 shows Crit but leads with damage. Item 601 has
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(1, "Damage", "damage")]
    [InlineData(201, "Armor", "armor")]
    [InlineData(202, "Blood", "blood")]
    [InlineData(402, "Rate", "rate")]
    [InlineData(401, "Crit", "crit")]
    [InlineData(404, "Crit", "damage")]
    [InlineData(601, null, null)]
    public void Each_kind_leads_with_its_own_stat(int itemID, string? icon, string? line)
    {
        using var game = TestGame.Empty();
        // The level is set on a copy, to keep the shared catalogue entry as it is.
        var item = GameDataManager.GetInstance().GetItemWithId(itemID)!.Copy();
        item.level = 1;

        Assert.Equal(icon, PopupCraftReward.MainStat(item)?.Icon);
        var detail = new GameItemDetail();
        detail.SetItemDetail(item);
        var first = detail.listItemLineUI[0];
        // Without a stat to show, the first line is switched off and its labels are not read.
        Assert.Equal(line is not null, first.Node.IsActive);
        if (line is not null)
            Assert.Contains(Terms.Get(line), first.Node.GetAllBelow<Label>().Select(label => label.Text));
    }
}
