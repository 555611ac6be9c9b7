/*
 * Works out what a freed city owes from the time of its last collection and pays it once, doubled
 * for a video or fivefold for a purchase. Shown looks up the store products and calls
 * ReloadCityData, which loads Row, frees the city if due and repaints; CaculatorTax then starts
 * Accrue, which moves only the display. Video and purchase actions note the row first, and it is
 * paid later through ClaimTax or ClaimDaily, which check it again. Rows come from CityTaxManager
 * and are saved through it.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>
/// The city tax: one city at a time, with the coins, scrap and research that it has paid since the last collection,
/// growing while the screen is open, up to two hours a collection and six a day; and its box of the day.
/// </summary>
public sealed partial class CityTaxUIControl : PackSeller
{
    public const string VideoTaxKey = "ADS_CITY_TAX";
    public const int MostMinutes = 120;
    public const int MostMinutesADay = 360;

    /// <summary>
    /// A newly freed city has its last collection set back this far, so it opens with 20 minutes of
    /// tax waiting.
    /// </summary>
    private const int UnlockedWithMinutes = 20;
    private const int DoubledPerDay = 3;
    private const int Multiple = 5;
    /// <summary>
    /// 120 ticks of 0.5 s make 60 s; change the two together, or the display drifts from the
    /// minutes that MinutesOf counts.
    /// </summary>
    private const int TicksPerMinute = 120;
    private const float TickSeconds = 0.5f;

    private readonly CityTaxAssetData cities = Cities;
    private VideoOffer taxVideo = null!;
    private VideoOffer boxVideo = null!;
    private Routine? accrual;
    private string? x5Tax;
    private string? x5Daily;

    // The city that a video or a purchase was asked for, which paging must not change.
    private CityTaxDBModel? taxAskedFor;
    private CityTaxDBModel? boxAskedFor;

    /// <summary>The city shown, by its place in the list.</summary>
    public int curCity { get; private set; }

    public CityTaxModel City => cities.listCityTaxModel[curCity];

    /// <summary>
    /// Null until the first ReloadCityData, so nothing may read it before Shown has run.
    /// </summary>
    public CityTaxDBModel Row { get; private set; } = null!;

    /// <summary>Whole minutes of tax on show, 0 to 120.</summary>
    public int numbMinus { get; private set; }

    /// <summary>
    /// These three are for display: they include part of the running minute, while ClaimTax works
    /// out the payment afresh from whole minutes.
    /// </summary>
    public long numbCoinsTax { get; private set; }
    public long numbScrapTax { get; private set; }
    public long numbResearchTax { get; private set; }

    private static AntiCheatManager Clock => AntiCheatManager.GetInstance();

    private static CityTaxManager Store => CityTaxManager.GetInstance();

    /// <summary>The cities, in the order of the campaign.</summary>
    public static CityTaxAssetData Cities =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<CityTaxAssetData>(nameof(CityTaxAssetData)));

    /// <summary>Whether a city has just been freed, or a freed one has tax or a box waiting; for the Fight tab's badge.</summary>
    public static bool HasSomethingToCollect()
    {
        var stages = GameStageManager.GetInstance();
        foreach (var city in Cities.listCityTaxModel)
        {
            // RowOf only searches, whereas GetCityTaxSaveModel would add and save a locked row for
            // a city just to light a badge.
            var row = RowOf(city.id);
            if (row is not { isUnlock: 1 })
            {
                // Tests the last stage of the city's last zone. A city that is won but still
                // locked in its row counts as waiting, since the row is unlocked only when this
                // screen shows it.
                if (stages.CheckLevelPass(GameStageManager.ZonesPerCity * city.id, GameConstant.StagesPerZone))
                    return true;
                continue;
            }

            if (row.dailyBonus == 1 || (row.todayBonusTime < MostMinutesADay && MinutesOf(row) > 0))
                return true;
        }
        return false;
    }

    private static CityTaxDBModel? RowOf(int cityID)
    {
        foreach (var row in Store.listCityTaxSave)
        {
            if (row.cityID == cityID)
                return row;
        }
        return null;
    }

    /// <summary>Whole minutes since the last collection, none when the clock reads earlier.</summary>
    public static int MinutesOf(CityTaxDBModel row) =>
        (int)Math.Clamp((Clock._timeNow - Clock.ParseDateTime(row.lastTimeClaimBonus)).TotalMinutes, 0, int.MaxValue);

    /// <summary>What a number of minutes pays at a rate, as the screen shows and pays it.</summary>
    public static (long Coins, long Scrap, long Points) TaxOf(CityTaxModel city, int minutes, float rate) =>
        (
            (long)(city.bonusCoinsPerMinutes * minutes * rate / 100),
            (long)(city.bonusScrapPerMinutes * minutes * rate / 100),
            (long)(rate * (minutes * city.bonusResearchPoinPerMinutes) / 100)
        );

    /// <summary>
    /// The order matters. Unlock comes before the choice between the two views, so a city just won
    /// appears as freed at once. The rate must be settled before ShowRates reads it, and
    /// ShowDailyBox may replace the request text that ShowUnlocked has emptied.
    /// </summary>
    public void ReloadCityData()
    {
        Row = Store.GetCityTaxSaveModel(City.id);
        lblCityName.SetTerm(City.name);
        lblCityDes.SetTerm(City.description);
        Unlock();
        if (Row.isUnlock == 1)
            ShowUnlocked();
        else
            ShowLocked();
        if (Row.bonusPercent < 100)
            Row.bonusPercent = 100 + skillTax.GetPercenBuff();
        ShowRates();
        ShowDailyBox();
        ShowProgress();
    }

    /// <summary>Collects what is on show, once it is at least a minute's worth.</summary>
    public void ClaimTax(int multiplier) => ClaimTax(Row, multiplier);

    public void X2TaxAction()
    {
        if (numbMinus <= 0 || taxVideo.usedADS)
            return;
        taxAskedFor = Row;
        taxVideo.Request();
    }

    /// <summary>Buys five times what is on show; nothing is offered while nothing is due.</summary>
    public void X10TaxAction()
    {
        if (numbMinus <= 0 || x5Tax is null)
            return;
        taxAskedFor = Row;
        Buy(x5Tax);
    }

    public void ClaimDailyAction()
    {
        if (Row.isUnlock != 1 || Row.dailyBonus != 1 || boxVideo.usedADS)
            return;
        boxAskedFor = Row;
        boxVideo.Request();
    }

    public void X10DailyAction()
    {
        if (Row.isUnlock != 1 || Row.dailyBonus != 1 || x5Daily is null)
            return;
        boxAskedFor = Row;
        Buy(x5Daily);
    }

    /// <summary>Opens the box of the day, if it is still there: a video that ends late must not open it twice.</summary>
    public void ClaimDaily(CityTaxDBModel row, int multiplier)
    {
        if (row.isUnlock != 1 || row.dailyBonus != 1 || cities.GetCityWithID(row.cityID) is not { } city)
            return;
        // Cleared and saved before the prize is shown, so a second call for the same row stops at
        // the check above.
        row.dailyBonus = 0;
        Store.SaveCityTaxDBData(row);
        // Builds copies because the city's own list is shared catalogue data, where a multiplier
        // would stay for later boxes. numbBonus becomes 1 for a video and 5 for a purchase.
        var rows = city.listbonusItem.ConvertAll(item => new LevelBonusItemModel
        {
            id = item.id,
            bonusItemTypes = item.bonusItemTypes,
            bonusValue = item.bonusValue,
            itemRank = item.itemRank,
            numbBonus = multiplier,
        });
        MainController.GetInstance().ShowPopupClaimItemNEW(rows);
        ReloadCityData();
    }

    public void NextCityAction()
    {
        curCity = Math.Min(curCity + 1, cities.listCityTaxModel.Count - 1);
        ForgetRequests();
        ReloadCityData();
    }

    public void PreviewCityAction()
    {
        curCity = Math.Max(curCity - 1, 0);
        ForgetRequests();
        ReloadCityData();
    }

    protected override void Wake()
    {
        taxVideo = new VideoOffer(PayDoubledTax, AdsSetting.CITY_TAX);
        boxVideo = new VideoOffer(PayDailyBox, AdsSetting.CITY_TAX);
        Node.With(taxVideo, boxVideo);
    }

    protected override void Shown()
    {
        base.Shown();
        // Both products must be known before ReloadCityData, which shows or hides the fivefold
        // buttons by them.
        x5Tax = ProductOf(PackIds.CityTaxX5);
        x5Daily = ProductOf(PackIds.CityTaxDailyX5);
        lblPriceX10.Text = x5Tax is null ? "" : PriceOf(x5Tax);
        lblPriceX10Daily.Text = x5Daily is null ? "" : PriceOf(x5Daily);
        ReloadCityData();
    }

    protected override void Hidden()
    {
        base.Hidden();
        ForgetRequests();
        StopAccrual();
        CityTaxNotiUI.instance?.Check();
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        var player = PlayerManager.GetInstance().playerdata;
        // Raises removeAds to at least 1 and keeps a higher value, whichever product this success
        // is for.
        player.removeAds = Math.Max(player.removeAds, 1);
        PlayerManager.GetInstance().SavePlayerData();
        if (tariff.getProducId() == x5Tax && taxAskedFor is { } taxed)
            ClaimTax(taxed, Multiple);
        else if (tariff.getProducId() == x5Daily && boxAskedFor is { } boxed)
            ClaimDaily(boxed, Multiple);
        ForgetRequests();
    }

    private static string? ProductOf(int packId) =>
        ListIAPManager.GetInstance().GetInAppModelWithPackID(packId)?.storePackName;

    /// <summary>
    /// A video that ends after paging or closing then finds no row and pays nothing.
    /// </summary>
    private void ForgetRequests() => (taxAskedFor, boxAskedFor) = (null, null);

    private void PayDoubledTax()
    {
        if (taxAskedFor is not { } row || !ClaimTax(row, 2))
            return;
        // Counted only once the tax has been paid. The reload comes after it, so the double button
        // can hide as soon as the count reaches 3.
        Prefs.AddInt(VideoTaxKey, 1);
        taxAskedFor = null;
        ReloadCityData();
    }

    private void PayDailyBox()
    {
        if (boxAskedFor is { } row)
            ClaimDaily(row, 1);
        boxAskedFor = null;
    }

    /// <summary>
    /// Returns true only if it paid. It works from the row and the clock, not from the figures on
    /// show, so it can pay a row other than the one on screen.
    /// </summary>
    private bool ClaimTax(CityTaxDBModel row, int multiplier)
    {
        if (
            cities.GetCityWithID(row.cityID) is not { } city
            || row.isUnlock != 1
            || row.todayBonusTime >= MostMinutesADay
        )
            return false;
        // After 130 minutes away, 120 are paid, and the new stamp below drops the other 10.
        var minutes = Math.Min(MinutesOf(row), MostMinutes);
        if (minutes <= 0)
            return false;

        row.todayBonusTime = Math.Min(row.todayBonusTime + minutes, MostMinutesADay);
        // At 10 coins a minute, 45 minutes and a rate of 150 give 10 * 45 * 150 / 100 = 675; a
        // multiplier of 2 then makes 1350.
        var (coins, scrap, points) = TaxOf(city, minutes, RateOf(row));
        // Stamped and saved before the popup, so the same minutes are not counted again by the
        // next claim.
        row.lastTimeClaimBonus = Clock.TimeNowMilis_ST;
        Store.SaveCityTaxDBData(row);
        MainController
            .GetInstance()
            .ShowPopupClaimItem([
                Reward(BonusItemType.Coins, coins * multiplier),
                Reward(BonusItemType.Scrap, scrap * multiplier),
                Reward(BonusItemType.ResearchPoint, points * multiplier),
            ]);
        if (row == Row)
            CaculatorTax();
        return true;
    }

    /// <summary>
    /// A stored rate below 100 counts as not yet worked out and is replaced by the base of 100 plus
    /// the skill's buff.
    /// </summary>
    private float RateOf(CityTaxDBModel row) =>
        row.bonusPercent < 100 ? 100 + skillTax.GetPercenBuff() : row.bonusPercent;

    /// <summary>
    /// Holds the amount within an int: 3,000,000,000 becomes 2,147,483,647 instead of wrapping to a
    /// negative number.
    /// </summary>
    private static BonusItems Reward(BonusItemType kind, long amount) =>
        new() { bonusItemTypes = kind, numbItems = (int)Math.Clamp(amount, 0, int.MaxValue) };

    private void Unlock()
    {
        if (
            Row.isUnlock == 1
            || !GameStageManager
                .GetInstance()
                .CheckLevelPass(GameStageManager.ZonesPerCity * City.id, GameConstant.StagesPerZone)
        )
            return;
        Row.isUnlock = 1;
        Row.dailyBonus = 1;
        Row.lastTimeClaimBonus = AntiCheatManager.Stamp(Clock._timeNow.AddMinutes(-UnlockedWithMinutes));
        Store.SaveCityTaxDBData(Row);
    }

    private void ShowUnlocked()
    {
        lblRequest.Text = "";
        btnClaim.SetActive(true);
        btnClaim.Interactable = true;
        if (TkHelper.checkInternetAvail())
        {
            btnX10Current.SetActive(RemoteSettingSaveGame.GetInstance().x5CityTaxIAP && x5Tax is not null);
            btnX2Current.SetActive(Prefs.GetInt(VideoTaxKey) < DoubledPerDay);
        }

        var stages = GameStageManager.GetInstance();
        // The star flags here only go from 0 to 1, so an earned bonus stays. The higher bonus
        // replaces the lower one: with bonuses of 150 and 200, both earned, and a buff of 10, the
        // rate is 210.
        if (Row.bonus2Star == 0 && stages.CheckLevelPassStar(City.id, 2))
            Row.bonus2Star = 1;
        if (Row.bonus3Star == 0 && stages.CheckLevelPassStar(City.id, 3))
            Row.bonus3Star = 1;
        var rate =
            Row.bonus3Star == 1 ? City._3starBonus
            : Row.bonus2Star == 1 ? City._2starBonus
            : 100;
        Row.bonusPercent = rate + skillTax.GetPercenBuff();
        Store.SaveCityTaxDBData(Row);
        // Comes last because it needs the fresh rate, and because it hides the buttons turned on
        // above when the day's 360 minutes are used up.
        CaculatorTax();
    }

    private void ShowLocked()
    {
        ShowAmounts("---");
        btnClaim.Interactable = false;
        btnX2Current.SetActive(false);
        btnX10Current.SetActive(false);
        lblRequest.SetTerm("city_tax_claim_alert");
        // The count of the city shown before would otherwise write over the dashes. With numbMinus
        // at 0, the double and fivefold actions also return early.
        StopAccrual();
        lblMaxTax.SetActive(false);
        numbMinus = 0;
    }

    private void CaculatorTax()
    {
        // An earlier count must end first, or two routines would both raise numbMinus.
        StopAccrual();
        if (Row.todayBonusTime >= MostMinutesADay)
        {
            ShowAmounts("---");
            btnClaim.Interactable = false;
            btnClaim.SetActive(false);
            btnX2Current.SetActive(false);
            btnX10Current.SetActive(false);
            lblMaxTax.SetActive(true);
            numbMinus = 0;
            return;
        }

        lblMaxTax.SetActive(false);
        numbMinus = Math.Min(MinutesOf(Row), MostMinutes);
        ShowTax(0);
        if (numbMinus < MostMinutes)
            accrual = Run(Accrue());
    }

    /// <summary>Adds a 120th of a minute's tax every half second, and a whole minute every 60 s.</summary>
    private Steps Accrue()
    {
        var tick = 0;
        while (numbMinus < MostMinutes)
        {
            yield return Wait.Seconds(TickSeconds);
            // Tick and minute change together: the 120th tick becomes 0 as numbMinus rises by one,
            // so that minute is not counted twice.
            if (++tick >= TicksPerMinute)
                (tick, numbMinus) = (0, numbMinus + 1);
            ShowTax(tick);
        }
    }

    private void ShowTax(int tick)
    {
        var rate = RateOf(Row);
        var (coins, scrap, points) = TaxOf(City, numbMinus, rate);
        // With 60 coins a minute, a rate of 150, 3 minutes and tick 30, the whole minutes give
        // 270. The share is 1.5 / 120 * 30 = 0.375, and 60 * 0.375 = 22.5 is cut to 22, so 292 is
        // shown.
        var share = rate / 100 / TicksPerMinute * tick;
        numbCoinsTax = coins + (long)(City.bonusCoinsPerMinutes * share);
        numbScrapTax = scrap + (long)(City.bonusScrapPerMinutes * share);
        numbResearchTax = points + (long)(City.bonusResearchPoinPerMinutes * share);
        lblCoins.SetTerm("tax_coins", TkHelper.FormatGameMoney(numbCoinsTax));
        lblScrap.SetTerm("tax_scrap", TkHelper.FormatGameMoney(numbScrapTax));
        lblPoints.SetTerm("tax_points", TkHelper.FormatGameMoney(numbResearchTax));
    }

    private void StopAccrual()
    {
        accrual?.Stop();
        accrual = null;
    }
}
