/*
 * Builds the two forms of a gift cell: a column for an ordinary day, and a wide row for the last
 * day with all its rewards. Both make the same two overlays, a selection frame and a dimmed check,
 * whose active state the class reads back as claimable and claimed. The cell is returned unfilled,
 * and its setters write the day and the marks later.
 */
namespace Deadwall.Game.Events;

public sealed partial class DailyBonusItemUI
{
    private readonly Label lblDay = Kit.Heading().FontSize(34);
    private readonly Label lblNumbItem = Kit.Number().FontSize(36).Tinted(Palette.Gold);
    private readonly Label lblItemName = Kit.Caption().FontSize(28).Wrapping().Wide();
    private readonly Cell imgItem = Kit.Cell(size: 140);
    private Node canCollectObj = null!;
    private Node hasCollectObj = null!;

    /// <summary>A day's cell, with the picture of its first reward.</summary>
    /// <param name="named">Whether the reward's name is written under it.</param>
    public static DailyBonusItemUI Build(float width = 250, float height = 320, bool named = true)
    {
        var cell = new DailyBonusItemUI();
        cell.lblItemName.SetActive(named);
        // A cell without a name also gets a smaller picture, 112 instead of 140.
        if (!named)
            cell.imgItem.Sized(112);
        cell.canCollectObj = new Image(Kit.Art("selection")).Fill(-8).Loose().Node;
        cell.hasCollectObj = new Node("claimed")
            .Fill()
            .Loose()
            .Add(new Image(Picture.Solid).Tinted(Palette.Dim).Fill(6), Kit.Icon("check", 110));
        Kit.Column(4, cell.lblDay, cell.imgItem, cell.lblNumbItem, cell.lblItemName)
            .Sized(width, height)
            .On(Surface.Card)
            .With(cell)
            .Add(cell.canCollectObj, cell.hasCollectObj);
        return cell;
    }

    /// <summary>The last day's cell: a picture of its own, and every reward of the day beside it.</summary>
    public static DailyBonusItemUI BuildGrand(DailyBonusModel? day)
    {
        // The cell's own picture, amount and name label exist but are never placed in this layout.
        // The shared setters can therefore write to them without failing, though nothing of it is
        // seen here.
        var cell = new DailyBonusItemUI();
        cell.canCollectObj = new Image(Kit.Art("selection")).Fill(-8).Loose().Node;
        cell.hasCollectObj = new Node("claimed")
            .Fill()
            .Loose()
            .Add(new Image(Picture.Solid).Tinted(Palette.Dim).Fill(6), Kit.Icon("check", 130));
        var rewards = Kit.Row(12);
        // A null day gives an empty row of rewards instead of an error.
        foreach (var entry in day?.listBonusItem ?? [])
        {
            // When no look is found, the reward still shows its amount, with frame 0 and no
            // picture.
            var look = PrizeLook.Of(Prize.Of(entry));
            var count = "x" + TkHelper.FormatGameMoney(entry.numbItems);
            var reward = Kit.Cell(null, look?.Frame ?? 0, count, 120);
            reward.Picture.SetPicture(look?.Picture);
            rewards.Add(reward);
        }
        var words = Kit.Column(8, cell.lblDay, Kit.Heading("gift7_grand").FontSize(44).Tinted(Palette.Gold), rewards);
        var picture = Kit.Box(220, 220, Kit.Glow(Palette.Gold, 260), Kit.Icon("events/marks/grand-gift", 210));
        Kit.Row(24, picture, words)
            .Sized(Popup7DayBonusUI.GrandWidth, 300)
            .On(Surface.Card)
            .With(cell)
            .Add(cell.canCollectObj, cell.hasCollectObj);
        return cell;
    }
}
