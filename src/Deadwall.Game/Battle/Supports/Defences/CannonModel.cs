namespace Deadwall.Game.Battle;

/// <summary>A permanent defence of the castle: a definition in the catalogue, or the player's own with its level.</summary>
public sealed class CannonModel
{
    public int id;

    /// <summary>The display name, which is also its term.</summary>
    public string name = "";

    /// <summary>The term of the description, whose placeholder takes the damage.</summary>
    public string des = "";
    public DefenceFigure cannonPrefabs = new();
    public BulletModel bulletModel = new();
    public List<EvolutionLevel> evolutionList = [];
    public string? sprItem;
    public int unlockCoins;
    public int unlockGem;
    public int unlockResearchPoint;
    public int level = 1;
    public int evolutionLevel = 1;
    public bool isUnlock;

    /// <summary>How many campaign stages must be cleared before it can be bought.</summary>
    public int levelUnLock;

    private LevelUpCharacter Growth => GetEvolution()._levelUpModel;

    public EvolutionLevel GetEvolution() => EvolutionLevel.Settle(evolutionList, ref evolutionLevel);

    public float GetDamage() => AtLevel(GetEvolution().damage, Growth.damage);

    public float GetGunRatePerSecond() => AtLevel(GetEvolution().atkRate, Growth.atkRate);

    /// <summary>Seconds between shots.</summary>
    public float GetGunRate() => 1 / GetGunRatePerSecond();

    public float GetSlow() => AtLevel(GetEvolution().slow, Growth.slow);

    public float GetStun() => AtLevel(GetEvolution().stun, Growth.stun);

    public float GetFallback() => AtLevel(GetEvolution().fallBack, Growth.fallBack);

    public float GetEffectDuration() => AtLevel(GetEvolution().effectDuration, Growth.effectDuration);

    public float GetHeroPercentEffect() => AtLevel(GetEvolution().percentEffect, Growth.percentEffect);

    /// <summary>The combat power.</summary>
    public long GetCannomCP()
    {
        float toughness = 1 + 0.05f * AtLevel(GetEvolution().armor, Growth.armor);
        float defence = 10 * toughness + AtLevel(GetEvolution().blood, Growth.blood) * toughness / 100;
        float attack = 4 * GetDamage() + 1000 * GetGunRatePerSecond();
        return (long)(defence + attack + attack * defence);
    }

    /// <summary>What the next level costs, in research points on the list and in coins in battle.</summary>
    public long GetUpgradePrice() => (long)LevelPrice.Of(GetEvolution().goldLvUp, level);

    /// <summary>Takes the definition, with its own shot and rows, and keeps this defence's progress.</summary>
    public void CopyFromOther(CannonModel other)
    {
        var progress = (level, evolutionLevel, isUnlock);
        Fields.Copy(other, this);
        (level, evolutionLevel, isUnlock) = progress;

        bulletModel = new BulletModel();
        bulletModel.CopyFromOther(other.bulletModel);
        evolutionList = other.evolutionList.ConvertAll(row => row.Copy());
    }

    private float AtLevel(float first, float inc) => first + inc * (level - 1);
}
