using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>The gift of one day in a login calendar: the day, what it gives, and whether it is taken or waiting.</summary>
public sealed partial class DailyBonusItemUI : Component
{
    private const float BlinkSeconds = 0.5f;

    private Popup7DayBonusUI? popup7dayGift;
    private DailyBonusModel? dailyBonusModel;

    /// <summary>Whether this cell may be claimed now.</summary>
    public bool todayGift { get; private set; }

    public BonusItems? items { get; private set; }

    public bool IsClaimed => hasCollectObj.IsActive;

    public bool IsClaimable => canCollectObj.IsActive;

    public void SetItemPrize(string text) => lblNumbItem.Text = text;

    public void SetNewDailyGift(bool canClaim, bool hasClaimed, int day)
    {
        ShowMarks(canClaim, hasClaimed);
        lblDay.Text = DayLabel(day);
    }

    /// <summary>Fills a cell of the thirty-day calendar.</summary>
    public void SetDailyBonusItem(BonusItems entry, int day)
    {
        items = entry;
        var loginDay = PlayerManager.GetInstance().playerdata.loginDay;
        todayGift = LoginDBAccess.GetLoginClaim() && day == loginDay;
        lblNumbItem.Text = TkHelper.FormatGameMoney(entry.numbItems);
        ShowMarks(canClaim: day == loginDay && todayGift, hasClaimed: day < loginDay);
        lblDay.Text = DayLabel(day);
        SetImageBonusItem(entry);
    }

    /// <summary>Claims a cell of the thirty-day calendar; the day moves on, and after thirty starts again.</summary>
    public void CollectDailyGift()
    {
        if (!todayGift || items is null)
            return;
        todayGift = false;
        var player = PlayerManager.GetInstance().playerdata;
        player.loginDay = player.loginDay >= DailyGiftController.Days ? 1 : player.loginDay + 1;
        GameItemManager.GetInstance().ClaimBonusItem(items, true);
        PlayerManager.GetInstance().SavePlayerData();
        LoginDBAccess.SetLoginClaim(false);
        ShowMarks(canClaim: false, hasClaimed: true);
        if (items.bonusItemTypes != BonusItems.BonusItemType.LootBox)
            Scene.Find<DailyGiftController>()?.ShowBonusItem(items, this);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
    }

    /// <summary>Fills a cell of the seven-day gift.</summary>
    public void SeBonusGift7Day(bool canClaim, int index, Popup7DayBonusUI popup, DailyBonusModel row, int claimed)
    {
        (popup7dayGift, dailyBonusModel, todayGift) = (popup, row, canClaim);
        lblDay.Text = DayLabel(row.day);
        var first = row.listBonusItem[0];
        items = first;
        lblNumbItem.Text = "+" + TkHelper.FormatGameMoney(first.numbItems);
        if (index < Popup7DayBonusUI.LastDay)
            SetImageBonusItem(first);
        ShowMarks(canClaim: index == claimed && canClaim, hasClaimed: index < claimed);
    }

    /// <summary>Pictures and names a reward by its kind.</summary>
    public void SetImageBonusItem(BonusItems entry)
    {
        var look = PrizeLook.Of(Prize.Of(entry));
        imgItem.Set(null, look?.Frame ?? 0);
        imgItem.Picture.SetPicture(look?.Picture);
        lblItemName.SetTerm(look?.Name ?? "");
    }

    /// <summary>Pictures a gift that is not a single reward entry.</summary>
    public void SetLook(string picture, int frame, string nameTerm)
    {
        imgItem.Set(picture, frame);
        lblItemName.SetTerm(nameTerm);
    }

    public void SetItemName(string term) => lblItemName.SetTerm(term);

    public void CollectGift7Day()
    {
        if (!todayGift || dailyBonusModel is null)
            return;
        todayGift = false;
        ClaimBonus7Day();
    }

    /// <summary>The claim popup credits the whole gift as it opens, and the day is counted in the same save.</summary>
    public void ClaimBonus7Day()
    {
        Prefs.SetInt(Popup7DayBonusUI.ClaimedKey, 0);
        MainController.GetInstance().ShowPopupClaimItem(dailyBonusModel!.listBonusItem);
        popup7dayGift?.ClosePopup();
        var player = PlayerManager.GetInstance().playerdata;
        player.gift7day++;
        LoginDBAccess.SetLoginClaim(false);
        PlayerManager.GetInstance().SavePlayerData();
        ShowMarks(canClaim: false, hasClaimed: true);
    }

    /// <summary>Shows only the reward, as it flies from its day to where it is kept.</summary>
    public void ShowAsReward()
    {
        ShowMarks(canClaim: false, hasClaimed: false);
        lblDay.SetActive(false);
    }

    private void ShowMarks(bool canClaim, bool hasClaimed)
    {
        hasCollectObj.SetActive(hasClaimed);
        canCollectObj.SetActive(canClaim && !hasClaimed);
        canCollectObj.KillTweens();
        canCollectObj.Alpha = 1;
        if (canClaim && !hasClaimed)
            canCollectObj.FadeTo(0.5f, BlinkSeconds).BackAndForth();
        this.On(canClaim && !hasClaimed ? Surface.BrightCard : Surface.Card);
    }

    private static string DayLabel(int day) =>
        Lang.getInstance().getString("day") + " " + day.ToString(CultureInfo.InvariantCulture);
}
