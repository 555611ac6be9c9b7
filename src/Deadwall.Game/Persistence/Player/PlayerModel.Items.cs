namespace Deadwall.Game.Persistence;

public sealed partial class PlayerModel
{
    private const int TestMaterialCount = 20;

    /// <summary>The items' rows by <c>counterID</c>.</summary>
    public Dictionary<int, ItemsDBModel> listAllItemsDB = [];

    /// <summary>Everything that can be worn: all items but materials.</summary>
    public ListItemModel listItemAllModel = new();

    // By kind.
    public ListItemModel listItemWeapontModel = new();
    public ListItemModel listItemArmorModel = new();
    public ListItemModel listItemArtifactModel = new();
    public ListItemModel listItemMaterialModel = new();

    // By the class that can wear them: Spy, Assault and Engineer.
    public ListItemModel listItemArcherModel = new();
    public ListItemModel listItemKnightModel = new();
    public ListItemModel listItemMageModel = new();

    /// <summary>The counter id of the item most recently made.</summary>
    public int temdCounterItem;

    /// <summary>Gives the player one new copy of the item, at level 1 and with the item's stars.</summary>
    public ItemsDBModel AddNewItems(ItemModel item) => AddNewItems(item, 1, 1);

    public ItemsDBModel AddNewItemsWithLevel(ItemModel item, int level) => AddNewItems(item, 1, level);

    /// <summary>Gives the player a stack of copies, marked as new. The given item is left as it is.</summary>
    public ItemsDBModel AddNewItems(ItemModel item, int count, int level)
    {
        temdCounterItem = GetItemCounterID();
        var row = new ItemsDBModel
        {
            counterID = temdCounterItem,
            id = item.itemID,
            level = level,
            numb = count,
            evolutionLevel = Math.Max(item.evolutionLevel, 1),
        };
        listAllItemsDB[row.counterID] = row;
        Own(row, item, item.itemType);
        Manager.SaveItems(row);

        if (!Catalogues.listNewItemID.Contains(row.counterID))
            Catalogues.listNewItemID.Add(row.counterID);
        return row;
    }

    /// <summary>Notes who wears the item and lists it under each class that can.</summary>
    public void CheckItemType(ItemModel item)
    {
        CheckItemEquip(item);
        if (item.characterType is CharacterType.Spy or CharacterType.All)
            listItemArcherModel.listItemModel.Add(item);
        if (item.characterType is CharacterType.Assault or CharacterType.All)
            listItemKnightModel.listItemModel.Add(item);
        if (item.characterType is CharacterType.Engineer or CharacterType.All)
            listItemMageModel.listItemModel.Add(item);
    }

    public void CheckItemEquip(ItemModel item)
    {
        if (listMainHeroesDB.Values.FirstOrDefault(hero => hero.WornItems().Contains(item.counterID)) is { } wearer)
            item.heroQuipID = wearer.charID;
    }

    /// <summary>The counter id for the next new item.</summary>
    public int GetItemCounterID() => listAllItemsDB.Keys.DefaultIfEmpty().Max() + 1;

    public ItemsDBModel? GetItemModelWithCounter(int counterID) => listAllItemsDB.GetValueOrDefault(counterID);

    /// <summary>The copy that the player would miss least: of the lowest level, and unworn if one of those is.</summary>
    public ItemsDBModel? GetItemModelWithID(int itemID)
    {
        var lowest = CopiesByLevel(itemID).GroupBy(row => row.level).FirstOrDefault();
        return lowest?.LastOrDefault(row => row.equip == 0) ?? lowest?.First();
    }

    /// <summary>The copies that a recipe may use up, lowest level first.</summary>
    public List<ItemsDBModel> GetItemCraftWithID(int itemID) =>
        [.. CopiesByLevel(itemID).Where(row => row.equip == 0 && row.numb > 0)];

    public int GetNumbEpicItem() =>
        listItemAllModel.listItemModel.Count(item =>
            item is { numb: > 0, gameItemType: GameItemsType.Epic or GameItemsType.Legendary }
        );

    /// <summary>For developers: gives the player every item of the catalogues.</summary>
    public void TestAllItem()
    {
        ListItemModel[] catalogues =
        [
            Catalogues.GetlisItemWeaponModel(),
            Catalogues.GetlisItemArmorModel(),
            Catalogues.GetlisItemArtifactModel(),
            Catalogues.GetlisItemMaterialModel(),
        ];
        foreach (var item in catalogues.SelectMany(catalogue => catalogue.listItemModel))
            AddNewItems(item, item.itemType == ItemType.Material ? TestMaterialCount : 1, 1);
    }

    private IEnumerable<ItemsDBModel> CopiesByLevel(int itemID) =>
        listAllItemsDB.Values.Where(row => row.id == itemID).OrderBy(row => row.level).ThenBy(row => row.counterID);

    private void LoadItems()
    {
        listAllItemsDB = Manager.GetListItemsDB();
        (listItemAllModel, listItemArcherModel, listItemKnightModel, listItemMageModel) = (new(), new(), new(), new());
        (listItemWeapontModel, listItemArmorModel) = (new(), new());
        (listItemArtifactModel, listItemMaterialModel) = (new(), new());

        foreach (var row in listAllItemsDB.Values)
        {
            if (ItemIds.KindOf(row.id) is { } kind && Catalogues.GetItemWithId(row.id) is { } definition)
                Own(row, definition, kind);
        }
    }

    /// <summary>Makes the player's copy that the row describes, and files it in every list where it belongs.</summary>
    private void Own(ItemsDBModel row, ItemModel definition, ItemType kind)
    {
        var item = row._itemModel = definition.Copy();
        item.counterID = row.counterID;
        item.level = row.level;
        item.evolutionLevel = row.evolutionLevel;
        item.numb = row.numb;
        item.equip = row.equip;

        ListOf(kind)?.listItemModel.Add(item);
        if (kind == ItemType.Material)
            return;
        listItemAllModel.listItemModel.Add(item);
        CheckItemType(item);
    }

    public ListItemModel? ListOf(ItemType kind) =>
        kind switch
        {
            ItemType.Weapon => listItemWeapontModel,
            ItemType.Armor => listItemArmorModel,
            ItemType.Artifact => listItemArtifactModel,
            ItemType.Material => listItemMaterialModel,
            _ => null,
        };
}
