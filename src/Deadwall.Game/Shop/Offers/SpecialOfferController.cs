/*
 * Shows a board of randomly drawn offers with a countdown to the next draw. Shown reads the saved
 * row: with no usable time, or with the period over, StartPeriod draws and saves anew; otherwise
 * ShowSaved rebuilds the cards from the saved ids. Both ways end in StartCountdown, whose routine
 * ticks each second and makes the next draw itself when the time runs out. The draw time and the
 * ids live in one row, so they are written together.
 */
using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>
/// A few special offers drawn at random, kept for a period and then drawn again. The draw is saved, so the same offers
/// come back until their period is over.
/// </summary>
public sealed class SpecialOfferController : Component
{
    private readonly Label lblResetTime = Kit.Heading().FontSize(34);
    private readonly List<SpecialOfferItemUI> listSpecialOfflerUI = [];
    /// <summary>
    /// The offers not on a card: refilled from the catalogue before each draw or restore, then
    /// reduced by each offer taken. GetSpecialOfferItemWithID searches only this list, so it
    /// returns null for an offer already taken.
    /// </summary>
    private readonly List<SpecialOfferModel> listItemsRemain = [];
    private StackLayout cards = null!;
    private Routine? _counterTimer;
    /// <summary>
    /// True once the cards have been filled, so that showing the board again only recomputes the
    /// time and keeps the cards.
    /// </summary>
    private bool isLoadListItem;
    private float _timeCounterReset = -1;

    private static SpecialOfferManager Manager => SpecialOfferManager.GetInstance();
    private static ListSpecialOfferModel _listSpecialOfferModel => Manager.listSpecialOfferModel;
    private static SpecialOfferDBModel _specialOfferDBModel => Manager.specialOfferDBModel;

    public static SpecialOfferController Build()
    {
        var board = new SpecialOfferController();
        board.cards = Kit.Row(16);
        Kit.Column(14, Kit.Row(10, Kit.Icon("clock", 46), board.lblResetTime), board.cards).Wide().With(board);
        return board;
    }

    public SpecialOfferModel? GetSpecialOfferItemWithID(int itemID) =>
        listItemsRemain.Find(offer => offer.id == itemID);

    protected override void Shown()
    {
        var row = _specialOfferDBModel;
        if (string.IsNullOrEmpty(row.timeCreate))
        {
            StartPeriod();
            return;
        }
        var clock = AntiCheatManager.GetInstance();
        // An unreadable time counts as 0 seconds left and so leads to a new draw. With a period of
        // 3600, a draw made 600 seconds ago leaves 3000, and one made 4000 seconds ago gives -400,
        // which also starts anew.
        _timeCounterReset = clock.CheckParseDate(row.timeCreate)
            ? (float)(
                _listSpecialOfferModel.timeReset - (Time.DeviceNow - clock.ParseDateTime(row.timeCreate)).TotalSeconds
            )
            : 0;
        if (_timeCounterReset <= 0)
        {
            StartPeriod();
            return;
        }
        if (!isLoadListItem)
        {
            isLoadListItem = true;
            if (!ShowSaved())
            {
                StartPeriod();
                return;
            }
        }
        StartCountdown();
    }

    private void StartPeriod()
    {
        _timeCounterReset = _listSpecialOfferModel.timeReset;
        _specialOfferDBModel.timeCreate = AntiCheatManager.Stamp(Time.DeviceNow);
        DrawSelection();
        // Saved only after the draw, because DrawSelection writes the new ids into this same row.
        Manager.SaveSpecialDBModel(_specialOfferDBModel);
        isLoadListItem = true;
        StartCountdown();
    }

    private void DrawSelection()
    {
        listItemsRemain.Clear();
        listItemsRemain.AddRange(_listSpecialOfferModel.listSpecialModel);
        // Each drawn offer leaves the pool, so none comes up twice; the cap keeps the pool from
        // running out, as when 4 are wanted and 3 exist.
        var count = Math.Min(_listSpecialOfferModel.numbItem, listItemsRemain.Count);
        var ids = new string[count];
        for (var i = 0; i < count; i++)
        {
            var offer = listItemsRemain[Rng.Range(0, listItemsRemain.Count)];
            listItemsRemain.Remove(offer);
            ids[i] = offer.id.ToString(CultureInfo.InvariantCulture);
            Card(i).SetSpecialOfferData(offer);
        }
        _specialOfferDBModel.listItem = string.Join('#', ids);
        HideFrom(count);
    }

    // False when the saved draw names an offer that is no longer sold, which calls for a new draw.
    private bool ShowSaved()
    {
        listItemsRemain.Clear();
        listItemsRemain.AddRange(_listSpecialOfferModel.listSpecialModel);
        var ids = (_specialOfferDBModel.listItem ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries);
        var offers = new List<SpecialOfferModel>();
        foreach (var id in ids)
        {
            // Every id is checked before a card is touched, so a failed restore leaves the cards
            // alone. A repeated id fails too: in "7#7" the first 7 has already left the pool.
            if (
                !int.TryParse(id, CultureInfo.InvariantCulture, out var offerID)
                || GetSpecialOfferItemWithID(offerID) is not { } offer
            )
                return false;
            listItemsRemain.Remove(offer);
            offers.Add(offer);
        }
        for (var i = 0; i < offers.Count; i++)
            Card(i).SetSpecialOfferData(offers[i]);
        // If the catalogue now wants fewer offers than were saved, the surplus cards are hidden: 5
        // saved with a limit of 4 hides the fifth.
        HideFrom(Math.Min(offers.Count, _listSpecialOfferModel.numbItem));
        return true;
    }

    private SpecialOfferItemUI Card(int index)
    {
        while (listSpecialOfflerUI.Count <= index)
            listSpecialOfflerUI.Add(SpecialOfferItemUI.Build(listSpecialOfflerUI.Count + 1).Under(cards));
        var card = listSpecialOfflerUI[index];
        // Activated before the caller fills it, since the card may hide itself for an ally hero
        // the player has, and that must stand.
        card.SetActive(true);
        return card;
    }

    private void HideFrom(int count)
    {
        for (var i = count; i < listSpecialOfflerUI.Count; i++)
            listSpecialOfflerUI[i].SetActive(false);
    }

    private void StartCountdown()
    {
        // Without this, each new showing would add a routine, and the time would drop by several
        // seconds per second.
        _counterTimer?.Stop();
        ShowTime();
        _counterTimer = Run(CountDown());
    }

    private void ShowTime() => OfferTimer.Show(lblResetTime, "offer_new_in", (int)_timeCounterReset);

    private Steps CountDown()
    {
        yield return Wait.Seconds(1);
        while (_timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            _timeCounterReset--;
            ShowTime();
            if (_timeCounterReset > 0)
                continue;
            // Repeats the steps of StartPeriod without its StartCountdown, which would stop the
            // routine that is running here. The time is positive again, so the loop carries on
            // into the new period.
            _timeCounterReset = _listSpecialOfferModel.timeReset;
            _specialOfferDBModel.timeCreate = AntiCheatManager.Stamp(Time.DeviceNow);
            DrawSelection();
            Manager.SaveSpecialDBModel(_specialOfferDBModel);
        }
    }
}
