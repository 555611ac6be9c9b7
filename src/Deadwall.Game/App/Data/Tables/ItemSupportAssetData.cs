namespace Deadwall.Game.App;

/// <summary>The names and pictures of what the player can use in battle: skills and barriers, numbered apart.</summary>
public sealed class ItemSupportAssetData
{
    public List<ItemSkillAssetData> listItemSkill = [];
    public List<ItemOtherAssetData> listItemOther = [];

    public ItemSkillAssetData? GetItemWithID(int itemID) => listItemSkill.Find(row => row.id == itemID);

    public ItemOtherAssetData? GetItemOtherID(int itemID) => listItemOther.Find(row => row.id == itemID);
}

/// <summary>A picture and the terms that describe one battle item.</summary>
public abstract class SupportItem
{
    public int id;
    public string name = "";
    public string Image = "";
    public string description = "";
    public string howToUsed = "";
}

/// <summary>A battle skill.</summary>
public sealed class ItemSkillAssetData : SupportItem;

/// <summary>A barrier.</summary>
public sealed class ItemOtherAssetData : SupportItem;
