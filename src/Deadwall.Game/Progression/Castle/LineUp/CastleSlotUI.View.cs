/*
 * Builds the line-up screen and ties its parts together. Build makes the screen first, then the
 * slot cells, lists and card that call back into it, and last the layout. Taps in the lists, the
 * card's buttons and long presses all end in methods of this same class.
 */
namespace Deadwall.Game.Progression;

public sealed partial class CastleSlotUI
{
    private readonly Label txtTotalCP = Kit.Title().FontSize(46).Tinted(Palette.Gold).Named("team-cp");
    private readonly Label emptyAllies = Kit.Text("lineup_no_allies").Wrapping().Width(900);
    /// <summary>
    /// Filled by Build and not by the constructor, since these parts take the screen or its
    /// methods; nothing may read them earlier.
    /// </summary>
    private HeroInCastleUI mainHero = null!;
    private HeroInCastleUI leftHero1 = null!;
    private HeroInCastleUI leftHero2 = null!;
    private HeroInCastleUI rightHero1 = null!;
    private HeroInCastleUI rightHero2 = null!;
    private Tab heroTab = null!;
    private Tab supportTab = null!;
    private ListAlliesUI listAlliesUI = null!;
    private ListMainHeroTabCastleUI lisHeroUI = null!;
    private HeroSupportDetailUI alliesUI = null!;

    public static CastleSlotUI Build()
    {
        var screen = new CastleSlotUI();
        screen.mainHero = new HeroInCastleUI(CastleManager.MainSlot, screen);
        // These numbers must match CastleManager.AllyOn and the order of Slots: odd numbers stand
        // left, even ones right.
        screen.leftHero1 = new HeroInCastleUI(1, screen);
        screen.rightHero1 = new HeroInCastleUI(2, screen);
        screen.leftHero2 = new HeroInCastleUI(3, screen);
        screen.rightHero2 = new HeroInCastleUI(4, screen);
        screen.listAlliesUI = new ListAlliesUI(screen.OnListSelect);
        screen.lisHeroUI = new ListMainHeroTabCastleUI(screen.OnListSelect);
        screen.alliesUI = new HeroSupportDetailUI(screen.Equip, screen.Evolve);
        screen.listAlliesUI.onDrag = screen.OnSelectHero;
        screen.lisHeroUI.onDrag = screen.OnSelectHero;

        var group = new ToggleGroup();
        screen.heroTab = Kit.Tab("lineup_heroes", group, screen.OnHeroTab, "heroes");
        screen.supportTab = Kit.Tab("lineup_allies", group, screen.OnSupportTab, "progression/traits/castle");
        // On the wall the slots run 3, 1, 0, 2, 4, with the main hero in the middle.
        var wall = Kit.Column(
                10,
                Kit.Row(10, screen.leftHero2, screen.leftHero1, screen.mainHero, screen.rightHero1, screen.rightHero2),
                Kit.Row(12, Kit.Icon("power", 56), screen.txtTotalCP)
            )
            .Padded(new Insets(14, 18, 14, 14))
            .On(Surface.Panel);
        // Both lists and the notice share one box; OnHeroTab and OnSupportTab choose which is
        // active.
        var lists = Kit.Box(0, LineUpList.Height, screen.lisHeroUI, screen.listAlliesUI, screen.emptyAllies).Wide();
        // The held portrait starts inactive, until OnSelectHero shows it.
        Kit.Column(12, wall, Kit.Row(14, screen.heroTab, screen.supportTab).Wide(), lists, screen.alliesUI)
            .Fill(new Insets(14, 20, 14, 16))
            .With(screen)
            .Add(screen.dragged.Node.Loose().OnLayer(SortLayer.Guide, 0).Inactive());
        return screen;
    }
}
