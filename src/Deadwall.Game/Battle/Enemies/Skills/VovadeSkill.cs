namespace Deadwall.Game.Battle;

/// <summary>Makes the vovade beside it buff, shoot or summon on a cool-down for as long as it is in view.</summary>
public sealed class VovadeSkill : Component, IViewListener, ITriggerEnter
{
    private const float BusyPause = 0.3f;

    /// <summary>The wait after a buff's clip before it spreads.</summary>
    private const float SpreadDelay = 0.5f;

    private readonly Enemy _enemy;
    private readonly VovadeSkillModel skillModel;
    private readonly Template<ThornBullet>? attackBulletPrefabs;
    private readonly SkillCycle cycle = new();
    private Routine running;

    /// <summary>The contact-armed skill is waiting for the firing line.</summary>
    private bool skillAttack;

    /// <summary>The contact-armed shot is waiting for its clip's event.</summary>
    private bool isUsedSkill;

    private bool IsLiving => _enemy.blood > 0;

    private bool IsBusy => _enemy.enemyStatus is Enemy.EnemyStatus.Attack or Enemy.EnemyStatus.UsedSkill;

    private VovadeSkillModel Model => skillModel;

    private float ClipLength => _enemy.skeletonAnimation.LengthOf(skillModel.Clip);

    private void Cast() => _enemy.SetSkill(skillModel.Clip, stopMove: true);

    public void BecameVisible()
    {
        StopRoutines();
        isUsedSkill = false;
        skillAttack = skillModel.skillID == VovadeSkillModel.ContactArmedID;
        if (!skillAttack)
            running = Rerun(running, cycle.Begin(this, SkillCycle.Stage.Cooling));
    }

    public void BecameInvisible() => StopRoutines();

    public void TriggerEnter(Collider other)
    {
        if (!skillAttack || other.Node.Tag != Tags.EnemySkill)
            return;
        skillAttack = false;
        running = Rerun(running, cycle.Begin(this, SkillCycle.Stage.Arming));
    }

    /// <param name="enemy">The vovade.</param>
    /// <param name="model">Its row of the skill table.</param>
    /// <param name="shots">What it shoots, if it does.</param>
    public VovadeSkill(Enemy enemy, VovadeSkillModel model, Template<ThornBullet>? shots)
    {
        (_enemy, skillModel, attackBulletPrefabs) = (enemy, model, shots);
        // Made with the vovade rather than when it first wakes, since a battle's vovades are built ahead and wake in it.
        running = Spare();
        model.skillEffectPrefabs?.Reserve();
        if (shots is not null)
        {
            Pools.Bullets.Reserve(shots);
            Collider.MakeRoom(Layers.EnemyShot, shots.Ahead);
        }
        enemy.skeletonAnimation.Event += AttackEvent;
    }

    private void AttackEvent(string name)
    {
        if (!isUsedSkill || name != skillModel.Clip)
            return;
        isUsedSkill = false;
        Shoot();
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

    private void Spread()
    {
        var unbuffed = Unbuffed.InBattle;
        var neighbours = unbuffed.Neighbours;
        // Only a vovade that no spread has reached takes the buff, so only those are looked for.
        foreach (var neighbour in unbuffed.Within(Position, skillModel.range, _enemy, neighbours))
            neighbour.GetBuffFromSkill(skillModel);
        // The list outlives the battle, and a vovade left in it would keep the whole battle at home.
        neighbours.Clear();
    }

    /// <summary>
    /// The skill's steps, written out stage by stage rather than as an iterator: a vovade starts them each time it
    /// comes into view, hundreds of times a minute in a crowd, and an iterator would be a new object each time. Each
    /// stage does what the lines between two waits did, and the waits are the same, so the timing is too.
    /// </summary>
    private sealed class SkillCycle : WrittenSteps
    {
        private VovadeSkill skill = null!;
        private Stage stage;
        private float length;
        private Vector2 broodCenter;
        private int brood;

        public enum Stage
        {
            /// <summary>Waits out the cool-down, for as long as the vovade lives.</summary>
            Cooling,

            /// <summary>Waits, a pause at a time, until the vovade neither fights nor casts, and casts.</summary>
            Freeing,

            /// <summary>A buff's clip has played: the effect shows, and the buff spreads a moment later.</summary>
            Buffing,
            Spreading,

            /// <summary>An attack's clip is two thirds through: it shoots.</summary>
            Shooting,

            /// <summary>A summoning's clip has played: the brood comes, one at a time.</summary>
            Summoning,
            Brooding,

            /// <summary>The contact-armed skill: once free, it plays the clip, whose event shoots.</summary>
            Arming,
            Aiming,
        }

        private VovadeSkillModel Model => skill.Model;

        public Steps Begin(VovadeSkill owner, Stage first)
        {
            skill = owner;
            stage = first;
            if (first == Stage.Cooling)
                length = owner.ClipLength;
            return this;
        }

        public override bool MoveNext()
        {
            while (true)
            {
                switch (stage)
                {
                    case Stage.Cooling:
                        if (!skill.IsLiving)
                            return false;
                        return WaitFor(Stage.Freeing, Model.cooldown);

                    case Stage.Freeing:
                    case Stage.Arming:
                        if (skill.IsBusy)
                            return WaitFor(stage, BusyPause);
                        if (stage == Stage.Arming)
                        {
                            stage = Stage.Aiming;
                            continue;
                        }

                        if (!skill.IsLiving)
                            return false;
                        skill.Cast();
                        switch (Model.skillType)
                        {
                            case VovadeSkillType.Buff:
                                return WaitFor(Stage.Buffing, length);
                            case VovadeSkillType.Attack:
                                return WaitFor(Stage.Shooting, length / 1.5f);
                            case VovadeSkillType.SpawnEnemy:
                                Model.skillEffectPrefabs?.Play(skill.Position);
                                return WaitFor(Stage.Summoning, length);
                        }

                        stage = Stage.Cooling;
                        continue;

                    case Stage.Buffing:
                        if (!skill.IsLiving)
                        {
                            stage = Stage.Cooling;
                            continue;
                        }

                        Model.skillEffectPrefabs?.Play(skill.Position);
                        return WaitFor(Stage.Spreading, SpreadDelay);

                    case Stage.Spreading:
                        skill.Spread();
                        stage = Stage.Cooling;
                        continue;

                    case Stage.Shooting:
                        skill.Shoot();
                        stage = Stage.Cooling;
                        continue;

                    case Stage.Summoning:
                        if (!skill.IsLiving)
                        {
                            stage = Stage.Cooling;
                            continue;
                        }

                        broodCenter = Brood.Around(skill.Position);
                        brood = 0;
                        stage = Stage.Brooding;
                        continue;

                    case Stage.Brooding:
                        if (brood < Model.numbEnemy && Brood.SpawnOne(broodCenter, Model.enemySpawn, brood))
                        {
                            brood++;
                            return WaitFor(Stage.Brooding, Brood.Interval);
                        }

                        stage = Stage.Cooling;
                        continue;

                    case Stage.Aiming:
                        skill.Cast();
                        skill.isUsedSkill = true;
                        return false;

                    default:
                        return false;
                }
            }
        }

        private bool WaitFor(Stage next, float seconds)
        {
            stage = next;
            Current = Wait.Seconds(seconds);
            return true;
        }
    }
}
