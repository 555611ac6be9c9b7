/*
 * Runs the board on which a chosen recipe becomes a product. SetRecipeData is the entry: it looks
 * up the product, draws it in the rarity frame, prices the craft and hands recipe and product to
 * the material ring, while a null recipe resets the board. CraftItemAction checks recipe, product,
 * coins, crafts held and materials before it changes anything, then settles the whole exchange at
 * once. The ring's forge animation runs afterwards and ends by calling SetRecipeData(null) here.
 * GameItemTypeUI paints a rarity for this board, and its static Paint serves the recipe cells too.
 */
namespace Deadwall.Game.Items;

/// <summary>
/// The craft board: the chosen recipe's product, price and materials. A craft takes the coins, a craft of the recipe and
/// the materials, and gives the product, all in one step; the forge that follows only shows it.
/// </summary>
public sealed class DetailCraftUI : Component
{
    /// <summary>
    /// Counted from the craft itself. The cells gather for 0.5 s and five hits take 2.5 s, so the
    /// popup opens about 1 s after the finishing effect starts and before the ring resets.
    /// </summary>
    private const float RewardDelay = 4;
    private const float ProductSize = 200;
    private const float WeaponTurn = 45;
    private const string Unknown = "progression/recipes/weapon";
    private const float WeaponScale = 1.5f;

    private readonly GameItemTypeUI frame = new(ProductSize);
    private readonly Image imgItem = new();
    private readonly Label lblName = Kit.Heading().FontSize(44);
    private readonly Label lblType = Kit.Caption();
    private readonly PriceButton btnCraft;
    private readonly PriceButton btnFillMaterial;
    private readonly ListMaterialCraftUI materialCraftUI = new();
    /// <summary>
    /// Product of the last recipe drawn. SetRecipeData(null) leaves it set, which is why
    /// ShowDetailItem tests curRecipe as well.
    /// </summary>
    private ItemModel? curtem;

    public DetailCraftUI()
    {
        btnCraft = Kit.PriceButton("craft", "coin", CraftItemAction).Named("craft_item").Width(330);
        // FillButton also stores the button in the ring. It must run before SetRecipeData(null)
        // below, since that call reaches ShowFill, which uses the button.
        btnFillMaterial = materialCraftUI.FillButton(materialCraftUI.FillAllMaterial).Width(330);
        imgItem.Sized(ProductSize * 0.72f);
        var product = frame.Add(imgItem).OnClick(ShowDetailItem).Named("craft-product");
        var board = Kit.Box(
                1000,
                620,
                product,
                materialCraftUI,
                Kit.Row(16, lblName, lblType).At(Side.TopLeft, 28, -12)
            )
            .On(Surface.Inset);
        var actions = Kit.Row(20, materialCraftUI.recipeUI, Kit.Spacer(), btnFillMaterial, btnCraft).Wide();
        this.Named("craft-board")
            .Wide()
            .With(new StackLayout(Axes.Y) { Gap = 12 })
            .Add(Kit.Box(1000, 660, board.Fill(), materialCraftUI.Lock.Fill()), actions);
        SetRecipeData(null);
    }

    public static DetailCraftUI? instance => LiveScreen.Get<DetailCraftUI>();

    public CraftModel? curRecipe { get; private set; }
    public ItemModel? itemCreate { get; private set; }

    /// <summary>The material grid of the page, which follows a craft.</summary>
    public ListItemUIController? MaterialGrid
    {
        set => materialCraftUI.listMaterialUI = value;
    }

    public void SetRecipeData(CraftModel? recipe)
    {
        (curRecipe, itemCreate) = (recipe, null);
        btnCraft.SetActive(recipe is not null);
        if (recipe is null)
        {
            btnFillMaterial.SetActive(false);
            (lblName.Text, lblType.Text) = ("", "");
            // Undoes what an earlier product left on the image: the white colour and, for a
            // weapon, the turn of 45 and the scale of 1.5.
            imgItem.SetPicture(Unknown);
            imgItem.Color = Palette.Ink;
            (imgItem.Node.Rotation, imgItem.Node.Scale) = (0, Vector2.One);
            frame.SetItemType(GameItemsType.Common);
            materialCraftUI.ResetMaterial();
            lblName.SetTerm("craft_choose");
            return;
        }
        lblName.SetTerm(recipe.name);
        // An unknown id leaves itemCreate null: the recipe's own name stays, and CraftItemAction
        // returns without taking anything.
        itemCreate = GameDataManager.GetInstance().GetItemWithId(recipe.itemID);
        if (itemCreate is { } product)
        {
            lblName.SetTerm(product.name);
            imgItem.SetPicture(GamePrefabsManager.GetInstance().GetItemSprite(product));
            imgItem.Color = Color.White;
            var weapon = product.itemType == ItemType.Weapon;
            imgItem.Node.Rotation = weapon ? WeaponTurn : 0;
            imgItem.Node.Scale = Vector2.One * (weapon ? WeaponScale : 1);
            frame.SetItemType(product.gameItemType);
            lblType.SetTerm(RecipeDetailUI.KindTerm(product.itemType));
            curtem = product;
            materialCraftUI.SetRecipeData(recipe, product);
        }
        // Exact money is enough: a price of 500 with a balance of 500 counts as affordable.
        // CraftItemAction checks again, as the balance may change after this draw.
        btnCraft.SetPrice(recipe.coinCraft, Wallet.Balance(MoneyType.Coin) >= recipe.coinCraft);
    }

    public void ShowDetailItem()
    {
        if (curtem is not null && curRecipe is not null)
            MainController.GetInstance().ShowItemDetail(curtem);
    }

    public void CraftItemAction()
    {
        var player = GameDataManager.GetInstance().playerData;
        if (
            curRecipe is not { } recipe
            || itemCreate is not { } product
            || player.GetCraftDBModel(recipe.craftId) is not { } row
        )
            return;
        if (!Wallet.CanPay(MoneyType.Coin, recipe.coinCraft))
            return;
        if (row.craftNumb <= 0)
        {
            Toast.Say("craft_need_recipe");
            return;
        }
        // Every line is checked before any is used up, so a shortage costs nothing. The first
        // short line ends the craft: needing 5 with 2 held reports 3 short, and with 0 held
        // reports the material missing.
        foreach (var line in recipe.listCraftItems)
        {
            var have = MaterialRecipeItemUI.Have(line.itemId);
            if (have >= line.numbItem)
                continue;
            if (have == 0)
                Toast.Say("craft_missing", Terms.Get(line.itemName));
            else
                Toast.Say("craft_short", line.numbItem - have, Terms.Get(line.itemName));
            return;
        }

        // Uses up the lines that the cells hold, so it comes before anything that could redraw or
        // clear the ring.
        materialCraftUI.CraftItem();
        Wallet.Pay(MoneyType.Coin, recipe.coinCraft, CurrencyDestination.UpgradingItem);
        // Two counts of the same crafts: the recipe list reads the model's, and the row is the one
        // saved. They have to be lowered together to stay equal.
        recipe.numbCraft--;
        row.craftNumb--;
        PlayerManager.GetInstance().SaveCraft(row);
        Rewards.GrantItems(product.itemID, 1);
        ListItemTabController.instance?.ReloadItemList();
        ListItemRecipeUI.instance?.ReloadItem();
        // Keeps a second craft from starting on this recipe; the craft button returns when
        // SetRecipeData next gets a recipe.
        btnCraft.SetActive(false);
        btnFillMaterial.SetActive(false);
        // Uses the local product, so the popup does not depend on itemCreate, which a later
        // SetRecipeData replaces.
        After(RewardDelay, () => MainController.GetInstance().ShowPopupCraftReward(product));
    }

    protected override void Wake() => Globals.Set(this);
}

/// <summary>The ground and the frame of a rarity, around whatever it holds.</summary>
public sealed class GameItemTypeUI : Component
{
    private readonly Image imgCenter = new();
    private readonly Image imgBoder = new();

    public GameItemTypeUI(float size) => this.Sized(size).Add(imgCenter.Fill(), imgBoder.Fill());

    public void SetItemType(GameItemsType gameItemType)
    {
        Paint(imgCenter, imgBoder, gameItemType);
        // Paint sets pictures and no colours, so the tint is set here.
        imgCenter.Color = imgBoder.Color = Color.White;
    }

    /// <summary>Gives a ground and a frame the pictures of a rarity.</summary>
    public static void Paint(Image ground, Image frame, GameItemsType rarity)
    {
        var pictures = GamePrefabsManager.GetInstance();
        // The rarity's number is the index into the picture list; a number past its end gives null
        // instead of throwing.
        ground.SetPicture(pictures.listImgRareBg.ElementAtOrDefault((int)rarity));
        frame.SetPicture(pictures.listImgRareBoder.ElementAtOrDefault((int)rarity));
    }
}
