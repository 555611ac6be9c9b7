namespace Deadwall.Game.Battle;

/// <summary>
/// The plan of the battle screen. Every button has its place here, so that the screen reads with all of them unlocked;
/// the middle stays clear for the fight.
/// <code>
///  pause      WaveLine, WaveBlood, WaveCells      Coins
///  LeftRail   Top (a boss's meters), Buffs        Gems
///  (speed,                                        RightRail
///   boosters)          Banner, Hints              (plane, a mode's buttons)
///                                                 Obstacles
///  ========= the wall: heroes, and five bastions for turrets =========
///                         Health
///     HeroSkills: round buttons under each hero
///  Drawer's button      Items: five in a row        AutoSkill
/// </code>
/// </summary>
public sealed class BattleHud : Component
{
    /// <summary>The side of a button on either rail. The left one holds seven in the endless run.</summary>
    public const float RailButton = 100;

    /// <summary>Five battle skills fill the tray.</summary>
    public const float TrayItemWidth = 145;

    private const float Edge = 20;
    private const float TopWidth = 516;
    private const float FooterHeight = 284;
    private const float TrayHeight = 128;
    private const float TrayButton = 116;
    private const float TrayWidth = 776;
    private const float DockHeight = 590;

    private readonly Label aimHint = Kit.Caption("battle_aim_hint").LimitWidth(760);

    public BattleHud(BattleKind kind)
    {
        Coins = new CoinGroup(tokens: kind == BattleKind.Endless);
        Drawer = new UpgradeDrawer(tokens: kind == BattleKind.Endless);
        var isPractice = kind is BattleKind.Tutorial or BattleKind.Trial;
        if (kind is BattleKind.Campaign or BattleKind.BossHunter)
            LeftRail.Add(btnSpeedUp = SpeedButton(iconLockSpeed = Kit.Icon("lock", 52)));
        LeftRail.Add(AutoAttack);
        AutoSkill.Changed += _ => HeroSkills.listSkillIngameControl.ForEach(static skill => skill.CheckAutoUse());
        if (kind == BattleKind.Endless)
        {
            // Its rails are long enough to reach down into the fight.
            LeftRail.With(new SeeThrough());
            RightRail.With(new SeeThrough());
        }
        Health.SetActive(kind != BattleKind.Endless);
        Gems.SetActive(!isPractice);
        Coins.SetActive(kind is BattleKind.Campaign or BattleKind.Endless);
        this.Add(
            Canvas
                .Build("Hud")
                .Add(
                    Warning,
                    Header(),
                    Dock(),
                    Banner,
                    new AimCues(),
                    Footer(isPractice),
                    Drawer.At(Side.Bottom, 0, TrayHeight + 2),
                    Hints
                )
        );
    }

    /// <summary>For a battle skill whose button is not among the <see cref="Items"/>.</summary>
    public event Action<bool>? ItemsShown;

    /// <summary>The size of a battle skill's or a barrier's button.</summary>
    public static Vector2 ItemButton => new(TrayButton);

    public Label WaveLine { get; } = Kit.Heading().FontSize(44).LimitWidth(TopWidth).Named("WaveLine");
    public WaveBloodBar WaveBlood { get; } = new();
    public LevelWaveControl WaveCells { get; } = new();
    public CoinGroup Coins { get; }
    public Pill Gems { get; } = Kit.Pill("gem");

    /// <summary>The column under the stage line, for whatever else a mode must always show.</summary>
    public StackLayout Top { get; } = Kit.Column(4);
    public BuffDebuffUIController Buffs { get; } = new();
    public StackLayout LeftRail { get; } = Kit.Column(20);
    public StackLayout RightRail { get; } = Kit.Column(20);

    /// <summary>The endless run has none: its speed is a booster.</summary>
    public Node? btnSpeedUp { get; }
    public Node? iconLockSpeed { get; }
    public PanelWaveStep Banner { get; } = new();
    public DamageWarning Warning { get; } = new();
    public CastleHealthBar Health { get; } = new();
    public SkillGroupUI HeroSkills { get; } = new();

    /// <summary>The battle skills that one tap sets off. Hidden until the player has been shown them.</summary>
    public StackLayout Items { get; } = Kit.Row(12).Named("Items").Inactive();

    /// <summary>What is dragged onto the field, and so stands beside it.</summary>
    public StackLayout Obstacles { get; } = Kit.Column(18).Named("Obstacles").Inactive();

    /// <summary>Everything that is upgraded in battle, a page each: heroes, defences, the tap skill.</summary>
    public UpgradeDrawer Drawer { get; }

    public AutoToggle AutoAttack { get; } = new("battle_auto_fire", "target", RailButton, SetAutoAttack);
    public AutoToggle AutoSkill { get; } = new("battle_auto_skill", "power", TrayButton, MainHeroIngame.OnChangeAuto);

    /// <summary>Covers the screen, above the rest of the HUD.</summary>
    public Node Hints { get; } = new Node("Hints").Fill();

    public void ShowItems(bool shown)
    {
        Items.SetActive(shown);
        Obstacles.SetActive(shown && Obstacles.Node.Children.Any(static button => button.IsActive));
        ItemsShown?.Invoke(shown);
        aimHint.SetActive(!shown);
    }

    // Gems are spent from many places in a battle; the pill ignores an amount that has not changed.
    protected override void LateUpdate() => Gems.Set(PlayerManager.GetInstance().playerdata.diamond);

    private static void SetAutoAttack(bool on) => Scene.FindAll<MainHeroAuto>().ForEach(gun => gun.SetAutoAttack(on));

    private static Node SpeedButton(Node padlock) =>
        Kit.IconButton("fast", Tone.Info, static () => GamePlayController.instance?.X2SpeedAction(), RailButton)
            .Faded(0.5f)
            .Add(padlock.Pinned(Side.BottomRight, -12, 14));

    private Node Header() =>
        new Node("Header")
            .Fill()
            .Add(
                new Image("battle/hud/shade") { Fit = ImageFit.Stretch }
                    .Sized(Canvas.Width, 300)
                    .At(Side.Top),
                Kit.IconButton(
                        "pause",
                        Tone.Info,
                        static () => GamePlayController.instance?.OpenPauseMenu(),
                        RailButton
                    )
                    .At(Side.TopLeft, Edge, -Edge),
                Top.Add(WaveLine, WaveBlood, WaveCells).Width(TopWidth).At(Side.Top, 0, -Edge),
                Coins.At(Side.TopRight, -Edge, -Edge + 4),
                Gems.At(Side.TopRight, -Edge, Coins.Node.IsActive ? -Edge - 76 : -Edge + 4),
                LeftRail.At(Side.TopLeft, Edge, -2 * Edge - RailButton),
                RightRail.At(Side.TopRight, -Edge, -200)
            )
            .Add(Buffs.At(Side.Top, 0, -160));

    private StackLayout Dock() =>
        Obstacles
            .Padded(new Insets(20, 28, 44, 24))
            .On(Surface.Panel)
            .With(new SeeThrough())
            .At(Side.BottomRight, 36, DockHeight);

    private Node Footer(bool isPractice) =>
        Kit.Box(
                Canvas.Width,
                FooterHeight,
                Health.Pinned(Side.Top, 0, 2),
                HeroSkills.At(Side.Top, 0, -86),
                Kit.Box(TrayWidth, TrayButton, aimHint, Items).At(Side.Bottom, 0, 16),
                isPractice ? null : Drawer.Opener.Sized(TrayButton).At(Side.BottomLeft, 14, 16),
                AutoSkill.At(Side.BottomRight, -14, 16)
            )
            .Named("Footer")
            .On(Surface.Footer)
            .At(Side.Bottom);
}
