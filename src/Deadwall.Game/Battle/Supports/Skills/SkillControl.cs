namespace Deadwall.Game.Battle;

/// <summary>A battle skill's button. It casts for a charge, for gems or for a video, and then cools down.</summary>
public class SkillControl : StockButton
{
    private const int DailyVideos = 20;
    private const int CountShownFrom = 5;

    private readonly BattleSkillRow row;
    private readonly Label lblRemain = Kit.Number().FontSize(26).Pinned(Side.Left, 2, 0);
    private DateTime timeUsedSkill;

    public SkillControl(BattleSkillRow row)
        : base(row)
    {
        this.row = row;
        btnAds.Add(lblRemain.Named("Remain"));
        BindKey();
    }

    public event Action<int>? OnUsedSkillInGame;

    /// <summary>Seconds of cool-down left.</summary>
    public float counterTime { get; private set; }
    public bool canUsedSkill => counterTime <= 0 && !IsLocked;
    public override int Price => row.gemPrize * (numbUsed + 1);
    public int VideosLeft => Math.Max(0, DailyVideos - Prefs.GetInt(VideosKey));
    protected override bool isGemPrice => true;
    private string VideosKey => $"numbAdsSkillDaily_{skillID}";

    public virtual void UsedSkill()
    {
        if (!canUsedSkill)
            InfoAction();
        else if (SpendCharge())
            Cast();
        else if (CanPay())
        {
            Pay();
            numbUsed++;
            Cast();
        }
    }

    public override void UsedSkillAds()
    {
        if (canUsedSkill)
            Video.Request();
    }

    public override void UpgradeSkillData()
    {
        base.UpgradeSkillData();
        btnAds.Interactable = VideosLeft > 0;
        lblRemain.SetNumber(VideosLeft);
        lblRemain.SetActive(VideosLeft <= CountShownFrom);
    }

    protected virtual void BindKey()
    {
        Key.Clicked += UsedSkill;
        Key.LongPressed += InfoAction;
    }

    // A hidden button counts no time, so it catches up by the clock.
    protected override void Shown()
    {
        base.Shown();
        if (counterTime > 0)
            SetCoolDown(row.delayTime - (float)(Time.DeviceNow - timeUsedSkill).TotalSeconds);
    }

    protected override void Update()
    {
        if (counterTime <= 0)
            return;
        SetCoolDown(counterTime - Time.Delta);
        if (counterTime <= 0)
            this.Punch(1.15f);
    }

    protected override void EndVideoAds()
    {
        Prefs.AddInt(VideosKey, 1);
        Cast();
    }

    protected void StartCoolDown()
    {
        timeUsedSkill = Time.DeviceNow;
        SetCoolDown(row.delayTime);
        UpgradeSkillData();
    }

    private void SetCoolDown(float seconds)
    {
        counterTime = Math.Clamp(seconds, 0, row.delayTime);
        imgCover.FillAmount = counterTime / row.delayTime;
    }

    private void Cast()
    {
        StartCoolDown();
        InGameSkillManager.instance?.UsedSkill(skillID);
        OnUsedSkillInGame?.Invoke(skillID);
    }
}
