namespace Deadwall.Game.Battle;

/// <summary>A vovade that transforms once in its life, and walks twice as fast afterwards.</summary>
public abstract class Ghost(string firstSkin, string secondSkin) : Enemy
{
    public override void SetEnemy(EnemyModel enemyModel)
    {
        base.SetEnemy(enemyModel);
        skeletonAnimation.Skin = firstSkin;
    }

    /// <summary>The skin has just changed.</summary>
    protected virtual void Transformed() { }

    protected Steps Transform(string clip)
    {
        var half = skeletonAnimation.LengthOf(clip) / 2;
        Halt();
        Perform(clip);
        yield return Wait.Seconds(half);
        skeletonAnimation.Skin = secondSkin;
        Transformed();
        yield return Wait.Seconds(half + 0.5f);
        EnemyMove();
        yield return Wait.Seconds(1);
        _moveObj.SetMoveSpeed(2 * _curEnemy.speed, 0);
    }
}
