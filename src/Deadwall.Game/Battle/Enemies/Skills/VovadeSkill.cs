namespace Deadwall.Game.Battle;

/// <summary>Makes the vovade beside it buff, shoot or summon on a cool-down for as long as it is in view.</summary>
/// <param name="_enemy">The vovade.</param>
/// <param name="skillModel">Its row of the skill table.</param>
/// <param name="attackBulletPrefabs">What it shoots, if it does.</param>
public sealed class VovadeSkill(Enemy _enemy, VovadeSkillModel skillModel, Template<ThornBullet>? attackBulletPrefabs)
    : Component,
        IViewListener,
        ITriggerEnter
{
    private const float BusyPause = 0.3f;

    private readonly List<Enemy> neighbours = [];

    /// <summary>The contact-armed skill is waiting for the firing line.</summary>
    private bool skillAttack;

    /// <summary>The contact-armed shot is waiting for its clip's event.</summary>
    private bool isUsedSkill;

    private bool IsLiving => _enemy.blood > 0;

    public void BecameVisible()
    {
        StopRoutines();
        isUsedSkill = false;
        skillAttack = skillModel.skillID == VovadeSkillModel.ContactArmedID;
        if (!skillAttack)
            Run(UsedSkill());
    }

    public void BecameInvisible() => StopRoutines();

    public void TriggerEnter(Collider other)
    {
        if (!skillAttack || other.Node.Tag != Tags.EnemySkill)
            return;
        skillAttack = false;
        Run(UsedSkillAttack());
    }

    protected override void Wake() => _enemy.skeletonAnimation.Event += AttackEvent;

    private void AttackEvent(string name)
    {
        if (!isUsedSkill || name != skillModel.Clip)
            return;
        isUsedSkill = false;
        Shoot();
    }

    private Steps UsedSkillAttack()
    {
        yield return Wait.For(UntilFree());
        _enemy.SetSkill(skillModel.Clip, stopMove: true);
        isUsedSkill = true;
    }

    private Steps UsedSkill()
    {
        var length = _enemy.skeletonAnimation.LengthOf(skillModel.Clip);
        while (IsLiving)
        {
            yield return Wait.Seconds(skillModel.cooldown);
            yield return Wait.For(UntilFree());
            if (!IsLiving)
                yield break;

            _enemy.SetSkill(skillModel.Clip, stopMove: true);
            switch (skillModel.skillType)
            {
                case VovadeSkillType.Buff:
                    yield return Wait.For(Buff(length));
                    break;
                case VovadeSkillType.Attack:
                    yield return Wait.Seconds(length / 1.5f);
                    Shoot();
                    break;
                case VovadeSkillType.SpawnEnemy:
                    yield return Wait.For(Summon(length));
                    break;
            }
        }
    }

    private Steps UntilFree()
    {
        while (_enemy.enemyStatus is Enemy.EnemyStatus.Attack or Enemy.EnemyStatus.UsedSkill)
            yield return Wait.Seconds(BusyPause);
    }

    private Steps Buff(float length)
    {
        yield return Wait.Seconds(length);
        if (!IsLiving)
            yield break;
        skillModel.skillEffectPrefabs?.Play(Position);
        yield return Wait.Seconds(0.5f);
        foreach (var neighbour in Enemy.Within(Position, skillModel.range, neighbours))
        {
            if (neighbour != _enemy)
                neighbour.GetBuffFromSkill(skillModel);
        }
    }

    private Steps Summon(float length)
    {
        skillModel.skillEffectPrefabs?.Play(Position);
        yield return Wait.Seconds(length);
        if (IsLiving)
            yield return Wait.For(Brood.SpawnVovade(Position, skillModel.enemySpawn, skillModel.numbEnemy));
    }

    private void Shoot()
    {
        if (IsLiving && attackBulletPrefabs is not null)
            ThornBullet.Fire(
                attackBulletPrefabs,
                _enemy.Muzzle,
                _enemy._curEnemy.damage * skillModel.damagePecent / 100
            );
    }
}
