namespace Deadwall.Game.Progression;

/// <summary>
/// A hero or ally: a definition in the catalogue, or the player's own deep copy of one. Live stats come from
/// <see cref="evolutionList"/> through the stat calculator, not from the flat values here.
/// </summary>
public sealed class CharacterModel
{
    /// <summary>Heroes and allies are numbered apart, each from 1.</summary>
    public int charID;
    public string name = "";
    public string description = "";
    public int level;
    public int levelMax;
    public int evolutionLevel;
    public float damage;
    public float atkRate;
    public float crit;
    public float critRate;
    public float blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float fallBack;
    public float percentEffect;
    public float regain;

    /// <summary>Seconds that this hero's slow lasts.</summary>
    public float timeSlow;

    /// <summary>Tells apart owned allies of one kind.</summary>
    public int index;
    public float NormalBulletSpeed = 0.5f;
    public string? sprite;
    public string? spritePath;
    public List<SkillModel> skillList = [];
    public List<EvolutionLevel> evolutionList = [];
    public CharacterPassive Passive = new();
    public CharacterType characterTypes;
    public DamageType damageTypes;
    public GameItemsType gameItemType;
    public bool equip;
    public bool isSupport;
    public ItemRank itemRank;
    public Vector2 scrollPos;
    public bool isOwner;

    /// <summary>The weapon of a hero on loan, who has no save row to name one.</summary>
    public ItemModel? loanWeapon;

    /// <summary>The row of the hero's evolution, which is first brought within the rows that exist.</summary>
    public EvolutionLevel GetEvolution()
    {
        var row = EvolutionLevel.Settle(evolutionList, ref evolutionLevel);
        row.level = level;
        return row;
    }

    public bool CheckLearnSkill(int index) =>
        index < skillList.Count
        && level >= skillList[index].characterLevel
        && evolutionLevel >= skillList[index].characterEvolution;

    /// <summary>The percent that this hero adds to a weapon of its favourite kind; 0 for any other.</summary>
    public float GetHeroPassivePercent(ItemModel itemModel) =>
        Passive.AdditionEffect.GetWeaponType() == itemModel.weaponType ? Passive.AdditionEffect.AValue1 : 0;

    /// <summary>A rough rating from the flat values alone. The screens show <see cref="HeroData.GetCombatPower"/>.</summary>
    public double GetCombatPower()
    {
        const double Scale = 0.6969;
        var critFactor = critRate * (damage + damage * crit / 100 - 1) / 100 + 1;
        return (armor * 0.05 + 1) * blood * damage * atkRate * critFactor * Scale;
    }

    /// <summary>Takes a balance sheet's row as the name, the class and the stats of the first star.</summary>
    public void CopyFromHeroStatModel(HeroStatModel heroStatModel)
    {
        (name, characterTypes) = (heroStatModel.name, heroStatModel.characterTypes);
        if (evolutionList is not [{ _levelUpModel: var step } first, ..])
            return;
        (first.blood, step.blood) = (heroStatModel.hp, heroStatModel.hpUpdate);
        (first.damage, step.damage) = (heroStatModel.dmg, heroStatModel.dmgUpdate);
        (first.armor, step.armor) = (heroStatModel.armor, heroStatModel.armorUpdate);
        (first.atkRate, step.atkRate) = (heroStatModel.fireRate, heroStatModel.fireRateUpdate);
        (first.crit, step.crit) = (heroStatModel.headShot, heroStatModel.headShotUpdate);
    }

    /// <summary>A new deep copy of this hero.</summary>
    public CharacterModel Copy()
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(this);
        return copy;
    }

    /// <summary>Takes everything but the picture, the scroll position and the ownership; rows and skills are copied.</summary>
    public void CopyDataFromOtherChar(CharacterModel _other)
    {
        var kept = (sprite, scrollPos, isOwner, Passive);
        Fields.Copy(_other, this);
        (sprite, scrollPos, isOwner, Passive) = kept;
        Passive.CopyFromOther(_other.Passive);
        skillList = _other.skillList.ConvertAll(skill =>
        {
            var copy = new SkillModel();
            copy.CopyFromOther(skill);
            return copy;
        });
        evolutionList = _other.evolutionList.ConvertAll(row => row.Copy());
    }
}
