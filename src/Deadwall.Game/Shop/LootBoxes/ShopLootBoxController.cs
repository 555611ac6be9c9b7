namespace Deadwall.Game.Shop;

/// <summary>The shop's row of loot boxes: a card for each box of the catalogue, as far as there are cards.</summary>
public sealed class ShopLootBoxController : Component
{
    // The first card gives the day's free coin boxes away, the second its free gem box.
    private static readonly LootBoxItemUI.LootBoxType[] CardKinds =
    [
        LootBoxItemUI.LootBoxType.Coins,
        LootBoxItemUI.LootBoxType.Gem,
        LootBoxItemUI.LootBoxType.Other,
        LootBoxItemUI.LootBoxType.Other,
        LootBoxItemUI.LootBoxType.Other,
        LootBoxItemUI.LootBoxType.Other,
    ];

    private readonly Label lblTitle = Kit.Caption("loot_row_des").FontSize(30).Wrapping();
    private readonly GridLayout grid = Kit.Grid(3, 16);

    public IReadOnlyList<LootBoxItemUI> listLootboxItemUI { get; private set; } = [];

    /// <summary>A section for the shop page, as wide as its parent.</summary>
    public static ShopLootBoxController Build()
    {
        var row = new ShopLootBoxController();
        row.listLootboxItemUI = Array.ConvertAll(CardKinds, kind => LootBoxItemUI.Build(kind));
        foreach (var card in row.listLootboxItemUI)
            card.Under(row.grid);
        Kit.Column(10, row.lblTitle, row.grid).Wide().With(row);
        row.Fill();
        return row;
    }

    private void Fill()
    {
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel.FindAll(box => box.IsSold);
        for (var i = 0; i < listLootboxItemUI.Count; i++)
        {
            var card = listLootboxItemUI[i];
            card.SetActive(i < boxes.Count);
            if (i < boxes.Count)
                card.SetLootBoxData(boxes[i]);
        }
    }
}
