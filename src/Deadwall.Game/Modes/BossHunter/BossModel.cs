namespace Deadwall.Game.Modes;

/// <summary>A boss at one star: its stats, its waves and what beating it pays.</summary>
public sealed class BossModel
{
    public int bossLevel;
    public float blood;
    public float damage;
    public float armor;

    /// <summary>The range of one wave's hit points. Their damage grows in step with it.</summary>
    public float minWaveBlood;
    public float maxWaveBlood;
    public int numbSkill;
    public int coinRefund;
    public int gemRefund;

    /// <summary>The prize box's chances, in percent. What they leave of 100 is the chance of no box.</summary>
    public float commonPrizeRate;
    public float rarePrizeRate;
    public float epicPrizeRate;
    public float legendDaryPrizeRate;

    // A file may give these too, but a hunt takes them from the boss's entry among the vovades.
    public float speed;
    public float extraHighSpeed;
    public float atkRate;
    public float atkRange;
    public float crit;
    public float slow;
    public float stun;
    public float regain;
    public float trueBlood;
    public float trueDamage;
    public float enemyZoneValue = 1;
    public EnemyType enemyType;
}
