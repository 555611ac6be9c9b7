/*
 * Holds the panel's widgets and puts them together, along with the equipment slots the panel
 * displays. Build makes the panel, then the parts whose buttons call back into it, then the
 * layout, and attaches the panel to the finished tree. The other half of the class only writes to
 * these widgets, so they must exist before SetHeroData is called. The slots also remember their
 * items, which the equip code reads back as the items worn.
 */
namespace Deadwall.Game.Progression;

public sealed partial class HeroUIController
{
    private const float FigureHeight = 300;

    private readonly Label _txtHeroName = Kit.Title().FontSize(50).Aligned(Side.Left);
    private readonly Label _txtLevel = Kit.Heading().Tinted(Palette.Gold);
    private readonly Label _txtCP = Kit.Heading().FontSize(36);
    private readonly StarCount _evolutionStars = new(46);
    private readonly Label lblHeroDes = Kit.Caption().Wrapping().Wide();
    private readonly Label lblDamage = Kit.Number();
    private readonly Label lblAttachSpeed = Kit.Number();
    private readonly Label lblCrit = Kit.Number();
    private readonly Label lblAmor = Kit.Number();
    private readonly Label lblBlood = Kit.Number();
    private readonly Label lblUpgradeTitle = Kit.Heading().Aligned(Side.Left).Wide();
    private readonly Label goldEvolution = Kit.Heading();
    private readonly Label gemEvolution = Kit.Heading();
    private readonly Label lblPack = Kit.Text().Wrapping().Wide();
    private readonly HeroOutGameUI _heroUI = HeroOutGameUI.Build(1.9f);
    private readonly EquipSlot _itemEquipWeapon = new("weapon");
    private readonly EquipSlot _itemEquipArmor = new("shield");
    private readonly EquipSlot _itemEquipArtifact = new("crown");
    private readonly UpgradeHeroController upgradeHeroController = new();
    /// <summary>
    /// This and the next few fields are null until Build assigns them, since they are made there
    /// together with handlers on the finished instance. A panel made with the constructor alone
    /// would fail on its first reload.
    /// </summary>
    private ListSkillUIController listSkillUI = null!;
    private ToneButton _btnUseState = null!;
    private Node btnEvolution = null!;
    private Node listBtnUpgrade = null!;
    private Node listBtnBuy = null!;
    /// <summary>
    /// Null outside a developer's game, so uses of it need the null check.
    /// </summary>
    private HeroDebugInfo? debugInfo;
    private readonly HeroPackUI heroPack = new();

    public static HeroUIController Build()
    {
        var panel = new HeroUIController();
        panel.listSkillUI = new ListSkillUIController();
        panel._btnUseState = Kit.Button("lineup_use", Tone.Go, panel.UsedHeroAction).Named("panel_use");
        // The prices must stay inside their icon labels: ShowLevelState switches each label's
        // parent to hide a price of zero, and would hide something else if the label sat
        // elsewhere.
        panel.btnEvolution = Kit.Row(
            16,
            Kit.IconLabel("coin", panel.goldEvolution).Padded(18, 12).On(Surface.Inset),
            Kit.IconLabel("gem", panel.gemEvolution).Padded(18, 12).On(Surface.Inset),
            Kit.Button("hero_evolve", Tone.Rare, panel.EvolutionHero).Named("panel_evolve").Wide()
        );
        // The level-up block and the evolution row share this column. ShowLevelState shows the
        // first below the level cap and the second at the cap, if there is a next star; at the
        // last star neither is shown.
        panel.listBtnUpgrade = Kit.Column(10, panel.lblUpgradeTitle, panel.upgradeHeroController, panel.btnEvolution)
            .Wide();
        // A purchase can change who owns the hero, and ReloadData tests that again, replacing the
        // buy column with the upgrade column.
        panel.heroPack.Bought += panel.ReloadData;
        // Takes the place of the upgrade column: ReloadData shows exactly one of the two,
        // depending on ownership.
        panel.listBtnBuy = Kit.Column(8, Kit.Icon("lock", 64), panel.lblPack, panel.heroPack).Wide();

        var stats = Kit.Column(
            8,
            Stat("damage", panel.lblDamage),
            Stat("fire-rate", panel.lblAttachSpeed),
            Stat("crit", panel.lblCrit),
            Stat("shield", panel.lblAmor),
            Stat("heart", panel.lblBlood)
        );
        var showcase = new Showcase(FigureHeight / 2, panel._heroUI);
        var top = Kit.Row(
            20,
            Kit.Box(420, 430, showcase.At(Side.Bottom, 0, 90)),
            Kit.Column(14, stats, Kit.Row(12, panel._itemEquipWeapon, panel._itemEquipArmor, panel._itemEquipArtifact))
        );
        // The order of the children is the order on screen from top to bottom. The debug panel is
        // created in passing as the last child and may be null.
        Kit.Column(
                12,
                Kit.Row(14, panel._txtHeroName, panel._evolutionStars, panel._txtLevel, Kit.Spacer(), panel._txtCP)
                    .Wide(),
                panel.lblHeroDes,
                top,
                Kit.Row(14, panel.listSkillUI, Kit.Spacer(), panel._btnUseState).Wide(),
                panel.listBtnUpgrade,
                panel.listBtnBuy,
                panel.debugInfo = panel.DebugPanel()
            )
            .Padded(new Insets(28, 24, 28, 28))
            .On(Surface.Panel)
            .Wide()
            .Named("hero-panel")
            .With(panel);
        return panel;
    }

    /// <summary>Only in a developer's game.</summary>
    private HeroDebugInfo? DebugPanel()
    {
        if (!GameHost.Instance.IsDeveloper)
            return null;
        var panel = HeroDebugInfo.Build(forAllies: false);
        // Values saved from the debug panel appear at once, because the reload copies level and
        // star from the hero's row.
        panel.Saved += ReloadData;
        return panel;
    }

    /// <summary>
    /// Sets the size on the label it is given, so the panel's field and the label in the row are
    /// the same object and later text changes show here.
    /// </summary>
    private static Node Stat(string icon, Label value) =>
        Kit.Row(10, Kit.Icon(icon, 50), value.FontSize(40)).Width(300);
}

/// <summary>An equipment slot of the older panel, for show: the item worn, or the slot's own icon.</summary>
public sealed class EquipSlot : Component
{
    private readonly Cell cell = Kit.Cell(null, 0, "", 150);
    private readonly string icon;

    public EquipSlot(string icon)
    {
        this.icon = icon;
        cell.Node.Named($"slot-{icon}").With(this);
        // Starts as an empty slot, so the icon is in place before a hero is bound.
        Show(null);
    }

    /// <summary>
    /// More than display state: the panel's GetCurWeapon, GetCurArmor and GetCurArtifact return it,
    /// and equipping treats it as the item to replace. For a hero the player lacks it can be a copy
    /// of an item from the pack.
    /// </summary>
    public ItemModel? Item { get; private set; }

    public void Show(ItemModel? item)
    {
        Item = item;
        // An empty slot gets its own icon, rank C and no level text. An item without a picture
        // also falls back to the icon, but keeps its rank and level.
        cell.Set(
            item?.sprItem ?? icon,
            (int)(item?.itemRank ?? ItemRank.C),
            item is null ? "" : Terms.Format("cell_level", item.level)
        );
        // Dimming sets an empty slot apart from a worn item that shows the same icon.
        cell.Picture.Node.Alpha = item is null ? 0.35f : 1;
    }
}
