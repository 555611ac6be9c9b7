/*
 * Builds the star reward popup, a pill with the star count above a scroll list. The list starts
 * empty: contentPanel is its content node, under which FillCells later puts one cell for each tier
 * of starRewardAssetData.
 */
namespace Deadwall.Game.Events;

public sealed partial class PopupStarRewardNew
{
    private readonly Label lblNumbStar = Kit.Title().FontSize(56);
    private ScrollView scrollRect = null!;
    private Node contentPanel = null!;

    public static PopupStarRewardNew Build()
    {
        var popup = new PopupStarRewardNew
        {
            starRewardAssetData = GameAssetDataManager.GetInstance().starRewardAssetData,
        };
        popup.scrollRect = Kit.List(16);
        popup.contentPanel = popup.scrollRect.Content;
        var header = Kit.Row(12, Kit.Icon("star", 72), popup.lblNumbStar).On(Surface.Pill);
        var frame = Kit.Popup("stars_title", popup.ClosePopup, header, popup.scrollRect).Height(1560);
        return popup.Fill().Add(frame.Toned(Tone.Buy));
    }
}
