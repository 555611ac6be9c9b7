/*
 * Keeps the selection in the slots alone. SelectITem and the remove actions change a slot, then
 * ShowSelection updates texts, stats and button and reloads the grid, where Fill marks each cell
 * against the current selection. FusionAction spends a full selection and hands the improved
 * weapon to fusionObj; ShowGrid leads back.
 */
namespace Deadwall.Game.Items;

/// <summary>Chooses a weapon and two of its twins from a grid, and melts the twins into a star for the weapon.</summary>
public sealed partial class ListItemFusionUI : ItemGrid<WeaponUICell>
{
    /// <summary>
    /// The order matters: a pick goes to the first free slot, so while the main slot is empty the
    /// next pick becomes the main weapon, and FusionAction takes main and twins apart in this same
    /// order.
    /// </summary>
    private FusionSlot[] Slots => [itemFusion, itemMaterial1, itemMaterial2];
    private List<ItemModel> listItemSelect => [.. Slots.Select(slot => slot.Item).OfType<ItemModel>()];

    public void SelectITem(WeaponUICell cell)
    {
        if (
            cell.Node.Get<ItemFusionUI>() is not { canSelect: true }
            || Array.Find(Slots, slot => slot.Item is null) is not { } free
        )
            return;
        free.Item = cell.GetCurrentItem();
        ShowSelection();
    }

    public void RemoveItemFusion() => Empty(itemFusion);

    public void RemoveItemMaterial1() => Empty(itemMaterial1);

    public void RemoveItemMaterial2() => Empty(itemMaterial2);

    public void FusionAction()
    {
        // Matches exactly three weapons; with any slot empty nothing is changed.
        if (listItemSelect is not [var main, var first, var second])
            return;
        main.evolutionLevel++;
        main.Save();
        GameItemManager.GetInstance().RemoveItem(first, 1);
        GameItemManager.GetInstance().RemoveItem(second, 1);

        // The slots are emptied only after the twins are gone, and main still refers to the weapon
        // for the steps below.
        CloseAction();
        ListItemUIController.instance?.ReloadAt(main);
        SoundManager.GetInstance().PlaySound(SoundManager.EvolutionSound);
        listItemObj.SetActive(false);
        fusionObj.Show(main);
    }

    /// <summary>Forgets the selection.</summary>
    public void CloseAction() => Empty(Slots);

    /// <summary>Turns to the page of the grid, with nothing chosen.</summary>
    public void ShowGrid()
    {
        fusionObj.SetActive(false);
        listItemObj.SetActive(true);
        CloseAction();
    }

    /// <summary>
    /// Twins share an itemID, so sorting by it first brings possible partners together.
    /// </summary>
    protected override IEnumerable<ItemModel> Sorted(IEnumerable<ItemModel> items) =>
        items
            .OrderBy(item => item.itemID)
            .ThenBy(item => item.bulletModel.bulletType)
            .ThenByDescending(item => item.level);

    protected override WeaponUICell CreateCell()
    {
        var cell = ItemFusionUI.BuildCell();
        return cell.OnClick(() => SelectITem(cell));
    }

    protected override void Fill(WeaponUICell cell, ItemModel item)
    {
        base.Fill(cell, item);
        cell.Node.Get<ItemFusionUI>()!.CheckItemFusion(listItemSelect, item, hasMain: itemFusion.Item is not null);
    }

    private void Empty(params FusionSlot[] slots)
    {
        foreach (var slot in slots)
            slot.Item = null;
        ShowSelection();
    }

    private void ShowSelection()
    {
        var complete = listItemSelect.Count == Slots.Length;
        btnFusion.SetActive(complete);
        itemFusionShortObj.SetActive(itemFusion.Item is not null);
        explanation.SetActive(itemFusion.Item is null);
        nextStep.SetActive(!complete);
        // A weapon with no further evolution can still be picked first, because an empty selection
        // rules nothing out. No twin can match it afterwards, so the hint changes to
        // fusion_last_star.
        nextStep.SetTerm(
            itemFusion.Item switch
            {
                null => "fusion_choose_main",
                { NextEvolution: null } => "fusion_last_star",
                _ => "fusion_choose_twins",
            }
        );
        if (itemFusion.Item is { } main)
        {
            gameStatDamage.SetItemFusion(main, GameStatType.Damage);
            gameStatFireRate.SetItemFusion(main, GameStatType.FirRate);
        }

        // The marks depend on the slots, so without this reload the cells would keep the checks
        // and locks of the previous selection.
        ReloadListItem();
    }
}
