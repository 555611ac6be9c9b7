namespace Deadwall.Game.Battle;

/// <summary>A shot that does not fly: for an instant it fills a lane, and hits all that stand in it.</summary>
public sealed class ShotgunBlast : BulletPlayerNormal
{
    private const float Reach = 15;
    private const float BiteTime = 0.1f;
    private const float FadeTime = 1;

    private double bitesUntil;

    public static ShotgunBlast Build(Node look, float width)
    {
        var blast = new ShotgunBlast { _ignoreDespawnOnEnemy = true };
        Assemble(blast, look, new Vector2(width, Reach), new Vector2(0, Reach / 2 - 0.5f));
        blast._collider.Touching(Layers.Enemy, Layers.EnemyShot, Layers.Obstacle);
        return blast;
    }

    public void ShowBulletShotGun()
    {
        _collider.Enabled = true;
        bitesUntil = Time.Now + BiteTime;
        Pool.Return(this, BiteTime + FadeTime);
    }

    protected override void Update() => _collider.Enabled = Time.Now < bitesUntil;
}
