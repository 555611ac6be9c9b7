namespace Deadwall.Game.Battle;

/// <summary>What heroes, allies and pets have in common: a figure, an attack record with its buffs, and a shot clock.</summary>
public abstract class WallFighter : Component
{
    public readonly HeroData _heroData = new();

    /// <summary>Its stats with its buffs. Every shot carries this very record.</summary>
    public readonly HeroDataModel _heroDataModel = new();
    public float shootInterval = 0.5f;
    protected double lastShootTime;
    private Routine? skillBulfEnumerator;

    public Rig skeletonAnimation { get; protected set; } = null!;
    public bool isUsedBulfSkill => _SkillBulfData is not null;

    /// <summary>The one timed buff that came from no skill.</summary>
    protected HeroDataModel? _SkillBulfData { get; private set; }
    protected static SoundManager Sound => SoundManager.GetInstance();
    protected static bool IsFieldHeld => _inGameArea is { isHoldDown: true };
    private static InGameAreaClick? _inGameArea => InGameAreaClick.instance;

    public virtual void SetAnimation(string aniName, float timeScale, bool loop)
    {
        skeletonAnimation.Speed = timeScale;
        skeletonAnimation.Play(aniName, loop);
    }

    public void PlayCoroutine(float delayTime, Action action) => Run(PlayCoroutine2(delayTime, action));

    /// <summary>A delayed action that has not been started.</summary>
    public static Steps PlayCoroutine2(float delayTime, Action action)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    /// <summary>A timed buff, which replaces the running one.</summary>
    public void UsedSkillBulf(HeroDataModel skillBulf)
    {
        skillBulfEnumerator?.Stop();
        DropTimedBuff();
        skillBulfEnumerator = Run(UsedSkillBuflEnumerator(skillBulf));
    }

    protected virtual void OnRecordChanged() => shootInterval = 1 / _heroDataModel.atkRate;

    /// <summary>An active skill's buff lasts for the skill's base duration, a passive's for good.</summary>
    protected void AddSkillBuff(SkillModel skill)
    {
        _heroDataModel.AddBulfFromSkill(skill);
        if (skill.Kind == SkillKind.Active)
            Run(RemoveBulfActive(skill));
        OnRecordChanged();
    }

    private Steps RemoveBulfActive(SkillModel skill)
    {
        yield return Wait.Seconds(skill.duaration);
        _heroDataModel.RemoveBulfSkillActive(skill);
        OnRecordChanged();
    }

    private Steps UsedSkillBuflEnumerator(HeroDataModel skillBulf)
    {
        _SkillBulfData = skillBulf;
        _heroDataModel.AdditionFromOther(skillBulf);
        OnRecordChanged();
        Log.Debug($"shootInterval 1==>{shootInterval}");
        yield return Wait.Seconds(skillBulf.duration);
        DropTimedBuff();
        OnRecordChanged();
        Log.Debug($"shootInterval 2==>{shootInterval}");
    }

    private void DropTimedBuff()
    {
        if (_SkillBulfData is not null)
            _heroDataModel.ReduceFromOther(_SkillBulfData);
        _SkillBulfData = null;
    }
}
