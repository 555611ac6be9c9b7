namespace Deadwall.Game.Events;

/// <summary>The first week's gifts: one for each day on which the player claims, then never again.</summary>
public sealed partial class Popup7DayBonusUI : Component
{
    public const string ClaimedKey = "Gift7Day";
    public const int Days = 7;
    public const int LastDay = Days - 1;
    private const float ScrollSeconds = 0.25f;

    private readonly List<DailyBonusItemUI> listDailyBonus = [];
    private DailyGiftAssetData dailyGiftAssetData = null!;
    public bool isCollect { get; private set; }

    public IReadOnlyList<DailyBonusItemUI> Cells => listDailyBonus;

    /// <summary>Takes today's gift, if there is one; the popup goes either way.</summary>
    public void ClaimAction()
    {
        if (LoginDBAccess.GetLoginClaim())
        {
            isCollect = true;
            var claimed = PlayerManager.GetInstance().playerdata.gift7day;
            if (claimed < listDailyBonus.Count)
                listDailyBonus[claimed].CollectGift7Day();
            lblClaim.SetTerm("close");
        }
        ClosePopup();
    }

    public void ClosePopup() => PopupExtensions.ClosePopup(this);

    protected override void Start()
    {
        var claimable = LoginDBAccess.GetLoginClaim();
        var claimed = PlayerManager.GetInstance().playerdata.gift7day;
        for (var index = 0; index < listDailyBonus.Count; index++)
        {
            var row = dailyGiftAssetData.listDailyBonusModel[index];
            listDailyBonus[index].SeBonusGift7Day(index == claimed && claimable, index, this, row, claimed);
        }
        lblClaim.SetTerm(claimable ? "claim" : "close");
        claimButton.Tone = claimable ? Tone.Go : Tone.Info;
        Run(ScrollToItem());
    }

    /// <summary>Brings today's gift into view once the popup has opened.</summary>
    private Steps ScrollToItem()
    {
        yield return Wait.RealSeconds(ScrollSeconds);
        var claimed = PlayerManager.GetInstance().playerdata.gift7day;
        if (listDailyBonus.Count > 0)
            listDailyBonus[claimed % listDailyBonus.Count].Punch();
    }
}
