/*
 * Shows one recipe as a column of picture, name, rarity, kind and description. The constructor
 * only lays it out; each call of SetRecipeDetail overwrites the contents, so one instance can
 * follow a changing selection. Name, text and rarity come from the recipe itself, but the kind is
 * looked up from the item it makes.
 */
namespace Deadwall.Game.Items;

/// <summary>A recipe at length: the plan, what it makes and how rare that is.</summary>
public sealed class RecipeDetailUI : Component
{
    private readonly Image imgCenter = new();
    private readonly Image imgBoder = new();
    private readonly Image imgItems = new();
    private readonly Label lblItemName = Kit.Title();
    private readonly Label lblItemDes = Kit.Text().Tinted(Palette.Mist);
    private readonly Label lblHeroType = Kit.Caption();
    private readonly Label _txtRarity = Kit.Heading().FontSize(40);

    public RecipeDetailUI()
    {
        imgItems.Sized(190);
        var picture = Kit.Box(260, 260, imgCenter.Fill(), imgItems, imgBoder.Fill());
        this.Named("recipe-detail")
            .Wide()
            .With(new StackLayout(Axes.Y) { Gap = 16 })
            .Add(picture, lblItemName, _txtRarity, lblHeroType, lblItemDes);
    }

    public void SetRecipeDetail(CraftModel curRecipe)
    {
        imgItems.SetPicture(GamePrefabsManager.GetInstance().GetImageRecipe(curRecipe));
        lblItemName.SetTerm(curRecipe.name);
        lblItemDes.SetTerm(curRecipe.description);
        // A recipe whose item is not in the data falls back to All, so the label asks for the term
        // kind_all instead of failing; a weapon gives kind_weapon.
        var kind = GameDataManager.GetInstance().GetItemWithId(curRecipe.itemID)?.itemType ?? ItemType.All;
        lblHeroType.SetTerm(KindTerm(kind));
        // Used as the index into RarityText, whose order must follow the enum.
        var rarity = (int)curRecipe.gameItemType;
        GameItemTypeUI.Paint(imgCenter, imgBoder, curRecipe.gameItemType);
        _txtRarity.SetTerm("rarity_item", Terms.Get(GameConstant.RarityText[rarity]).ToUpperInvariant());
        _txtRarity.Color = Palette.Rarity(curRecipe.gameItemType);
    }

    /// <summary>The word for a kind of item: "Weapon", "Armour", "Artifact" or "Material".</summary>
    public static string KindTerm(ItemType kind) => $"kind_{kind.ToString().ToLowerInvariant()}";
}
