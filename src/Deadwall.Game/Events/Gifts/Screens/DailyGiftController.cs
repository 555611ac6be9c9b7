namespace Deadwall.Game.Events;

/// <summary>
/// Thirty days of login gifts, one a day, that start again after the thirtieth. It shares today's claim with the first
/// week's gifts: whichever is claimed, the other has nothing left for the day.
/// </summary>
public sealed partial class DailyGiftController : Component
{
    public const int Days = 30;
    public const string ResourceName = "DailyGift";
    private const string OpenKey = "DailyGiftLogin";
    private const float GrowSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float StoreSeconds = 0.4f;

    private ListDailyGiftModel listDailyGiftSave = new();

    public IReadOnlyList<DailyBonusItemUI> Cells => cells;

    /// <summary>Takes today's gift and closes the claim.</summary>
    public void ClaimAction()
    {
        var today = PlayerManager.GetInstance().playerdata.loginDay - 1;
        if (today >= 0 && today < cells.Count)
            cells[today].CollectDailyGift();
        btnClaim.Interactable = false;
    }

    public void LoadListItem()
    {
        for (var index = 0; index < cells.Count; index++)
        {
            var shown = index < listDailyGiftSave.listDailyBonusModel.Count;
            cells[index].SetActive(shown);
            if (shown)
                cells[index]
                    .SetDailyBonusItem(listDailyGiftSave.listDailyBonusModel[index].listBonusItem[0], index + 1);
        }
    }

    /// <summary>The reward flies up large, then down into the box, and the calendar closes.</summary>
    public void ShowBonusItem(BonusItems entry, DailyBonusItemUI cell)
    {
        bonusItemObj.SetDailyBonusItem(entry, 0);
        bonusItemObj.ShowAsReward();
        var flyer = bonusItemObj.Node;
        flyer.SetActive(true);
        flyer.Scale = Vector2.One;
        flyer.Position = cell.Node.Position;
        flyer.MoveTo(Vector2.Zero, GrowSeconds).InRealTime();
        flyer
            .ScaleTo(2, GrowSeconds)
            .InRealTime()
            .OnComplete(() =>
            {
                flyer.MoveTo(boxPos.Position, StoreSeconds).Delayed(HoldSeconds).InRealTime();
                flyer
                    .ScaleTo(0, StoreSeconds)
                    .Delayed(HoldSeconds)
                    .InRealTime()
                    .OnComplete(() => GamePopupController.instance?.ClosePopup());
            });
    }

    protected override void Start()
    {
        var file = FileUtils.DataFile(ResourceName);
        listDailyGiftSave = Content.Library.Exists(file) ? Content.ReadJson<ListDailyGiftModel>(file) : new();
        LoadListItem();
        btnClaim.Interactable = Prefs.GetInt(OpenKey) == 1;
    }
}
