/*
 * Works on the catalogues that the game's own managers hold, not on files loaded here. Armour and
 * artifacts go through CheckWearables, which first runs the common Check and then adds the rules
 * for things that are worn; materials get Check alone. The recipes follow, one list for each kind
 * of product, and CheckRecipes looks up products and materials by id among all items. The craft
 * guide's needs are tested apart, since they depend on particular ids.
 */
namespace Deadwall.Tools.Check;

/// <summary>
/// Armour, artifacts and materials sit in their id ranges with a picture, a name and a rank; every recipe makes an item
/// of its own range from one to six different materials; the craft guide finds its recipe and materials.
/// </summary>
internal sealed class ItemCheck : IContentCheck
{
    private const int MostMaterials = 6;
    /// <summary>
    /// The message of the guide's recipe test spells these ids out, so it must be changed along
    /// with them.
    /// </summary>
    private static readonly int[] GuideMaterials = [604, 605];
    private const int GuideRecipe = 10;

    public void Run(ContentReport report)
    {
        var data = GameDataManager.GetInstance();
        CheckWearables(
            new CatalogueFile(report, GameTextAssets.GameItemsArmor),
            data.lisItemArmorModel,
            ItemType.Armor
        );
        CheckWearables(
            new CatalogueFile(report, GameTextAssets.GameItemsArtifact),
            data.lisItemArtifactModel,
            ItemType.Artifact
        );
        var materials = new CatalogueFile(report, GameTextAssets.GameItemsMaterial);
        Check(materials, data.lisItemMaterialModel, ItemType.Material);
        // An unknown id yields null, which is not Material, so a missing item and one of another
        // kind both fail.
        foreach (var id in GuideMaterials)
            materials.Require(
                data.GetItemWithId(id)?.itemType == ItemType.Material,
                $"material {id}",
                "the craft guide hands it out"
            );

        var crafts = CraftManager.GetInstance();
        CheckRecipes(report, GameTextAssets.game_craft_weapon_recipe, crafts.GetListCraftWeapon(), ItemType.Weapon);
        CheckRecipes(report, GameTextAssets.game_craft_armor_recipe, crafts.GetListCraftArmor(), ItemType.Armor);
        CheckRecipes(
            report,
            GameTextAssets.game_craft_artifact_recipe,
            crafts.GetListCraftArtifact(),
            ItemType.Artifact
        );
        CheckRecipes(
            report,
            GameTextAssets.game_craft_material_recipe,
            crafts.GetListCraftMaterial(),
            ItemType.Material
        );
        // The recipe may ask for other materials besides, but it must name both of the guide's, at
        // no more than two each: a line that needs 3 of 604 fails. A missing recipe fails before
        // its lines are read.
        var guide = crafts.GetCraftModelByID(GuideRecipe);
        new CatalogueFile(report, GameTextAssets.game_craft_weapon_recipe).Require(
            guide is not null
                && GuideMaterials.All(id =>
                    guide.listCraftItems.Exists(line => line.itemId == id && line.numbItem <= 2)
                ),
            $"recipe {GuideRecipe}",
            "the craft guide gives two each of materials 604 and 605 for it"
        );
    }

    /// <summary>
    /// Runs the common tests, then those for levels and bonuses. The rules on bonuses go by each
    /// item's own type rather than the catalogue's kind, so a misfiled artifact is still held to
    /// the rule for artifacts.
    /// </summary>
    private static void CheckWearables(CatalogueFile file, ListItemModel catalogue, ItemType kind)
    {
        Check(file, catalogue, kind);
        foreach (var item in catalogue.listItemModel)
        {
            var key = $"{kind} {item.itemID}";
            file.Require(
                item.characterType
                    is CharacterType.All
                        or CharacterType.Assault
                        or CharacterType.Spy
                        or CharacterType.Engineer,
                key,
                "only All, Assault, Spy and Engineer items reach a hero's lists"
            );
            file.Require(
                item is { lvUpGold: > 0, maxLevelUpgrade: > 1 },
                key,
                "needs lvUpGold and a maxLevelUpgrade above 1"
            );
            file.Require(item.evolutionList.Count == 1, key, "needs one evolution row");
            // The top level is stored twice, in the item and in its evolution row, and the two
            // must agree: 20 in one and 25 in the other is a fault.
            file.Require(
                item.GetEvolution().maxLevel == item.maxLevelUpgrade,
                key,
                "the evolution row's maxLevel must be its maxLevelUpgrade"
            );
        }
        // One bonus is enough: armour that adds only health passes.
        foreach (var armour in catalogue.listItemModel.Where(item => item.itemType == ItemType.Armor))
            file.Require(
                armour.armorBulf > 0 || armour.bloodBulf > 0,
                $"{kind} {armour.itemID}",
                "armour needs an armour or health bonus"
            );
        foreach (var artifact in catalogue.listItemModel.Where(item => item.itemType == ItemType.Artifact))
        {
            var row = artifact.GetEvolution();
            file.Require(
                row.damage > 0 || row.atkRate > 0 || row.crit > 0,
                $"{kind} {artifact.itemID}",
                "an artifact needs damage, atkRate or crit in its row"
            );
        }
    }

    /// <summary>
    /// The tests shared by armour, artifacts and materials. An item's kind has to agree in three
    /// places: the catalogue it is listed in, the range of its id and its own itemType.
    /// </summary>
    private static void Check(CatalogueFile file, ListItemModel catalogue, ItemType kind)
    {
        var items = catalogue.listItemModel;
        file.Unique("itemID", items.Select(item => item.itemID));
        file.Require(items.Count > 0, kind, "the catalogue is empty");
        foreach (var item in items)
        {
            var key = $"{kind} {item.itemID}";
            file.Require(
                item.itemID > 0 && ItemIds.KindOf(item.itemID) == kind,
                key,
                $"the id is outside the {kind} range"
            );
            file.Require(
                item is { level: 1, evolutionLevel: 1 } && item.itemType == kind,
                key,
                $"must be {kind}, at level 1"
            );
            // Comparing the two answers tests both directions at once: a material of another class
            // fails, and so does armour of the class Material.
            file.Require(
                (kind == ItemType.Material) == (item.characterType == CharacterType.Material),
                key,
                "materials, and only they, are of the class Material"
            );
            // The rank is compared by number with the rarity, so the values of the two must stay
            // in step if either is extended.
            file.Require(item.itemRank == (ItemRank)item.gameItemType, key, "its rank letter must follow its rarity");
            file.Term(key, item.name, item.description);
            file.Picture(key, item.sprItem, item.sprIconItem);
        }
    }

    /// <summary>
    /// The kind given is required of the recipe's own id as well as of its product. Each material
    /// line is then looked up on its own, so one bad line does not keep the others from being
    /// tested.
    /// </summary>
    private static void CheckRecipes(ContentReport report, string asset, List<CraftModel> recipes, ItemType kind)
    {
        var data = GameDataManager.GetInstance();
        var file = new CatalogueFile(report, asset);
        file.Unique("craftId", recipes.Select(recipe => recipe.craftId));
        foreach (var recipe in recipes)
        {
            var key = $"recipe {recipe.craftId}";
            var product = data.GetItemWithId(recipe.itemID);
            file.Term(key, recipe.name, recipe.description);
            file.Require(ItemIds.KindOf(recipe.craftId) == kind, key, $"the id is outside the {kind} range");
            file.Require(product?.itemType == kind, key, $"makes no {kind}");
            // An unknown product has already failed the test above, so the comparisons with it are
            // passed over and add no further faults.
            file.Require(
                product is null || recipe.gameItemType == product.gameItemType,
                key,
                "its rarity is not its item's"
            );
            // Recipes for materials are free in their class, because the product's class Material
            // says nothing about who the recipe is for.
            file.Require(
                product is null
                    || recipe.characterType == product.characterType
                    || product.characterType == CharacterType.Material,
                key,
                "its class is not its item's"
            );
            file.Require(recipe.coinCraft > 0, key, "coinCraft must be above 0");
            var lines = recipe.listCraftItems;
            file.Require(lines.Count is >= 1 and <= MostMaterials, key, $"needs 1 to {MostMaterials} materials");
            // Fewer distinct ids than lines means a repeat: 604, 605, 604 has two ids in three
            // lines.
            file.Require(lines.DistinctBy(line => line.itemId).Count() == lines.Count, key, "names one material twice");
            foreach (var line in lines)
            {
                file.Require(
                    data.GetItemWithId(line.itemId)?.itemType == ItemType.Material,
                    key,
                    $"{line.itemId} is no material"
                );
                file.Require(line.numbItem > 0, key, $"needs a count above 0 of {line.itemId}");
                // The name is compared only if the item exists, since the test for a material
                // already covers an unknown id. The name is stored in the recipe too, so renaming
                // a material means changing its recipe lines.
                file.Require(
                    data.GetItemWithId(line.itemId) is not { } material || line.itemName == material.name,
                    key,
                    $"the itemName of {line.itemId} is not the material's name"
                );
                file.Require(line.itemId != recipe.itemID, key, "uses what it makes");
            }
        }
    }
}
