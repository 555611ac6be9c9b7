namespace Deadwall.Game.Items;

/// <summary>The fusion popup, which always opens at its grid with nothing chosen.</summary>
public sealed class PopupItemFusionUI : Component
{
    private readonly ListItemFusionUI fusion;

    private PopupItemFusionUI()
    {
        fusion = new ListItemFusionUI(CloseAction);
        this.Named("fusion").Fill().Add(fusion.listItemObj, fusion.fusionObj);
    }

    public static PopupItemFusionUI Build() => new();

    public static void CloseAction() => GamePopupController.instance?.ClosePopup();

    public void Open() => fusion.ShowGrid();
}
