/*
 * Fills its cards from the pack catalogue and keeps a countdown whose period is stored in a row of
 * BonusPackManager. Wake picks the packs and the row by bonusType and loads the cards; Shown then
 * reads the time left and starts Count, which ticks once a second and begins the next period. A
 * purchase comes in through PackGrant's Bought event: it closes the starter popup, or cuts the
 * countdown short so that Count moves the rotating list on.
 */
namespace Deadwall.Game.Shop;

/// <summary>
/// A list of packs under the countdown of their rotation: the starter packs, or the bonus pack whose turn it is, which
/// moves on past those already bought.
/// </summary>
public sealed class ListBonusPackUI : Component
{
    /// <summary>
    /// In seconds, so a bonus pack has its turn for half an hour.
    /// </summary>
    private const float BonusPeriod = 1_800;
    private const int LastBonusListPack = 49;
    private const string NewUserPlayKey = "NewUserPlay";

    private readonly Label lblTime = Kit.Heading().FontSize(36);
    private readonly Label? lblName;
    private readonly List<BonusPackUI> listItemBonus = [];
    private Routine? counterTimer;

    private ListBonusPackUI(BonusPackType type, int cards)
    {
        bonusType = type;
        for (var i = 0; i < cards; i++)
            listItemBonus.Add(BonusPackUI.Build(i + 1));
        if (type == BonusPackType.SpecialPack)
            lblName = Kit.Heading().FontSize(40);
    }

    public enum BonusPackType
    {
        StartPack = 0,
        SpecialPack = 1,
        BonusPack = 2,
    }

    public BonusPackType bonusType { get; }
    public List<InAppModel> listInAppModel { get; } = [];
    public BonusPackDBModel? curBonusPack { get; private set; }
    public float timeCounterReset { get; private set; } = -1;

    private OfferTimer Timer =>
        bonusType == BonusPackType.StartPack ? OfferTimer.Starter : new OfferTimer(BonusPeriod, BonusPeriod);

    /// <summary>The starter packs, as the popup that offers them once.</summary>
    public static ListBonusPackUI BuildStarterPopup()
    {
        var list = new ListBonusPackUI(BonusPackType.StartPack, cards: 2);
        Kit.Popup(
                "starter_title",
                list.ClosePopup,
                Kit.Row(10, Kit.Icon("clock", 50), Kit.Caption("end_in").FontSize(34), list.lblTime),
                Kit.Column(20).AddAll(list.listItemBonus).Wide(),
                Kit.Caption("notes_starter_pack").FontSize(30)
            )
            .Toned(Tone.Rare)
            .Width(1010)
            .Node.Attach(list);
        return list;
    }

    /// <summary>The bonus pack whose turn it is, as a section.</summary>
    public static ListBonusPackUI BuildRotating()
    {
        var list = new ListBonusPackUI(BonusPackType.SpecialPack, cards: 1);
        Kit.Column(
                12,
                Kit.Row(12, list.lblName, Kit.Spacer(), Kit.Icon("clock", 46), list.lblTime).Wide(),
                list.listItemBonus[0]
            )
            .Wide()
            .With(list);
        return list;
    }

    /// <summary>
    /// Leaves the change to Count: its next tick takes the 1 to 0, which starts a new period and
    /// shows the next pack not yet bought.
    /// </summary>
    public void FinishBuyItem() => timeCounterReset = 1;

    /// <summary>The bonus pack at the row's count, or the next that has not been bought.</summary>
    public InAppModel GetNewBonusPackModel()
    {
        var row = curBonusPack!;
        var count = listInAppModel.Count;
        // The remainder turns the running count into a place, so the list must not be empty. With
        // 5 packs, numbOpen 7 gives place 2; if that pack is bought, numbOpen becomes 8 and place
        // 3 is tried.
        var candidate = listInAppModel[row.numbOpen % count];
        // Tries each place at most once. If all the packs are bought, the loop comes full circle
        // and returns the pack it began with. Each step is saved, so the place is kept for the
        // next session.
        for (var step = 0; step < count && PackGrant.IsBonusBought(candidate.packID); step++)
        {
            row.numbOpen++;
            candidate = listInAppModel[row.numbOpen % count];
            BonusPackManager.GetInstance().SaveBonusPackDBModel(row);
        }
        BonusPackManager.GetInstance().curBonusModel = candidate;
        return candidate;
    }

    public void LoadListBonusPackItem()
    {
        if (bonusType == BonusPackType.SpecialPack)
        {
            if (listInAppModel.Count > 0)
                ShowRotating();
            return;
        }
        for (var i = 0; i < listItemBonus.Count; i++)
        {
            listItemBonus[i].SetActive(i < listInAppModel.Count);
            if (i < listInAppModel.Count)
                listItemBonus[i].SetItemBonus(listInAppModel[i]);
        }
    }

    public void CounterTimeReset()
    {
        if (curBonusPack is not { } row)
            return;
        var remaining = Timer.Remaining(row);
        // A period that has run out by the time the list is shown begins anew here. The starter
        // list takes the new length from its own timer, the others from BonusPeriod.
        timeCounterReset =
            remaining > 0 ? remaining
            : bonusType == BonusPackType.StartPack ? Timer.Restart(row)
            : Restart(row, BonusPeriod);
        // Without this, showing the list again would leave two routines counting, and the time
        // would fall by 2 each second.
        counterTimer?.Stop();
        ShowTime();
        counterTimer = Run(Count());
    }

    public void ClosePopup()
    {
        if (Prefs.GetInt(NewUserPlayKey) == 1)
        {
            Prefs.SetInt(NewUserPlayKey, 0);
            PlayerManager.GetInstance().gameStatsDBModel.userSubGroup = 0;
        }
        // Called through its class, because this.ClosePopup() would pick this very method and
        // recurse without end.
        PopupExtensions.ClosePopup(this);
    }

    protected override void Wake()
    {
        // Both ends of a range belong to it. The two kinds other than the starter list share the
        // bonusPack row, and with it one stored period.
        var (first, last, row) = bonusType switch
        {
            BonusPackType.StartPack => (PackIds.Starter, PackIds.LastStarter, BonusPackManager.GetInstance().startPack),
            BonusPackType.SpecialPack => (
                PackIds.FirstBonus,
                PackIds.LastBonus,
                BonusPackManager.GetInstance().bonusPack
            ),
            _ => (PackIds.FirstSpecial, LastBonusListPack, BonusPackManager.GetInstance().bonusPack),
        };
        listInAppModel.AddRange(
            ListIAPManager
                .GetInstance()
                .GetListInAppIAPSave()
                .listInAppModel.FindAll(pack => pack.packID >= first && pack.packID <= last)
        );
        curBonusPack = row;
        if (bonusType == BonusPackType.StartPack && Prefs.GetInt(NewUserPlayKey) == 1)
            Prefs.SetInt(NewUserPlayKey, 0);
        PackGrant.GetInstance().Bought += OnBought;
        // Comes after the packs and the row are set, since choosing the rotating pack reads both.
        LoadListBonusPackItem();
    }

    protected override void Shown() => CounterTimeReset();

    /// <summary>
    /// The shared PackGrant would otherwise keep the destroyed list in memory and go on calling it.
    /// </summary>
    protected override void Destroyed() => PackGrant.GetInstance().Bought -= OnBought;

    private static float Restart(BonusPackDBModel row, float period)
    {
        new OfferTimer(period, period).Restart(row);
        return period;
    }

    private void OnBought(InAppModel pack)
    {
        if (bonusType == BonusPackType.SpecialPack && pack.packID is >= PackIds.FirstBonus and <= PackIds.LastBonus)
            FinishBuyItem();
        // A starter pack is sold once: from then on the offers are the bonus packs, so the starter list goes.
        else if (bonusType == BonusPackType.StartPack && pack.packID is >= PackIds.Starter and <= PackIds.LastStarter)
            ClosePopup();
    }

    private void ShowRotating()
    {
        // Choosing may move the row on, so it is done once and the card and the heading both use
        // its result.
        var pack = GetNewBonusPackModel();
        listItemBonus[0].SetActive(true);
        listItemBonus[0].SetItemBonus(pack);
        lblName?.SetTerm(pack.packName);
    }

    private void ShowTime() => TkHelper.ShowTimeCounter(lblTime, (int)timeCounterReset);

    private Steps Count()
    {
        while (timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            timeCounterReset--;
            ShowTime();
            // The next period starts with 1 second left: 3 becomes 2 and goes on, 2 becomes 1 and
            // restarts. The new time has to be above 0, or the loop would end and the countdown
            // stop.
            if (timeCounterReset > 1 || curBonusPack is not { } row)
                continue;
            // A new period changes the pack of the rotating list alone; the starter list keeps its
            // cards and takes Later as its length.
            if (bonusType == BonusPackType.SpecialPack)
            {
                timeCounterReset = Restart(row, BonusPeriod);
                ShowRotating();
            }
            else
                timeCounterReset = Restart(row, OfferTimer.Starter.Later);
        }
    }
}
