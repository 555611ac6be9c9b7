namespace Deadwall.Game.Battle;

// The entries by which skill buttons reach a hero, and the clips that skills play.
public partial class MainHeroIngameController
{
    /// <summary>A skill is running: the hero neither aims nor fires.</summary>
    public bool isUsedSkill;

    /// <summary>The button that last drove this hero; none if it starts its own cool-down.</summary>
    public SkillInGameControl? curSkillIngame;

    // A skill that is not ready is ignored when it is used. The buttons keep the cool-downs, and leave these set.
    public bool skill1Ready = true;
    public bool skill2Ready = true;
    public bool skill3Ready = true;

    protected readonly HeroDataModel _skill1Data = new();
    protected readonly HeroDataModel _skill2Data = new();
    protected readonly HeroDataModel _skill3Data = new();

    public bool CanCast => CurHeroStatus is not (MainHeroStatus.Stun or MainHeroStatus.Die);

    public bool GetSkill1State() => skill1Ready;

    public bool GetSkill2State() => skill2Ready;

    public bool GetSkill3State() => skill3Ready;

    public bool GetUsingSkilState() => isUsedSkill;

    public HeroDataModel GetSkillData(int skillIndex) =>
        skillIndex switch
        {
            <= 1 => _skill1Data,
            2 => _skill2Data,
            _ => _skill3Data,
        };

    public virtual void UsedSkill(SkillModel skillModel, Vector2 postion, SkillInGameControl? _skillInGameControl) =>
        curSkillIngame = _skillInGameControl;

    /// <returns>False to be asked again in a second.</returns>
    public virtual bool AutoUsedSkill(SkillModel skillModel, SkillInGameControl? _skillInGameControl)
    {
        curSkillIngame = _skillInGameControl;
        return true;
    }

    public virtual void DoPassive() { }

    public virtual void UsedSkill1(Vector2 direction) => BeginSkill(1);

    public virtual void UsedSkill2() => BeginSkill(2);

    public virtual void UsedSkill3(Vector2 direction) => BeginSkill(3);

    public void UsedSkill1Anim() => PlaySkill(_skill1Asset);

    /// <summary>Plays a skill's clip if the skill is ready, and tells whether it was.</summary>
    protected bool BeginSkill(int number)
    {
        var (ready, clip) = number switch
        {
            1 => (skill1Ready, _skill1Asset),
            2 => (skill2Ready, _skill2Asset),
            _ => (skill3Ready, _skill3Asset),
        };
        if (ready)
            PlaySkill(clip);
        return ready;
    }

    /// <summary>The record of a skill, filled from the hero as it is now.</summary>
    protected HeroDataModel FreshSkillData(int number)
    {
        var record = GetSkillData(number);
        record.GetDataFromSkill(CurHero.skillList[number - 1], CurHero);
        return record;
    }

    /// <summary>Plays a clip, and holds fire for its length or for the given time.</summary>
    protected void PlaySkill(string clip, float? seconds = null, bool loop = false)
    {
        _idleTime = 0;
        isUsedSkill = true;
        SetAnimation(clip, 1, loop);
        ReturnToIdleAfter(seconds ?? skeletonAnimation.LengthOf(clip));
    }

    /// <summary>Acts when this share of a clip that has just begun has played.</summary>
    protected void AtShareOf(string clip, float share, Action action) =>
        PlayCoroutine(skeletonAnimation.LengthOf(clip) * share, action);

    /// <summary>A movement on top of whatever the hero is doing, which holds nothing up.</summary>
    private void Gesture(string clip) => skeletonAnimation.Play(clip, track: 1);
}
