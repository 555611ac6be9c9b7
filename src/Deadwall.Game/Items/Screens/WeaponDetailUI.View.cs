/*
 * Builds the weapon panel in four layouts that share one set of parts. The private constructor
 * makes the stats, stars and showcase, and each factory then places them and adds the buttons its
 * layout offers. Build and BuildResult use BuildStage for the picture area, while the two cards go
 * through BuildCard, which makes a smaller window. Parts that a layout leaves out stay null or
 * unplaced, and the code that fills the panel allows for the null ones. A factory only lays out;
 * SetItemDetail must follow to show a weapon.
 */
namespace Deadwall.Game.Items;

public sealed partial class WeaponDetailUI
{
    /// <summary>
    /// Used for the showcase, for the weapon inside it and for the level-up effect, so that the
    /// effect stays at the height of the picture.
    /// </summary>
    private const float HoverHeight = 170;
    private const float ButtonHeight = 132;

    private readonly Image imgWeapon = new Image().Sized(500, 220);
    private readonly Image imgHero = Kit.Icon(null, 140);
    private readonly Label lblHeroName = Kit.Heading().FontSize(34).LimitWidth(220);
    private readonly Label lblItemType = Kit.Heading().FontSize(36).LimitWidth(230);
    private readonly Label lblLevel = Kit.Number().Tinted(Palette.Gold).Named("weapon-level");
    private readonly Tag lblRank = Kit.Tag("", Palette.Mist);
    private readonly GameStatUI gameStatDamage;
    private readonly GameStatUI gameStatFireRate;
    private readonly GameStatUI gameStatCrit;
    private readonly Showcase upgradeParticle;
    private readonly StarRow sockets;
    /// <summary>
    /// Made by the layout, not the constructor: BuildStage takes the ribbon's label and BuildCard
    /// makes a heading. SetItemDetail uses it without a null test, so a new layout must assign it
    /// too.
    /// </summary>
    private Label lblName = null!;

    // What not every panel has.
    private Label? lblStory;
    /// <summary>
    /// Assigned only in Build, like the recycle button and the research card, so other layouts
    /// reach these through null-conditional access.
    /// </summary>
    private PriceButton? lblCashBuy;
    private ToneButton? btnRecycle;
    private BonusCard? reSearchSKillObj;

    /// <summary>
    /// Makes the parts but adds none of them to the panel, because the layouts put them in
    /// different places.
    /// </summary>
    private WeaponDetailUI(float starSize, bool statsInRow = false)
    {
        gameStatDamage = new("damage", "damage", statsInRow);
        gameStatFireRate = new("fire_rate", "fire-rate", statsInRow);
        gameStatCrit = new("headshot", "crit", statsInRow);
        itemStarUI = new ItemStarUI(starSize);
        // Wraps the star row, so layouts place sockets and not itemStarUI. SetItemDetail sets the
        // stars through one and the number of sockets through the other.
        sockets = itemStarUI.InSockets();
        // The outer node bobs and the picture inside it is tilted, which keeps the two movements
        // apart; the punch and pop effects also act on the picture alone.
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
        var panel = new WeaponDetailUI(60, statsInRow: true).Named("weapon-detail").Fill();
        // The story and the research card share this row. ReloadWeaponData hides the story
        // whenever the weapon has research.
        var heading = Kit.Row(
            28,
            panel.lblLevel.FontSize(54),
            panel.lblStory = Kit.Caption().Aligned(Side.Right).Wrapping().Wide(),
            panel.reSearchSKillObj = new BonusCard()
        );
        var sheet = Kit.Column(
            22,
            Kit.Column(
                38,
                heading.Height(100),
                Kit.Row(20, panel.gameStatDamage, panel.gameStatFireRate, panel.gameStatCrit)
            ),
            Kit.Row(
                20,
                panel.btnRecycle = Kit.IconButton("trash", Tone.Stop, panel.RecycleAction, ButtonHeight)
                    .Named("weapon_recycle"),
                Kit.Button("weapon_fuse", Tone.Rare, FusionItem).Sized(200, ButtonHeight),
                panel.lblCashBuy = Kit.PriceButton("weapon_buy", "gem", panel.BuyItemAction, stacked: true)
                    .Sized(250, ButtonHeight),
                panel.BuildUpgradeButton()
            )
        );
        panel.lblCashBuy.Tone = Tone.Info;
        // BuildStage runs here and sets lblName, so the name label doesn't exist earlier in this
        // method.
        return panel.Add(
            Kit.Column(0, panel.BuildStage(), sheet.Padded(new Insets(36, 28, 36, 38)).On(Surface.Panel)).Fill()
        );
    }

    /// <summary>A weapon that has just been made, with nothing to do but look at it.</summary>
    public static WeaponDetailUI BuildResult()
    {
        // Stacks its children downwards at the usual popup width, with larger stars than the other
        // layouts: 84 against 60 and 44.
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

    /// <summary>
    /// The action callback receives the finished panel because its button needs that panel's own
    /// handler, and it may store the button in a property on the way. It runs while the children
    /// are being listed, which puts the button at the bottom of the card.
    /// </summary>
    private static WeaponDetailUI BuildCard(Surface surface, Func<WeaponDetailUI, IHasNode> action)
    {
        var panel = new WeaponDetailUI(44).With(
            new StackLayout(Axes.Y) { Gap = 8, Padding = new Insets(24, 22, 24, 30) }
        );
        // A shorter stand for the weapon than BuildStage gives. At a scale of 0.52 the 500 by 220
        // picture comes out about 260 by 114. The hero's name is left out here, so only the
        // portrait shows who wears the weapon.
        var window = Kit.Box(
            0,
            260,
            panel.upgradeParticle.Scaled(0.52f).At(Side.Bottom, 0, 56),
            panel.sockets.At(Side.Bottom, 0, 4),
            panel.lblRank.At(Side.TopLeft),
            panel.imgHero.Sized(88).At(Side.TopRight)
        );
        // Cuts off whatever the showcase draws beyond the window, which would otherwise run over
        // the name and the stats.
        window.Clips = true;
        return panel
            .On(surface)
            .Wide()
            .Add(
                panel.lblName = Kit.Heading().Wide(),
                window.Wide(),
                Kit.Row(8, panel.lblItemType.FontSize(32).Aligned(Side.Left).Wide(), panel.lblLevel.FontSize(32)),
                panel.gameStatDamage,
                panel.gameStatFireRate,
                panel.gameStatCrit,
                Kit.Box(0, 4),
                action(panel)
            );
    }

    /// <summary>
    /// Keeps the button in lblCoinsUpgrade, where ReloadWeaponData finds it to update price and
    /// cap. On a panel that never calls this the property stays null and that update is skipped.
    /// </summary>
    private PriceButton BuildUpgradeButton() =>
        lblCoinsUpgrade = Kit.LevelUpButton("weapon_upgrade", "scrap", UpgradeAction).Height(ButtonHeight).Wide();

    /// <summary>
    /// Places the panel's own showcase, sockets, rank and wearer nodes, so a panel should call it
    /// once, and not together with BuildCard.
    /// </summary>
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
