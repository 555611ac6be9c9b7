/*
 * Loads the recipes of four kinds, merges the player's craft records into them and derives one
 * list of all kinds and one for each of three hero classes. The player's data has to be loaded
 * before the first GetInstance, because the constructor reads it. CheckCanCraftItem is run on
 * demand: it compares the recipes with the player's materials and raises a notification flag when
 * the number of craftable ones changes.
 */
namespace Deadwall.Game.Items;

/// <summary>Every recipe, with the ones that the player owns first. All its lists share the same recipe objects.</summary>
public sealed class CraftManager : ISaveStore
{
    /// <summary>
    /// These four initializers run before the constructor body, which combines their lists. Load is
    /// static because an initializer cannot call an instance method.
    /// </summary>
    public readonly ListCraftRecipeModel listCraftWeaponModel = Load(GameTextAssets.game_craft_weapon_recipe);
    public readonly ListCraftRecipeModel listCraftArmorModel = Load(GameTextAssets.game_craft_armor_recipe);
    public readonly ListCraftRecipeModel listCraftArtifactModel = Load(GameTextAssets.game_craft_artifact_recipe);
    public readonly ListCraftRecipeModel listCraftMaterialModel = Load(GameTextAssets.game_craft_material_recipe);
    public readonly ListCraftRecipeModel listCraftAllModel;
    public readonly ListCraftRecipeModel listCraftKnightModel;
    public readonly ListCraftRecipeModel listCraftArcherModel;
    public readonly ListCraftRecipeModel listCraftMageModel;

    /// <summary>How many equipment recipes could be crafted at the last check.</summary>
    public int numbCanCraft;

    private CraftManager()
    {
        // Has to be set before the class lists, since OfClass filters it. Owned recipes come first
        // within each kind, not across the whole list.
        listCraftAllModel = new() { listCraftModel = [.. EquipmentRecipes, .. GetListCraftMaterial()] };
        listCraftKnightModel = OfClass(CharacterType.Assault);
        listCraftArcherModel = OfClass(CharacterType.Spy);
        listCraftMageModel = OfClass(CharacterType.Engineer);
    }

    /// <summary>
    /// Read afresh on each use, so a replaced playerData is picked up.
    /// </summary>
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>
    /// Material recipes are left out, so CheckCanCraftItem neither marks nor counts them. Each read
    /// builds a new list of the shared recipes.
    /// </summary>
    private IEnumerable<CraftModel> EquipmentRecipes =>
        [.. GetListCraftWeapon(), .. GetListCraftArmor(), .. GetListCraftArtifact()];

    public static CraftManager GetInstance() => Globals.Ensure(static () => new CraftManager());

    /// <summary>Forgets the recipes, so that the next use reads them and the player's records again.</summary>
    public void Reset() => Globals.Set<CraftManager>(null);

    public List<CraftModel> GetListCraftWeapon() => listCraftWeaponModel.listCraftModel;

    public List<CraftModel> GetListCraftArmor() => listCraftArmorModel.listCraftModel;

    public List<CraftModel> GetListCraftArtifact() => listCraftArtifactModel.listCraftModel;

    public List<CraftModel> GetListCraftMaterial() => listCraftMaterialModel.listCraftModel;

    public List<CraftModel> GetListCraftKnight() => listCraftKnightModel.listCraftModel;

    public List<CraftModel> GetListCraftArcher() => listCraftArcherModel.listCraftModel;

    public List<CraftModel> GetListCraftMage() => listCraftMageModel.listCraftModel;

    public List<CraftModel> GetListCraftAll() => listCraftAllModel.listCraftModel;

    /// <summary>
    /// The kind that ItemIds reads from the id decides which one list is searched. The result is
    /// null for any other kind, or if that list lacks the id.
    /// </summary>
    public CraftModel? GetCraftModelByID(int craftID) =>
        ItemIds.KindOf(craftID) switch
        {
            ItemType.Weapon => GetCraftWithID(listCraftWeaponModel, craftID),
            ItemType.Armor => GetCraftWithID(listCraftArmorModel, craftID),
            ItemType.Artifact => GetCraftWithID(listCraftArtifactModel, craftID),
            ItemType.Material => GetCraftWithID(listCraftMaterialModel, craftID),
            _ => null,
        };

    public static CraftModel? GetCraftWithID(ListCraftRecipeModel list, int craftID) =>
        list.listCraftModel.Find(recipe => recipe.craftId == craftID);

    /// <summary>Marks and counts the held equipment recipes whose materials are all at hand.</summary>
    public void CheckCanCraftItem()
    {
        // Kept so that the flag below is raised when the number differs from the last check, and
        // not on every call.
        var before = numbCanCraft;
        numbCanCraft = 0;
        foreach (var recipe in EquipmentRecipes.Where(recipe => recipe.numbCraft > 0))
        {
            // TrueForAll is true for an empty list, so the count test keeps a recipe without
            // materials from passing as craftable.
            recipe.canCraft = recipe.listCraftItems.Count > 0 && recipe.listCraftItems.TrueForAll(HasEnough);
            if (recipe.canCraft)
                numbCanCraft++;
        }
        if (numbCanCraft != before)
            GameNotifiManager.GetInstance().changeItemRecipe = true;
    }

    // One record is a stack; of several, each counts as one.
    private static bool HasEnough(CraftItem material) =>
        Player.GetItemCraftWithID(material.itemId) switch
        {
            [] => false,
            [var stack] => stack.numb >= material.numbItem,
            var records => records.Count >= material.numbItem,
        };

    private static ListCraftRecipeModel Load(string name)
    {
        var list = FileUtils.LoadJsonFileWithtextAsset<ListCraftRecipeModel>(name);
        // Each kind's load goes through all of the player's records, and those of other kinds find
        // no recipe and are skipped. A record marks the recipe as owned even when its craftNumb is
        // 0.
        foreach (var record in Player.listCraftModel)
            if (GetCraftWithID(list, record.craftID) is { } recipe)
                (recipe.isHave, recipe.numbCraft) = (true, record.craftNumb);
        // True sorts before false in descending order, and the sort is stable, so owned recipes
        // lead and both groups keep the order of the asset.
        list.listCraftModel = [.. list.listCraftModel.OrderByDescending(recipe => recipe.isHave)];
        return list;
    }

    /// <summary>
    /// The class has to match exactly, so a recipe for CharacterType.All is in none of the three
    /// class lists.
    /// </summary>
    private ListCraftRecipeModel OfClass(CharacterType heroClass) =>
        new() { listCraftModel = GetListCraftAll().FindAll(recipe => recipe.characterType == heroClass) };
}
