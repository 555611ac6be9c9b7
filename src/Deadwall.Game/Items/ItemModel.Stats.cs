/*
 * Works out an item's stats for a given level by one straight-line rule, the first value plus a
 * step for each level above 1. Damage, fire rate and crit take their numbers and level cap from
 * the row of the item's stars, while the other bonuses use the item's own fields and
 * maxLevelUpgrade. A hero's passive is applied to the grown value, and research comes last, for
 * damage only.
 */
namespace Deadwall.Game.Items;

public sealed partial class ItemModel
{
    private const float MaxCritDamage = 100;

    /// <summary>The percent that the item adds to a hero's damage, with that hero's passive and the player's research.</summary>
    public float GetItemDamage(int level, CharacterModel? hero)
    {
        // GetEvolution may correct evolutionLevel on the way, so even reading a stat can change
        // the item.
        var row = GetEvolution();
        var own = Grown(row.damage, row._levelUpModel.damage, row.maxLevel, level);
        return ReSearchSkillManager.GetInstance().GetItemReSearchDamage(this, WithPassive(own, hero));
    }

    /// <summary>The shots a second that the item adds, with the hero's passive.</summary>
    public float GetItemAtkRate(int level, CharacterModel? hero)
    {
        var row = GetEvolution();
        return WithPassive(Grown(row.atkRate, row._levelUpModel.atkRate, row.maxLevel, level), hero);
    }

    public float GetItemCrit(int level)
    {
        var row = GetEvolution();
        return Grown(row.crit, row._levelUpModel.crit, row.maxLevel, level);
    }

    public float GetItemCritDamage(int level)
    {
        var row = GetEvolution();
        // Here the result is capped and not the level: 10 with a step of 2 would reach 128 at
        // level 60 and gives 100.
        return Math.Min(row.crit + row._levelUpModel.crit * (level - 1), MaxCritDamage);
    }

    /// <summary>
    /// Uses the item's current level.
    /// </summary>
    public float GetItemArmorBulf() => GetItemArmorBulf(level);

    public float GetItemArmorBulf(int level) => Grown(armorBulf, lvUpArmorBulf, level);

    public float GetItemBloodBulf(int level) => Grown(bloodBulf, lvUpBloodBulf, level);

    public float GetItemDamagePecentBulf(int level) => Grown(inreaseDamage, lvUpInCreaseDamage, level);

    public float GetItemArmorBulfPecent(int level) => Grown(armorBulfPecent, lvUpArmorBulfPecent, level);

    public float GetItemAtkRatePecentBulf(int level) => Grown(atkRateBulfPecent, lvUpAtkRateBulfPecent, level);

    public float GetItemBloodBulfPecent(int level) => Grown(bloodBulfPecent, lvUpBloodBulfPecent, level);

    public float GetItemRegain(int level) => Grown(regainBulf, lvUpRegainBulf, level);

    public float GetItemCritBulf(int level) => Grown(critBufPecent, lvUpCritBufPecent, level);

    public float GetItemSlow(int level) => Grown(slow, lvUpSlow, level);

    public float GetItemStun(int level) => Grown(stun, lvUpStun, level);

    public float GetItemFailBack(int level) => Grown(fallBack, lvUpFallBack, level);

    public float GetItemDps(int level) => Grown(dpsDamage, lvUpDpsDamage, level);

    /// <summary>Works out, stores and returns the item's combat power in nobody's hands.</summary>
    public long GetItemCP() =>
        itemCP = (long)(
            GetItemDamage(level, null) * (GetItemAtkRate(level, null) + GetItemAtkRatePecentBulf(level) / 100)
        );

    /// <summary>
    /// Level 1 gives first itself. With first 10, step 2 and a cap of 20, level 25 counts as 20 and
    /// gives 10 + 2 * 19 = 48.
    /// </summary>
    private static float Grown(float first, float step, int maxLevel, int level) =>
        first + step * (Math.Min(maxLevel, level) - 1);

    private float Grown(float first, float step, int level) => Grown(first, step, maxLevelUpgrade, level);

    /// <summary>
    /// Without a hero, or with a percent of zero or less, the value passes through unchanged; 200
    /// with 15 percent becomes 230.
    /// </summary>
    private float WithPassive(float value, CharacterModel? hero) =>
        hero?.GetHeroPassivePercent(this) is > 0 and var percent ? value + value * (percent / 100) : value;
}
