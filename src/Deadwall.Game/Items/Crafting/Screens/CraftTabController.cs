/*
 * Builds the craft page and, at one step of the tutorial, gives the player what the craft guide
 * needs. The constructor puts the board above two tabs, recipes and materials; the materials grid
 * passed in serves both as a page and as the board's MaterialGrid. Shown runs the guide: it tops
 * up the recipe, then the two materials, reloads the item list and shows the hand half a second
 * later.
 */
namespace Deadwall.Game.Items;

/// <summary>
/// The craft page: the board over the recipes that the player holds and the materials at hand. During the craft guide it
/// makes sure that the guide's recipe and its two materials are there.
/// </summary>
public sealed class CraftTabController : Component
{
    public const int GuideStep = 4;
    public const int GuideRecipe = 10;
    private const int GuideMaterialCount = 2;
    /// <summary>
    /// Item ids, each topped up to GuideMaterialCount.
    /// </summary>
    private static readonly int[] GuideMaterials = [604, 605];

    private readonly DetailCraftUI board = new();
    private readonly ListItemRecipeUI recipes = new();
    private readonly Node tutorialCraft = Kit.Hand().Named("craft-guide").Inactive();

    private CraftTabController(ListItemUIController materials)
    {
        board.MaterialGrid = materials;
        var group = new ToggleGroup();
        var tabs = Kit.Row(10).Wide();
        var pages = new Node("craft-pages").Wide().Tall();
        var kinds = Kit.Row(
            8,
            KindButton("items_weapons", ItemType.Weapon),
            KindButton("items_armor", ItemType.Armor),
            KindButton("items_artifacts", ItemType.Artifact),
            KindButton("items_materials", ItemType.Material),
            Kit.Button("items_all", Tone.Dark, recipes.ReloadItem).Named("recipes_all").Sized(150, 80)
        );
        var recipePage = Kit.Column(8, kinds, recipes.Tall()).Fill();
        (string Term, IHasNode Page)[] sections = [("recipe", recipePage), ("items_materials", materials)];
        foreach (var (term, page) in sections)
        {
            page.Node.Fill().Inactive().Under(pages);
            // Changed hands the tab's new state to SetActive, so a page is visible just while its
            // tab is on. The tab's own action has nothing left to do.
            Kit.Tab(term, group, () => { }).Height(88).Under(tabs).Changed += page.Node.SetActive;
        }
        // Both pages start inactive, so the first tab is turned on after the handlers are
        // attached, which lets the change show the recipe page.
        tabs.Node.GetBelow<Tab>(includeInactive: true)!.IsOn = true;
        this.Named("craft-tab")
            .Fill()
            .Add(Kit.Column(10, board, tabs, pages).Fill(), tutorialCraft.At(Side.Bottom, 300, 640));
    }

    public static CraftTabController Build(ListItemUIController materials) => new(materials);

    protected override void Shown()
    {
        var player = GameDataManager.GetInstance().playerData;
        // The guide needs both the right tutorial step and the ready key at 1. Showing the page
        // again at that step adds nothing the player still has.
        if (player._playerdata.Tutorial != GuideStep || Prefs.GetInt(SplashController.ReadyTutorialKey) != 1)
            return;
        GiveGuideRecipe(player);
        foreach (var id in GuideMaterials)
            GiveGuideMaterial(player, id);
        ListItemTabController.instance?.ReloadItemList();
        After(0.5f, () => tutorialCraft.SetActive(true));
    }

    // The guide's recipe and materials are topped up, never taken away; an id that no catalogue has is left out.
    private static void GiveGuideRecipe(PlayerModel player)
    {
        // The recipe object is needed as well as the row: CraftManager copies rows into recipes
        // when it loads, so a later change has to be written to both.
        if (CraftManager.GetInstance().GetCraftModelByID(GuideRecipe) is not { } recipe)
            return;
        if (player.GetCraftDBModel(GuideRecipe) is { craftNumb: > 0 })
            return;
        // A row with no crafts left is reused and set to 1; a new row is made, and the recipe
        // marked as new, if the player has none.
        if (player.GetCraftDBModel(GuideRecipe) is not { } row)
        {
            player.listCraftModel.Add(row = new CraftDBModel { id = GuideRecipe, craftID = GuideRecipe });
            Rewards.MarkNew(GameDataManager.GetInstance().listNewRecipeID, GuideRecipe);
        }
        (row.craftNumb, recipe.numbCraft, recipe.isHave) = (1, 1, true);
        PlayerManager.GetInstance().SaveCraft(row);
        GameNotifiManager.GetInstance().changeItemRecipe = true;
    }

    private static void GiveGuideMaterial(PlayerModel player, int id)
    {
        if (GameDataManager.GetInstance().GetItemWithId(id) is not { } material)
            return;
        if (player.GetItemModelWithID(id) is not { } row)
        {
            player.AddNewItems(material, GuideMaterialCount, 1);
            return;
        }
        // A row with 1 is raised to 2, while one with 2 or 5 is left alone.
        if (row.numb >= GuideMaterialCount)
            return;
        row.numb = GuideMaterialCount;
        // The attached item model carries a count of its own, which has to agree with the row; a
        // row without a model skips this.
        row._itemModel?.numb = GuideMaterialCount;
        PlayerManager.GetInstance().SaveItems(row);
    }

    /// <summary>
    /// Each button's action captures its own kind, which also names the button, as in
    /// recipes_Weapon.
    /// </summary>
    private ToneButton KindButton(string term, ItemType kind) =>
        Kit.Button(term, Tone.Dark, () => recipes.SelectRecipeType((int)kind)).Named($"recipes_{kind}").Sized(200, 80);
}
