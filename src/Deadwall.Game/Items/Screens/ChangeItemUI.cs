namespace Deadwall.Game.Items;

/// <summary>Sets the weapon that a hero wears beside any other, which the hero can then take instead.</summary>
public sealed class ChangeItemUI : Component
{
    private const float FullHeight = 1560;
    private const float HeightWithoutGrid = 960;

    private readonly PopupFrame frame;
    private readonly WeaponDetailUI itemEquip = WeaponDetailUI.BuildUpgradeCard().Named("worn");
    private readonly ListItemUIController _listItemUIController;
    private readonly Node emptyHands = Notice("change_unarmed");
    private readonly Node nothingElse = Notice("change_nothing_else");

    private ChangeItemUI()
    {
        itemEquip.itemCompareUI = itemCompare;
        _listItemUIController = new ListItemUIController(itemCompare, columns: 4);
        var cards = Kit.Row(12, itemEquip, emptyHands, itemCompare, nothingElse);
        frame = Kit.Popup("change_title", this.ClosePopup, cards, _listItemUIController);
        frame.Column.Padding = new Insets(32, 84, 32, 44);
        frame.Column.Gap = 16;
        btnClose = frame.CloseButton;
        this.Named("change-weapon").Fill().Add(frame);
    }

    /// <summary>The panel of the candidate.</summary>
    public WeaponDetailUI itemCompare { get; } = WeaponDetailUI.BuildEquipCard().Named("candidate");
    public ToneButton btnClose { get; }

    public static ChangeItemUI Build() => new();

    /// <param name="itemModel">What the hero wears, if anything.</param>
    public void ShowItemDetail(ItemModel? itemModel)
    {
        itemEquip.SetActive(itemModel is not null);
        emptyHands.SetActive(itemModel is null);
        if (itemModel is not null)
            itemEquip.SetItemDetail(itemModel, null);

        // The grid shows the candidate's panel again as soon as it has a cell to choose.
        itemCompare.SetActive(false);
        itemCompare.SetItemCompare(itemModel);
        _listItemUIController.SetActive(true);
        _listItemUIController.SetItemExcept(itemModel);

        var hasChoice = _listItemUIController.GetListItem().Count > 0;
        _listItemUIController.SetActive(hasChoice);
        nothingElse.SetActive(!hasChoice);
        frame.Height(hasChoice ? FullHeight : HeightWithoutGrid);
    }

    private static Node Notice(string term) =>
        Kit.Column(20, Kit.Icon("weapon", 160).Faded(0.4f), Kit.Text(term).FontSize(34).Tinted(Palette.Mist))
            .On(Surface.Inset)
            .Height(830);
}
