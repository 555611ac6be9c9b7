namespace Deadwall.Game.Battle;

/// <summary>A hero on the wall: it aims, fires, takes buffs and blows. Its twelve kinds add their skills.</summary>
public partial class MainHeroIngameController : WallFighter
{
    protected const string _idleAsset = "idle";
    protected const string _skill1Asset = "skill1";
    protected const string _skill2Asset = "skill2";
    protected const string _skill3Asset = "skill3";
    private const string DieClip = "die";
    private const string GunSlot = "gun";
    private const float AimRestsAfter = 2;
    private const float AimGlideTime = 0.1f;

    /// <summary>How far past straight up, in degrees, a hero aims across its body before it changes hands.</summary>
    private const float WidestCrossAim = 18;
    private static readonly Vector2 RestingAim = new(0, 2);

    /// <summary>The skin for each kind of gun, by its gun skin id less one.</summary>
    public static readonly IReadOnlyList<string> listAttackSpin =
    [
        .. Enumerable.Range(1, 16).Select(n => $"Skin_W{n:00}"),
    ];

    public Pool? _spawnPoolBullet;
    public Enemy? targetEnemy;
    public int _weaponId;

    protected string _atk1Asset = "attack";
    protected GamePlayType gamePlayType;
    private float _idleTime;

    /// <summary>When the running attack or skill gives way to the idle clip.</summary>
    private double changeIdleAt = double.MaxValue;

    public CharacterModel CurHero { get; private set; } = null!;

    public MainHeroStatus CurHeroStatus { get; set; } = MainHeroStatus.Normal;

    /// <summary>Whether the health bar shows.</summary>
    protected virtual bool ShowsHealth => gamePlayType == GamePlayType.EndLess;

    public CharacterModel GetCurHero() => CurHero;

    public virtual void SetMainHero(CharacterModel hero)
    {
        var data = GameDataManager.GetInstance();
        gamePlayType = data.gamePlayType;
        if (data.playerData.listMainHeroesDB.TryGetValue(hero.charID, out var row))
            hero.level = gamePlayType == GamePlayType.EndLess ? row.enlessLevel : row.level;
        CurHero = hero;
        _heroData.SetHeroModel(hero);
        FillRecord(KeepsDamageFraction);
        OnRecordChanged();
        Log.Debug($"Hero shootInterval: {shootInterval}");
        Equip();

        heathObj.SetActive(ShowsHealth);

        // In the other modes an enemy that touched a hero would stop there for good.
        hitBox.Enabled = gamePlayType == GamePlayType.EndLess;
        RefillBlood();
    }

    public virtual double GetDPSHero() => 0;

    protected override void Update()
    {
        if (Time.Now >= changeIdleAt)
            ReturnToIdle();
        LandRays();
        if (isUsedSkill)
            return;
        _idleTime += Time.Delta;
        if (_idleTime > AimRestsAfter)
            RestAim();
        FireWhileHeld();
    }

    protected override void LateUpdate() => FollowAim();

    protected void ReturnToIdleAfter(float seconds) => changeIdleAt = Time.Now + seconds;

    protected void CancelReturnToIdle() => changeIdleAt = double.MaxValue;

    protected void ReturnToIdle()
    {
        CancelReturnToIdle();
        isUsedSkill = false;
        var down = CurHeroStatus == MainHeroStatus.Die;
        SetAnimation(down ? DieClip : _idleAsset, 1, loop: !down);
    }

    /// <summary>Turns the gun at once, so that the muzzle is where the next shot will leave from.</summary>
    protected void AimAt(Vector2 point)
    {
        heroPointLookUp.KillTweens();
        heroPointLookUp.Position = point;
        FollowAim();
    }

    protected void RestAim()
    {
        _idleTime = 0;
        if (heroPointLookUp.LocalPosition != RestingAim)
            heroPointLookUp.MoveLocalTo(RestingAim, AimGlideTime);
    }

    /// <summary>Puts the weapon in the hero's hands. A gun skin that the figure lacks leaves its skin as it is.</summary>
    protected virtual void ShowWeapon(ItemModel weapon) => Wear(weapon.gunSkinID - 1, weapon);

    /// <remarks>A weapon without a gun picture keeps the figure's own gun, as a missing skin keeps its skin.</remarks>
    protected void Wear(int skinIndex, ItemModel weapon)
    {
        if (listAttackSpin.ElementAtOrDefault(skinIndex) is { } skin)
            skeletonAnimation.Skin = skin;
        var gun = $"weapons/top/weapon-{weapon.itemID}";
        if (Content.Library.Art.Find(gun) is { } picture)
            skeletonAnimation.SetPicture(GunSlot, picture);
        else
            Log.Warning($"Weapon {weapon.itemID} has no picture {gun}; {CurHero.name} holds the gun of the figure.");
    }

    /// <summary>The gun goes to the side of the target, where the head does not hide it.</summary>
    private void FollowAim()
    {
        var lean = (heroPointLookUp.Position - Position).DirectionOrUp().Heading();
        if (Math.Abs(lean) > WidestCrossAim && !IsDown)
            skeletonAnimation.Mirrored = heroPointLookUp.Position.X < Position.X;
        skeletonAnimation.AimAt = heroPointLookUp.Position;
    }
}
