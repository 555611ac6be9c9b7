namespace Deadwall.Game.Progression;

/// <summary>One skill with its level. A value named <c>lvUp…</c> or <c>…Upgrade</c> is the step for each level above 1.</summary>
public sealed class SkillModel
{
    public string name = "";
    public string description = "";
    public int skillID;
    public int level;
    public int maxLevel;
    public int goldUpgrade;
    public int gemUpgrade;
    public SkillKind Kind;
    public SkillType skillTypes;
    public DamageType damageType;
    public SkillTarget targetType;
    public PassiveType passiveType;
    public string? iconItem;
    public string? sprite;
    public string? spritePath;
    public string? prefabPath;

    // What the hero needs to learn it.
    public int characterLevel;
    public int characterEvolution;

    // Attacks. Damage is a percent of the hero's own; times are seconds.
    public int numbAttack;
    public float damagePercentIncrease;
    public float atkRange;
    public float crit;
    public float coolDown;
    public float manaUsed;
    public float slow;
    public float stun;
    public float fallBack;
    public float duaration;
    public float dpsDamage;
    public float timeProgress;
    public float timeAoeDuration;
    public float timeAoeInterval;

    // Buffs. The damage and rate buffs are percents; atkRatePercent, when above 0, replaces atkRate.
    public float inreaseDamage;
    public float atkRate;
    public float atkRatePercent;
    public float armorBulf;
    public float bloodBulf;
    public float regainBulf;
    public float regainBulfPercent;
    public float critBuf;
    public float percentPassive;
    public float castleRegainBuff;

    // Gains from kills, which stack up to maxStack.
    public int maxStack;
    public float bonusDamageKill;
    public float bonusHpKill;

    public float lvUpDamage;
    public float lvUpAtkRange;
    public float lvUpAtkRate;
    public float lvUpCritRate;
    public float lvUpCrit;
    public float lvUpTimeReload;
    public float lvUpManaUsed;
    public float lvUpSlow;
    public float lvUpStun;
    public float lvUpFallBack;
    public float lvUpDpsDamage;
    public float lvUpDuaration;
    public float lvUpInCreaseDamage;
    public float lvUpCoolDown;
    public float lvUpArmorBulf;
    public float lvUpBloodBulf;
    public float lvUpRegainBulf;
    public float lvUpRegainBulfPecent;
    public float lvUpCritBuf;
    public float percentPassiveLvUp;
    public float castleRegainBuffUpgrade;
    public float bonusDamageKillUpgrade;
    public float bonusHPKillUpgrade;

    public float GetSkillDamage() => Grown(damagePercentIncrease, lvUpDamage);

    public float GetSkillRange() => Grown(atkRange, lvUpAtkRange);

    public float GetSkillCrit() => Grown(crit, lvUpCrit);

    public float GetSkillCoolDown() => Grown(coolDown, -lvUpCoolDown);

    public float GetSkillSlow() => Grown(slow, lvUpSlow);

    public float GetSkillStun() => Grown(stun, lvUpStun);

    public float GetSkillRepel() => Grown(fallBack, lvUpFallBack);

    /// <summary>The duration that the detail screens show. It falls with the level, while a buff's own rises.</summary>
    public float GetSkillDuration() => Grown(duaration, -lvUpDuaration);

    public float GetSkillDpsDamage() => Grown(dpsDamage, lvUpDpsDamage);

    public float GetSkillDamageBulf() => Grown(inreaseDamage, lvUpInCreaseDamage);

    public float GetSkillRateBulf() => Grown(atkRate, lvUpAtkRate);

    public float GetSkillArmorBulf() => Grown(armorBulf, lvUpArmorBulf);

    public float GetSkillBloodBulf() => Grown(bloodBulf, lvUpBloodBulf);

    public float GetSkillRegainBulf() => Grown(regainBulf, lvUpRegainBulf);

    public float GetSkillRegainBulfPecent() => Grown(regainBulfPercent, lvUpRegainBulfPecent);

    public float GetSkillCritBulf() => Grown(critBuf, lvUpCritBuf);

    public float GetBonusDamageKill() => Grown(bonusDamageKill, bonusDamageKillUpgrade);

    /// <summary>The percent that so many kills add to the damage.</summary>
    public float BonusAfter(int kills) =>
        (bonusDamageKill + bonusDamageKillUpgrade * level) * Math.Min(kills, maxStack);

    public float GetCastleRegainBuff() => Grown(castleRegainBuff, castleRegainBuffUpgrade);

    /// <summary>Takes everything but the picture.</summary>
    public void CopyFromOther(SkillModel other)
    {
        var kept = sprite;
        Fields.Copy(other, this);
        sprite = kept;
    }

    private float Grown(float first, float step)
    {
        level = Math.Max(level, 1);
        return first + step * (level - 1);
    }
}
