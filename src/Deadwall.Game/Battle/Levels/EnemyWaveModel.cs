namespace Deadwall.Game.Battle;

/// <summary>One enemy of a wave and the cell of the spawn grid that it starts from.</summary>
public sealed class EnemyWaveModel
{
    public int enemyID;
    public int posX;
    public int posY;
    public string? spritePath;
    public bool isBoss;

    // Copied from the catalogue; they feed the wave bar only.
    public long blood;
    public float bloodUpgrade;

    public long minCoins;
    public long maxCoins;
    public float coinsFactor;

    // Entries that the endless run builds.
    public bool _newEndless;
    public Vector2 startPos;
    public float hpEndlessBase;
    public float coinsEndlessBase;
    public double damageEndless;

    public void CopyFromOther(EnemyWaveModel _other) => Fields.Copy(_other, this);
}
