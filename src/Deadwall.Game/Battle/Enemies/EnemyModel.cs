namespace Deadwall.Game.Battle;

/// <summary>How an enemy fights. Only <see cref="Boss"/> changes the rules: no stun and no knock-back.</summary>
public enum EnemyType
{
    Knight,
    Archer,
    Magic,
    Boss,
}

/// <summary>The role of a vovade in a wave.</summary>
public enum VovadeType
{
    Normal,
    Dmg,
    Tank,
    Buff,
    Boss,
}

/// <summary>A kind of vovade in the catalogue, or the copy of it that one spawned enemy owns.</summary>
public sealed class EnemyModel
{
    private const float FirstPlay = 1;

    public string name = "";
    public string description = "";
    public int charID;
    public int level;
    public int evolutionLevel;
    public EnemyType enemyType;
    public VovadeType vovadeType;
    public DamageType damageType;

    /// <summary>The key of the portrait.</summary>
    public string? sprite;
    public string? spritePath;
    public bool isSelect;

    public double blood;
    public double damage;
    public float bloodUpgrade;
    public float damageUpgrade;
    public float speed;
    public float extraHighSpeed;
    public float atkRate;
    public float atkRange;
    public float crit;
    public float slow;
    public float stun;
    public float armor;
    public float armorUpgrade;
    public float fallBack;
    public float percentEffect;
    public float regain;

    /// <summary>How many of a piercing bullet's remaining targets this enemy uses up.</summary>
    public int bulletBlock = 1;
    public float coinsFactor = 1;
    public int minCoinRefund;
    public int maxcoinRefund;

    // The catalogue's own values, kept for the spawners to scale from.
    public double trueBlood;
    public double trueDamage;
    public float originalSpeed;

    // Set for each spawn.
    public double enemyBlood;
    public double coinRefund;
    public float enemyZoneValue = 1;
    public float moneyZoneValue = 1;
    public float replayValue = FirstPlay;

    public List<EvolutionLevel> evolutionList = [];
    public List<LevelUpCharacter> levelUpList = [];
    public List<SkillModel> skillList = [];

    public string? GetEnemySprite() => sprite;

    public void GetDataFromVovadeDefault(EnemyDefaultModel? row)
    {
        if (row is null)
            return;
        (charID, name, vovadeType) = (row.ID, row.Name, row.vovadeType);
        (speed, atkRate) = (row.Speed, row.Firerate);
        (blood, bloodUpgrade) = (row.HP, row.HPUpgrade);
        (damage, damageUpgrade) = (row.Dmg, row.DmgUpgrade);
        (armor, armorUpgrade) = (row.DEF, row.DEFUpgrade);
        (bulletBlock, coinsFactor) = (row.BulletBlock, row.CoinsFactor);
        if (vovadeType == VovadeType.Boss)
            enemyType = EnemyType.Boss;
    }

    /// <summary>Takes everything but the replay value, the spawned hit points and the role. Lists are shared.</summary>
    public void CopyByOther(EnemyModel other)
    {
        var kept = (replayValue, enemyBlood, vovadeType);
        Fields.Copy(other, this);
        (replayValue, enemyBlood, vovadeType) = kept;
    }

    /// <summary>A fresh copy of a kind, as a spawned vovade owns it.</summary>
    public static EnemyModel CopyOf(EnemyModel kind)
    {
        var model = new EnemyModel();
        model.CopyByOther(kind);
        return model;
    }

    /// <summary>Makes this copy what <see cref="CopyOf"/> would have made, whatever it was before.</summary>
    public void Renew(EnemyModel kind)
    {
        Fields.Copy(kind, this);
        (replayValue, enemyBlood, vovadeType) = (FirstPlay, 0, default);
    }
}
