namespace Deadwall.Game.Battle;

public partial class Enemy
{
    private const float BlinkTime = 0.2f;
    private const float FallbackTime = 0.1f;

    /// <summary>Above this height a knock-back would push an enemy out of reach.</summary>
    private const float FallbackCeiling = 7;
    private const float ElementTime = 1.2f;

    private Countdown blink;
    private Countdown fallback;
    private Countdown slow;
    private Countdown stun;
    private Countdown element;
    private float fallbackSpace;
    private float speedAfterSlow;
    private float speedAfterStun;
    private bool walksAfterFallback;

    public bool isStun => stun.IsRunning;
    public bool isFalback => fallback.IsRunning;
    public bool _isBlink => blink.IsRunning;

    /// <summary>Blinks in a colour, unless a blink is running.</summary>
    public void TakeHitTintColor(Color color)
    {
        if (_isBlink || !IsRunning)
            return;
        blink.Start(BlinkTime);
        SkipsUpdates = false;
        SetTintColor(color);
        ShowFlash();
    }

    /// <summary>Knocks the enemy back up the field, after which it staggers for a moment.</summary>
    public void FalbackWithSpace(float space)
    {
        if (isFalback || IsBoss || IsDead || Position.Y > FallbackCeiling)
            return;
        fallback.Start(FallbackTime);
        SkipsUpdates = false;
        fallbackSpace = space;
        walksAfterFallback = _moveObj.Enabled;
        _moveObj.Enabled = false;
    }

    /// <summary>Shows a slow; the walk itself is slowed by the mover.</summary>
    public void EnemySlowDown(float timeSlow, float SlowPercent)
    {
        slow.Start(timeSlow);
        SkipsUpdates = false;
        slowFX.Show();
        speedAfterSlow = Math.Max(skeletonAnimation.Speed, 1);
        SetAnimationSpeed(speedAfterSlow * SlowPercent / 100);
    }

    public void EnemyStun(float time)
    {
        if (!IsBoss)
            BossStun(time);
    }

    /// <summary>Stuns even a boss. A new stun replaces the running one.</summary>
    public void BossStun(float time)
    {
        if (IsDead)
            return;
        stun.Start(time);
        SkipsUpdates = false;
        stunObj.Show();
        speedAfterStun = skeletonAnimation.Speed;
        skeletonAnimation.Speed = 0;
        _moveObj.isMove = false;
        EnemyHadStun();
    }

    /// <summary>A stun has begun or ended.</summary>
    protected virtual void EnemyHadStun() { }

    /// <summary>
    /// Whether its updates may be skipped while no timer of its own runs: a crowd's vovades are hit, slowed or stunned
    /// now and then, and in between their updates would do nothing. A kind that does more in its update says no.
    /// </summary>
    protected virtual bool RestsWhenIdle => true;

    protected override void Update()
    {
        var elapsed = GameClock.Delta;
        if (_isBlink)
            Blink(elapsed);
        if (isFalback)
            FallBack(elapsed);
        if (slow.RunsOut(elapsed))
            EndSlow();
        if (stun.RunsOut(elapsed))
            EndStun();
        if (element.RunsOut(elapsed))
            HideElements();
        // Every start of a timer above resumes the updates.
        SkipsUpdates =
            RestsWhenIdle
            && !(blink.IsRunning || fallback.IsRunning || slow.IsRunning || stun.IsRunning || element.IsRunning);
    }

    /// <summary>An enemy that is frozen at the end of a battle must not stay lit by its last hit.</summary>
    protected override void Hidden() => EndBlink();

    /// <summary>A stunned figure stays frozen, and takes the speed up when it comes to.</summary>
    private void SetAnimationSpeed(float speed)
    {
        if (isStun)
            speedAfterStun = speed;
        else
            skeletonAnimation.Speed = speed;
    }

    private void Blink(float elapsed)
    {
        if (blink.RunsOut(elapsed))
            EndBlink();
        else
            ShowFlash();
    }

    /// <summary>White for the first frames of a blink, gone by its middle.</summary>
    private void ShowFlash() =>
        skeletonAnimation.Flash = Color.White.WithAlpha(
            Math.Max(0, blink.Left / BlinkTime - 0.5f) * (IsBoss ? 0.5f : 1.2f)
        );

    private void EndBlink()
    {
        blink.Stop();
        skeletonAnimation.Flash = Color.Clear;
        SetTintColor(isAngry ? colors.EnemyBurnColor : colors.EnemyDefaultColor);
    }

    private void FallBack(float elapsed)
    {
        var before = fallback.Left;
        var landed = fallback.RunsOut(elapsed);
        Position += new Vector2(0, fallbackSpace * (before - fallback.Left) / FallbackTime);
        if (!landed)
            return;
        _moveObj.Enabled = walksAfterFallback || enemyStatus == EnemyStatus.Moving;
        _moveObj.SlowDown(25, 0.4f);
    }

    private void EndSlow()
    {
        slowFX.Hide();
        SetAnimationSpeed(speedAfterSlow);
    }

    private void EndStun()
    {
        stunObj.Hide();
        skeletonAnimation.Speed = speedAfterStun > 0 ? speedAfterStun : 1;
        _moveObj.isMove = true;
        EnemyHadStun();
    }

    private void ShowElement(StatusMark mark)
    {
        mark.Show();
        element.Start(ElementTime);
        SkipsUpdates = false;
    }

    private void HideElements()
    {
        fireEffect.Hide();
        iceEffect.Hide();
        poisonEffect.Hide();
    }

    private void ClearStatusEffects()
    {
        fallback = slow = stun = element = default;
        isAngry = false;
        EndBlink();
        // Most vovades show no mark when they die, and asking each would fetch it from memory.
        if (marksShown == 0)
            return;
        HideElements();
        stunObj.Hide();
        slowFX.Hide();
        angryFX.Hide();
        shieldFX.Hide();
        _buffController.HideAll();
    }
}
