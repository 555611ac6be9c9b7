namespace Deadwall.Game.Battle;

// Taking hits, down to the defeat.
public sealed partial class CastleIngameController
{
    private const double TutorialFloor = 100;
    private const float ItemGuideShare = 0.7f;
    private const float ItemGuideShotShare = 0.5f;
    private const float ItemGuideTimeScale = 0.5f;
    private const float ShakeGap = 0.4f;

    /// <summary>More burns than a siege has at once (about a dozen), built with the castle so that none is built in play.</summary>
    private const int BurnsAhead = 16;

    /// <summary>
    /// A siege of thousands burns the wall many times at once: about once for each 30 vovades in it, and a battle builds
    /// ahead about four times its crowd.
    /// </summary>
    private const int BuiltAheadPerBurn = 64;

    private readonly CameraShake shake = new(0.07f, 0.22f);
    private readonly List<Burn> burns;
    private bool isCastleTakeHit;

    public bool _imortalMode;

    /// <summary>The castle is in enough trouble for the guide to battle skills to step in.</summary>
    public event Action? ItemGuideNeeded;

    /// <summary>Sends a share of each blow back while it stands.</summary>
    public StrikeBarrierControl? _strikeBarrierControl { get; set; }
    public bool isGameOver { get; private set; }

    private bool CanLose => !isGameOver && GamePlayController.IsPlaying;

    /// <summary>A blow.</summary>
    public void EnemyAttack(double damage, float stun, Enemy? enemy)
    {
        if (_imortalMode || shieldEffect)
            return;

        var guided = isTutorialItem && Share < ItemGuideShare;
        if (guided)
        {
            Time.Scale = ItemGuideTimeScale;
            _imortalMode = true;
            ItemGuideNeeded?.Invoke();
        }

        var hit = guided ? 1 : AfterArmor(damage);
        if (_strikeBarrierControl is { isActive: true } barrier && enemy.Exists())
        {
            barrier.ShowStrike(enemy);
            enemy.OnHitDamage(hit * barrier.GetHeroDataModel().damage / 100, 0, 0);
        }
        if (!isCastleTakeHit)
            Run(CastleTakeHitPreset());
        Suffer(hit, stun, enemy.Exists() ? enemy.Position.X : 0);
    }

    /// <summary>A thrown projectile.</summary>
    public void EnemyAttack(ThornBullet _enemyBullet)
    {
        if (_imortalMode || shieldEffect)
            return;

        var guided = isTutorialItem && Share < ItemGuideShotShare;
        if (guided)
            Time.Scale = ItemGuideTimeScale;
        shake.ShakeCamera();
        Suffer(guided ? 1 : AfterArmor(_enemyBullet.damage), _enemyBullet.stun, _enemyBullet.Position.X);
        if (_enemyBullet.dpsDamage > 0 && _enemyBullet.dpsTime > 0)
            DPSDamage(_enemyBullet.dpsDamage, _enemyBullet.dpsTime);
    }

    /// <summary>
    /// Burns once a second for about <paramref name="time"/> seconds. It can empty the castle but never topples it:
    /// only a hit does. Burns add up, each on a routine of its own.
    /// </summary>
    public void DPSDamage(double damage, float time)
    {
        // The wall burns many times a minute in a siege, so a burn that has ended lends its steps and routine to the next.
        foreach (var burn in burns)
        {
            if (burn.IsFree)
            {
                burn.Start(damage, time);
                return;
            }
        }

        var fresh = new Burn(this);
        burns.Add(fresh);
        fresh.Start(damage, time);
    }

    /// <summary>Builds the burns that a crowd of the vovades built ahead can set going at once, beside those it has.</summary>
    public void MakeRoomForBurns(int builtAhead)
    {
        while (burns.Count < builtAhead / BuiltAheadPerBurn)
            burns.Add(new Burn(this));
    }

    public void ResetWarningImage() => hud.Warning.Clear();

    private double AfterArmor(double damage) =>
        (damage * EnemyBulf.GetInstance().damageBulf / 100 + damage) / (armorBulf * GameConstant.ArmorWeight + 1);

    private void Suffer(double hit, float stun, float x)
    {
        curBlood -= hit;
        SoundManager.GetInstance().PlaySoundCastleAttack();
        wall.ShowBlow(x);
        hud.Warning.Blink();
        if (isTutorial)
            curBlood = Math.Max(curBlood, TutorialFloor);

        var falls = curBlood < 0 && CanLose;
        curBlood = Math.Max(curBlood, 0);
        ShowBlood();
        if (falls)
            Fall();
        if (stun > 0)
            StunAllHero(stun);
    }

    private void Fall()
    {
        isGameOver = true;
        ResetWarningImage();
        GamePlayController.instance!.gameStatus = GameStatus.GameOver;
        GamePopupInGameController.instance?.ShowPopupLose();
        enemyWaveManager?.Get<IWaveSpawner>()?.OnGameOver();
    }

    /// <summary>One burn's steps: wait a second, and burn, for as long as the burn lasts and the battle goes on.</summary>
    private sealed class Burn(CastleIngameController castle) : WrittenSteps
    {
        private Routine routine = castle.Spare();
        private double damage;
        private float time;
        private bool waited;

        /// <summary>Its routine has ended and the scheduler has let it go, so starting again makes nothing new.</summary>
        public bool IsFree => routine.IsFree;

        public void Start(double hit, float seconds)
        {
            (damage, time, waited) = (hit, seconds, false);
            routine = castle.Rerun(routine, this);
        }

        public override bool MoveNext()
        {
            if (waited && castle.CanLose)
            {
                if (!castle.shieldEffect)
                    castle.curBlood -= damage;
                time = castle.curBlood < 0 ? -1 : time - 1;
                castle.curBlood = Math.Max(castle.curBlood, 0);
                castle.ShowBlood();
            }

            waited = true;
            Current = Wait.Seconds(1);
            return time >= 0 && !castle.isGameOver;
        }
    }

    private Steps CastleTakeHitPreset()
    {
        isCastleTakeHit = true;
        yield return Wait.EndOfFrame;
        shake.ShakeCamera();
        yield return Wait.Seconds(ShakeGap);
        isCastleTakeHit = false;
    }
}
