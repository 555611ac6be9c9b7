namespace Deadwall.Game.Battle;

// All that enemies know of the battle around them. The first four are found in Globals, where each puts itself under
// its interface; the last two sit beside the collider that an enemy touches.

/// <summary>The battle's controller.</summary>
public interface IBattleState
{
    bool IsPlaying { get; }
}

/// <summary>The wall.</summary>
public interface ICastle : IHasNode
{
    void EnemyAttack(double damage, float stun, Enemy? enemy);

    void EnemyAttack(ThornBullet _enemyBullet);

    void AttackAllHero(double damage, float stun, Enemy? enemy);
}

/// <summary>The spawner that takes in what enemies summon.</summary>
public interface IEnemySummoner
{
    void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID);
}

/// <summary>The boosters that strengthen hits in the endless run.</summary>
public interface IHitBoosts
{
    int Getx2Damage();

    int Getx100Crit();
}

/// <summary>A hero, who has hit points of its own in the endless run.</summary>
public interface IHeroTarget
{
    bool IsDown { get; }

    void EnemyAttack(double damage, float stun, Enemy? enemy);

    void EnemyAttack(ThornBullet _enemyBullet);
}

/// <summary>A barrier or a gas tank: it counts blows, not damage.</summary>
public interface IObstacle
{
    bool IsStanding { get; }

    /// <param name="weight">5 for a boss, otherwise 1.</param>
    void TakeBlow(int weight);
}

/// <summary>The running battle, from the enemies' side.</summary>
internal static class Opponents
{
    public static ICastle? Castle => Globals.Get<ICastle>();

    /// <summary>Outside a battle nothing holds enemies up.</summary>
    public static bool InPlay => Globals.Get<IBattleState>() is not { IsPlaying: false };
    public static GamePlayType Mode => GameDataManager.GetInstance().gamePlayType;

    /// <summary>Strikes from afar at what the mode defends: the heroes in the endless run, otherwise the wall.</summary>
    public static void StrikeDefenders(double damage, float stun = 0)
    {
        if (Mode == GamePlayType.EndLess)
            Castle?.AttackAllHero(damage, stun, null);
        else
            Castle?.EnemyAttack(damage, stun, null);
    }
}
