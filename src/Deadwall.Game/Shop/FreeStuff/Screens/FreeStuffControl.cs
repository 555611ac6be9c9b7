/*
 * Builds the three pack cards and stacks them in a column, keeping each as a property so that
 * other code can reach it. The panel does no refreshing: each card loads its own row when shown
 * and runs its own countdown.
 */
namespace Deadwall.Game.Shop;

/// <summary>The panel of the day's three free packs.</summary>
public sealed class FreeStuffControl : Component
{
    public ItemFreeStuffControl itemFree1 { get; private set; } = null!;
    public ItemFreeStuffControl itemFree2 { get; private set; } = null!;
    public ItemFreeStuffControl itemFree3 { get; private set; } = null!;

    public static Node Build()
    {
        var panel = new FreeStuffControl();
        var boxes = LootBoxManager.GetInstance();
        var pictures = GamePrefabsManager.GetInstance();
        // Falls back to the first chest picture when no box has the id, so the card can still be
        // built.
        string Chest(int id) =>
            boxes.GetTreaSureModelWithID(id) is { } box ? pictures.ChestPicture(box) : pictures.listImgLootBox[0];
        panel.itemFree1 = ItemFreeStuffControl.Build(FreeStuffManager.DAILY_CASH_FREE, "gem", "free_gems");
        // This id has to match the weapon box that FreeStuffClaims pays from, or the picture would
        // show a different box.
        panel.itemFree2 = ItemFreeStuffControl.Build(FreeStuffManager.DAILY_WP_FREE, Chest(1), "free_weapon_box");
        panel.itemFree3 = ItemFreeStuffControl.Build(
            FreeStuffManager.DAILY_HERO_FREE,
            Chest(FreeStuffClaims.HeroBoxId),
            "free_hero_box"
        );
        return Kit.Column(16, panel.itemFree1, panel.itemFree2, panel.itemFree3).Wide().With(panel);
    }
}
