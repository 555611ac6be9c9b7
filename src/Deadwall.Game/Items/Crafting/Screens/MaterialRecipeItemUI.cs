/*
 * Shows one cell of the craft board and does the stock work for it. A cell plays one of two roles,
 * a material line or the recipe itself, and the setter of one role clears the other.
 * SetMaterialData compares stock with need through Have and works out the gem price, which the
 * ring adds up; CraftItem and FillAllMaterial later act on the line that was kept. Have is static,
 * so the craft board applies the same count when it checks a craft.
 */
namespace Deadwall.Game.Items;

/// <summary>One material of the recipe on the craft board, with how many the player has of what it needs; or the recipe itself.</summary>
public sealed class MaterialRecipeItemUI : Component
{
    public const float Size = 150;

    private readonly Image ground = new();
    private readonly Image imgMaterial = new();
    private readonly Label lblName = Kit.Caption().FontSize(26).LimitWidth(Size + 40).Wrapping();
    private readonly Label lblNumb = Kit.Number().FontSize(34);

    public MaterialRecipeItemUI()
    {
        imgMaterial.Sized(Size * 0.74f);
        var frame = Kit.Box(Size, Size, ground.Fill(), imgMaterial);
        this.With(new StackLayout(Axes.Y) { Gap = 0 }).Add(frame, lblNumb, lblName).OnClick(ShowItemDetail);
        Empty();
    }

    public CraftItem? curMaterial { get; private set; }
    public CraftModel? curRecipe { get; private set; }

    /// <summary>The gems that would buy what is missing; only materials can be bought.</summary>
    public int numbGemsFill { get; private set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public int GetGemFill() => numbGemsFill;

    public void SetRecipeData(CraftModel? recipe)
    {
        (curRecipe, curMaterial) = (recipe, null);
        if (recipe is null)
        {
            Empty();
            return;
        }
        // The player's row holds the saved count, which is copied to the recipe model that the
        // recipe list reads. With no row the model keeps its count.
        if (Player.GetCraftDBModel(recipe.craftId) is { } row)
            recipe.numbCraft = row.craftNumb;
        lblName.SetTerm(recipe.name);
        // Each product uses up one craft of the recipe, hence the fixed need of 1.
        lblNumb.Text = $"{recipe.numbCraft}/1";
        lblNumb.Color = recipe.numbCraft <= 0 ? Palette.Bad : Palette.Good;
        ground.SetPicture(Ground((int)recipe.gameItemType));
        imgMaterial.SetPicture(GamePrefabsManager.GetInstance().GetImageRecipe(recipe));
    }

    public void SetMaterialData(CraftItem? material)
    {
        (curMaterial, curRecipe, numbGemsFill) = (material, null, 0);
        // An item id that cannot be found gives a blank cell with a gem price of 0, just as no
        // material does.
        if (material is null || Definition(material) is not { } item)
        {
            Empty();
            return;
        }
        lblName.SetTerm(material.itemName);
        ground.SetPicture(Ground((int)item.gameItemType));
        imgMaterial.SetPicture(GamePrefabsManager.GetInstance().GetItemSprite(item));
        // A single stack of 7 counts as 7 and three separate copies count as 3. Holding exactly
        // the need is enough.
        var (have, need) = (Have(material.itemId), material.numbItem);
        lblNumb.Text = $"{have}/{need}";
        lblNumb.Color = have >= need ? Palette.Good : Palette.Bad;
        // The price of one, by rarity, times the number missing: at 20 gems with 2 of 5 held, 60.
        // Other kinds of item keep 0, so the fill button does not supply them.
        if (have < need && item.itemType == ItemType.Material)
            numbGemsFill = GameDataManager.GetInstance().GetMaterialPrice(item.gameItemType) * (need - have);
    }

    /// <summary>Uses up what the recipe needs: from a stack, or one from each of the lowest copies.</summary>
    public void CraftItem()
    {
        if (curMaterial is null)
            return;
        var rows = Player.GetItemCraftWithID(curMaterial.itemId);
        var items = GameItemManager.GetInstance();
        // One record is a stack and gives up the full need at once; with several, each is a copy
        // and loses 1. Needing 2 of three copies removes the first two, so the order of the rows
        // decides which go. With no record neither branch runs.
        if (rows is [var stack] && stack._itemModel is { } owned)
            items.RemoveItem(owned, curMaterial.numbItem);
        else if (rows.Count > 1)
            foreach (var row in rows.Take(curMaterial.numbItem))
                if (row._itemModel is { } copy)
                    items.RemoveItem(copy, 1);
    }

    /// <summary>Brings a bought material up to exactly what the recipe needs.</summary>
    public void FillAllMaterial()
    {
        if (
            curMaterial is null
            || numbGemsFill <= 0
            || Definition(curMaterial) is not { itemType: ItemType.Material } item
        )
            return;
        // A positive price means that the stock was below the need when the cell was drawn, so the
        // count is set and not added to: 2 of 5 becomes 5.
        var need = curMaterial.numbItem;
        if (Player.GetItemModelWithID(curMaterial.itemId) is { } row)
        {
            Rewards.MarkNew(GameDataManager.GetInstance().listNewItemID, row.counterID);
            row.numb = need;
            // The row and its item model each hold a count, so both are set to keep them equal.
            row._itemModel?.numb = need;
            PlayerManager.GetInstance().SaveItems(row);
        }
        else
            Player.AddNewItems(item, need, 1);
        // Written directly, because the ring does not lay its cells out again after a purchase.
        lblNumb.Text = $"{need}/{need}";
        lblNumb.Color = Palette.Good;
    }

    /// <summary>Opens the material on its own.</summary>
    public void ShowItemDetail()
    {
        // The recipe cell has no curMaterial, so a tap on it opens nothing.
        if (curMaterial is not null && Definition(curMaterial) is { } item)
            MainController.GetInstance().ShowItemDetail(item);
    }

    /// <summary>A single record counts its stack; several count one each.</summary>
    public static int Have(int itemID) =>
        Player.GetItemCraftWithID(itemID) switch
        {
            [] => 0,
            [var stack] => stack.numb,
            var copies => copies.Count,
        };

    private static ItemModel? Definition(CraftItem material) =>
        GameDataManager.GetInstance().GetItemWithId(material.itemId);

    /// <summary>
    /// A rarity outside the picture list gives null, which leaves the ground without a picture
    /// instead of throwing.
    /// </summary>
    private static string? Ground(int rarity) =>
        GamePrefabsManager.GetInstance().listImgRareBg.ElementAtOrDefault(rarity);

    /// <summary>
    /// Clears what is seen and leaves curMaterial, curRecipe and the gem price to the setters. The
    /// ground falls back to the first rarity's picture.
    /// </summary>
    private void Empty()
    {
        (lblName.Text, lblNumb.Text) = ("", "");
        ground.SetPicture(Ground(0));
        imgMaterial.SetPicture(null);
    }
}
