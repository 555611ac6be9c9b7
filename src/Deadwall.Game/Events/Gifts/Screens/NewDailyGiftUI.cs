/*
 * Runs the twenty-eight-day gift screen from two stored values: the player's loginDay, which tells
 * which gift is next, and the OpenKey flag, which tells whether it is still waiting. Start turns
 * loginDay into an active week and day, and LoadPrizeWeek redraws the seven cells for the week on
 * display, which the page buttons change. ClaimDailyGift pays by the active day, then NextDay
 * advances loginDay, saves it and clears the flag. Day 2 takes a longer path: a second popup
 * opens, a set is picked there, and ClaimSetRare finishes the claim.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// Four weeks of login gifts, seven a week, which start again after the twenty-eighth. Only today's may be taken; the
/// other weeks can be paged through to see what they give.
/// </summary>
public sealed partial class NewDailyGiftUI : Component
{
    public const string OpenKey = "DailyGiftLogin";
    public const int Weeks = 4;
    private const int DaysPerWeek = 7;
    private const int BigCoins = 250000;
    private const int BigGems = 500;
    /// <summary>
    /// Lies outside the indexes of RareSets, so it can stand for "nothing picked yet".
    /// </summary>
    private const int NoSet = -1;

    // The set weapons, armour and artifact of day 2, and the epic item of day 5 by week and main hero.
    private static readonly int[][] RareSets =
    [
        [12, 209, 408],
        [3, 203, 408],
        [21, 217, 408],
    ];
    /// <summary>
    /// Indexed by week minus one, in step with Day7Worth: week 1 gives ally 8, week 4 ally 6. Both
    /// arrays need an entry for each week up to Weeks.
    /// </summary>
    private static readonly int[] Day7Allies = [8, 9, 7, 6];
    private static readonly string[] Day7Worth =
    [
        "gift28_worth_high",
        "gift28_worth_high",
        "gift28_worth",
        "gift28_worth",
    ];

    private PlayerDataModel myPlayer = null!;
    private int curRareSet = NoSet;

    /// <summary>
    /// The week on display, from 1 to Weeks. Paging moves it, while activeWeek stays on the week of
    /// today's gift.
    /// </summary>
    public int curWeek { get; private set; } = 1;
    public int activeWeek { get; private set; } = 1;
    public int activeDayOnWeek { get; private set; } = 1;

    public IReadOnlyList<DailyBonusItemUI> Cells => listDailyBonusItem;

    private static bool IsOpen => Prefs.GetInt(OpenKey) == 1;

    /// <summary>
    /// Paging to another week makes this false, so the payment code may use curWeek as today's
    /// week.
    /// </summary>
    private bool CanClaimToday => IsOpen && curWeek == activeWeek;

    /// <summary>
    /// Week 1 gives armour and week 3 an artifact that does not depend on the hero; weeks 2 and 4
    /// share the last arm, a weapon. Hero 3 thus gets 218, 25, 403 and 25 over the four weeks.
    /// </summary>
    public static int EpicItemOf(int week, int mainHero) =>
        week switch
        {
            1 => mainHero switch
            {
                2 => 204,
                3 => 218,
                _ => 211,
            },
            3 => 403,
            _ => mainHero switch
            {
                2 => 5,
                3 => 25,
                _ => 13,
            },
        };

    /// <summary>The ally of day 3: the further the player, the wider the choice.</summary>
    public static int RandomAlly(int zone) =>
        Rng.Range(
            3,
            zone < 4 ? 6
                : zone < 8 ? 7
                : 9
        );

    public void NextWeek()
    {
        curWeek = Math.Min(curWeek + 1, Weeks);
        LoadPrizeWeek();
    }

    public void PrevWeek()
    {
        curWeek = Math.Max(curWeek - 1, 1);
        LoadPrizeWeek();
    }

    public void LoadPrizeWeek()
    {
        btnNextWeek.Interactable = curWeek < Weeks;
        btnPrevWeek.Interactable = curWeek > 1;
        lblClaim.SetTerm(CanClaimToday ? "claim" : "close");
        lblWeek.SetTerm("gift28_week", curWeek);
        for (var day = 1; day <= DaysPerWeek; day++)
        {
            // With loginDay 10 the active week is 2 and the active day 3: week 1 shows as claimed
            // throughout, week 2 on days 1 and 2, and weeks 3 and 4 not at all.
            var claimed = curWeek < activeWeek || (curWeek == activeWeek && day < activeDayOnWeek);
            var claimable = CanClaimToday && day == activeDayOnWeek;
            var cell = listDailyBonusItem[day - 1];
            cell.SetNewDailyGift(claimable, claimed, day);
            DrawDay(cell, day);
        }
    }

    /// <summary>Takes today's gift; outside today's week, or with today's taken, it only closes.</summary>
    public void ClaimDailyGift()
    {
        if (!CanClaimToday)
        {
            this.ClosePopup();
            return;
        }
        switch (activeDayOnWeek)
        {
            case 1:
                // The gift grows with the week, so week 3 pays three times the remote amount.
                PayCurrency(curWeek * RemoteSettingSaveGame.GetInstance().day1CoinsGift, 0);
                break;
            case 2:
                ShowListRareEquipment();
                // Leaves before NextDay, because nothing has been given yet: ClaimSetRare moves
                // the day on once a set is chosen. Breaking here instead would use up the day
                // without a gift.
                return;
            case 3:
                GrantAlly(RandomAlly(myPlayer.zoneID));
                break;
            case 4:
                PayCurrency(BigCoins, 0);
                break;
            case 5:
                ClaimEpicItem();
                break;
            case 6:
                PayCurrency(0, BigGems);
                break;
            default:
                GrantAlly(Day7Allies[curWeek - 1]);
                break;
        }
        NextDay();
    }

    /// <summary>
    /// Outside day 2 of the active week the same popup still opens, but just to look: its button
    /// reads "close" and ClaimSetRare then pays nothing.
    /// </summary>
    public void ShowListRareEquipment()
    {
        var claimable = CanClaimToday && activeDayOnWeek == 2;
        lblClaimItemRare.SetTerm(claimable ? "claim" : "close");
        lblNotesListItemRare.SetActive(claimable);
        foreach (var background in listImgBg)
            background.SetActive(claimable);
        // Forgets a pick from an earlier opening, so that a claim needs a fresh one.
        curRareSet = NoSet;
        popupListItemRare.ShowPopup();
    }

    public void SelectSetItemRare(int index)
    {
        // Used unchecked as an index into RareSets when the set is claimed, so it must be 0, 1 or
        // 2.
        curRareSet = index;
        for (var set = 0; set < listImgBg.Count; set++)
            listImgBg[set].SetActive(set != index);
    }

    public void ClaimSetRare()
    {
        if (!(CanClaimToday && activeDayOnWeek == 2))
        {
            popupListItemRare.ClosePopup();
            return;
        }
        // Without a pick the popup stays open and the day is not used up.
        if (curRareSet == NoSet)
            return;
        var set = RareSets[curRareSet];
        // Cleared before the items are handed out, so a repeated press finds no set to pay.
        curRareSet = NoSet;
        popupListItemRare.ClosePopup();
        ShowListItemBonus([
            Item(BonusItems.BonusItemType.ItemWeapon, set[0]),
            Item(BonusItems.BonusItemType.ItemArmor, set[1]),
            Item(BonusItems.BonusItemType.ItemArtifact, set[2]),
        ]);
        NextDay();
    }

    /// <summary>An item whose kind the grant does not look at: it goes by the id.</summary>
    public void ClaimEpicItem() =>
        ShowListItemBonus([Item(BonusItems.BonusItemType.ItemArtifact, EpicItemOf(curWeek, myPlayer.mainHero))]);

    /// <summary>The claim popup credits every entry as it opens.</summary>
    public void ShowListItemBonus(List<BonusItems> list)
    {
        MainController.GetInstance().ShowPopupClaimItem(list);
        this.ClosePopup();
    }

    protected override void Start()
    {
        myPlayer = PlayerManager.GetInstance().playerdata;
        // A loginDay of 0 or less counts as the first day, which keeps the week and day below at 1
        // or more.
        var loginDay = Math.Max(myPlayer.loginDay, 1);
        // The remainder runs from 0 to 6, and 0 means the seventh day: 14 gives 7, 15 gives 1.
        activeDayOnWeek = loginDay % DaysPerWeek == 0 ? DaysPerWeek : loginDay % DaysPerWeek;
        // Rounds up to whole weeks: day 7 gives 13 / 7 = 1, day 8 gives 14 / 7 = 2.
        var week = (loginDay + DaysPerWeek - 1) / DaysPerWeek;
        // Wraps round after the last week: day 29 falls in week 5, and (5 - 1) % 4 + 1 is week 1
        // again.
        activeWeek = curWeek = (week - 1) % Weeks + 1;
        LoadPrizeWeek();
    }

    protected override void Shown() => langClaim?.SetTerm("claim");

    private static BonusItems Item(BonusItems.BonusItemType kind, int id) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = 1,
        };

    /// <summary>
    /// Mirrors the cases of ClaimDailyGift through the same constants and EpicItemOf. A gift
    /// changed in one switch must be changed in the other, or the cell promises something that is
    /// not paid.
    /// </summary>
    private void DrawDay(DailyBonusItemUI cell, int day)
    {
        switch (day)
        {
            case 1:
                var coins = curWeek * RemoteSettingSaveGame.GetInstance().day1CoinsGift;
                cell.SetLook("coin", Palette.RankOfCurrency("coin"), "coin");
                cell.SetItemPrize(TkHelper.FormatNumber(coins));
                break;
            case 2:
                cell.SetLook("shop/chests/closed-2", 2, "rare_set");
                cell.SetItemPrize("x3");
                break;
            case 3:
                cell.SetLook("heroes", 3, "random_allies");
                cell.SetItemPrize("x1");
                break;
            case 4:
                cell.SetLook("coin", Palette.RankOfCurrency("coin"), "coin");
                cell.SetItemPrize(TkHelper.FormatNumber(BigCoins));
                break;
            case 5:
                var item = Item(BonusItems.BonusItemType.ItemArtifact, EpicItemOf(curWeek, myPlayer.mainHero));
                cell.SetImageBonusItem(item);
                cell.SetItemName(
                    curWeek switch
                    {
                        1 => "epic_armor",
                        3 => "epic_artifact",
                        _ => "epic_weapon",
                    }
                );
                cell.SetItemPrize("x1");
                break;
            case 6:
                cell.SetLook("gem", Palette.RankOfCurrency("gem"), "cash");
                cell.SetItemPrize(TkHelper.FormatNumber(BigGems));
                break;
            default:
                var ally = Day7Allies[curWeek - 1];
                cell.SetImageBonusItem(
                    new BonusItems
                    {
                        bonusItemTypes = BonusItems.BonusItemType.AllyHero,
                        itemID = ally,
                        numbItems = 1,
                    }
                );
                cell.SetItemPrize("x1");
                lbl7DayWorth.SetTerm(Day7Worth[curWeek - 1]);
                // An id without ally data leaves the figure as it was.
                if (GameDataManager.GetInstance().GetAlliesHeroWithID(ally) is { } figure)
                    day7Allies.setHeroData(figure);
                break;
        }
    }

    private void PayCurrency(long coins, int gems)
    {
        // A day pays one currency and passes 0 for the other, which is then left alone.
        if (coins > 0)
            myPlayer.IncreaseMoney(coins, CurrencyDestination.Others);
        if (gems > 0)
            myPlayer.IncreaseDiamond(gems, CurrencyDestination.Others);
        Wallet.Save();
        MainController.GetInstance().ShowPopupAddMoney(coins, gems, 0, 0, "");
        this.ClosePopup();
    }

    /// <summary>A copy of an ally already owned comes as another ally.</summary>
    private void GrantAlly(int allyID)
    {
        Rewards.GrantAllies(allyID, 1);
        GameNotifiManager.GetInstance().changeAllies = true;
        this.ClosePopup();
        // The ally is granted above in any case; just the reward popup depends on finding its
        // data.
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(allyID) is { } ally)
            MainController.GetInstance().ShowPopupAlliesReward(ally, 1);
    }

    /// <summary>
    /// Must follow a completed gift. Start alone works out the active week and day, so in the
    /// redraw below it is the cleared flag, not the new loginDay, that makes the gift unclaimable
    /// and the button read "close".
    /// </summary>
    private void NextDay()
    {
        myPlayer.loginDay++;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(OpenKey, 0);
        LoadPrizeWeek();
    }
}
