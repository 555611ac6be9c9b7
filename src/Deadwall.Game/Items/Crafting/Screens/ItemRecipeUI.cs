/*
 * Draws one recipe cell and decides what a tap on it does. The list reuses its cells, so
 * SetRecipeData can be called again with the same recipe or another: pictures are redrawn when the
 * recipe changes, while count, name and craft mark are refreshed on each call. Passing a
 * SellItemUI to the constructor puts the cell in selling mode for good, which adds the tick, hides
 * the craft mark and makes SelectRecipe tick instead of open.
 */
namespace Deadwall.Game.Items;

/// <summary>A recipe in the list: the plan of its product, how many crafts the player holds, and whether one can be made.</summary>
public sealed class ItemRecipeUI : Component
{
    public const float Size = 188;

    // The small kind mark of a product, by its class: Spy or All, Assault, Engineer.
    private static readonly string[] sprWeapon = ["weapon", "weapon", "weapon"];
    /// <summary>
    /// Indexed by the byClass number of TypeIcon, so it needs three entries, as sprWeapon does.
    /// While the entries are equal, the class makes no visible difference.
    /// </summary>
    private static readonly string[] sprArmor = ["shield", "shield", "shield"];
    private const string sprArtifact = "crit";
    private const string sprMaterial = "scrap";

    private readonly Image imgCenter = new();
    private readonly Image imgBoder = new();
    private readonly Image imgRecipe = new();
    private readonly Image imgRecipeType = Kit.Icon(null, 48).At(Side.BottomLeft, 34, 34);
    private readonly Label lblName = Kit.Caption().FontSize(28).LimitWidth(Size).Wrapping();
    private readonly Label lblNumb = Kit.Number().FontSize(34).At(Side.BottomRight, -30, 24);
    private readonly Badge imgNews = Kit.Badge();
    private readonly Image canCraftObj = Kit.Icon("check", 56).Pinned(Side.TopLeft, 26, -26);

    public ItemRecipeUI(SellItemUI? sellItemUI = null)
    {
        _sellItemUI = sellItemUI;
        imgRecipe.Sized(Size * 0.7f);
        var frame = Kit.Box(
            Size,
            Size,
            imgCenter.Fill(),
            imgRecipe,
            imgBoder.Fill(),
            imgRecipeType,
            lblNumb,
            canCraftObj,
            imgNews
        );
        if (sellItemUI is not null)
            frame.Add(sellItemUI.Tick);
        this.With(new StackLayout(Axes.Y) { Gap = 4 }).Add(frame, lblName, sellItemUI?.Node).OnClick(SelectRecipe);
    }

    public SellItemUI? _sellItemUI { get; }
    public CraftModel? curRecipe { get; private set; }

    public CraftModel? GetCurRecipe() => curRecipe;

    public void SetRecipeData(CraftModel recipe)
    {
        // For the recipe already shown, the pictures and the news badge still hold, so the lookups
        // are skipped.
        if (recipe != curRecipe)
        {
            curRecipe = recipe;
            imgNews.SetActive(GameDataManager.GetInstance().listNewRecipeID.Contains(recipe.craftId));
            imgRecipe.SetPicture(GamePrefabsManager.GetInstance().GetImageRecipe(recipe));
            GameItemTypeUI.Paint(imgCenter, imgBoder, recipe.gameItemType);
            if (GameDataManager.GetInstance().GetItemWithId(recipe.itemID) is { } product)
            {
                if (TypeIcon(product) is { } icon)
                    imgRecipeType.SetIcon(icon);
                _sellItemUI?.SetItemData(product, recipe.numbCraft, recipe);
            }
        }
        // Stands outside the test above, because a craft or a sale changes the count of a recipe
        // that the cell already shows.
        lblNumb.Text = $"X{recipe.numbCraft}";
        lblName.SetTerm(recipe.name);
        canCraftObj.SetActive(recipe.canCraft && _sellItemUI is null);
    }

    /// <summary>Without a recipe the cell is hidden; with one, shown while crafts of it are held and the list is.</summary>
    public void CheckRecipeData(bool show) => SetActive(curRecipe is { numbCraft: > 0 } && show);

    /// <summary>Ticks the recipe on the sell screen; elsewhere puts it on the craft board, or shows it.</summary>
    public void SelectRecipe()
    {
        // Selling stops here, so a tick leaves the news badge and the list of new recipes as they
        // are.
        if (_sellItemUI is not null)
        {
            _sellItemUI.SelectItem();
            return;
        }
        if (curRecipe is null)
            return;
        // The visible badge stands for the id being in listNewRecipeID. Both go together, or the
        // badge would return when a cell next loads this recipe.
        if (imgNews.Node.IsActive)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewRecipeID.Remove(curRecipe.craftId);
        }
        // The board has to be running, not just exist; otherwise the recipe opens in a popup.
        if (DetailCraftUI.instance is { IsRunning: true } board)
            board.SetRecipeData(curRecipe);
        else
            MainController.GetInstance().ShowPopupRecipe(curRecipe);
    }

    /// <summary>
    /// The kind picks the array and the class picks the index: armor for an Engineer gives
    /// sprArmor[2]. A class outside the four listed gives -1, so weapons and armor get null, while
    /// artifacts and materials ignore the class.
    /// </summary>
    private static string? TypeIcon(ItemModel product)
    {
        var byClass = product.characterType switch
        {
            CharacterType.Assault => 1,
            CharacterType.Spy or CharacterType.All => 0,
            CharacterType.Engineer => 2,
            _ => -1,
        };
        return product.itemType switch
        {
            ItemType.Weapon when byClass >= 0 => sprWeapon[byClass],
            ItemType.Armor when byClass >= 0 => sprArmor[byClass],
            ItemType.Artifact => sprArtifact,
            ItemType.Material => sprMaterial,
            _ => null,
        };
    }
}
