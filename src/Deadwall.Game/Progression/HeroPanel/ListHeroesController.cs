/*
 * Shows heroes as icons beside one hero panel and moves equipment on and off the hero shown there.
 * Showing the list or clicking an icon picks a hero id, which goes to the panel as the player's
 * own model or, failing that, the catalogue's. Ids start at 1, so an icon's position plus one is
 * its hero's id throughout. Equipping and unequipping keep four places in step: the open
 * inventory, the item's own flags, the hero's saved row and the panel. Each small icon also polls
 * its model, so a level gained elsewhere reaches the list without an event.
 */
namespace Deadwall.Game.Progression;

/// <summary>A main hero's icon in the older list, whose level follows the hero within ten frames.</summary>
public sealed class SmallHeroUI : Component
{
    private const int FramesPerCheck = 10;

    private readonly Image imgHero = Kit.Icon(null, 130);
    private readonly Label lblName = Kit.Heading().FontSize(26).LimitWidth(150);
    private readonly Label lblLevel = Kit.Number().FontSize(28);
    private readonly Toggle toggle;
    /// <summary>
    /// Counts updates since the last level check; the first nine only raise it, and the tenth sets
    /// it back to 0 and compares.
    /// </summary>
    private int temd;

    public SmallHeroUI(ToggleGroup group, Action<SmallHeroUI> onSelect)
    {
        toggle = new Toggle { Group = group, Mark = new Image(Kit.Art("selection")).Fill(-8) };
        toggle.Clicked += () => onSelect(this);
        this.Sized(160, 200)
            .With(toggle)
            .On(Surface.Inset)
            .Add(imgHero.At(0, 24), lblLevel.At(Side.TopRight, -14, -14), lblName.At(Side.Bottom, 0, 16), toggle.Mark);
    }

    public CharacterModel? curHero { get; private set; }
    public int curLevel { get; private set; }

    public bool IsOn
    {
        set => toggle.IsOn = value;
    }

    /// <summary>An owned hero in colour, one the player lacks as a silhouette.</summary>
    public void SetHeroData(CharacterModel? _hero, bool owned = true)
    {
        // A null hero leaves the icon with whatever it showed before.
        if (_hero is null)
            return;
        curHero = _hero;
        imgHero.SetIcon(Readout.PortraitOf(_hero.charID));
        imgHero.Color = owned ? Color.White : Palette.Ink;
        lblName.SetTerm(_hero.name);
        lblLevel.SetActive(owned);
        lblLevel.SetTerm("level_short", _hero.level);
        // Remembers the level just drawn, so that Update redraws only once the model's level
        // differs from it.
        curLevel = _hero.level;
    }

    protected override void Update()
    {
        if (++temd < FramesPerCheck)
            return;
        temd = 0;
        // The icon holds the model itself, so a level raised on that object is noticed here.
        if (curHero is not null && curHero.level != curLevel)
        {
            curLevel = curHero.level;
            lblLevel.SetTerm("level_short", curLevel);
        }
    }
}

/// <summary>The older main-hero list: an icon for every kind of hero beside the hero panel.</summary>
public sealed class ListHeroesController : Component
{
    private readonly ToggleGroup group = new();
    private readonly HeroUIController _heroUISelect;
    /// <summary>
    /// No count of owned heroes can be -1, so the first Shown always fills the icons.
    /// </summary>
    private int numbHero = -1;

    public ListHeroesController(HeroUIController panel)
    {
        _heroUISelect = panel;
        // The id comes from the position in the catalogue, not from the model: the third icon
        // selects hero 3. The catalogue has to be loaded before this constructor runs, since the
        // number of icons is fixed here.
        heroSmallIcons =
        [
            .. Catalogue.Select(
                (_, index) => new SmallHeroUI(group, icon => OnSelectHero(index + 1)).Named($"icon-{index + 1}")
            ),
        ];
        var strip = Kit.Strip(210, 10);
        strip.Content.AddAll(heroSmallIcons);
        Kit.Column(12, strip, panel).Wide().With(this);
    }

    /// <summary>Icon i stands for the hero kind with id i + 1.</summary>
    public IReadOnlyList<SmallHeroUI> heroSmallIcons { get; }

    /// <summary>Whether the icons of heroes not owned are shown.</summary>
    public bool showHeroUnlock { get; init; } = true;

    private static List<CharacterModel> Catalogue =>
        GameDataManager.GetInstance().GetListMainCharacter().listCharacters;
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public HeroUIController GetCurrentHero() => _heroUISelect;

    /// <summary>Shows a kind of hero: the player's own, or the catalogue's for one the player lacks.</summary>
    public void OnSelectHero(int heroSelect)
    {
        // Stored before the panel is filled, and read back by Shown, which reopens the list on the
        // same hero when heroes not owned are listed.
        GameDataManager.GetInstance().trialTestHero = heroSelect;
        _heroUISelect.SetHeroData(
            Player.GetMainHeroWithId(heroSelect) ?? GameDataManager.GetInstance().GetMainHeroWithId(heroSelect)
        );
    }

    public void UpdateHeroUIStates() => _heroUISelect.UpdateButtonUseState();

    /// <summary>Puts an item on the shown hero, if the player owns the hero, and saves it with the hero's row.</summary>
    public void EquipItem(ItemModel item)
    {
        // Items go only on a main hero that the player owns. With no hero shown, an ally, or a
        // catalogue hero without a saved row, nothing changes.
        if (
            _heroUISelect.curHero is not { isSupport: false } hero
            || PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) is not { } row
        )
            return;
        // Read before anything moves, because each later step needs to know which item comes off.
        var current = Current(item.itemType);
        // An item that is already worn needs no work, and a type without a slot on the hero is
        // turned away before any state is touched.
        if (current == item || item.itemType is not (ItemType.Weapon or ItemType.Armor or ItemType.Artifact))
            return;
        FollowInInventory(item, current);
        // The flags change before the saves below, because SaveItem copies equip from the item as
        // it stands. An empty slot gives a null current, and this line then does nothing.
        current?.equip = 0;
        (item.equip, item.heroQuipID) = (1, hero.charID);
        row.EquipItem(item, current);
        SaveItem(current);
        SaveItem(item);
        _heroUISelect.EquipItem(item, current);
    }

    public void UnEquipItem(ItemModel item)
    {
        if (
            _heroUISelect.curHero is not { isSupport: false } hero
            || PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) is not { } row
        )
            return;
        // Null for the item put on tells the panel that the slot ends up empty.
        _heroUISelect.EquipItem(null, item);
        FollowInInventory(null, item);
        row.UnEquipItem(item);
        (item.equip, item.heroQuipID) = (0, 0);
        SaveItem(item);
    }

    protected override void Shown()
    {
        var owned = Player.listMainHeroesDB.Count;
        // The icons are refilled only when the number of owned heroes differs from the last time
        // the list was shown.
        if (numbHero != owned)
        {
            foreach (var (index, icon) in heroSmallIcons.Index())
            {
                // Null when the player lacks this hero; the icon is then hidden, or drawn from the
                // catalogue as a silhouette if showHeroUnlock is set.
                var mine = Player.GetMainHeroWithId(index + 1);
                icon.SetActive(mine is not null || showHeroUnlock);
                icon.SetHeroData(
                    mine ?? Catalogue[index],
                    mine is not null && Player.listMainHeroesDB.ContainsKey(index + 1)
                );
            }
            numbHero = owned;
        }

        // A remembered choice above 0 wins only while heroes not owned are listed; otherwise the
        // saved main hero is used. With trialTestHero at 4 and showHeroUnlock false, the saved
        // main hero is shown.
        var chosen =
            GameDataManager.GetInstance().trialTestHero is > 0 and var trial && showHeroUnlock
                ? trial
                : Player._playerdata.mainHero;
        foreach (var (index, icon) in heroSmallIcons.Index())
            icon.IsOn = index + 1 == chosen;
        // The panel is filled by this call, after the loop has marked the matching icon.
        OnSelectHero(chosen);
    }

    /// <summary>The inventory, when it is open, takes back the item that comes off and lets go of the one put on.</summary>
    internal static void FollowInInventory(ItemModel? equipItem, ItemModel? curItem)
    {
        if (ListItemTabController.instance is not { } tabs)
            return;
        // The type is taken from the item put on, or from the one coming off when nothing replaces
        // it. With both null no case matches and the inventory is left alone.
        switch ((equipItem ?? curItem)?.itemType)
        {
            case ItemType.Weapon:
                tabs.EquipItemWeapon(equipItem, curItem);
                break;
            case ItemType.Armor:
                tabs.EquipItemArmor(equipItem, curItem);
                break;
            case ItemType.Artifact:
                tabs.EquipItemArtifact(equipItem, curItem);
                break;
        }
    }

    internal static void SaveItem(ItemModel? item)
    {
        // The stored row is found by counterID. A null item, as from an empty slot, or one missing
        // from the player's items is skipped without an error.
        if (item is not null && Player.listAllItemsDB.GetValueOrDefault(item.counterID) is { } row)
        {
            row.equip = item.equip;
            PlayerManager.GetInstance().SaveItems(row);
        }
    }

    /// <summary>
    /// Types other than weapon and armor fall through to the artifact slot, so EquipItem checks the
    /// type itself before it uses the result.
    /// </summary>
    private ItemModel? Current(ItemType type) =>
        type switch
        {
            ItemType.Weapon => _heroUISelect.GetCurWeapon(),
            ItemType.Armor => _heroUISelect.GetCurArmor(),
            _ => _heroUISelect.GetCurArtifact(),
        };
}
