namespace Deadwall.Game.Battle;

/// <summary>What the twelve kinds share: the damage report, the passive shot, the support skill and growing by kills.</summary>
public abstract class HeroKind : MainHeroIngameController
{
    /// <summary>How far into its clip a throw leaves the hand.</summary>
    protected const float ThrowMoment = 1 / 1.5f;
    private const float PassiveShotScale = 6;
    private const float PassiveShotSpeed = 1;

    private static readonly Template<BulletPlayerNormal> _passiveBulletPrefab = SkillShots.Passive;

    private WaveSpawner? kills;

    protected static CastleIngameController? _castle => CastleIngameController._instance;

    protected SkillModel SecondSkill => CurHero.skillList[1];

    protected virtual string DpsLabel => "DPS:";

    protected virtual double Dps => _heroData.GetHeroDamage() * _heroData.GetHeroAtkRate();

    /// <summary>Whether the second skill feeds on kills in this mode.</summary>
    protected virtual bool CountsKills => false;

    /// <summary>The weapon's bullet speed; a ray gun or a shotgun has none, and would leave a shot hanging in the air.</summary>
    protected float ShotSpeed => _heroData.GetBulletSpeed() is > 0 and var speed ? speed : PassiveShotSpeed;

    /// <summary>The boss hunt has none, so no hero grows by kills there.</summary>
    private WaveSpawner? KillCounter =>
        gamePlayType == GamePlayType.EndLess ? VovadeEndlessManager.Instance : EnemyWaveManager.Instance;

    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        if (CountsKills && hero.evolutionLevel >= SecondSkill.characterEvolution)
            After(0, () => Run(RegisterEnemyDieEvent()));
    }

    public sealed override double GetDPSHero()
    {
        var dps = Math.Round(Dps, MidpointRounding.ToEven);
        Log.Debug($"{DpsLabel}{dps}");
        GameStats.Instance.mainHeroDPS = dps;
        HeroDPSDebug.GetInstance()?.UpgradeHeroDps(dps);
        return dps;
    }

    public override void DoPassive()
    {
        Fire(_passiveBulletPrefab, attackDirection, ShotSpeed).Scaled(PassiveShotScale);
        Sound.PlaySoundShoot(CurHero, this);
    }

    public override void UsedSkill2()
    {
        SupportCastle();
        UsedSkillBulfActive(SecondSkill);
    }

    /// <summary>Every kill of the battle counts, whoever made it.</summary>
    public virtual void OnEnemyKill(int heroID, Enemy enemyKill) =>
        bonusDamage = SecondSkill.BonusAfter(kills?.numbEnemyKill ?? 0);

    protected override void Destroyed() => kills?.OnEnemyKill -= OnEnemyKill;

    /// <summary>The damage a second of the attack record, with its critical hits and so many more plain hits a shot.</summary>
    protected double DpsWith(double extraHits)
    {
        var record = _heroDataModel;
        return record.damage * (1 + record.CritRate / 100.0 * record.crit / 100 + extraHits) * record.atkRate;
    }

    /// <summary>The hits that a passive adds to each shot, when it deals this many each time it comes round.</summary>
    protected double PassiveHits(int hits) =>
        CurHero.Passive.ValueToActive is > 0 and var shots ? (double)hits / shots : 0;

    protected void SupportCastle()
    {
        BeginSkill(2);
        _castle?.UsedSkillSupport(SecondSkill, _skill2Data);
    }

    /// <summary>Sends a piercing shot from the muzzle.</summary>
    protected void Loose(Template<BulletPlayerNormal> template, Vector2 direction, HeroDataModel record)
    {
        var shot = Scene.Spawn(template.Build().At(bulletStartPos));
        shot.SetDirection(direction);
        shot.SetHeroDataModel(record);
        Camera.Shake(0.1f, 0.2f);
    }

    private Steps RegisterEnemyDieEvent()
    {
        while ((kills = KillCounter) is null)
            yield return Wait.Seconds(1);
        kills.OnEnemyKill += OnEnemyKill;
    }
}
