namespace Deadwall.Game.Progression;

/// <summary>The stats that travel with a shot, a skill or a buff.</summary>
public sealed class HeroDataModel
{
    public double damage;

    /// <summary>Shots a second; in a buff, the percent by which it raises them.</summary>
    public float atkRate;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float CritRate;

    /// <summary>The percent that a critical hit adds.</summary>
    public float crit;
    public double blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float fallBack;
    public float percentEffect;
    public float regain;
    public float timeSlow;

    /// <summary>The percent that kills have added to the damage.</summary>
    public float bonusDamage;

    /// <summary>The buffs now applied to this record.</summary>
    public List<HeroDataModel> listBuffSkill = [];

    /// <summary>Seconds that a buff lasts.</summary>
    public float duration;
    public HeroData? _heroData;

    private SkillModel? buffSource;

    /// <summary>A new record of one use of a skill.</summary>
    public static HeroDataModel OfSkill(SkillModel skill, CharacterModel hero)
    {
        var record = new HeroDataModel();
        record.GetDataFromSkill(skill, hero);
        return record;
    }

    public HeroData? GetHeroData() => _heroData;

    /// <summary>Binds a hero and takes its present stats. The buff list is left as it is.</summary>
    public void GetHeroData(HeroData _hero)
    {
        _heroData = _hero;
        damage = _hero.GetHeroDamage();
        atkRate = _hero.GetHeroAtkRate();
        crit = _hero.GetHeroCrit();
        CritRate = _hero.GetHeroCritRate();
        blood = _hero.GetHeroBlood();
        slow = _hero.GetHeroslow();
        stun = _hero.GetHeroStun();
        armor = _hero.GetHeroArmor();
        atkRange = _hero.GetHeroAtkRange();
        fallBack = _hero.GetHeroFallback();
        percentEffect = _hero.GetHeroPercentEffect();
        regain = _hero.GetHeroRegain();
        timeSlow = _hero.curHero?.timeSlow ?? 0;
    }

    /// <summary>Becomes the record of one use of a skill, whose damage is a share of the hero's own.</summary>
    public void GetDataFromSkill(SkillModel _skill, CharacterModel? _hero)
    {
        if (_hero is not null)
            _heroData ??= HeroData.Of(_hero);
        var heroDamage = _heroData?.GetHeroDamage() ?? 0;
        var steps = _skill.level - 1;

        damage = heroDamage * (_skill.damagePercentIncrease + _skill.lvUpDamage * steps) / 100;
        if (_skill.inreaseDamage > 0)
            damage += heroDamage * (_skill.inreaseDamage + _skill.lvUpInCreaseDamage * steps) / 100;
        crit = _skill.crit + _skill.lvUpCrit * steps;
        slow = _skill.slow + _skill.lvUpSlow * steps;
        stun = _skill.stun + _skill.lvUpStun * steps;
        fallBack = _skill.fallBack + _skill.lvUpFallBack * steps;
        atkRate = _skill.atkRatePercent > 0 ? _skill.atkRatePercent : _skill.atkRate + _skill.lvUpAtkRate * steps;
        percentEffect = 100;
        atkRange = _skill.atkRange + _skill.lvUpAtkRange * steps;
        duration = timeSlow = _skill.duaration + _skill.lvUpDuaration * steps;
        CritRate = _skill.critBuf + _skill.lvUpCritBuf * steps;
    }

    public void GetCannonData(CannonModel cannonModel)
    {
        damage = cannonModel.GetDamage();
        slow = cannonModel.GetSlow();
        stun = cannonModel.GetStun();
        fallBack = cannonModel.GetFallback();
        timeSlow = cannonModel.GetEffectDuration();
        percentEffect = cannonModel.GetHeroPercentEffect();
    }

    public void GetTouchSkillData(TouchSkillModel touchSkillData)
    {
        damage = touchSkillData.GetDamage();
        crit = touchSkillData.GetCrit();
        slow = touchSkillData.GetSlow();
        stun = touchSkillData.GetStun();
        fallBack = touchSkillData.GetFallback();
        timeSlow = touchSkillData.GetSlowDuration();
    }

    public CharacterPassive? GetPassive() => _heroData?.GetPassive();

    public SkillKind GetSkillKind(int index) => _heroData?.GetHeroSkill(index)?.Kind ?? SkillKind.Active;

    public void AdditionFromOther(HeroDataModel _other)
    {
        Shift(_other, 1);
        atkRate *= 1 + _other.atkRate / 100;
    }

    public void ReduceFromOther(HeroDataModel _other)
    {
        Shift(_other, -1);
        atkRate /= 1 + _other.atkRate / 100;
    }

    /// <summary>Applies a skill's buff, sized by this record's own hero whoever cast it.</summary>
    public void AddBulfFromSkill(SkillModel skillBulf)
    {
        var buff = new HeroDataModel { buffSource = skillBulf };
        buff.GetDataFromSkill(skillBulf, _heroData?.curHero);
        AdditionFromOther(buff);
        listBuffSkill.Add(buff);
    }

    /// <summary>Takes off exactly what the skill's oldest buff added, however the hero has grown since.</summary>
    public void RemoveBulfSkillActive(SkillModel skillBulf)
    {
        if (listBuffSkill.Find(applied => applied.buffSource == skillBulf) is not { } buff)
            return;
        ReduceFromOther(buff);
        listBuffSkill.Remove(buff);
    }

    /// <summary>Applies buffs again after the record was refilled from its hero.</summary>
    public void GetDataFromListSkill(List<HeroDataModel> listBuffSkill) => listBuffSkill.ForEach(AdditionFromOther);

    /// <summary>Takes everything; the buff list and the hero are shared.</summary>
    public void CopyFromOther(HeroDataModel other) => Fields.Copy(other, this);

    private void Shift(HeroDataModel by, int sign)
    {
        damage += sign * by.damage;
        crit += sign * by.crit;
        CritRate += sign * by.CritRate;
        blood += sign * by.blood;
        slow += sign * by.slow;
        stun += sign * by.stun;
        armor += sign * by.armor;
        atkRange += sign * by.atkRange;
        fallBack += sign * by.fallBack;
        regain += sign * by.regain;
        timeSlow += sign * by.timeSlow;
    }
}
