namespace Deadwall.Game.DevTools;

/// <summary>
/// One kind of item in the item editor: its definitions from a file of the data folder, their names for a picker, and
/// the short record that follows the chosen one.
/// </summary>
public abstract class ItemsType(string dataFolder)
{
    protected ItemShortModel? _itemShortModel;
    public ListItemModel _lisItemModel = new();
    public int amount;
    public int curIndex = -1;
    public int prevIndex = -1;
    public readonly List<string> listNamesItems = [];

    /// <summary>Under the data folder.</summary>
    public abstract string FilePath { get; }

    public string DataFolder { get; } = dataFolder;

    /// <summary>Every kind, for the data folder given.</summary>
    public static ItemsType[] All(string dataFolder) =>
        [
            new ItemsTypeWeapon(dataFolder),
            new ItemsTypeArmor(dataFolder),
            new ItemsTypeArtifact(dataFolder),
            new ItemsTypeMaterial(dataFolder),
        ];

    public void SetItemShortModel(ItemShortModel item) => _itemShortModel = item;

    /// <summary>Reads the kind's file; a missing one is an empty list, a malformed one a <see cref="ContentException"/>.</summary>
    public ListItemModel GetListItemModel()
    {
        _lisItemModel = LoadJsonFile<ListItemModel>(DataFolder + FilePath) ?? new ListItemModel();
        GetListNameItems();
        return _lisItemModel;
    }

    public void GetListNameItems()
    {
        listNamesItems.Clear();
        var items = _lisItemModel.listItemModel;
        for (var index = 0; index < items.Count; index++)
        {
            listNamesItems.Add(items[index].name);
            if (_itemShortModel is not null && _itemShortModel.itemID == items[index].itemID)
                curIndex = index;
        }
        if (_itemShortModel is null)
            return;
        amount = _itemShortModel.CraftItem.numbItem;
        _itemShortModel.CraftItem.itemName = _itemShortModel.name;
        _itemShortModel.CraftItem.spritePath = _itemShortModel.spritePath;
    }

    /// <summary>The one short record, now showing the definition at <paramref name="index"/>; none outside the list.</summary>
    public ItemShortModel? GetItemByIndex(int index)
    {
        var items = _lisItemModel.listItemModel;
        if (index < 0 || index >= items.Count)
            return null;
        _itemShortModel ??= new ItemShortModel();
        _itemShortModel.CopyDataFromItemModel(items[index]);
        return _itemShortModel;
    }

    /// <summary>None when there is no file. A file that does not read cleanly, unknown keys included, is a fault.</summary>
    public static T? LoadJsonFile<T>(string path)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        return new ContentLibrary(folder) { Strict = true }.ParseJson<T>(File.ReadAllText(path), path);
    }
}

public sealed class ItemsTypeWeapon(string dataFolder) : ItemsType(dataFolder)
{
    public override string FilePath => "/Resources/Items/GameItemsWeapon.json";

    public override string ToString() => nameof(ItemsTypeWeapon);
}

public sealed class ItemsTypeArmor(string dataFolder) : ItemsType(dataFolder)
{
    public override string FilePath => "/Resources/Items/GameItemsArmor.json";

    public override string ToString() => nameof(ItemsTypeArmor);
}

public sealed class ItemsTypeArtifact(string dataFolder) : ItemsType(dataFolder)
{
    public override string FilePath => "/Resources/Items/GameItemsArtifact.json";

    public override string ToString() => nameof(ItemsTypeArtifact);
}

public sealed class ItemsTypeMaterial(string dataFolder) : ItemsType(dataFolder)
{
    public override string FilePath => "/Resources/Items/GameItemsMaterial.json";

    public override string ToString() => nameof(ItemsTypeMaterial);
}
