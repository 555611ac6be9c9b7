namespace Deadwall.Game.Battle;

// Whatever changes the hero's attack record during a battle.
public partial class MainHeroIngameController
{
    protected virtual bool KeepsDamageFraction => false;

    /// <summary>Takes a buff that <paramref name="hero"/> has cast, if it is meant for this hero.</summary>
    public virtual void UsedPassiveSkill(SkillModel skill, CharacterModel? hero)
    {
        if (skill.targetType != SkillTarget.Hero)
            return;
        if (skill.skillTypes == SkillType.CallPlane)
            Log.Error($"The skill \"{skill.name}\" is out of range for a buff: it calls a plane.");
        else if (skill.skillTypes == SkillType.BulfAll || (skill.skillTypes == SkillType.BulfOne && hero == CurHero))
            ApplyBuff(skill, hero);
    }

    /// <summary>A buff for this hero and the allies.</summary>
    public void UsedSkillBulfActive(SkillModel skill)
    {
        ApplyBuff(skill, null);
        CastleIngameController._instance?.SetBuffForAllies(skill);
    }

    public void TakeBuff(SkillModel skillInfo, CharacterModel? hero)
    {
        buffGlow.Show(skillInfo);
        if (hero == CurHero && skillInfo.Kind == SkillKind.Active)
        {
            Gesture(skillInfo.skillID == 2 ? _skill2Asset : _skill3Asset);
            SkillFanfare.Show(skillInfo, Position);
        }
        GamePlayController.instance?.MainHeroTakeBuff(Node, skillInfo, hero);
    }

    /// <summary>Takes in an upgrade of the hero or its weapon, keeping every buff.</summary>
    public void RealoadData()
    {
        FillRecord(keepFraction: false);
        _heroDataModel.GetDataFromListSkill(_heroDataModel.listBuffSkill);
        if (_SkillBulfData is not null)
            _heroDataModel.AdditionFromOther(_SkillBulfData);
        shootInterval = 1 / _heroDataModel.atkRate;
    }

    private void FillRecord(bool keepFraction)
    {
        _heroDataModel.GetHeroData(_heroData);
        if (gamePlayType != GamePlayType.EndLess || Globals.Get<IEndlessRun>() is not { } run)
            return;
        var damage = _heroDataModel.damage * run.GetHeroDamageFactor(CurHero.level);
        _heroDataModel.damage = keepFraction ? damage : Math.Truncate(damage);
    }

    protected override void OnRecordChanged()
    {
        base.OnRecordChanged();
        GetDPSHero();
    }

    private void ApplyBuff(SkillModel skill, CharacterModel? caster)
    {
        TakeBuff(skill, caster);
        AddSkillBuff(skill);
    }
}
