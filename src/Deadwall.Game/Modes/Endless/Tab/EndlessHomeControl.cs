/*
 * Runs the seasons of the Endless tab and the ways out of it. Showing the tab or returning to it
 * calls ReloadData, which brings the best distance up to date, lets CheckCounterTime begin a
 * season or restart the countdown, and then repaints. Once three days are up, claim takes the
 * place of go, and ClaimAction pays the prizes and resets the run. Progress lives in the shared
 * EndlessDBModel and the season's start in a game property; BeginSeason writes both.
 */
namespace Deadwall.Game.Modes;

/// <summary>The Endless tab: how far the run has come, the season and its prizes, prestige, and the way in.</summary>
public sealed partial class EndlessHomeControl : PackSeller
{
    private const string StartTimeKey = "endless.startTime";
    private static readonly TimeSpan SeasonLength = TimeSpan.FromDays(3);

    private readonly EndlessAssetData endlessAssetData = EndlessAssetData.GetInstance();
    private Routine? countdown;

    private static EndlessDBModel endlessDBModel => EndlessManager.GetInstance().endlessDBModel;
    private static AntiCheatManager Clock => AntiCheatManager.GetInstance();
    private List<StarRewardModel> Track => endlessAssetData.listEndlessPrizeModel;

    public static string? GetStartTime() => GameProperties.Get(StartTimeKey);

    public static void SetStartTime(string value) => GameProperties.Set(StartTimeKey, value);

    public void GoAction()
    {
        GameDataManager.GetInstance().gamePlayType = GamePlayType.EndLess;
        GamePopupController.instance?.ShowPopupRaidLevel(null, null);
    }

    public void InfoAction() => MainController.GetInstance().ShowPopupEndless();

    public void PrestigeInfo() => perstigePopup.ShowPopup();

    public void PrestigeAction()
    {
        perstigePopup.ClosePopup();
        // The points are read into the reward before StartOver is called below.
        BonusItems points = new()
        {
            bonusItemTypes = BonusItems.BonusItemType.ResearchPoint,
            numbItems = Prestige.Points,
        };
        MainController.GetInstance().ShowPopupClaimItem([points]);
        Prestige.StartOver();
        ReloadData();
    }

    /// <summary>Pays for the season that is over, and begins the next.</summary>
    public void ClaimAction()
    {
        // TakeWhile stops at the first prize out of reach, so the track has to be in rising order:
        // with prizes at 5, 10 and 20, a best of 12 wins two. The list is filled here, before
        // BeginNextSeason sets lastKmGo to 0.
        List<LevelBonusItemModel> won =
        [
            .. Track
                .TakeWhile(static prize => prize.star <= endlessDBModel.lastKmGo)
                .SelectMany(static prize => prize.listbonusItem),
        ];
        if (won.Count > 0)
            MainController.GetInstance().ShowPopupClaimItemNEW(won);

        // Must precede BeginNextSeason, which wipes the kilometre, the wave and the best distance.
        Prestige.CashIn();
        endlessDBModel.timePlay = 0;
        BeginNextSeason();
        ReloadData();
    }

    public void ReloadData()
    {
        // Comes first because CheckCounterTime judges by lastKmGo whether a finished season has
        // won anything.
        endlessDBModel.lastKmGo = Math.Max(endlessDBModel.lastKmGo, endlessDBModel.numbKm);
        CheckCounterTime();
        ShowRun();
        ShowTrack();
    }

    protected override void Wake()
    {
        myAds = Node.Attach(new VideoOffer(OnVideoWatched, AdsSetting.IDLE_X2OFFLINE));
        // No delay, in which the same tokens could be claimed undoubled.
        myAds.Watched += myAds.Settle;
    }

    protected override void Shown()
    {
        World.Current.FocusChanged += OnFocus;
        // Goes before the offline check: it may begin a new season and set numbKm to 0, and the
        // offer is priced by numbKm.
        ReloadData();
        CheckOfflineCoins();
    }

    protected override void Hidden()
    {
        World.Current.FocusChanged -= OnFocus;
        CancelCalls();
        // An offer without a purchase is not paid here; CheckOfflineCoins works it out again on a
        // later visit.
        if (isOfferPaidFor)
            CreditOfflineTokens();
    }

    protected override void Update()
    {
        var isUp = perstigePopup.IsOpen || offlineTokenPopup.IsOpen;
        // The key is left alone when neither popup of this tab is open, or when another popup lies
        // over the scene.
        if (!BackKey.WentDown || !isUp || MainController.Instance.HasPopupOverScene)
            return;

        GameDataManager.GetInstance().canDissmissPopup = false;
        if (offlineTokenPopup.IsOpen)
            ClaimTokenAction();
        else
            perstigePopup.ClosePopup();
    }

    private static void BeginNextSeason()
    {
        // The reset has to come before BeginSeason, which saves the row.
        endlessDBModel.numbKm = endlessDBModel.levelWave = endlessDBModel.lastKmGo = 0;
        BeginSeason(endlessDBModel.endlessCounter + 1);
    }

    private static void BeginSeason(int number)
    {
        endlessDBModel.endlessCounter = number;
        SetStartTime(Clock.TimeNowMilis_ST);
        EndlessManager.GetInstance().SaveEndlessData(endlessDBModel);
    }

    /// <summary>
    /// Rounded up, so a last half second still counts as 1 and the result reaches 0 only when the
    /// full three days have passed. It needs a stored start time, which CheckCounterTime makes sure
    /// of first.
    /// </summary>
    private static int SecondsLeft() =>
        (int)Math.Ceiling((SeasonLength - (Clock._timeNow - Clock.ParseDateTime(GetStartTime()))).TotalSeconds);

    private void CheckCounterTime()
    {
        if (GetStartTime() is null)
        {
            Log.Debug("CheckPoint==>Endless start firstime");
            BeginSeason(1);
        }
        else if (SecondsLeft() <= 0 && endlessDBModel.lastKmGo < Track[0].star)
        {
            // Nothing was won, so there is nothing to claim and the next season begins at once.
            // With the first prize at 5, a best of 4 ends up here, while a best of 5 waits for
            // ClaimAction.
            BeginNextSeason();
        }

        // Each reload comes through here; without the stop, an older countdown would go on writing
        // to the same label.
        countdown?.Stop();
        // Measured again, since a season begun just above has its full length ahead.
        if (SecondsLeft() is > 0 and var seconds)
            countdown = Run(CountDown(seconds));
        else
            ShowSeason($"{TextColors.Countdown}{Terms.Get(LangKeys.ENDLESS_END)}</color>", isOver: true);
    }

    /// <summary>
    /// Counts its own ticks and does not look at the clock again, so it is the restart on each
    /// reload that brings it back in line.
    /// </summary>
    private Steps CountDown(int seconds)
    {
        for (; seconds > 0; seconds--)
        {
            ShowTimeLeft(seconds);
            yield return Wait.Seconds(1);
        }
        ShowSeason(Terms.Get("endless_ended"), isOver: true);
    }

    /// <summary>Ticks every second while the tab is open, so it writes in place.</summary>
    private void ShowTimeLeft(int seconds)
    {
        Span<char> time = stackalloc char[TkHelper.LongestCountdown];
        // Cut to the characters written, or the unused rest of the buffer would be shown too.
        time = time[..TkHelper.FormatTimeCounter(seconds, time)];
        Span<char> text = stackalloc char[256];
        var endIn = Terms.Get("end_in");
        // A text too long for the 256 characters makes TryWrite return false, and an ordinary
        // string is then made instead.
        ShowSeason(
            text.TryWrite($"{endIn} {TextColors.Countdown} {time}", out var written)
                ? text[..written]
                : $"{endIn} {TextColors.Countdown} {time}",
            isOver: false
        );
    }
}
