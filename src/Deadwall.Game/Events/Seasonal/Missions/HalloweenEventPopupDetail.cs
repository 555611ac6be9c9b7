using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// The seasonal missions of the day. Once all five are done the day's chest is claimed here, once, or twice over for a
/// video that this popup asked for. Opened over a battle, it holds the battle until it closes.
/// </summary>
public sealed partial class HalloweenEventPopupDetail : Component
{
    public const int eventID = VovadeDailyEventManager.CollectEventID;
    private const float CheckSeconds = 5;
    private const int VideoFactor = 2;

    private VovadeDailyEvent halloweenDailyEvent = null!;
    private float progressMission;
    private int numbBonusKey = 1;
    private bool holdsBattle;

    /// <summary>The day's chest has been claimed; a new day offers it again.</summary>
    public static bool IsClaimedToday => HalloweenDBDataAsset.GetHalloweenEventStatus() > 0;

    /// <summary>Whether the day's chest can be claimed now: every mission done, and not yet claimed today.</summary>
    public bool CanClaim => !IsClaimedToday && halloweenDailyEvent.IsComplete(Stats, eventID);

    private static GameStatsDBModel Stats => PlayerManager.GetInstance().gameStatsDBModel;

    public void ClaimNormal() => ClaimPrize(1);

    public void ClaimAds()
    {
        if (CanClaim)
            myRewardAds.Request();
    }

    /// <summary>Pays the day's chest, multiplied. It pays nothing before the missions are done, nor twice a day.</summary>
    /// <returns>Whether it paid.</returns>
    public bool ClaimPrize(int factor)
    {
        if (!CanClaim)
            return false;
        // The mark and the chest are saved together: the claim popup credits every row as it opens.
        HalloweenDBDataAsset.SetHalloweenEventStatus(1);
        List<LevelBonusItemModel> granted = [];
        foreach (var row in halloweenDailyEvent.listPrizeModel)
        {
            var copy = new LevelBonusItemModel();
            copy.CopyFromOther(row);
            copy.numbBonus = factor * numbBonusKey * row.numbBonus;
            granted.Add(copy);
        }
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        MainController.GetInstance().ShowPopupClaimItemNEW(granted);
        ShowClaimed(true);
        this.ClosePopup();
        return true;
    }

    /// <summary>The chest's count does not grow with the bats caught: it is always one.</summary>
    public void CheckCandyBonus(int _) => numbBonusKey = 1;

    public void RewardedVideoManagerVideoRewarded()
    {
        if (!ClaimPrize(VideoFactor))
            return;
        var stats = Stats;
        stats.todayAdsReward++;
        stats.totalAdsReward++;
        PlayerManager.GetInstance().SaveGameStats();
    }

    protected override void Wake()
    {
        halloweenDailyEvent = VovadeDailyEventManager.GetInstance().GetHalloweenEvent();
        // Paid the moment the video is watched, so that closing or quitting in between loses nothing.
        myRewardAds.Watched += myRewardAds.Settle;
    }

    protected override void Shown()
    {
        ShowClaimed(IsClaimedToday);
        progressMission = 0;
        StopRoutines();
        Run(CheckMissionProgress());
    }

    // A video's end resumes the battle; it stands still again for as long as this is open.
    protected override void LateUpdate()
    {
        if (GamePlayController.instance is not { gameStatus: GameStatus.Play } battle)
            return;
        battle.PauseGame();
        holdsBattle = true;
    }

    protected override void Hidden()
    {
        if (!holdsBattle)
            return;
        holdsBattle = false;
        GamePlayController.instance?.ContinueGame();
    }

    private void ShowClaimed(bool claimed)
    {
        listBtnClaim.SetActive(!claimed);
        finished.SetActive(claimed);
    }

    private Steps CheckMissionProgress()
    {
        while (true)
        {
            Redraw();
            if (progressMission >= 1)
                yield break;
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void Redraw()
    {
        var stats = Stats;
        for (var index = 0; index < rows.Length && index < halloweenDailyEvent.listEventData.Count; index++)
        {
            var mission = halloweenDailyEvent.listEventData[index];
            rows[index].SetEventData(mission, stats);
            if (mission.dailyEventType == SeasonMissionType.ItemCollect)
                CheckCandyBonus(mission.ValueOf(stats, eventID));
        }
        progressMission = halloweenDailyEvent.Progress(stats, eventID);
        imageFullProgress.Value = progressMission;
        ShowPercent(lblProgress, progressMission);
        var complete = halloweenDailyEvent.IsComplete(stats, eventID);
        btnClaim.Interactable = complete;
        btnClaimAds.SetActive(complete && TkHelper.checkInternetAvail());
    }

    /// <summary>
    /// Shows a share from 0 to 1 as a percentage, "70%". Written into the label rather than made as a text, since the
    /// widget in battle shows each new share as it comes.
    /// </summary>
    public static void ShowPercent(Label label, float progress)
    {
        Span<char> text = stackalloc char[16];
        (Math.Min(progress, 1) * 100).TryFormat(text, out var length, "0.##", CultureInfo.InvariantCulture);
        text[length++] = '%';
        label.SetText(text[..length]);
    }
}
