namespace Deadwall.Game.Battle;

public partial class Enemy : ITriggerEnter
{
    /// <summary>How far, up the field, an enemy can be pushed from what it strikes and still reach it.</summary>
    private const float Reach = 2;
    private const float HeroReach = 3;
    private const float BossHeroReach = 4;

    /// <summary>Anything but the castle is struck this much less often.</summary>
    private const float BlowDelay = 0.1f;
    private const int BossBlowWeight = 5;

    /// <summary>Below this height a barrier stops even an enemy that has slipped past it.</summary>
    private const float LastBarrierLine = -2;

    /// <summary>The clip of a blow.</summary>
    protected virtual string AttackClip => attack;

    private float AttackPeriod => 1 / _curEnemy.atkRate;

    public void TriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Tags.Castle or Tags.Barrier or Tags.BombGas or Tags.Heroes or Tags.ClownClone:
                Engage(other.Node);
                break;
            case Tags.EnemyBuff when other.Node.Parent != Node && other.Node.Get<EnemyBuff>() is { } aura:
                TakeAura(aura.BuffInfo);
                break;
        }
    }

    /// <summary>Swings once, fast enough to finish within the attack period.</summary>
    public void EnemyAttack()
    {
        // A swing would cut off the skill's clip before the event that sets the skill off.
        if (enemyStatus == EnemyStatus.UsedSkill)
            return;
        enemyStatus = EnemyStatus.Attack;
        if (!isStun)
            Perform(AttackClip, Math.Max(1, skeletonAnimation.LengthOf(AttackClip) / AttackPeriod));
    }

    /// <summary>Fights what it has touched. Unless it walks on at the end, it stays where it stands.</summary>
    protected virtual Steps EnemyAttach(Node target)
    {
        while (enemyStatus == EnemyStatus.UsedSkill)
            yield return Wait.Seconds(0.1f);
        if (blood <= 0 || !target.Exists())
            yield break;

        switch (target.Tag)
        {
            case Tags.Castle when Opponents.Castle is { } castle:
                castle.EnemyAttack(_curEnemy.damage, 0, this);
                yield return Wait.For(Fight(0, () => StrikeCastle(castle, target)));
                break;
            case Tags.Barrier when Position.Y < target.Position.Y && Position.Y > LastBarrierLine:
            case Tags.Heroes when Vector2.Distance(target.Position, Position) >= HeroReach:
                EnemyMove();
                break;
            case Tags.Barrier or Tags.BombGas:
                yield return Wait.For(Fight(BlowDelay, () => StrikeObstacle(target)));
                break;
            case Tags.Heroes when Opponents.Mode == GamePlayType.EndLess:
                yield return Wait.For(Fight(BlowDelay, () => StrikeHero(target)));
                break;
        }
    }

    private void Engage(Node target)
    {
        _moveObj.Enabled = false;
        walksAfterFallback = false;
        Run(EnemyAttach(target));
    }

    /// <param name="delay">Added to the attack period.</param>
    /// <param name="strike">Lands one blow, and tells whether the fight goes on.</param>
    private Steps Fight(float delay, Func<bool> strike)
    {
        while (blood > 0)
        {
            if (!Opponents.InPlay)
            {
                yield return Wait.Seconds(AttackPeriod);
                continue;
            }

            EnemyAttack();
            yield return Wait.Seconds(AttackPeriod + delay);
            if (!isStun && !strike())
            {
                EnemyMove();
                yield break;
            }
        }
    }

    private bool StrikeCastle(ICastle castle, Node wall)
    {
        if (!StillReaches(wall))
            return false;
        castle.EnemyAttack(_curEnemy.damage, 0, this);
        return true;
    }

    private bool StrikeObstacle(Node target)
    {
        if (!target.IsShown || target.Get<IObstacle>() is not { IsStanding: true } obstacle)
            return false;
        obstacle.TakeBlow(IsBoss ? BossBlowWeight : 1);
        return IsBoss || (obstacle.IsStanding && StillReaches(target));
    }

    private bool StrikeHero(Node target)
    {
        if (!target.Exists())
            return false;
        if (target.GetAbove<IHeroTarget>() is { IsDown: false } hero)
            hero.EnemyAttack(_curEnemy.damage, 0, null);
        return GapTo(target) < (IsBoss ? BossHeroReach : HeroReach);
    }

    private bool StillReaches(Node target) => IsBoss || GapTo(target) < Reach;

    private float GapTo(Node target) => Math.Abs(target.Position.Y - Position.Y);
}
