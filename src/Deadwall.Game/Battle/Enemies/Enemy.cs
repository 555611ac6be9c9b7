namespace Deadwall.Game.Battle;

/// <summary>
/// A vovade: it walks down the field, strikes what it touches, takes hits and dies. A spawner takes one from its pool,
/// subscribes to its events and calls <see cref="SetEnemy(EnemyModel)"/> to begin a life.
/// </summary>
public partial class Enemy : Component, IViewListener
{
    protected const string idle = "idle";
    protected const string move = "move";
    protected const string attack = "attack";
    protected const string die = "die";

    /// <summary>The walking speed above which the legs must hurry.</summary>
    private const float defaultSpeed = 8;

    /// <summary>An enemy that starts this near the castle is already past its edge, and would never touch it.</summary>
    private const float AtTheWall = 1.5f;
    private const float SkillPause = 2;

    public double blood = 100;
    public double startBlood = 100;
    public float armor;

    /// <summary>The share of every hit that is absorbed.</summary>
    public float shield;

    /// <summary>This enemy's own copy of its definition.</summary>
    public EnemyModel _curEnemy = new();
    public EnemyStatus enemyStatus;
    public bool _isInvisable;

    private WaitWhile? untilWalking;
    private SkillPerformance? performance;
    private Routine? performing;

    public event Action<Enemy>? OneEnemySpawning;
    private readonly Listeners<Enemy> dieing = new();

    public event Action<Enemy>? OnEnemyDieing
    {
        add => dieing.Add(value);
        remove => dieing.Remove(value);
    }

    public enum EnemyStatus
    {
        Idle,
        Moving,
        Attack,
        Die,
        Invisible,
        Stun,
        Revive,
        UsedSkill,
    }

    /// <summary>The hero whose hit killed it, or -1.</summary>
    public int heroIdKill { get; private set; } = NoHero;
    public bool _isShowOnScene { get; private set; }
    public bool IsBoss => _curEnemy.enemyType == EnemyType.Boss;
    public bool IsDead => enemyStatus == EnemyStatus.Die;

    /// <summary>Alive, seen and not invisible: worth a shot.</summary>
    public bool IsTargetable => _collider.IsRunning && !IsDead && !IsInvisable();

    /// <summary>The middle of the body, where shots aim.</summary>
    public Vector2 Center => Position + new Vector2(0, Height / 2);

    protected bool IsWalking => enemyStatus == EnemyStatus.Moving && !isStun;

    /// <summary>The enemies within a radius, in a list of the caller's own.</summary>
    public static List<Enemy> Within(Vector2 center, float radius) => Within(center, radius, []);

    /// <summary>The enemies within a radius, in a list that the caller keeps for the next search.</summary>
    public static List<Enemy> Within(Vector2 center, float radius, List<Enemy> results) =>
        Overlap.Owners(Shape.Circle(center, radius), Layers.Enemy, results);

    /// <summary>Whether this very handler is subscribed to <see cref="OnEnemyDieing"/>.</summary>
    public bool IsHeardDyingBy(Action<Enemy> handler) => dieing.Holds(handler);

    public bool IsInvisable() => _isInvisable || enemyStatus == EnemyStatus.Invisible;

    public Rig GetEnemyRenderer() => skeletonAnimation;

    public Collider GetCollider() => _collider;

    public virtual void SetEnemy(EnemyModel enemyModel) => BeginLife(enemyModel, enemyModel.blood);

    public void SetEnemy(EnemyModel enemyModel, int hp) => BeginLife(enemyModel, hp > 0 ? hp : enemyModel.blood);

    /// <summary>Offers the places that a boss may take; a plain enemy has no use for them.</summary>
    public virtual void SetBossPos(IReadOnlyList<Node> positions) { }

    public virtual void BecameVisible()
    {
        _collider.Enabled = !IsDead;
        _isShowOnScene = true;
    }

    public void BecameInvisible() => _isShowOnScene = false;

    public void EnemyMove()
    {
        if (IsDead)
            return;
        if (
            Opponents.Castle is { } castle
            && Vector2.Distance(castle.Node.Position, Position) < AtTheWall
            && Opponents.Mode == GamePlayType.Campain
        )
        {
            Engage(castle.Node);
            return;
        }

        enemyStatus = EnemyStatus.Moving;
        _moveObj.isMove = !isStun;
        _moveObj.Enabled = true;
        SetAnimation(move, Math.Max(1, _curEnemy.speed / defaultSpeed), loop: true);
        _moveObj.SetMoveSpeed(_curEnemy.speed, 0);
    }

    public void SetAnimation(string name, float timeScale, bool loop)
    {
        skeletonAnimation.Play(name, loop);
        SetAnimationSpeed(timeScale);
    }

    /// <summary>Plays a skill's clip as soon as the enemy walks freely, and walks on two seconds later.</summary>
    public void SetSkill(string clip, bool stopMove)
    {
        // A vovade in view casts every few seconds, so the steps and their routine are kept and run again: only a
        // skill cast while the last one still waits for the vovade to walk needs steps of its own.
        if (performance is null || performing is { IsRunning: true })
            performance = new SkillPerformance(this);
        performing = Rerun(performing, performance.Begin(clip, stopMove));
    }

    public void PlayCoroutine(float delay, Action action) => Run(CallLater(delay, action));

    public Steps SpawnOnNewEndless()
    {
        skeletonAnimation.Queue(idle, loop: true);
        yield return Wait.Seconds(2);
        EnemyMove();
    }

    /// <summary>The body stays, playing its death, until whoever heard the event takes it away.</summary>
    public void EnemyDie(Vector2 direction, int heroID)
    {
        if (IsDead)
            return;
        heroIdKill = heroID;
        enemyStatus = EnemyStatus.Die;
        Interrupt();
        this.KillTweens();
        ClearStatusEffects();
        SetAnimation(die, 1, loop: false);
        _moveObj.isMove = false;
        ShowDeath();
        dieing.Invoke(this);
    }

    protected virtual void ResetFromPool()
    {
        ClearStatusEffects();
        _listBuff.Clear();
        isGetBuffFromSkill = false;
        shield = 0;
        _moveObj.ClearSlow();
        ResetLook();
    }

    /// <summary>Drops whatever the enemy was doing or about to do. Stuns and slows run on.</summary>
    protected virtual void Interrupt() => StopRoutines();

    protected void Halt()
    {
        _moveObj.isMove = false;
        _moveObj.Enabled = false;
    }

    /// <summary>Plays a clip once and then idles.</summary>
    protected void Perform(string clip, float timeScale = 1)
    {
        SetAnimation(clip, timeScale, loop: false);
        skeletonAnimation.Queue(idle, loop: true);
    }

    /// <summary>Waits, a fixed step at a time, until the enemy walks freely.</summary>
    protected Steps UntilWalking() => untilWalking ??= new WaitWhile(() => !IsWalking, Wait.FixedStep);

    private void BeginLife(EnemyModel enemyModel, double hitPoints)
    {
        _curEnemy = enemyModel;
        startBlood = blood = hitPoints;
        armor = enemyModel.armor;
        enemyStatus = EnemyStatus.Idle;
        heroIdKill = NoHero;
        Enabled = true;
        _collider.Enabled = _isShowOnScene;
        _moveObj.SetMoveSpeed(enemyModel.speed, enemyModel.extraHighSpeed);
        OneEnemySpawning?.Invoke(this);
        ResetFromPool();
        EnemyMove();
    }

    /// <summary>
    /// A skill's steps, written out rather than as an iterator so that one object serves cast after cast: wait, a fixed
    /// step at a time, until the enemy walks freely; halt if asked, play the clip; and walk on after a pause.
    /// </summary>
    private sealed class SkillPerformance(Enemy enemy) : WrittenSteps
    {
        private string clip = "";
        private bool stopMove;
        private bool performed;

        public Steps Begin(string skillClip, bool halt)
        {
            (clip, stopMove, performed) = (skillClip, halt, false);
            return this;
        }

        public override bool MoveNext()
        {
            if (performed)
            {
                enemy.enemyStatus = EnemyStatus.Moving;
                enemy.EnemyMove();
                return false;
            }

            if (!enemy.IsWalking)
            {
                Current = Wait.FixedStep;
                return true;
            }

            enemy.enemyStatus = EnemyStatus.UsedSkill;
            if (stopMove)
                enemy.Halt();
            enemy.Perform(clip);
            performed = true;
            Current = Wait.Seconds(SkillPause);
            return true;
        }
    }

    private static Steps CallLater(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
