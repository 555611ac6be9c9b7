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
    private bool showTut;
    private float shutTutcounter;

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
        counterTimeReset = Run(CounterMandSkillStart());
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
        counterTimeReset = Run(CounterMandSkill());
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
        autoUse = Run(AutoUsedSkill(force: false));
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

    private Steps CounterMandSkillStart() => CountDown(curSkill!.GetSkillCoolDown(), hint: true);

    private Steps CounterMandSkill()
    {
        var seconds = curSkill?.GetSkillCoolDown() ?? 0;
        return CountDown(seconds < 0 ? ShortestCooldown : seconds, hint: false);
    }

    private Steps CountDown(float seconds, bool hint)
    {
        for (var left = seconds; left > 0; left -= Tick)
        {
            ShowWaiting(left, seconds);
            yield return Wait.Seconds(Tick);
        }
        (readyToUsed, isUsedSkill) = (true, false);
        ShowReady();
        if (_isPassive)
            yield break;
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
}
