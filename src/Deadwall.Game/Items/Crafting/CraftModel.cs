namespace Deadwall.Game.Items;

/// <summary>A recipe, and how many crafts of it the player holds.</summary>
public sealed class CraftModel
{
    public int craftId;
    public string name = "";
    public string description = "";
    public string? sprite;
    public string? spritePath;
    public List<CraftItem> listCraftItems = [];
    public int numbCraftItem;
    public int prevCraftItems;

    // What one craft makes, and its price.
    public int itemID;
    public int coinCraft;
    public GameItemsType gameItemType;
    public CharacterType characterType = CharacterType.All;

    public bool isHave;
    public int numbCraft;

    /// <summary>The player held a craft and every material at the last check.</summary>
    public bool canCraft;
}

/// <summary>One material of a recipe and how many a craft uses.</summary>
public sealed class CraftItem
{
    public int itemId;
    public int numbItem;
    public string itemsType = "";
    public string itemName = "";
    public string? spritePath;
}

/// <summary>A list of recipes.</summary>
public sealed class ListCraftRecipeModel
{
    public List<CraftModel> listCraftModel = [];
}
