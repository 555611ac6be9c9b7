/*
 * Paces a hero's shots and counts its magazine. Attack fires at the chosen target and
 * FireWhileHeld at the pointer; both note the time in lastShootTime and pass a direction to
 * AttachNormal, which stores it and starts the clip. The bullet leaves only when the clip's event
 * reaches SpinAttackEndEvent, which also calls SpendBullet. The shot that brings the count up to
 * capBullet starts a reload, and Attack waits until that routine sets the count back to 0.
 */
namespace Deadwall.Game.Battle;

// When a hero fires: the pace of its attack clip, and its magazine. The clip's event fires the shot.
public partial class MainHeroIngameController
{
    private const float HeldFireLag = 0.1f;
    private const float LowestHeldAim = -2;

    /// <summary>A hurried clip ends a little before the next one is due.</summary>
    private const float ClipHeadroom = 1.2f;
    private const float FastestClip = 30;

    public bool isReloadGun;
    public int capBullet;

    /// <summary>The shots fired from this magazine.</summary>
    public int curNumbBullet;
    public float timeReload;

    protected Vector2 attackDirection;

    /// <summary>The attacks begun since a kind last reset the count.</summary>
    protected int _passiveTurnCount;

    private bool HasMagazine => isReloadGun && capBullet > 0;

    /// <summary>Fires at <see cref="targetEnemy"/>, if a shot is due.</summary>
    public void Attack(Node? enemy)
    {
        _idleTime = 0;
        if (isUsedSkill)
            return;
        if (IsFieldHeld || CurHeroStatus is MainHeroStatus.TiedUp or MainHeroStatus.Die)
        {
            // Moving the clock up without firing makes the first automatic shot after a release or
            // a bond wait a full shootInterval.
            lastShootTime = Time.Now;
            return;
        }
        var reloading = HasMagazine && curNumbBullet >= capBullet;
        if (reloading || targetEnemy is null || Time.Now - lastShootTime <= shootInterval)
            return;
        lastShootTime = Time.Now;
        AimAt(targetEnemy.Center);
        AttachNormal(targetEnemy.Center - bulletStartPos);
    }

    public void AttachNormal(Vector2 direction)
    {
        if (isUsedSkill || CurHeroStatus == MainHeroStatus.Die)
            return;
        attackDirection = direction;
        _idleTime = 0;
        _passiveTurnCount++;
        var length = skeletonAnimation.LengthOf(_atk1Asset);
        // A clip of 0.6 s with an interval of 0.3 s plays at 0.6 / (0.3 / 1.2) = 2.4 times its
        // speed and is over in 0.25 s; with an interval of 0.7 s it keeps its own speed.
        var pace = shootInterval > length ? 1 : length / (shootInterval / ClipHeadroom);
        SetAnimation(_atk1Asset, Math.Min(pace, FastestClip), loop: false);
        ReturnToIdleAfter(Math.Min(length, shootInterval));
    }

    private void FireWhileHeld()
    {
        if (!IsFieldHeld || !Pointer.IsDown || CurHeroStatus is MainHeroStatus.TiedUp or MainHeroStatus.Die)
            return;
        if (Time.Now - lastShootTime <= shootInterval + HeldFireLag)
            return;
        lastShootTime = Time.Now;
        var point = Pointer.Position;
        AimAt(point with { Y = Math.Max(point.Y, LowestHeldAim) });
        AttachNormal(point - bulletStartPos);
    }

    private void LoadMagazine(ItemModel weapon)
    {
        capBullet = weapon.numbBullet;
        timeReload = weapon.reloadTime > 0 ? weapon.reloadTime : 1;
        SetShotsFired(0);
    }

    private void SpendBullet()
    {
        if (!HasMagazine)
            return;
        SetShotsFired(curNumbBullet + 1);
        // Equality gives one reload per magazine: hand fire does not check the magazine, so with 6
        // bullets a shot during the reload makes the count 7 and starts nothing.
        if (curNumbBullet == capBullet)
            Run(ReloadGunBullet());
    }

    private void SetShotsFired(int count)
    {
        curNumbBullet = count;
        gunReloadControl.UpdateBullet(capBullet - count, capBullet);
    }

    private Steps ReloadGunBullet()
    {
        // Shown first, because the gauge runs its ring only when its node is shown.
        gunReloadControl.SetActive(true);
        gunReloadControl.ReloadGunBullet(timeReload);
        Gesture("reload");
        Sound.PlaySoundAtPoint("reload", this);
        yield return Wait.Seconds(timeReload);
        curNumbBullet = 0;
    }
}
