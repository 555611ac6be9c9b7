/*
 * Computes each stat on demand from the bound hero's evolution row and level, then adds what the
 * items in listItems give. Base supplies the hero's own part, Sum and SumGrown the items' part,
 * and Raised applies the items' percentages to a subtotal. Damage and attack rate also take
 * research, while damage and blood can grow further in an endless run. GetCombatPower multiplies
 * the finished stats into one rating, so a change to any getter it calls moves that rating too.
 */
namespace Deadwall.Game.Progression;

public sealed partial class HeroData
{
    /// <summary>
    /// At 20 armor the factor is 20 * 0.05 + 1 = 2, so toughness is twice the blood.
    /// </summary>
    private const float PowerPerArmor = 0.05f;

    public double GetHeroDamage()
    {
        if (curHero is null)
            return 0;
        // Research applies to the hero's own damage first, before any item percentage.
        var damage = ReSearchSkillManager
            .GetInstance()
            .GetHeroReSearchDamage(Base(static row => (row.damage, row._levelUpModel.damage)));
        var weaponPercent = 0f;
        foreach (var item in listItems)
            weaponPercent += item.GetItemDamage(item.level, curHero);
        // The two item percentages compound in turn. With 100 after research, 50 percent here and
        // 20 percent on the next line, damage goes to 150 and then 180, not 170.
        damage += damage * (weaponPercent / 100);
        damage += damage * (SumGrown(static item => (item.inreaseDamage, item.lvUpInCreaseDamage)) / 100);
        return WithEndlessLeap(damage, curHero.level, GameConstant.dmgHeroFactor1, GameConstant.dmgHeroFactor2);
    }

    /// <summary>Shots a second. Research is added after the cap, so it can lift a hero above it.</summary>
    public float GetHeroAtkRate()
    {
        if (curHero is null)
            return 0;
        var fromItems = 0f;
        foreach (var item in listItems)
            fromItems += item.GetItemAtkRate(item.level, curHero);
        var rate = Base(static row => (row.atkRate, row._levelUpModel.atkRate)) + fromItems;
        rate = Raised(rate, static item => (item.atkRateBulfPecent, item.lvUpAtkRateBulfPecent));
        // Items count towards the cap, 12 for a hero and 8 for an ally. Research of 10 percent
        // then lifts a capped hero to 13.2, and a negative research value counts as 0.
        rate = Math.Min(rate, curHero.isSupport ? MaxAllyAtkRate : MaxAtkRate);
        return rate + rate * Math.Max(ReSearchSkillManager.GetInstance().GetHeroAttackSpeed(), 0) / 100;
    }

    /// <summary>The percent that a critical hit adds.</summary>
    public float GetHeroCrit() => CritBonus(static item => item.GetItemCrit(item.level));

    /// <summary>As <see cref="GetHeroCrit"/>, but an item's share keeps growing past its level cap.</summary>
    public float GetHeroCritDamage() => CritBonus(static item => item.GetItemCritDamage(item.level));

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float GetHeroCritRate() =>
        Raised(
            Base(static row => (row.critRate, row._levelUpModel.critRate))
                + SumGrown(static item => (item.crit, item.lvUpCrit)),
            CritPercent
        );

    /// <summary>
    /// Flat armor from items is added before the percentage, so the percentage raises that share as
    /// well.
    /// </summary>
    public float GetHeroArmor() =>
        Raised(
            Base(static row => (row.armor, row._levelUpModel.armor))
                + SumGrown(static item => (item.armorBulf, item.lvUpArmorBulf)),
            static item => (item.armorBulfPecent, item.lvUpArmorBulfPecent)
        );

    public double GetHeroBlood()
    {
        double blood =
            Base(static row => (row.blood, row._levelUpModel.blood))
            + SumGrown(static item => (item.bloodBulf, item.lvUpBloodBulf));
        return WithEndlessLeap(blood, curHero?.level ?? 0, GameConstant.hpHeroFactor1, GameConstant.hpHeroFactor2);
    }

    public float GetHeroslow() =>
        Base(static row => (row.slow, row._levelUpModel.slow)) + SumGrown(static item => (item.slow, item.lvUpSlow));

    public float GetHeroStun() =>
        Base(static row => (row.stun, row._levelUpModel.stun)) + SumGrown(static item => (item.stun, item.lvUpStun));

    public float GetHeroFallback() =>
        Base(static row => (row.fallBack, row._levelUpModel.fallBack))
        + SumGrown(static item => (item.fallBack, item.lvUpFallBack));

    public float GetHeroAtkRange() =>
        Base(static row => (row.atkRange, row._levelUpModel.atkRange))
        + SumGrown(static item => (item.atkRange, item.lvUpAtkRange));

    public float GetHeroRegain() =>
        Base(static row => (row.regain, row._levelUpModel.regain))
        + SumGrown(static item => (item.regainBulf, item.lvUpRegainBulf));

    /// <summary>The chance, in percent, that a hit slows and stuns.</summary>
    public float GetHeroPercentEffect() => Base(static row => (row.percentEffect, row._levelUpModel.percentEffect));

    /// <summary>The one figure by which the screens rank heroes: damage a second times what it takes to fell them.</summary>
    public long GetCombatPower()
    {
        // This is the average gain from critical hits: a 20 percent chance of 50 percent more
        // gives 0.2 * 50 / 100 + 1 = 1.1.
        var critFactor = GetHeroCritRate() / 100 * GetHeroCrit() / 100 + 1;
        // The floor of 1 keeps a hero without blood from bringing the whole product to 0.
        var toughness = Math.Max(GetHeroBlood() * (GetHeroArmor() * PowerPerArmor + 1), 1);
        return (long)(GetHeroDamage() * GetHeroAtkRate() * critFactor * toughness);
    }

    private static (float, float) CritPercent(ItemModel item) => (item.critBufPecent, item.lvUpCritBufPecent);

    /// <summary>
    /// Outside such a run the value passes through unchanged. Within one, the added share is the
    /// factor to the power of the whole leaps reached: with factor 2 and 10 levels a leap, level 25
    /// has 2 leaps, so 100 becomes 100 + 100 * 4 = 500. Before the first leap the power is 0, which
    /// already doubles the value.
    /// </summary>
    private static double WithEndlessLeap(double value, int level, float factor, float levelsPerLeap) =>
        Globals.Get<IEndlessRun>() is { ScalesHeroes: true }
            ? value + value * MathF.Pow(factor, MathF.Floor(level / levelsPerLeap))
            : value;

    private float CritBonus(Func<ItemModel, float> ofItem) =>
        Raised(Base(static row => (row.crit, row._levelUpModel.crit)) + Sum(ofItem), CritPercent);

    /// <summary>
    /// The row's first value holds at level 1 and each further level adds one step: 10 with a step
    /// of 2 gives 18 at level 5. The check for an empty list must stay ahead of GetEvolution, whose
    /// clamp throws when there are no rows.
    /// </summary>
    private float Base(Func<EvolutionLevel, (float First, float Step)> stat)
    {
        if (curHero is not { evolutionList.Count: > 0 })
            return 0;
        var (first, step) = stat(curHero.GetEvolution());
        return first + step * (curHero.level - 1);
    }

    /// <summary>
    /// Item percentages are summed before they are applied, so 10 and 20 percent raise 100 to 130,
    /// not 132.
    /// </summary>
    private float Raised(float value, Func<ItemModel, (float First, float Step)> percent) =>
        value + value * (SumGrown(percent) / 100);

    private float Sum(Func<ItemModel, float> stat)
    {
        var sum = 0f;
        foreach (var item in listItems)
            sum += stat(item);
        return sum;
    }

    // Unlike the item's own getters, this does not cap the item's level.
    private float SumGrown(Func<ItemModel, (float First, float Step)> stat)
    {
        var sum = 0f;
        foreach (var item in listItems)
        {
            var (first, step) = stat(item);
            sum += first + step * (item.level - 1);
        }
        return sum;
    }
}
