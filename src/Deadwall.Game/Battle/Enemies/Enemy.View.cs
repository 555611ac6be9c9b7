namespace Deadwall.Game.Battle;

public partial class Enemy
{
    /// <summary>The height, in world units, of the vovade for which the effects are drawn.</summary>
    private const float UsualHeight = 1.6f;

    /// <summary>The collider reaches this far in front of the feet.</summary>
    private const float Toes = 0.15f;

    /// <summary>The half-width of the shadow's picture, in world units.</summary>
    private const float ShadowRadius = 0.45f;

    private readonly GameColorSetting colors = GameAssetDataManager.GetInstance()._colorSettings;
    private readonly Effect footDust = Fx.FootDust;
    private Collider _collider = null!;
    private Sprite _shadow = null!;
    private EnemyBuff? aura;
    private BuffDebuffIconController _buffController = null!;
    private StatusMark stunObj = null!;
    private StatusMark slowFX = null!;
    private StatusMark shieldFX = null!;
    private StatusMark fireEffect = null!;
    private StatusMark iceEffect = null!;
    private StatusMark poisonEffect = null!;

    /// <summary>
    /// How many of its marks are shown, which they keep: a vovade that shows none, as most do when they die, need not
    /// fetch each mark from memory to hide it, nor its shield's to ask whether a hit glances off it.
    /// </summary>
    internal int marksShown;

    public int enemyID => Recipe.id;
    public Rig skeletonAnimation { get; private set; } = null!;
    public MoveObject _moveObj { get; private set; } = null!;
    public HealthBar heathObj { get; private set; } = null!;

    /// <summary>In world units.</summary>
    public float Height { get; private set; }

    /// <summary>Where a shot leaves the figure.</summary>
    public Vector2 Muzzle => skeletonAnimation.BonePosition("muzzle");

    protected EnemyRecipe Recipe { get; private set; } = null!;
    protected StatusMark angryFX { get; private set; } = null!;

    /// <summary>The factor by which effects grow to fit this figure.</summary>
    protected float Bulk => Height / UsualHeight;

    private bool _ignoreFallback => Recipe.ignoreFallback;

    public void SetTintColor(Color color) => skeletonAnimation.Color = color;

    public void SetTintBlackColor(Color color) => SetTintColor(color);

    internal Enemy Build(EnemyRecipe recipe)
    {
        Recipe = recipe;
        Height = recipe.height * Camera.WorldUnitsPerArtUnit;
        BuildBody();
        BuildMarks();
        BuildOwnParts();
        performance = new SkillPerformance(this);
        performing = Spare();
        return this;
    }

    /// <summary>Adds what a kind has beyond the common body.</summary>
    protected virtual void BuildOwnParts() { }

    protected virtual void OnAnimationEvent(string name)
    {
        if (name == "step" && _isShowOnScene)
            footDust.Play(Position, scale: Bulk);
    }

    private void BuildBody()
    {
        var size = new Vector2(2 * Recipe.radius, Height);
        var middle = new Vector2(0, Height / 2 - Toes);
        skeletonAnimation = new Rig(Recipe.rig, loop: idle);
        skeletonAnimation.Event += OnAnimationEvent;
        _collider = Collider.Capsule(size, Layers.Enemy, middle);
        _collider.Touches = new LayerMask(~LayerMask.Of(Layers.Enemy, Layers.EnemyShot, Layers.Border).Bits);
        _moveObj = new MoveObject { move = Recipe.move, Figure = skeletonAnimation };
        aura = Recipe.BuildAura();

        // The shadow and the figure stand where the vovade stands, so they are drawn by its own node, shadow first:
        // in a crowd every node walked, moved and drawn costs a fetch from memory. The aura draws on the ground.
        _shadow = new Sprite("fx/marks/shadow") { Scale = Recipe.radius / ShadowRadius };
        this.Named(Recipe.rig)
            .Tagged(Tags.Enemy)
            .OnLayer(SortLayer.Actors, byHeight: true)
            .With(
                _collider,
                new Body(),
                _moveObj,
                new ViewWatcher(Rect.Around(middle, size)),
                _shadow,
                skeletonAnimation
            )
            .Add(aura, heathObj = new HealthBar(large: Bulk > 2).At(0, Height + 0.22f).Inactive());
    }

    private void BuildMarks()
    {
        var (feet, chest, head) = (Vector2.Zero, new Vector2(0, Height / 2), new Vector2(0, Height));
        var small = MathF.Sqrt(Bulk);
        stunObj = new(this, "status/stun", head, small, "stun");
        slowFX = new(this, "status/slow", feet, Recipe.radius / ShadowRadius, "slow");
        angryFX = new(this, "status/anger", head, small, "power_up");
        // A buffer that armours shields every vovade around it, so in a crowd nearly every one shows this sooner or later.
        shieldFX = new StatusMark(this, "status/shield", chest, Bulk, "shield").Prebuilt();
        fireEffect = new(this, "status/fire", chest, Bulk, "ignite");
        iceEffect = new(this, "status/ice", feet, Recipe.radius / ShadowRadius, "frostimpact");
        poisonEffect = new(this, "status/poison", chest, Bulk, "vovade_spit");
        _buffController = new(new(this, "status/armor", head + new Vector2(-0.7f * small, 0.22f), 1, "aura"));
    }

    private void RefreshHealthBar() => heathObj.Share = (float)Math.Max(0, blood / startBlood);

    private void ShowDeath()
    {
        heathObj.SetActive(false);
        _shadow.Enabled = false;
        aura?.SetActive(false);
        SoundManager.GetInstance().PlaySoundEnemyDie(_curEnemy.charID, this);
        Fx.SporeBurst.Play(Center, scale: MathF.Sqrt(Bulk));
        if (IsBoss)
            Fx.BossDeath.Play(Center);
    }

    private void ResetLook()
    {
        heathObj.SetActive(false);
        _shadow.Enabled = true;
        aura?.SetActive(true);
        skeletonAnimation.Reset();
        SetAnimation(idle, 1, loop: true);
    }
}
