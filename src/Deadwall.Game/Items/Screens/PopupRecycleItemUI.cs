/*
 * Shows one weapon with the scrap it would give, and trades it in once the player confirms.
 * SetItemDetail stores the weapon and its scrap value and fills the cell, rank, amount and
 * question. The confirm button runs RecycleAction, which removes one copy, opens the claim popup
 * for the scrap and refreshes the weapon list. A completed recycle forgets the weapon, so
 * SetItemDetail must run before the popup is used again.
 */
namespace Deadwall.Game.Items;

/// <summary>Says how much scrap a spare weapon would give, and breaks it up if the player agrees.</summary>
public sealed class PopupRecycleItemUI : Component
{
    private readonly WeaponUICell cell = new(size: 240);
    private readonly Tag lblRank = Kit.Tag("", Palette.Mist);
    private readonly Label lblScrap = Kit.Title().Named("recycle-value");
    private readonly Label question = Kit.Text();
    private ItemModel? curItem;
    /// <summary>
    /// Worked out once in SetItemDetail, so the amount claimed is the amount the player was shown.
    /// </summary>
    private long _scrap;

    private PopupRecycleItemUI()
    {
        var gain = Kit.Column(4, Kit.Glow(Palette.Sky, 340).Faded(0.5f), Kit.Icon("scrap", 170).Bobbing(6), lblScrap);
        var frame = Kit.Popup(
            "weapon_recycle",
            this.ClosePopup,
            Kit.Row(48, Kit.Column(14, cell, lblRank), Kit.Icon("arrow-right", 88), gain.Width(260))
                .Padded(36)
                .On(Surface.Inset)
                .Wide(),
            question,
            Kit.Button("recycle_confirm", Tone.Stop, RecycleAction, "trash").Width(480)
        );
        this.Named("recycle").Fill().Add(frame);
    }

    public static PopupRecycleItemUI Build() => new();

    public void SetItemDetail(ItemModel item)
    {
        (curItem, _scrap) = (item, (long)item.RecycleScrap);
        cell.SetItemData(item);
        lblRank.ShowRank(item.GetEvolution().itemRank);
        lblScrap.Text = TkHelper.FormatGameMoney(_scrap);
        question.SetTerm("recycle_question", Terms.Get(item.name));
    }

    public void RecycleAction()
    {
        this.ClosePopup();
        // Tested at the press, since the stack may have run out or been put on a hero after
        // SetItemDetail ran.
        if (curItem is not { numb: > 0, IsWorn: false } item)
            return;

        // Forgotten before anything is paid, so another press stops at the check above and takes
        // no second copy.
        curItem = null;
        GameItemManager.GetInstance().RemoveItem(item, 1);
        var scrap = new LevelBonusItemModel { bonusItemTypes = BonusItems.BonusItemType.Scrap, bonusValue = _scrap };
        MainController.GetInstance().ShowPopupClaimItemNEW([scrap]);
        ListItemUIController.instance?.ReloadListItem(reloadItemDetail: true);
    }
}
