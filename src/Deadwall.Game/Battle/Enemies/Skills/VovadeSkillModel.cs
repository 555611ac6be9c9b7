namespace Deadwall.Game.Battle;

public enum VovadeSkillType
{
    Buff,
    Attack,
    SpawnEnemy,
    BloodTranfer,
}

/// <summary>The numbers of one vovade skill.</summary>
public sealed class VovadeSkillModel
{
    /// <summary>The skill that waits for the firing line instead of a cool-down.</summary>
    public const int ContactArmedID = 2;

    public VovadeSkillType skillType;
    public int skillID;
    public string skillName = "";
    public Effect? skillEffectPrefabs;
    public float cooldown;

    /// <summary>In percent.</summary>
    public float speedUp;

    /// <summary>The heal, in percent of the starting hit points.</summary>
    public float bloodUp;

    /// <summary>The shield, as a share of each hit.</summary>
    public float armorUp;
    public float damageUp;
    public float range;

    /// <summary>The name of the shot, for a vovade that has none of its own.</summary>
    public string? shot;

    /// <summary>The shot's damage, in percent of the vovade's.</summary>
    public float damagePecent;
    public int numbEnemy;

    /// <summary>The id of the vovade to summon.</summary>
    public int enemySpawn;

    /// <summary>The clip that performs it.</summary>
    public string Clip =>
        skillType switch
        {
            VovadeSkillType.Attack => "shot",
            VovadeSkillType.SpawnEnemy => "summon",
            _ => "buff",
        };
}
