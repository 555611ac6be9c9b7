/*
 * Keeps a grid of recipe cells in step with the player's recipes. Wake joins the four lists by
 * product kind into one full list and draws it; the two tab methods pick another list, and
 * ReloadItem and Shown return to the full one. Each draws through ShowListItem, which filters,
 * sorts and fills cells from a pool that grows and is not emptied. Kind and class do not combine:
 * the tab chosen last decides the whole list.
 */
namespace Deadwall.Game.Items;

/// <summary>The recipes that the player holds, those that can be crafted now first, by kind of product or by class.</summary>
public sealed class ListItemRecipeUI : Component
{
    private const int Columns = 4;

    private readonly List<ItemRecipeUI> listItemRecipeUI = [];
    private readonly ScrollView listItemUI = Kit.GridList(Columns, 14);
    /// <summary>
    /// Filled once in Wake. A craft lowers the count on these same models, so a redraw is enough to
    /// show it and no refill is needed.
    /// </summary>
    private readonly List<CraftModel> _listAllCraftModel = [];
    private readonly Label emptyNote = Kit.Text("recipes_none").Tinted(Palette.Mist).Width(760).Inactive();
    private readonly bool selling;
    private bool isLoadData;

    /// <param name="selling">Whether its cells carry the ticks and prices of the sell screen.</param>
    public ListItemRecipeUI(bool selling = false)
    {
        this.selling = selling;
        this.Named("recipes").Fill().On(Surface.Inset).Add(listItemUI.Fill(6), emptyNote);
    }

    public ItemType curTabType { get; private set; }
    public CharacterType characterType { get; private set; }

    /// <summary>Also lists recipes of which no craft is held.</summary>
    public bool isdebug { get; init; }

    public static ListItemRecipeUI? instance => LiveScreen.Get<ListItemRecipeUI>();

    private static CraftManager Crafts => CraftManager.GetInstance();

    public void SelectRecipeType(int itemType)
    {
        if (itemType == (int)curTabType)
            return;
        List<CraftModel>? list = (ItemType)itemType switch
        {
            ItemType.Weapon => Crafts.GetListCraftWeapon(),
            ItemType.Armor => Crafts.GetListCraftArmor(),
            ItemType.Artifact => Crafts.GetListCraftArtifact(),
            ItemType.Material => Crafts.GetListCraftMaterial(),
            _ => null,
        };
        // A number that matches no listed kind changes neither the tab nor the grid.
        if (list is null)
            return;
        curTabType = (ItemType)itemType;
        ShowListItem(list);
    }

    public void SelectRecipeCharacterType(int itemType)
    {
        if (itemType == (int)characterType)
            return;
        // All needs no fetch, as it takes the full list that Wake has built.
        List<CraftModel>? list = (CharacterType)itemType switch
        {
            CharacterType.Assault => Crafts.GetListCraftKnight(),
            CharacterType.Spy => Crafts.GetListCraftArcher(),
            CharacterType.Engineer => Crafts.GetListCraftMage(),
            CharacterType.All => _listAllCraftModel,
            _ => null,
        };
        if (list is null)
            return;
        characterType = (CharacterType)itemType;
        ShowListItem(list);
    }

    /// <summary>Shows every recipe again, after a craft or a sale; the chosen tabs stay as they were.</summary>
    public void ReloadItem() => ShowListItem(_listAllCraftModel);

    protected override void Wake()
    {
        Globals.Set(this);
        _listAllCraftModel.AddRange(Crafts.GetListCraftWeapon());
        _listAllCraftModel.AddRange(Crafts.GetListCraftArmor());
        _listAllCraftModel.AddRange(Crafts.GetListCraftArtifact());
        _listAllCraftModel.AddRange(Crafts.GetListCraftMaterial());
        ShowListItem(_listAllCraftModel);
        isLoadData = true;
    }

    protected override void Shown()
    {
        var changes = GameNotifiManager.GetInstance();
        if (!changes.changeItemRecipe)
            return;
        // Cleared on reading, so one change redraws once. Before the list is loaded there is
        // nothing to redraw, and Wake draws it anyway.
        changes.changeItemRecipe = false;
        if (isLoadData)
            ShowListItem(_listAllCraftModel);
    }

    private void ShowListItem(List<CraftModel> list)
    {
        // Craftable recipes come first and larger counts lead within each group: with A craftable
        // and 1 held, B craftable and 3 held, and C not craftable with 9 held, the order is B, A,
        // C.
        var sorted = list.OrderByDescending(recipe => recipe.canCraft).ThenByDescending(recipe => recipe.numbCraft);
        var shown = 0;
        foreach (var recipe in sorted)
        {
            if (recipe.numbCraft <= 0 && !isdebug)
                continue;
            // shown does not pass the pool's size, so equality means that the pool is used up and
            // one more cell is needed.
            if (shown == listItemRecipeUI.Count)
                listItemRecipeUI.Add(new ItemRecipeUI(selling ? new SellItemUI() : null).Under(listItemUI.Content));
            var cell = listItemRecipeUI[shown++].Named($"recipe-{recipe.craftId}");
            cell.SetRecipeData(recipe);
            cell.SetActive(true);
        }
        // When two recipes follow a list of five, cells 2 to 4 are hidden and kept for later.
        for (var i = shown; i < listItemRecipeUI.Count; i++)
            listItemRecipeUI[i].SetActive(false);
        emptyNote.SetActive(shown == 0);
    }
}
