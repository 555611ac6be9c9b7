namespace Deadwall.Game.Modes;

/// <summary>The endless run's tuning. A run over campaign levels takes it as it stands here.</summary>
public sealed class EndlessDataModel
{
    // Tokens and prices of a run over campaign levels.
    public float levelMoneyValue1 = 300;
    public float levelMoneyValue2 = 600;
    public float powerLevel = 1.06f;
    public float powerUpgrade = 1.06f;

    /// <summary>Kilometres between two changes of scenery.</summary>
    public int numbLevelChangeBG = 30;
    public float vovadeSpeed = 2;
    public float bossPercentOnWave = 10;

    public int prestigeValue1 = 2000;
    public int prestigeValue2 = 200;
    public float powerPrestige = 1.6f;
    public float prestigeFactor = 0.05f;

    // Seconds for which a fallen hero stays down, and is then safe.
    public int heroStunTime = 15;
    public int heroProtectTime = 5;

    // Each factor is applied once more for every step.
    public float enemyBloodFactor = 2;
    public float enemyBloodStep = 30;
    public float heroDamageFactor = 2;
    public float heroDamageStep = 50;
}
