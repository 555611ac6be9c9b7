/*
 * Turns taps into bolts. OnClickScene and OnAutoClickScene both go through Touch, which checks the
 * battle's status, remembers the spot and picks a target; ShootEnemy then fires from that spot
 * with the hand's record. Reload works the records out from the castle's heroDPS and the skill's
 * level. It runs when the control is shown, after an upgrade, and on demand if something asks for
 * a record before any exist.
 */
namespace Deadwall.Game.Battle;

/// <summary>The tap skill: a tap on the field, the player's or an automatic hand's, fires a bolt from that spot.</summary>
public sealed partial class TouchSkillUIControl : Component
{
    private const int StrongHand = 1;
    private const int SlowingHand = 2;
    private const int CoinHand = 3;
    private const int CoinsPerLevel = 20;
    private const double LeastDamage = 50;

    private static readonly TimeSpan ShotGap = TimeSpan.FromMilliseconds(20);
    private static readonly Effect touchEffectPrefabs = new("defences/tap");

    private readonly TouchSkillDBAccess touchSkillDBAccess = new();
    private readonly TouchSkillModel skill;
    private readonly CoinGroup _coinGroup;
    private readonly bool isEndless;

    /// <summary>By hand; the first also serves the player's own taps.</summary>
    private readonly List<Template<BulletPlayerNormal>> touchPrefabs;

    /// <summary>By hand. They are replaced, never changed, so a shot keeps the values that it left with.</summary>
    private HeroDataModel[] records = [];
    /// <summary>
    /// Written by Touch and read by GetNearestEnemy and ShootEnemy, so Touch has to run before
    /// either for a new tap.
    /// </summary>
    private Vector2 touchPostion;
    private DateTime _lastimeShot;

    public TouchSkillUIControl(CoinGroup coins, bool isEndless)
    {
        (_coinGroup, this.isEndless) = (coins, isEndless);
        var _touchSkillAssetData = GameAssetDataManager.GetInstance().touchSkillAssetData;
        skill = _touchSkillAssetData.touchSkillModel;
        touchPrefabs = _touchSkillAssetData.shots.ConvertAll(static shot => new Template<BulletPlayerNormal>(() =>
            BulletPlayerNormal.Build(shot, BulletType.Projectile)
        ));
        // BuildPage reads the skill's currency for the button's icon, so skill must be set by now.
        Page = BuildPage();
        this.With(touchSkillDBAccess);
    }

    public Enemy? targetEnemy { get; private set; }

    /// <summary>What a plain shot hits with.</summary>
    public HeroDataModel _heroDataModel => RecordOf(0);

    private bool isLoadData => records.Length > 0;
    private int Level => touchSkillDBAccess.touchSkillLevel;

    public void OnClickScene(Vector2 postion)
    {
        // Touch comes before the check of the gap, so a tap that is too quick to fire still
        // clicks, shows its effect and moves the spot.
        if (Touch(postion) is not { } target)
            return;
        // A clock that was set back must not hold the shots up.
        var gap = Time.DeviceNow - _lastimeShot;
        // A dropped tap does not restart the gap: of taps at 0, 12 and 24 ms, the second is
        // dropped and the third fires.
        if (gap >= TimeSpan.Zero && gap < ShotGap)
            return;
        _lastimeShot = Time.DeviceNow;
        ShootEnemy(target, 0);
    }

    public void OnAutoClickScene(Vector2 postion, int autoID)
    {
        if (Touch(postion) is not { } target)
            return;
        // A hand without a template of its own fires the plain shot, which keeps the index into
        // records valid too.
        ShootEnemy(target, autoID > 0 && autoID < touchPrefabs.Count ? autoID : 0);
        // Coins need a target, since a tap without one has already returned. At level 7 the drop
        // is 20 * 7 = 140, and in endless mode with numbKm at 3 it is 420.
        if (autoID == CoinHand)
            _coinGroup.Drop(
                (double)CoinsPerLevel * Level * (isEndless ? EndlessManager.GetInstance().endlessDBModel.numbKm : 1),
                postion
            );
    }

    public Enemy? GetNearestEnemy() => ListEnemyOnRange.instance?.NearestOrFirst(touchPostion);

    public Enemy? GetTargetEnemy()
    {
        // The target is kept while it can be hit, even if a new tap lands nearer to another enemy.
        // The replacement is checked again below, because the search may return one that is not
        // targetable.
        if (targetEnemy is not { IsTargetable: true })
            targetEnemy = GetNearestEnemy();
        return targetEnemy is { IsTargetable: true } ? targetEnemy : null;
    }

    protected override void Shown() => Run(LoadData(1));

    private Enemy? Touch(Vector2 postion)
    {
        // The pattern does not match null, so taps also work when there is no controller.
        if (GamePlayController.instance is { gameStatus: not GameStatus.Play })
            return null;
        touchPostion = postion;
        SoundManager.GetInstance().PlayButtonClick();
        touchEffectPrefabs.Play(postion);
        return GetTargetEnemy();
    }

    private void ShootEnemy(Enemy target, int hand)
    {
        var bullet = Pools.Bullets.Spawn(touchPrefabs[hand], touchPostion);
        bullet.SetDirectionWithSpeed(target.Center - touchPostion, 1);
        bullet.SetHeroDataModel(RecordOf(hand));
    }

    private HeroDataModel RecordOf(int hand)
    {
        // A shot can come before LoadData's first delay is over; the records are then made on the
        // spot.
        if (!isLoadData)
            Reload();
        return records[hand];
    }

    /// <summary>Reads the squad's damage twice: the second time, every hero stands on the wall.</summary>
    private Steps LoadData(float delay)
    {
        yield return Wait.Seconds(delay);
        Reload();
        yield return Wait.Seconds(2);
        // No castle controller counts as loaded, so the wait cannot hang when there is none.
        yield return Wait.Until(static () => CastleIngameController._instance is not { isFinishLoad: false });
        Reload();
    }

    private void Reload()
    {
        skill.level = Level;
        // The skill's damage is a percentage of the squad's: a heroDPS of 2000 at 15 gives 300.
        // Without a castle it is 0.
        var damage = (CastleIngameController._instance?.heroDPS ?? 0) * skill.GetDamage() / 100;
        // One record for each template, so that both lists share the hand's index. The floor of 50
        // is applied here, before StrongHand's factor, which makes that hand's least damage 75.
        records = [.. touchPrefabs.Select((_, hand) => NewRecord(hand, Math.Max(damage, LeastDamage)))];
        ShowLevel(damage);
    }

    private HeroDataModel NewRecord(int hand, double damage)
    {
        var record = new HeroDataModel();
        record.GetTouchSkillData(skill);
        // Set after GetTouchSkillData, so that the damage worked out here is the one that stands.
        record.damage = hand == StrongHand ? damage * 1.5 : damage;
        if (hand == SlowingHand)
            (record.slow, record.percentEffect, record.timeSlow) = (30, 100, 1);
        return record;
    }
}
