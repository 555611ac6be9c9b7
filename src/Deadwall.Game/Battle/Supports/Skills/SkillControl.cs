/*
 * Takes one battle skill from the press to the end of its cool-down. UsedSkill turns down a skill
 * that is locked or cooling, then tries a stored charge, then gems. Those ways and a watched video
 * all end in Cast, which starts the cool-down, informs the skill manager and raises the event. A
 * routine counts counterTime down frame by frame, and timeUsedSkill lets Shown pick the count up
 * again by the clock.
 */
namespace Deadwall.Game.Battle;

/// <summary>A battle skill's button. It casts for a charge, for gems or for a video, and then cools down.</summary>
public class SkillControl : StockButton
{
    /// <summary>The videos that are left today are shown once they are this few.</summary>
    public const int CountShownFrom = 5;

    private const int DailyVideos = 20;

    private readonly BattleSkillRow row;
    private DateTime timeUsedSkill;

    public SkillControl(BattleSkillRow row)
        : base(row)
    {
        this.row = row;
        BindKey();
    }

    public delegate void OnUsedSkillDelegate(int skillID);

    public event OnUsedSkillDelegate? OnUsedSkillInGame;

    /// <summary>Seconds of cool-down left.</summary>
    public float counterTime { get; private set; }
    public bool canUsedSkill => counterTime <= 0 && !IsLocked;
    /// <summary>
    /// Each use bought in this battle raises the price by one gemPrize: at 10 gems the first costs
    /// 10, the second 20, the third 30.
    /// </summary>
    public override int Price => row.gemPrize * (numbUsed + 1);
    public override int? VideosLeft => Math.Max(0, DailyVideos - numbAdsSkillDaily);
    public override bool isGemPrice => true;

    protected override bool IsReady => canUsedSkill;
    private static InGameSkillManager? inGameSkillManager => InGameSkillManager.instance;
    private int numbAdsSkillDaily => Prefs.GetInt(VideosKey);
    private string VideosKey => DailyLogin.SkillVideosPrefix + skillID;

    public override void Use() => UsedSkill();

    public virtual void UsedSkill()
    {
        if (!canUsedSkill)
            InfoAction();
        else if (SpendCharge())
            Cast();
        else if (CanPay())
        {
            // Pay comes before the count goes up, because Price reads numbUsed and would otherwise
            // charge for the next use.
            Pay();
            numbUsed++;
            Cast();
        }
    }

    protected virtual void BindKey() => Key.LongPressed += InfoAction;

    // A hidden button counts no time, so it catches up by the clock.
    protected override void Shown()
    {
        base.Shown();
        if (counterTime > 0)
            Run(CounterTimeReset(row.delayTime - (float)(Time.DeviceNow - timeUsedSkill).TotalSeconds));
    }

    protected override void EndVideoAds()
    {
        Prefs.AddInt(VideosKey, 1);
        Cast();
    }

    protected void StartCoolDown()
    {
        timeUsedSkill = Time.DeviceNow;
        // An earlier countdown left running would take its own share off counterTime each frame.
        StopRoutines();
        Run(CounterTimeReset(row.delayTime));
        UpgradeSkillData();
    }

    private Steps CounterTimeReset(float seconds)
    {
        for (SetCoolDown(seconds); counterTime > 0; SetCoolDown(counterTime - Time.Delta))
            yield return Wait.NextFrame;
        this.Punch(1.15f);
    }

    private void SetCoolDown(float seconds)
    {
        // The clamp turns an overrun into 0 when more than delayTime has passed, and holds the
        // count at delayTime if the device clock was set back.
        counterTime = Math.Clamp(seconds, 0, row.delayTime);
        imgCover.FillAmount = counterTime / row.delayTime;
    }

    private void Cast()
    {
        StartCoolDown();
        inGameSkillManager?.UsedSkill(skillID);
        OnUsedSkillInGame?.Invoke(skillID);
    }
}
