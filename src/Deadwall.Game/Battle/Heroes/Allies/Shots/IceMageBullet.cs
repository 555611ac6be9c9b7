namespace Deadwall.Game.Battle;

/// <summary>An icicle, which also chills the enemies around the one it hits.</summary>
public sealed class IceMageBullet : BluntShot
{
    private const float _defaultColliderSize = 1;
    private const float ChillTime = 1;

    public override void OnAttackEnemy(Enemy enemy)
    {
        _heroDataModel.timeSlow = ChillTime;
        base.OnAttackEnemy(enemy);
        foreach (var chilled in Enemy.Within(Position, _defaultColliderSize))
            chilled.AttachByEffect(_heroDataModel, true);
    }
}
