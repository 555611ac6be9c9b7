namespace Deadwall.Game.Items;

public sealed partial class WeaponDetailUI
{
    private const float HoverHeight = 170;
    private const float ButtonHeight = 132;

    private readonly Image imgWeapon = new Image().Sized(500, 220);
    private readonly Image imgHero = Kit.Icon(null, 140);
    private readonly Label lblHeroName = Kit.Heading().FontSize(30).LimitWidth(220);
    private readonly Label lblItemType = Kit.Heading().FontSize(32).LimitWidth(230);
    private readonly Label lblLevel = Kit.Number().Tinted(Palette.Gold).Named("weapon-level");
    private readonly Tag lblRank = Kit.Tag("", Palette.Mist);
    private readonly GameStatUI gameStatDamage = new("damage", "damage");
    private readonly GameStatUI gameStatFireRate = new("fire_rate", "fire-rate");
    private readonly GameStatUI gameStatCrit = new("headshot", "crit");
    private readonly Showcase upgradeParticle;
    private readonly StarRow sockets;
    private Label lblName = null!;

    // What not every panel has.
    private Label? lblStory;
    private PriceButton? lblCashBuy;
    private BonusCard? reSearchSKillObj;

    private WeaponDetailUI(float starSize)
    {
        itemStarUI = new ItemStarUI(starSize);
        sockets = itemStarUI.InSockets();
        upgradeParticle = new Showcase(
            HoverHeight,
            new Node("weapon").At(0, HoverHeight).Bobbing(10, 3).Add(imgWeapon.Turned(10))
        );
    }

    public ItemStarUI itemStarUI { get; }
    public PriceButton? lblCoinsUpgrade { get; private set; }
    public ToneButton? btnEquip { get; private set; }

    /// <summary>The panel of the Weapon tab, which takes all the room it is given.</summary>
    public static WeaponDetailUI Build()
    {
        var panel = new WeaponDetailUI(60).Named("weapon-detail").Fill();
        var sheet = Kit.Column(
            14,
            Kit.Row(
                36,
                Kit.Column(10, panel.gameStatDamage, panel.gameStatFireRate, panel.gameStatCrit),
                Kit.Column(
                    14,
                    panel.lblLevel.FontSize(52),
                    panel.lblStory = Kit.Text().FontSize(28).Tinted(Palette.Mist),
                    panel.reSearchSKillObj = new BonusCard()
                )
            ),
            Kit.Row(
                16,
                Kit.Button("weapon_recycle", Tone.Stop, panel.RecycleAction).Sized(210, ButtonHeight),
                Kit.Button("weapon_fuse", Tone.Rare, FusionItem).Sized(170, ButtonHeight),
                panel.lblCashBuy = Kit.PriceButton("weapon_buy", "gem", panel.BuyItemAction, stacked: true)
                    .Sized(230, ButtonHeight),
                panel.BuildUpgradeButton()
            )
        );
        panel.lblCashBuy.Tone = Tone.Info;
        return panel.Add(
            Kit.Column(0, panel.BuildStage(), sheet.Padded(new Insets(36, 28, 36, 38)).On(Surface.Panel)).Fill()
        );
    }

    /// <summary>A weapon that has just been made, with nothing to do but look at it.</summary>
    public static WeaponDetailUI BuildResult()
    {
        var panel = new WeaponDetailUI(84).With(new StackLayout(Axes.Y) { Gap = 20 }).Width(PopupFrame.UsualWidth);
        var sheet = Kit.Column(14, panel.lblLevel, panel.gameStatDamage, panel.gameStatFireRate, panel.gameStatCrit);
        return panel.Add(panel.BuildStage().Height(680), sheet.On(Surface.Panel));
    }

    /// <summary>Half a popup wide, for a weapon that a hero wears.</summary>
    public static WeaponDetailUI BuildUpgradeCard() => BuildCard(Surface.Card, panel => panel.BuildUpgradeButton());

    /// <summary>Half a popup wide, for a weapon that a hero might wear.</summary>
    public static WeaponDetailUI BuildEquipCard() =>
        BuildCard(Surface.BrightCard, panel =>
            panel.btnEquip = Kit.Button("weapon_equip", Tone.Go, panel.EquipAction).Height(ButtonHeight).Wide()
        );

    private static WeaponDetailUI BuildCard(Surface surface, Func<WeaponDetailUI, IHasNode> action)
    {
        var panel = new WeaponDetailUI(44).With(
            new StackLayout(Axes.Y) { Gap = 8, Padding = new Insets(24, 22, 24, 30) }
        );
        var window = Kit.Box(
            0,
            260,
            panel.upgradeParticle.Scaled(0.52f).At(Side.Bottom, 0, 56),
            panel.sockets.At(Side.Bottom, 0, 4),
            panel.lblRank.At(Side.TopLeft),
            panel.imgHero.Sized(88).At(Side.TopRight)
        );
        window.Clips = true;
        return panel
            .On(surface)
            .Wide()
            .Add(
                panel.lblName = Kit.Heading().Wide(),
                window.Wide(),
                Kit.Row(8, panel.lblItemType.FontSize(28).Aligned(Side.Left).Wide(), panel.lblLevel.FontSize(30)),
                panel.gameStatDamage,
                panel.gameStatFireRate,
                panel.gameStatCrit,
                Kit.Box(0, 4),
                action(panel)
            );
    }

    private PriceButton BuildUpgradeButton() =>
        lblCoinsUpgrade = Kit.LevelUpButton("weapon_upgrade", "scrap", UpgradeAction).Height(ButtonHeight).Wide();

    private Node BuildStage()
    {
        var ribbon = Kit.Ribbon();
        lblName = ribbon.Label;
        return new Node("stage")
            .Fill()
            .Add(
                upgradeParticle.At(Side.Bottom, 0, 112),
                ribbon.At(Side.Top, 0, -14),
                sockets.At(Side.Bottom, 0, 14),
                Kit.Column(10, lblRank, lblItemType).Width(230).At(Side.BottomLeft, 10, 40),
                Kit.Column(0, imgHero, lblHeroName).Width(230).At(Side.BottomRight, -10, 40)
            );
    }
}
