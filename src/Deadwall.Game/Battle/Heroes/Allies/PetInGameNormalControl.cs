namespace Deadwall.Game.Battle;

/// <summary>A hero's pet, whose bark hurts at any distance. No mode brings one along.</summary>
public sealed class PetInGameNormalControl : WallFighter
{
    private const float SplashDelay = 0.05f;
    private static readonly Effect Bark = new("allies/bark", "bark");

    public MainHeroStatus _curHeroStatus = MainHeroStatus.Normal;
    public bool isUsedSkill;

    public PetInGameNormalControl() =>
        this.OnLayer(SortLayer.Actors, byHeight: true)
            .Add(new Sprite("heroes/gear/shadow").Scaled(0.6f), skeletonAnimation = new Rig("allies/pet", "Idle"));

    public CharacterModel? curHero { get; private set; }
    public bool isEquip => curHero is not null;

    /// <summary>The pet hits as hard as its owner does now, at a pace of its own.</summary>
    public void SetPetData(CharacterModel hero, HeroDataModel ownerDataModel)
    {
        curHero = hero;
        _heroDataModel.CopyFromOther(ownerDataModel);
    }

    /// <summary>Barks at the enemy, if a bark is due.</summary>
    public void Attack(Enemy enemy)
    {
        if (isUsedSkill || !isEquip)
            return;
        if (IsFieldHeld || _curHeroStatus is MainHeroStatus.TiedUp or MainHeroStatus.Die)
        {
            lastShootTime = Time.Now;
        }
        else if (Time.Now - lastShootTime > shootInterval)
        {
            lastShootTime = Time.Now;
            AttachNormal(enemy);
        }
    }

    public void AttachNormal(Enemy enemy) => Run(AttackVovade(enemy));

    private Steps AttackVovade(Enemy enemy)
    {
        if (!enemy.IsTargetable)
            yield break;
        var way = enemy.Position - Position;
        SetAnimation("attack", 1, loop: false);
        skeletonAnimation.Queue("Idle", loop: true);
        Bark.Play(skeletonAnimation.BonePosition("muzzle"), way.Heading());
        var critical = enemy.AttachByHero(_heroDataModel, false, false);
        yield return Wait.Seconds(SplashDelay);
        Wounds.Splash(enemy, critical, way);
    }
}
