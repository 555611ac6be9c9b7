/*
 * Shows the description of one battle item above a shelf of all skills and barriers. The
 * constructor makes a cell per item, and a click on one goes through SelectSkill to
 * SetItemIngameData, which also serves callers that already hold the item's model. Text and
 * picture come from the catalogue, counts from SkillManager.
 */
namespace Deadwall.Game.Battle;

/// <summary>Explains a battle skill or a barrier, and lets the player leaf through the others.</summary>
public sealed class PopupIngameItemDetail : Component
{
    private readonly Image imgItem = Kit.Icon(null, 250);
    private readonly Label lblDes = Kit.Text().Height(100);
    private readonly Label lblUsed = Kit.Caption().Tinted(Palette.Gold);
    /// <summary>
    /// Keyed by item id and filled by CellFor while the shelf is built.
    /// </summary>
    private readonly Dictionary<int, Cell> cells = [];
    private readonly PopupFrame frame;

    private PopupIngameItemDetail()
    {
        var items = GameAssetDataManager.GetInstance().battleItemAssetData;
        BattleItemRow[] rows = [.. items.skills, .. items.barriers];
        var shelf = Kit.Grid(5, 16).AddAll(rows.Select(row => CellFor(row.skillID)));
        shelf.CentersLastRow = true;
        var showcase = SupportCards.Showcase(Kit.Rays(Palette.Aura, 420), imgItem);
        this.Add(
            frame = Kit.Popup("", this.ClosePopup, showcase, lblDes, lblUsed, Kit.Divider(), shelf).Toned(Tone.Info)
        );
    }

    private static ItemSupportAssetData Catalogue => GameAssetDataManager.GetInstance().itemIngameAssetData;
    /// <summary>
    /// The popup is built with an empty title, which each shown item replaces.
    /// </summary>
    private Label lblName => frame.Title;

    public static PopupIngameItemDetail Build() => new();

    public void SetItemIngameData(SkillItemDBModel skillItemDBModel)
    {
        // The item must be in the catalogue here, whereas CellFor accepts one that is missing and
        // makes a cell without its picture.
        var item = Catalogue.GetItemWithID(skillItemDBModel.id)!;
        lblName.SetTerm(item.name);
        lblDes.SetTerm(item.description);
        lblUsed.SetTerm(item.howToUsed);
        imgItem.SetIcon(item.Image);
        imgItem.Punch();
        // Refreshes every cell, which moves the selection off the former item and picks up charges
        // gained or spent since the last call.
        foreach (var (id, cell) in cells)
        {
            cell.Selected = id == item.id;
            cell.Count.Text = $"x{SkillManager.GetInstance().GetSkillItemDBModel(id).numb}";
        }
    }

    public void SelectSkill(int skillID) => SetItemIngameData(SkillManager.GetInstance().GetSkillItemDBModel(skillID));

    private Cell CellFor(int skillID) =>
        cells[skillID] = Kit.Cell(Catalogue.GetItemWithID(skillID)?.Image, size: 148)
            .Named($"about{skillID}")
            .OnClick(() => SelectSkill(skillID));
}
