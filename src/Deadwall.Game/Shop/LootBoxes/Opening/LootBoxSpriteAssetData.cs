namespace Deadwall.Game.Shop;

/// <summary>The five parts of each box skin that the opening sequence puts together.</summary>
public sealed class LootBoxSpriteAssetData
{
    public List<LootboxSpriteModel> listCannonModel = [];

    public static LootBoxSpriteAssetData GetInstance() =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<LootBoxSpriteAssetData>(nameof(LootBoxSpriteAssetData)));

    public LootboxSpriteModel? GetBoxDataWithType(int lootboxType) =>
        listCannonModel.Find(skin => (int)skin.lootboxType == lootboxType);
}

/// <summary>
/// A box skin: its shadow, body, lid, lock and the light inside, as pictures. A chest drawn on its own also names its
/// closed and open pictures and its key; the others are pictured by their rarity.
/// </summary>
public sealed class LootboxSpriteModel
{
    public LootboxType lootboxType;
    public string a = "";
    public string b = "";
    public string c = "";
    public string d = "";
    public string e = "";
    public string? closed;
    public string? open;
    public string? key;
}
