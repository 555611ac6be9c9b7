/*
 * Lists the player's allies as a strip of selectable cells above one shared hero panel, and moves
 * items on and off the ally that panel shows. Shortly after the control is shown, Refresh fills
 * the cells and selects the first; a click on a cell hands its ally to the panel. EquipItem and
 * UnEquipItem take their target from the panel rather than from curAllies, and carry a change
 * through the item, the ally's row, the inventory and the panel.
 */
namespace Deadwall.Game.Progression;

/// <summary>An ally in the older ally list: portrait, name, level, and the "new" mark until it is looked at.</summary>
public sealed class AlliesItemUI : Component
{
    private const int FramesPerCheck = 5;

    private readonly Cell imgHero = Kit.Cell(null, 0, "", 150);
    private readonly Label lblHeroName = Kit.Heading().FontSize(26).LimitWidth(184);
    private readonly Label lblLevel = Kit.Number().FontSize(28);
    private readonly Badge imgNews = Kit.Badge();
    private readonly Toggle toggle;
    private readonly HeroUIController? heroUIDetail;
    /// <summary>
    /// Frames counted since the level label was last rewritten. It also counts while the cell has
    /// no ally, so a cell left waiting writes its level on the first Update after it gets one.
    /// </summary>
    private int temd;

    public AlliesItemUI(ToggleGroup group, HeroUIController? heroUIDetail)
    {
        this.heroUIDetail = heroUIDetail;
        toggle = new Toggle { Group = group, Mark = new Image(Kit.Art("selection")).Fill(-8) };
        toggle.Clicked += OnSelectHero;
        imgNews.Label.SetTerm("new_mark");
        this.Sized(196, 220)
            .With(toggle)
            .Add(
                imgHero.At(Side.Top, 0, -10),
                lblLevel.At(Side.TopRight, -12, -12),
                lblHeroName.At(Side.Bottom, 0, 14),
                imgNews.Pinned(Side.TopLeft, 16, -16),
                toggle.Mark
            );
    }

    public CharacterModel? curHero { get; private set; }

    public bool IsOn
    {
        set => toggle.IsOn = value;
    }

    public CharacterModel? GetCurHero() => curHero;

    /// <summary>
    /// Binds the cell to an ally and can be called again with another, as Refresh reuses cells. The
    /// name comes from the ally's current star when that row has one, otherwise from the ally
    /// itself.
    /// </summary>
    public void SetHeroData(CharacterModel _hero)
    {
        curHero = _hero;
        imgNews.SetActive(GameDataManager.GetInstance().listNewAlliesID.Contains(_hero.index));
        // Stars count from 1, so a lower value is raised before GetEvolution is asked for the row.
        // This writes to the shared model, not to a copy.
        if (_hero.evolutionLevel <= 0)
            _hero.evolutionLevel = 1;
        var row = _hero.evolutionList.Count > 0 ? _hero.GetEvolution() : null;
        lblHeroName.SetTerm(string.IsNullOrEmpty(row?.name) ? _hero.name : row.name);
        lblLevel.SetTerm("level_short", _hero.level);
        // Pictures are stored from index 0 while charID counts from 1, so charID 3 takes index 2.
        // A number outside the list gives no picture instead of throwing.
        imgHero.Set(
            GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(_hero.charID - 1),
            (int)(row?.itemRank ?? ItemRank.C)
        );
    }

    public void OnSelectHero()
    {
        if (curHero is null || heroUIDetail is null)
            return;
        heroUIDetail.SetHeroData(curHero);
        // The badge's own state says whether the ally is still listed as new, so the id is removed
        // once and later clicks skip this.
        if (imgNews.Node.IsActive)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
        }
    }

    /// <summary>
    /// The level can change while the cell is in view, for instance through the panel beside it, so
    /// it is polled. With 5 frames per check, temd passes 1 to 4 without work and the fifth call
    /// rewrites the label.
    /// </summary>
    protected override void Update()
    {
        if (++temd < FramesPerCheck || curHero is null)
            return;
        temd = 0;
        lblLevel.SetTerm("level_short", curHero.level);
    }
}

/// <summary>The older ally panel: the owned allies beside the hero panel, which shows the one chosen.</summary>
public sealed class AlliesDetailControl : Component
{
    private readonly ToggleGroup group = new();
    private readonly ScrollView strip = Kit.Strip(230, 10);
    private readonly List<AlliesItemUI> listITemAllies = [];

    private readonly Label empty = Kit.Text("lineup_no_allies").Wrapping().Width(900);

    public AlliesDetailControl()
    {
        heroDetailUI = HeroUIController.Build();
        Kit.Column(12, strip, heroDetailUI, empty).Wide().With(this);
    }

    public HeroUIController heroDetailUI { get; }
    public AlliesItemUI? curAllies { get; private set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public void OnSelectAllies(AlliesItemUI allies) => curAllies = allies;

    /// <summary>Puts an item on the ally shown and saves it in the ally's own row.</summary>
    public void EquipItem(ItemModel item)
    {
        // Only an owned ally has a row to save into; a main hero, an empty panel or an unknown
        // index ends the call with nothing changed.
        if (
            heroDetailUI.curHero is not { isSupport: true } ally
            || !Player.listAllyHeroesDB.TryGetValue(ally.index, out var row)
        )
            return;
        if (item.itemType is not (ItemType.Weapon or ItemType.Armor or ItemType.Artifact))
            return;
        // The worn item is read from the panel's slots, so it is what the panel last bound. It is
        // null when the slot is empty, which the steps below have to allow for.
        var current = item.itemType switch
        {
            ItemType.Weapon => heroDetailUI.GetCurWeapon(),
            ItemType.Armor => heroDetailUI.GetCurArmor(),
            _ => heroDetailUI.GetCurArtifact(),
        };
        if (current == item)
            return;
        ListHeroesController.FollowInInventory(item, current);
        current?.equip = 0;
        item.equip = 1;
        row.EquipItem(item, current);
        ListHeroesController.SaveItem(current);
        ListHeroesController.SaveItem(item);
        // The panel comes last because its EquipItem ends in a full reload, which should find the
        // flags and the row already changed.
        heroDetailUI.EquipItem(item, current);
    }

    public void UnEquipItem(ItemModel item)
    {
        if (
            heroDetailUI.curHero is not { isSupport: true } ally
            || !Player.listAllyHeroesDB.TryGetValue(ally.index, out var row)
        )
            return;
        heroDetailUI.EquipItem(null, item);
        ListHeroesController.FollowInInventory(null, item);
        row.UnEquipItem(item);
        item.equip = 0;
        ListHeroesController.SaveItem(item);
    }

    protected override void Shown() => AfterReal(0.2f, Refresh);

    private void Refresh()
    {
        var allies = ListAlliesUI.ShownAllies();
        heroDetailUI.SetActive(allies.Count > 0);
        empty.SetActive(allies.Count == 0);
        // Cells are added but not removed. After five allies shrink to three, the cells at index 3
        // and 4 find no ally below and are hidden, ready for reuse.
        while (listITemAllies.Count < allies.Count)
        {
            var cell = new AlliesItemUI(group, heroDetailUI).Under(strip.Content);
            listITemAllies.Add(cell);
        }
        foreach (var (index, cell) in listITemAllies.Index())
        {
            var ally = allies.ElementAtOrDefault(index);
            cell.SetActive(ally is not null);
            if (ally is null)
                continue;
            cell.SetHeroData(ally);
            cell.Named($"ally-{ally.index}");
        }
        if (allies.Count > 0)
        {
            // OnSelectHero is wired to the toggle's click, so it is called here directly to load
            // the panel and clear the first ally's mark.
            listITemAllies[0].IsOn = true;
            listITemAllies[0].OnSelectHero();
            OnSelectAllies(listITemAllies[0]);
        }
    }
}
