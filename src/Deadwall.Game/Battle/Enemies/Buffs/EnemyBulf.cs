namespace Deadwall.Game.Battle;

/// <summary>Modifiers on every enemy of a battle, all in percent.</summary>
public sealed class EnemyBulf
{
    public float speedBulf;
    public float damageBulf;
    public float armorBulf;

    /// <summary>Taken off every hero's hit.</summary>
    public float damageDebuf;

    public static EnemyBulf GetInstance() => Globals.Ensure<EnemyBulf>();

    public void ResetBulf() => speedBulf = damageBulf = armorBulf = damageDebuf = 0;
}
