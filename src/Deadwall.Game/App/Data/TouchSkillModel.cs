/*
 * Holds the tap skill's level 1 values and works out its current ones from the level. Each getter
 * computes base plus gain times Steps on every call and leaves the fields alone, so changing level
 * is enough to change all the results.
 */
namespace Deadwall.Game.App;

/// <summary>Whom a tap on the battlefield hurts.</summary>
public enum TouchDamageType
{
    OneTarget,
    AOE,
}

/// <summary>The tap-to-shoot skill: its values at level 1 and what each further level adds.</summary>
public sealed class TouchSkillModel
{
    public TouchDamageType touchDamageType;
    public int level;
    public float damage;
    public float lvUpDamage;
    public float range;
    public float lvUpRange;
    public float dpsDamage;
    public float lvUpDpsDamage;
    public float dpsDamageDuration;
    public float lvUpDpsDuration;
    public float crit;
    public float lvUpCrit;
    public float slow;
    public float lvUpSlow;
    public float slowDuaration;
    public float lvUpSlowDuaration;
    public float stun;
    public float lvUpStun;
    public float fallBack;
    public float lvUpFallBack;
    public float upgradePrice;
    public MoneyType moneyType;

    /// <summary>
    /// Level 1 adds nothing, and a level of 0 or less counts as level 1 rather than lowering the
    /// stats.
    /// </summary>
    private int Steps => Math.Max(level - 1, 0);

    /// <summary>
    /// With damage 10, lvUpDamage 2 and level 4, Steps is 3 and the result is 16.
    /// </summary>
    public float GetDamage() => damage + lvUpDamage * Steps;

    public float GetCrit() => crit + lvUpCrit * Steps;

    public float GetSlow() => slow + lvUpSlow * Steps;

    public float GetSlowDuration() => slowDuaration + lvUpSlowDuaration * Steps;

    public float GetStun() => stun + lvUpStun * Steps;

    public float GetFallback() => fallBack + lvUpFallBack * Steps;
}
