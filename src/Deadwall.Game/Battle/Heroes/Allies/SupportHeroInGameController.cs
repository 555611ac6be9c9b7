namespace Deadwall.Game.Battle;

/// <summary>An ally on the wall: it shoots at the enemy it is handed, and takes buffs and stuns. Its nine kinds add a skill.</summary>
public abstract partial class SupportHeroInGameController : WallFighter
{
    private const string IdleClip = "Idle";
    private const string attack = "attack";
    private const float ShotMoment = 1 / 1.5f;
    private const float IdleMoment = 1 / 1.1f;
    private const float ShotVolume = 0.2f;

    private readonly string soundShoot;

    protected SupportHeroInGameController(string soundShoot) => (this.soundShoot, shootInterval) = (soundShoot, 1);

    public CharacterModel curHero { get; private set; } = null!;
    public MainHeroStatus _curHeroStatus { get; private set; } = MainHeroStatus.Normal;
    public Enemy? targetEnemy { get; private set; }
    protected Vector2 Muzzle => bulletStartPos.Position;

    /// <param name="hero">The ally.</param>
    /// <param name="showSkill">False for an ally that is only on display.</param>
    public virtual void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        iconSkill.SetActive(false);
        curHero = hero;
        _heroData.SetAlliesHeroModel(hero);
        _heroDataModel.GetHeroData(_heroData);
        OnRecordChanged();
        ShowStars(hero.evolutionLevel);
        if (showSkill && hero.skillList.Count > 0)
            OpenSkillCycle();
    }

    /// <summary>Takes a target, and attacks it if an attack is due.</summary>
    public virtual void AttachNormal(Enemy enemy)
    {
        if (_curHeroStatus == MainHeroStatus.TiedUp)
            return;
        targetEnemy = enemy;
        if (Time.Now - lastShootTime < shootInterval)
            return;
        lastShootTime = Time.Now;
        Run(Swing(enemy));
    }

    public void BulfFromMainHeroSkill(SkillModel skill)
    {
        buffGlow.Show(skill);
        AddSkillBuff(skill);
    }

    public void StunHero(float time) => Run(Stunned(time));

    public HeroDataModel GetHeroDataModel() => _heroDataModel;

    public Node GetBulletStartPos() => bulletStartPos;

    protected static bool IsAliveOnField(Enemy enemy) => enemy.Node.IsShown && !enemy.IsDead;

    protected abstract void Shoot(Enemy enemy);

    /// <summary>Sends a plain shot with the live record. Its speed is set anew, as a volley may have used it last.</summary>
    protected BulletPlayerNormal FireAt(Vector2 point, Template<BulletPlayerNormal> bulletPrefab) =>
        Fire(bulletPrefab, point - Muzzle, curHero.NormalBulletSpeed, _heroDataModel);

    protected BulletPlayerNormal Fire(
        Template<BulletPlayerNormal> bulletPrefab,
        Vector2 way,
        float speed,
        HeroDataModel record
    )
    {
        var shot = Pools.Bullets.Spawn(bulletPrefab, Muzzle);
        shot.SetDirectionWithSpeed(way, speed);
        shot.SetHeroDataModel(record);
        return shot;
    }

    private Steps Swing(Enemy enemy)
    {
        var length = skeletonAnimation.LengthOf(attack);
        var seconds = Math.Min(length, shootInterval);
        SetAnimation(attack, shootInterval <= length ? length / (shootInterval * IdleMoment) : 1, loop: false);
        yield return Wait.Seconds(seconds * ShotMoment);
        Shoot(enemy);
        Sound.PlaySoundAtPoint(soundShoot, this, ShotVolume);
        yield return Wait.Seconds(seconds * (IdleMoment - ShotMoment));
        SetAnimation(IdleClip, 1, loop: true);
    }

    private Steps Stunned(float time)
    {
        _curHeroStatus = MainHeroStatus.TiedUp;
        stunObj.SetActive(true);
        yield return Wait.Seconds(time);
        _curHeroStatus = MainHeroStatus.Normal;
        stunObj.SetActive(false);
    }
}
