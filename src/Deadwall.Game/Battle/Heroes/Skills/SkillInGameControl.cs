namespace Deadwall.Game.Battle;

/// <summary>The button of one hero skill: it counts the cool-down, and casts at a tap or by itself.</summary>
public sealed partial class SkillInGameControl : Component
{
    private const float Tick = 0.1f;
    private const float ShortestCooldown = 0.2f;
    private const float HintTime = 5;
    private const float AutoUseDelay = 5;
    private const float SwitchRetry = 3;
    private const float CastRetry = 1;

    private CharacterModel curHero = null!;
    private MainHeroIngameController _mainHeroIngame = null!;
    private Routine? counterTimeReset;
    private Routine? autoUse;

    // A squad's skills count down and are used by themselves over and over, so their steps are made once and started
    // again, on their own routines once those have ended.
    private readonly CountDown countDown;
    private readonly AutoUse autoUseSteps;
    private bool showTut;
    private float shutTutcounter;

    public SkillInGameControl() => (countDown, autoUseSteps) = (new(this), new(this));

    public SkillModel? curSkill { get; private set; }

    /// <summary>The countdown at the start of the battle is over.</summary>
    public bool readyToUsed { get; private set; }

    /// <summary>The countdown after a use is running.</summary>
    public bool isUsedSkill { get; private set; }

    public bool IsReady => readyToUsed && !isUsedSkill;

    private bool _isPassive => curSkill?.Kind == SkillKind.Passive;

    public void SetSkillData(SkillModel? skill, CharacterModel hero, MainHeroIngameController mainHeroIngame)
    {
        (curSkill, curHero, _mainHeroIngame) = (skill, hero, mainHeroIngame);
        var icons = GameAssetDataManager.GetInstance().heroSkillIConData;
        imgHero.SetIcon(Readout.PortraitOf(hero.charID));
        if (skill is null)
            return;
        imgSkill.SetIcon(icons.GetSkillIcon(hero.charID, skill.skillID));
        Node.Name = $"hero-skill-{hero.charID}-{skill.skillID}";
        StopRoutines();
        counterTimeReset = Rerun(counterTimeReset, CounterMandSkillStart());
    }

    public void UsedSkill()
    {
        HideTut();
        if (curSkill is null || !IsReady || _isPassive || !_mainHeroIngame.CanCast)
            return;
        switch (curSkill.skillTypes)
        {
            case SkillType.Line:
                _mainHeroIngame.UsedSkill(curSkill, Position, this);
                break;
            case SkillType.CycleAoe:
                aoeSkill ??= Scene.Spawn(MoveAOESkillControl.Build());
                aoeSkill.SetAoeSkillData(curSkill, _mainHeroIngame, this);
                break;
            case SkillType.BulfAll or SkillType.BulfOne:
                CastleIngameController._instance?.BulfFromSkill(curSkill, curHero);
                CoundownSkill();
                break;
            case SkillType.AOEBuyTime or SkillType.CallPlane:
                _mainHeroIngame.UsedSkill(curSkill, Position, null);
                CoundownSkill();
                break;
        }
    }

    /// <summary>Starts the cool-down, and calls off a pending automatic use.</summary>
    public void CoundownSkill()
    {
        StopRoutines();
        aoeSkill?.SetActive(false);
        OneUsedSkill1(default);
    }

    /// <summary>Starts the cool-down afresh, and nothing else.</summary>
    public void OneUsedSkill1(Vector2 direction)
    {
        isUsedSkill = true;
        counterTimeReset?.Stop();
        counterTimeReset = Rerun(counterTimeReset, CounterMandSkill());
    }

    public void ResetCooldown()
    {
        StopRoutines();
        isUsedSkill = false;
        ShowReady();
    }

    /// <summary>Cuts the countdown short, for the lesson on skills.</summary>
    public void MakeReady()
    {
        readyToUsed = true;
        ResetCooldown();
    }

    /// <summary>Casts at whatever the hero would choose, without the wait of an automatic use.</summary>
    public void CastNow() => Run(CastAtTarget());

    /// <summary>Begins an automatic use, if the switch is on and the skill is ready.</summary>
    public void CheckAutoUse()
    {
        if (!IsReady || _isPassive || Prefs.GetInt(GamePlayController.AutoSkillKey) != 1)
            return;
        autoUse?.Stop();
        autoUse = Rerun(autoUse, autoUseSteps.Begin());
    }

    public void ShowTut()
    {
        // The opening battle has a lesson of its own on skills.
        showTut = GamePlayerRefUtil.GetShowTutSkill() && GamePlayController.instance?.Kind != BattleKind.Tutorial;
        handUseHeroSkill.SetActive(showTut);
    }

    public void HideTut()
    {
        showTut = false;
        handUseHeroSkill.SetActive(false);
        if (GamePlayerRefUtil.GetShowTutSkill())
            GamePlayerRefUtil.SetShowTutSkill();
    }

    protected override void Update()
    {
        if (showTut && (shutTutcounter += Time.Delta) >= HintTime)
            Run(AutoUsedSkill(force: true));
    }

    private Steps CounterMandSkillStart() => countDown.Begin(curSkill!.GetSkillCoolDown(), showsHint: true);

    private Steps CounterMandSkill()
    {
        var seconds = curSkill?.GetSkillCoolDown() ?? 0;
        return countDown.Begin(seconds < 0 ? ShortestCooldown : seconds, showsHint: false);
    }

    /// <summary>The end of a countdown: the skill is ready, and is used by itself if the switch is on.</summary>
    private void CountedDown(bool hint)
    {
        (readyToUsed, isUsedSkill) = (true, false);
        ShowReady();
        if (_isPassive)
            return;
        if (hint)
            ShowTut();
        CheckAutoUse();
    }

    private Steps AutoUsedSkill(bool force)
    {
        HideTut();
        yield return Wait.Seconds(AutoUseDelay);
        while (!force && Prefs.GetInt(GamePlayController.AutoSkillKey, 1) != 1)
            yield return Wait.Seconds(SwitchRetry);
        if (IsReady)
            yield return Wait.For(CastAtTarget());
    }

    private Steps CastAtTarget()
    {
        while (!_mainHeroIngame.AutoUsedSkill(curSkill!, this))
            yield return Wait.Seconds(CastRetry);
    }

    /// <summary>
    /// Counts the cool-down down a tick at a time, showing what is left, then makes the skill ready: what
    /// <c>for (left = seconds; left > 0; left -= Tick) { show; wait a tick }</c> and then <see cref="CountedDown"/> do.
    /// </summary>
    private sealed class CountDown(SkillInGameControl control) : WrittenSteps
    {
        private float seconds;
        private float left;
        private bool hint;
        private bool begun;

        public Steps Begin(float total, bool showsHint)
        {
            (seconds, hint, begun) = (total, showsHint, false);
            return this;
        }

        public override bool MoveNext()
        {
            left = begun ? left - Tick : seconds;
            begun = true;
            if (left > 0)
            {
                control.ShowWaiting(left, seconds);
                Current = Wait.Seconds(Tick);
                return true;
            }

            control.CountedDown(hint);
            return false;
        }
    }

    /// <summary>
    /// An automatic use: a pause, then a wait for as long as the switch is off, then, if the skill is ready, a try
    /// every second until the hero casts it.
    /// </summary>
    private sealed class AutoUse(SkillInGameControl control) : WrittenSteps
    {
        private Stage stage;

        private enum Stage
        {
            Pausing,
            WaitingForSwitch,
            Casting,
        }

        public Steps Begin()
        {
            stage = Stage.Pausing;
            return this;
        }

        public override bool MoveNext()
        {
            switch (stage)
            {
                case Stage.Pausing:
                    control.HideTut();
                    stage = Stage.WaitingForSwitch;
                    Current = Wait.Seconds(AutoUseDelay);
                    return true;
                case Stage.WaitingForSwitch when Prefs.GetInt(GamePlayController.AutoSkillKey, 1) != 1:
                    Current = Wait.Seconds(SwitchRetry);
                    return true;
                case Stage.WaitingForSwitch when !control.IsReady:
                    return false;
                default:
                    stage = Stage.Casting;
                    if (control._mainHeroIngame.AutoUsedSkill(control.curSkill!, control))
                        return false;
                    Current = Wait.Seconds(CastRetry);
                    return true;
            }
        }
    }
}
