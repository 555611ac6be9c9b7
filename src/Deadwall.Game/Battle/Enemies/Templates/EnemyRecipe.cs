namespace Deadwall.Game.Battle;

/// <summary>The class that gives an enemy its behaviour.</summary>
public enum EnemyKind
{
    Enemy,
    VovadePlain,
    VovadeBase,
    Vovade7,
    VovadeFemaleGhost,
    VovadeMaleGhost,
    VovadeWhiteGhost,
    BossVovade1,
    BossVovade3,
    BossDeathKing,
    BossGolem,
    BossFireCaster,
}

/// <summary>How one enemy is put together. Its numbers are in the catalogue, under the same id.</summary>
public sealed class EnemyRecipe
{
    public int id;
    public string rig = "";
    public EnemyKind kind;
    public MoveObject.Move move = MoveObject.Move.Vertical;

    /// <summary>In art units.</summary>
    public float height;

    /// <summary>In world units.</summary>
    public float radius;
    public bool ignoreFallback;

    /// <summary>A row of the skill table.</summary>
    public int? skill;

    /// <summary>The name of what it shoots.</summary>
    public string? shot;

    /// <summary>The id of what a boss summons.</summary>
    public int summon = 31;

    /// <summary>Armour for the vovades that come within <see cref="auraRadius"/>.</summary>
    public float auraArmor;
    public float auraRadius = 2.5f;

    public Enemy Build()
    {
        var enemy = NewOfKind().Build(this);
        if (skill is { } skillID && VovadeSkillAssetData.Find(skillID) is { } model)
        {
            var thorn = (shot ?? model.shot) is { } name ? EnemyDataByID.GetInstance().Thorn(name) : null;
            enemy.With(new VovadeSkill(enemy, model, thorn));
        }

        return enemy;
    }

    internal EnemyBuff? BuildAura() =>
        auraArmor > 0 ? EnemyBuff.Build(new BuffInfo { EnemyId = id, BuffValue = auraArmor }, auraRadius) : null;

    private Enemy NewOfKind() =>
        kind switch
        {
            EnemyKind.VovadePlain => new VovadePlain(),
            EnemyKind.VovadeBase => new VovadeBase(),
            EnemyKind.Vovade7 => new Vovade7(),
            EnemyKind.VovadeFemaleGhost => new VovadeFemaleGhost(),
            EnemyKind.VovadeMaleGhost => new VovadeMaleGhost(),
            EnemyKind.VovadeWhiteGhost => new VovadeWhiteGhost(),
            EnemyKind.BossVovade1 => new BossVovade1(),
            EnemyKind.BossVovade3 => new BossVovade3(),
            EnemyKind.BossDeathKing => new BossDeathKing(),
            EnemyKind.BossGolem => new BossGolem(),
            EnemyKind.BossFireCaster => new BossFireCaster(),
            _ => new Enemy(),
        };
}
