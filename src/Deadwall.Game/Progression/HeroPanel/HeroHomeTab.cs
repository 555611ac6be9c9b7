/*
 * Switches between the main heroes and the allies and sends item actions to whichever is in view.
 * curTab is the state that EquipItem, UnEquipItem, GetCurrentHero and ShownHero go by; the tab
 * buttons change it through ChangeHeroTab, while their Changed events show and hide the two
 * contents. Auto-equip starts three delayed runs, one per item kind, which share the isAutoEquip
 * flag and equip through the same routing as a manual choice.
 */
namespace Deadwall.Game.Progression;

public enum HeroTabType
{
    MainHero = 0,
    AlliesHero = 1,
}

/// <summary>
/// The older Heroes tab: main heroes in one sub-tab and allies in the other, each with the older hero panel. Item
/// actions go to the panel of the sub-tab in view, and one button dresses the hero in the best free items.
/// </summary>
public sealed class HeroHomeTab : Component, IShowsHero
{
    /// <summary>
    /// Real seconds from the press until each kind is equipped. The weapon run also clears the
    /// flag, at about 0.1 + 0.5 = 0.6 seconds, which is after the artifact's 0.5. Raising
    /// ArtifactDelay past 0.6 would let a new press start before the last run has equipped.
    /// </summary>
    private const float WeaponDelay = 0.1f;
    private const float ArmorDelay = 0.3f;
    private const float ArtifactDelay = 0.5f;
    private const float AutoEquipRest = 0.5f;

    private readonly Tab heroTab;
    private readonly Tab btnAlliesDetail;
    private readonly Node heroes;

    private HeroHomeTab()
    {
        heroesController = HeroUIController.Build();
        listHeroes = new ListHeroesController(heroesController);
        alliesDetailControl = new AlliesDetailControl();
        var group = new ToggleGroup();
        heroTab = Kit.Tab("lineup_heroes", group, () => ChangeHeroTab((int)HeroTabType.MainHero), "heroes");
        btnAlliesDetail = Kit.Tab(
            "lineup_allies",
            group,
            () => ChangeHeroTab((int)HeroTabType.AlliesHero),
            "progression/traits/castle"
        );
        // The handler reads the heroes field when the event fires, not now, so the field may be
        // assigned below; it must be set before the tab is first switched on.
        heroTab.Changed += on => heroes!.SetActive(on);
        btnAlliesDetail.Changed += alliesDetailControl.SetActive;
        heroes = listHeroes.Node;
    }

    public HeroTabType curTab { get; private set; } = HeroTabType.MainHero;
    public HeroUIController heroesController { get; }
    public ListHeroesController listHeroes { get; }
    public AlliesDetailControl alliesDetailControl { get; }
    public bool isAutoEquip { get; private set; }

    /// <summary>
    /// Searches the scene on each access and is null when no such tab is found, so callers must
    /// allow for that.
    /// </summary>
    public static HeroHomeTab? _instance => Scene.Find<HeroHomeTab>();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static HeroHomeTab Build()
    {
        var tab = new HeroHomeTab();
        var autoEquip = Kit.Button("panel_auto_equip", Tone.Info, tab.AutoEquipItem).Named("panel_auto_equip");
        Kit.Screen(
                Kit.Column(
                        12,
                        Kit.Row(14, tab.heroTab, tab.btnAlliesDetail, autoEquip).Wide(),
                        tab.heroes,
                        tab.alliesDetailControl.Node.Inactive()
                    )
                    .Fill(new Insets(14, 20, 14, 16))
            )
            .Named("older-heroes")
            .Attach(tab);
        // Switched on directly, because curTab already starts as MainHero and ChangeHeroTab would
        // return without doing anything.
        tab.heroTab.IsOn = true;
        return tab;
    }

    /// <summary>
    /// A number other than that of AlliesHero counts as the main tab, so 7 leads there too. The
    /// allies tab is refused while the player has none.
    /// </summary>
    public void ChangeHeroTab(int _heroTab)
    {
        var tab = _heroTab == (int)HeroTabType.AlliesHero ? HeroTabType.AlliesHero : HeroTabType.MainHero;
        if (tab == curTab || (tab == HeroTabType.AlliesHero && Player.listAllyHeroesDB.Count == 0))
            return;
        // curTab is set before the toggle, so if switching it on calls back into this method, the
        // call stops at the guard above.
        curTab = tab;
        (tab == HeroTabType.AlliesHero ? btnAlliesDetail : heroTab).IsOn = true;
    }

    public HeroUIController GetCurrentHero() =>
        curTab == HeroTabType.AlliesHero ? alliesDetailControl.heroDetailUI : heroesController;

    /// <summary>The hero or ally of the sub-tab in view, whom the item popup dresses.</summary>
    public CharacterModel? ShownHero => GetCurrentHero().curHero;

    public void ItemsChanged() => GetCurrentHero().ReloadData();

    public void EquipItem(ItemModel _item)
    {
        if (curTab == HeroTabType.AlliesHero)
            alliesDetailControl.EquipItem(_item);
        else
            listHeroes.EquipItem(_item);
    }

    public void UnEquipItem(ItemModel _item)
    {
        if (curTab == HeroTabType.AlliesHero)
            alliesDetailControl.UnEquipItem(_item);
        else
            listHeroes.UnEquipItem(_item);
    }

    /// <summary>Dresses the hero shown in the strongest free weapon, armour and artifact of its class, where better.</summary>
    public void AutoEquipItem()
    {
        if (isAutoEquip)
            return;
        // Blocks further presses until the one run started with clears: true resets it. Exactly
        // one run must do so, or the button would stay dead or reopen early.
        isAutoEquip = true;
        var panel = GetCurrentHero();
        Run(AutoEquip(panel, Player.listItemWeapontModel.listItemModel, WeaponDelay, clears: true));
        Run(AutoEquip(panel, Player.listItemArmorModel.listItemModel, ArmorDelay, clears: false));
        Run(AutoEquip(panel, Player.listItemArtifactModel.listItemModel, ArtifactDelay, clears: false));
    }

    /// <summary>The first free item of the hero's class, by power, that beats what the slot holds.</summary>
    public static ItemModel? BestFree(IEnumerable<ItemModel> items, CharacterModel hero, ItemModel? current)
    {
        // An empty slot sets the lowest possible bar, so the first suitable item wins whatever its
        // power.
        var bar = current?.GetItemCP() ?? long.MinValue;
        foreach (var item in items.OrderByDescending(item => item.GetItemCP()))
        {
            if (
                item.equip != 0
                || (item.characterType != CharacterType.All && item.characterType != hero.characterTypes)
            )
                continue;
            // Items come strongest first, so the first suitable one settles the answer. Against a
            // worn item of power 500, a best free item of 500 or 450 gives null and one of 510 is
            // returned.
            return item.GetItemCP() > bar ? item : null;
        }
        return null;
    }

    /// <summary>
    /// Registers this tab as the one whose hero the item popup dresses, then falls back to the main
    /// heroes if the allies tab was open and no allies are left.
    /// </summary>
    protected override void Shown()
    {
        Items.ShownHero.Set(this);
        btnAlliesDetail.Interactable = Player.listAllyHeroesDB.Count > 0;
        if (!btnAlliesDetail.Interactable && curTab == HeroTabType.AlliesHero)
            ChangeHeroTab((int)HeroTabType.MainHero);
    }

    private Steps AutoEquip(HeroUIController panel, List<ItemModel> items, float delay, bool clears)
    {
        yield return Wait.RealSeconds(delay);
        // The hero is read after the wait, so it is the one the panel shows by then. An empty list
        // is skipped because its first item is needed below.
        if (panel.curHero is { } hero && items.Count > 0)
        {
            // The first item's kind picks the slot for the whole list, so each list passed in must
            // hold a single kind.
            var current = items[0].itemType switch
            {
                ItemType.Weapon => panel.GetCurWeapon(),
                ItemType.Armor => panel.GetCurArmor(),
                _ => panel.GetCurArtifact(),
            };
            if (BestFree(items, hero, current) is { } best)
                EquipItem(best);
        }
        // This stands outside the hero check, so the flag is released even when there was nothing
        // to equip.
        if (!clears)
            yield break;
        yield return Wait.RealSeconds(AutoEquipRest);
        isAutoEquip = false;
    }
}
