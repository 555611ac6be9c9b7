namespace Deadwall.Game.Battle;

/// <summary>What a node on the battlefield is, for whatever touches it.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string Castle = "Castle";
    public const string Heroes = "Heroes";
    public const string Barrier = "Barrier";
    public const string BombGas = "BombGas";
    public const string ClownClone = "ClownClone";

    /// <summary>The edge of the field, where shots end.</summary>
    public const string Border = "Boder";

    /// <summary>An aura that strengthens the enemies that touch it.</summary>
    public const string EnemyBuff = "EnemyBuff";

    /// <summary>The line at which an armed enemy fires.</summary>
    public const string EnemySkill = "EnemySkill";

    /// <summary>A boss's shot that heroes can shoot down.</summary>
    public const string BossSkillBullet = "BossSkillBullet";

    /// <summary>A hero's shot that flies on after a hit.</summary>
    public const string Skill = "Skill";
}
