namespace Deadwall.Game.App;

/// <summary>The keys of the pictures and figures that the menus share. An index outside a list gives none.</summary>
public sealed partial class GamePrefabsManager
{
    /// <summary>By <see cref="MoneyType"/>.</summary>
    public string[] listImgMoney = [];
    public string imgCoins = "";
    public string imgGem = "";
    public string imgRaidTicket = "";

    /// <summary>The effect of a hero or weapon that gains a level.</summary>
    public string leveUpPrefab = "";

    // By treasure type.
    public string[] listImgLootBox = [];
    public string[] listImgLootBoxOpen = [];
    public string[] listImgKey = [];
    public string[] listImgPrizeBox = [];

    // By rarity.
    public string[] listImgRareBg = [];
    public string[] listImgRareBoder = [];
    public readonly int[] itemSellMoney = [500, 1000, 2000, 5000];

    // By hero or ally id less one. The "data assets" are rigs.
    public string[] weaponDefault = [];
    public string[] listMainDataAssets = [];
    public string[] listImgItemAllyHero = [];
    public string[] listHeroSupportDataAssets = [];
    public readonly string[] idleAlliesAnim =
    [
        "Idle",
        "animation",
        "animation",
        "Idle",
        "Idle",
        "Idle",
        "Idle",
        "Idle",
        "Idle",
    ];

    public string[] listImgRecipes = [];
    public string[] listImgCastle = [];

    public static GamePrefabsManager GetInstance() =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<GamePrefabsManager>(nameof(GamePrefabsManager)));

    public string[] GetListMainDataAssets() => listMainDataAssets;

    public string[] GetListHeroSupportDataAssets() => listHeroSupportDataAssets;

    public string[] GetListImgSupport() => listImgItemAllyHero;

    public string[] GetlistImgCastle() => listImgCastle;

    public string[] GetlistImgLootBoxes() => listImgLootBox;

    /// <summary>A chest as it stands closed: its own picture, or else that of its rarity.</summary>
    public string ChestPicture(TreaSureModel box) => OwnLook(box)?.closed ?? listImgLootBox[(int)box.treasureType];

    /// <summary>A chest with its lid thrown open.</summary>
    public string OpenChestPicture(TreaSureModel box) =>
        OwnLook(box)?.open ?? listImgLootBoxOpen[(int)box.treasureType];

    /// <summary>The key that opens a chest.</summary>
    public string KeyPicture(TreaSureModel box) => OwnLook(box)?.key ?? listImgKey[(int)box.treasureType];

    private static LootboxSpriteModel? OwnLook(TreaSureModel box) =>
        LootBoxSpriteAssetData.GetInstance().GetBoxDataWithType((int)box.lootboxType);

    public string[] GetlistImgLootBoxesOpen() => listImgLootBoxOpen;

    public string[] GetListBoxPrize() => listImgPrizeBox;

    public string[] GetListImgRareBg() => listImgRareBg;

    public string[] GetListImgRareBoder() => listImgRareBoder;

    public string? GetMoneySprite(MoneyType type) => listImgMoney.ElementAtOrDefault((int)type);

    public string GetWeaponDefault(CharacterModel? hero) =>
        weaponDefault.ElementAtOrDefault((hero?.charID ?? 0) - 1) ?? weaponDefault[0];

    public string? GetItemSprite(ItemModel? item) => item?.sprItem;

    public string? GetItemRecipeSprite(ItemModel? item) =>
        listImgRecipes.ElementAtOrDefault(
            (item?.itemType, item?.characterType) switch
            {
                (ItemType.Material, _) => 0,
                (ItemType.Armor, CharacterType.Spy) => 1,
                (ItemType.Armor, CharacterType.Assault) => 2,
                (ItemType.Armor, _) => 3,
                (ItemType.Artifact, _) => 4,
                (ItemType.Weapon, CharacterType.Spy) => 5,
                (ItemType.Weapon, CharacterType.Assault) => 6,
                (ItemType.Weapon, _) => 7,
                _ => -1,
            }
        );
}
