namespace Deadwall.Game.Events;

/// <summary>
/// The seasonal event in battle: it sends bats across the field, shows how far the day's missions have come and opens
/// them. With the bat catcher owned, bats come more often and a shot from the wall catches each one.
/// </summary>
public sealed partial class EventCollectUI : Component
{
    /// <summary>Bats sent so far, over every battle: every fifth is a big one.</summary>
    public const string CountKey = "NumbBat";

    private const float StartSeconds = 5;
    private const float FirstCheckSeconds = 2;
    private const float CheckSeconds = 5;
    private const float FirstBatSeconds = 5;
    private const int BigEvery = 5;
    private const float ShotSeconds = 0.25f;

    /// <summary>Past this many bats caught in a day, each further one slows the next by a second, up to two minutes.</summary>
    private const int CalmFrom = 40;
    private const int CalmUpTo = 160;

    private float progressMission;
    private VovadeDailyEvent? halloweenDailyEvent;

    // Read from the save once, as the event begins in this battle, and kept: only a catch or a purchase in the battle
    // changes them, and both say so. Reading them on every check made garbage all through a battle.
    private bool catcherOwned;
    private int caughtToday;

    public static EventCollectUI? instance => Globals.Get<EventCollectUI>();

    /// <summary>Whether battles have bats now: the event runs, and the player has learnt the battle's pickups.</summary>
    public static bool IsOn =>
        EventCalendar.Seasonal.Runs(EventCalendar.Now)
        && PlayerManager.GetInstance().playerdata.Tutorial > TutorialStep.BattleItems;

    public int eventID { get; init; } = VovadeDailyEventManager.CollectEventID;

    /// <summary>The wait before the next bat, in whole seconds: shorter with the catcher, and the first shortest.</summary>
    public static int NextWait(bool catcherOwned, int sentThisBattle, int caughtToday)
    {
        var wait =
            !catcherOwned ? Rng.Range(35, 75)
            : sentThisBattle == 0 ? Rng.Range(5, 15)
            : Rng.Range(20, 50);
        return wait + Math.Max(Math.Min(caughtToday, CalmUpTo) - CalmFrom, 0);
    }

    /// <summary>A campaign battle carries the widget at the foot of its left rail while the event runs.</summary>
    public static void AddTo(BattleScene scene)
    {
        if (scene.Controller.Kind == BattleKind.Campaign && IsOn)
            scene.Hud.LeftRail.Add(Build());
    }

    public void ShowEventDetail() => PopupSystemHalloweenEventDetail.Instance.Show("");

    /// <summary>Shows the catcher at once, once it is bought; the faster bats begin with the next one.</summary>
    public void ReloadEventUI()
    {
        catcherOwned = ReadCatcherOwned();
        foreach (var item in eventItem)
            item.SetActive(true);
        itemAutoCatchedDeer.SetActive(true);
    }

    protected override void Wake()
    {
        if (instance is { } other && other != this)
            other.Node.Destroy();
        Globals.Set(this);
    }

    /// <summary>Hears of a catch, with the day's count as it now stands in the save.</summary>
    public void CountCaught(int caught) => caughtToday = caught;

    protected override void Start()
    {
        // Built before the battle is under way, since the first bat of a battle was the most that it built in play.
        Pools.ReserveItems(batObj);
        Pools.ReserveItems(bigBatObj);
        Pools.ReserveBullets(shotObj);
        Run(IEStartData());
    }

    private bool ReadCatcherOwned() => EventCollectDBAsset.GetEventStatusData(eventID) == 1;

    private Steps IEStartData()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(StartSeconds);
        (catcherOwned, caughtToday) = (ReadCatcherOwned(), EventCollectDBAsset.GetEventtodayValue(eventID));
        if (EventCollectDBAsset.GetEventTodayStatus(eventID) <= 0)
        {
            halloweenDailyEvent = VovadeDailyEventManager.GetInstance().GetHalloweenEvent();
            Run(CheckMissionFrogress());
        }
        else
        {
            imageFullProgress.Value = 1;
            lblProgress.SetTerm("seasonal_finished");
        }
        Run(ShowBatObj());
        Run(CheckEventEnd());
        foreach (var item in eventItem)
            item.SetActive(catcherOwned);
    }

    private Steps CheckMissionFrogress()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(FirstCheckSeconds);
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        var shown = float.NaN;
        while (progressMission < 1)
        {
            progressMission = halloweenDailyEvent!.Progress(stats, eventID, caughtToday);
            if (progressMission != shown)
            {
                imageFullProgress.Value = shown = progressMission;
                HalloweenEventPopupDetail.ShowPercent(lblProgress, progressMission);
            }

            yield return Wait.Seconds(CheckSeconds);
        }
        imageFullProgress.Value = 1;
        HalloweenEventPopupDetail.ShowPercent(lblProgress, 1);
    }

    private Steps ShowBatObj()
    {
        yield return Wait.Seconds(FirstBatSeconds);
        var sent = Prefs.GetInt(CountKey);
        for (var thisBattle = 0; ; thisBattle++)
        {
            yield return Wait.Seconds(NextWait(catcherOwned, thisBattle, caughtToday));
            // A battle that is over sends no more.
            if (GamePlayController.instance is { IsDecided: true })
                yield break;
            sent++;
            var bird = Send(sent % BigEvery == 0);
            if (catcherOwned)
                Run(AutoCatchedDeer(bird));
            Prefs.SetInt(CountKey, sent);
        }
    }

    /// <summary>A bat that has flown before is sent again, from the pool, rather than built anew.</summary>
    private BirdSupplyUI Send(bool big)
    {
        var kind = big ? bigBatObj : batObj;
        if (GamePlayController.instance?.sceneObj is not { } stage)
            return Scene.Spawn(kind.Build());
        var bat = Pools.Items.Spawn(kind, stage.ToWorld(BirdSupplyUI.EntranceOf(big)), parent: stage);
        // Last among its siblings, where a bat built now would be.
        bat.Node.Index = int.MaxValue;
        bat.SentFromPool();
        return bat;
    }

    private Steps AutoCatchedDeer(BirdSupplyUI bird)
    {
        yield return Wait.Seconds(Rng.Range(5, 9));
        if (!bird.IsAlive || !bird.Node.IsShown || bird.isClaim)
            yield break;
        var isCampaign = GameDataManager.GetInstance().gamePlayType == GamePlayType.Campain;
        if (isCampaign && GamePlayController.instance is not { gameStatus: GameStatus.Play })
            yield break;

        var start = itemAutoCatchedDeer.ToWorld(Vector2.Zero);
        var target = bird.Position;
        var turn = float.RadiansToDegrees(MathF.Atan2(target.Y - start.Y, target.X - start.X)) - 90;
        var shot = Pools.Bullets.Spawn(shotObj, start, turn);
        bird.StopMove();
        shot.MoveTo(target, ShotSeconds).OnComplete(() => Arrive(shot, bird));
    }

    private static void Arrive(CatchShot shot, BirdSupplyUI bird)
    {
        Pool.Return(shot);
        if (bird.IsAlive && bird.Node.IsShown)
            bird.CollectPrize();
    }

    // The event's dates can run out during a battle: then no more bats come, and the widget goes.
    private Steps CheckEventEnd()
    {
        while (EventCalendar.Seasonal.Runs(EventCalendar.Now))
            yield return Wait.RealSeconds(10);
        SetActive(false);
    }
}
