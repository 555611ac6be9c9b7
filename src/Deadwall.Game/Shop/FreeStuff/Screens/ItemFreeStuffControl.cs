/*
 * Runs one pack's card through three states: claimable, waiting and used up. ReloadData picks the
 * state from the row, LoadTimeFromDB starts a wait and Update counts it down until ShowClaimable
 * opens the button. A tap asks for a video, whose offer was given ClaimPrize in Wake; that pays,
 * refreshes the badge and loads the card again. The row in the store is the truth, and the
 * countdown is only a local copy that is taken anew when the card is shown or the game pauses or
 * resumes.
 */
namespace Deadwall.Game.Shop;

/// <summary>One of the day's free packs: what it gives, how often it has been claimed, and the wait until the next.</summary>
public sealed partial class ItemFreeStuffControl : Component
{
    private VideoOffer myAds = null!;
    /// <summary>
    /// Set by the pause event and acted on in the next Update, so the reload happens within the
    /// normal frame.
    /// </summary>
    private bool reloadDataFlag;
    /// <summary>
    /// The last whole second the countdown wrote. It starts at -1 so that the first tick normally
    /// counts as a change.
    /// </summary>
    private int shownSecond = -1;

    private ItemFreeStuffControl(string packId) => this.packId = packId;

    public string packId { get; }

    public FreeStuffDBModel? _freeStuffDBModel { get; private set; }

    /// <summary>
    /// The 10 is never counted down: the timer starts only in LoadTimeFromDB, which sets the real
    /// wait first.
    /// </summary>
    public float timeRemaining { get; private set; } = 10;

    public bool timerIsRunning { get; private set; }

    public bool canClaim { get; private set; }

    public bool usedADS => myAds.usedADS;

    public void LoadData()
    {
        if (FreeStuffManager.GetInstance().GetFreeStuffDBModel(packId) is { } row)
            ReloadData(row);
    }

    public void ReloadData(FreeStuffDBModel row)
    {
        _freeStuffDBModel = row;
        var amount = TkHelper.FormatGameMoney(row.reward);
        lblAmount.Text = (FreeStuffReward)row.rewardType switch
        {
            FreeStuffReward.Coins => $"<sprite=0> {amount}",
            FreeStuffReward.Gems => $"<sprite=1> {amount}",
            FreeStuffReward.Scrap => $"<sprite=3> {amount}",
            _ => $"x{amount}",
        };
        lblStatus.Text = $"{row.current}/{row.max}";
        timeObj.SetActive(false);
        checkMark.SetActive(row.current >= row.max);
        // At 3/3 the button stays in view but cannot be pressed, beside the check mark; at 1/3
        // with a wait set, the clock decides what is shown.
        if (row.current >= row.max)
        {
            btnAds.SetActive(true);
            btnAds.Interactable = canClaim = timerIsRunning = false;
        }
        else if (row.timeWaiting <= 0)
            ShowClaimable();
        else
            LoadTimeFromDB();
    }

    public void LoadTimeFromDB()
    {
        if (_freeStuffDBModel is not { } row)
            return;
        timeRemaining = row.timeRemaining;
        if (timeRemaining <= 0)
        {
            ShowClaimable();
            return;
        }

        timeObj.SetActive(true);
        btnAds.SetActive(false);
        (timerIsRunning, canClaim) = (true, false);
        DisplayTime(timeRemaining);
    }

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on.</summary>
    public void DisplayTime(float t)
    {
        // Fractions are dropped: 299.6 gives 0, 4 and 59, shown as 04:59, and 3725 gives 1, 2 and
        // 5, shown as 01:02:05.
        var (hours, minutes, seconds) = ((int)(t / 3600), (int)(t % 3600 / 60), (int)(t % 60));
        // Formats on the stack, so no string is made for each tick. Twelve characters leave room
        // for six digits of hours.
        Span<char> text = stackalloc char[12];
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var written = 0;
        _ =
            hours <= 0
                ? text.TryWrite(culture, $"{minutes:00}:{seconds:00}", out written)
                : text.TryWrite(culture, $"{hours:00}:{minutes:00}:{seconds:00}", out written);
        lblTime.SetText(text[..written]);
    }

    public void ClaimItemAction()
    {
        if (canClaim)
            myAds.Request();
    }

    /// <summary>Pays the pack once its video has been watched, if the day still allows it.</summary>
    public void ClaimPrize()
    {
        // A second tap could start a second video while the first was being paid: the day's limit is looked at again.
        if (_freeStuffDBModel is not { canClaim: true } row)
            return;
        // This is the row's own ClaimPrize, which saves the row. It must come before the badge
        // reload, which reads the rows back from the store.
        row.ClaimPrize();
        FreeStuffNotiUI.instance?.ReloadTime();
        ReloadData(row);
    }

    protected override void Wake()
    {
        myAds = new VideoOffer(ClaimPrize, AdsSetting.FREE_ITEM);
        Node.With(myAds);
        World.Current.PauseChanged += OnPause;
    }

    protected override void Destroyed() => World.Current.PauseChanged -= OnPause;

    protected override void Shown() => LoadData();

    protected override void Update()
    {
        // Comes before the countdown and ends the frame, because loading may change both the time
        // left and whether the timer runs.
        if (reloadDataFlag)
        {
            reloadDataFlag = false;
            LoadData();
            return;
        }

        if (!timerIsRunning)
            return;
        if (timeRemaining > 0)
        {
            timeRemaining -= Time.RealDelta;
            // Rewrites the label only when the whole second changes, and not below 0 when a long
            // frame overshoots the end.
            if ((int)timeRemaining != shownSecond)
                DisplayTime(shownSecond = (int)MathF.Max(timeRemaining, 0));
            return;
        }

        // Reached on the frame after the time ran down, since the branch above returns even when
        // it has just used up the rest.
        Log.Debug("Time has run out!");
        timeRemaining = 0;
        ShowClaimable();
    }

    private void ShowClaimable()
    {
        timeObj.SetActive(false);
        btnAds.SetActive(true);
        btnAds.Interactable = true;
        (timerIsRunning, canClaim) = (false, true);
    }

    /// <summary>
    /// Pausing and resuming both ask for a reload, so the flag ignores which of the two it was.
    /// </summary>
    private void OnPause(bool paused) => reloadDataFlag = true;
}
