/*
 * Manages up to six material cells and the timed part of a craft. SetRecipeData fills one cell per
 * recipe line and adds up the gems for what is missing; FillAllMaterial spends that total, and
 * CraftItem takes the items before the cells start to move. Forge starts when the cells reach the
 * middle: it plays the effects, refreshes the lists, empties both the ring and the craft board and
 * lifts the input lock. FillButton has to be called before a recipe is set or reset, as ShowFill
 * needs the button.
 */
namespace Deadwall.Game.Items;

/// <summary>
/// The ring of up to six materials around the craft board: it prices what is missing, buys it all at once, uses the
/// materials up on a craft and plays the forge while the product is made.
/// </summary>
public sealed class ListMaterialCraftUI : Component
{
    private const float MoveSeconds = 0.5f;
    private const int MostMaterials = 6;

    // Where the cells stand, from the middle of the board.
    private static readonly Vector2 Up = new(0, 190);
    private static readonly Vector2 UpLeft = new(-320, 105);
    private static readonly Vector2 UpRight = new(320, 105);
    private static readonly Vector2 BottomLeft = new(-320, -125);
    private static readonly Vector2 BottomRight = new(320, -125);
    private static readonly Vector2 Bottom = new(0, -215);

    private readonly Node posUp = Marker(Up);
    private readonly Node posUpLeft = Marker(UpLeft);
    private readonly Node posUpRight = Marker(UpRight);
    private readonly Node posBottomLeft = Marker(BottomLeft);
    private readonly Node posBottomRight = Marker(BottomRight);
    private readonly Node posBottom = Marker(Bottom);
    private readonly Node posCenter = new("center");
    private readonly MaterialRecipeItemUI[] materials = new MaterialRecipeItemUI[MostMaterials];
    private readonly Particles particleCraft = new Particles("craft/forge").Inactive();
    private readonly Particles particleEnd = new Particles("craft/done").Inactive();
    /// <summary>
    /// Switched on by CraftItem and off near the end of Forge, so input comes back when a started
    /// forge runs to its end.
    /// </summary>
    private readonly Node bgLockAction = Kit.Dim().Named("craft-lock").Inactive();
    private readonly Label lblNumbFillgems = Kit.Number();
    private PriceButton btnFillMaterial = null!;
    /// <summary>
    /// Cells in use, counted from index 0. CraftItem and FillAllMaterial loop up to it, which
    /// leaves the idle cells alone; ResetMaterial puts it back to 0.
    /// </summary>
    private int shown;

    public ListMaterialCraftUI()
    {
        for (var i = 0; i < MostMaterials; i++)
            materials[i] = new MaterialRecipeItemUI().Named($"material-{i + 1}");
        this.Named("material-board")
            .Add(posUp, posUpLeft, posUpRight, posBottomLeft, posBottomRight, posBottom, posCenter)
            .AddAll(materials)
            .Add(particleCraft, particleEnd);
    }

    public static ListMaterialCraftUI? instance => LiveScreen.Get<ListMaterialCraftUI>();

    public CraftModel? curRecipe { get; private set; }
    public ItemModel? itemCreate { get; private set; }

    /// <summary>The gems for every missing material.</summary>
    public int numbGemFill { get; private set; }

    /// <summary>The material grid beside the board, which follows a craft or a purchase.</summary>
    public ListItemUIController? listMaterialUI { get; set; }

    /// <summary>Shows the recipe's crafts held; it is placed by the board.</summary>
    public MaterialRecipeItemUI recipeUI { get; } = new MaterialRecipeItemUI().Named("recipe-cell");

    /// <summary>Takes the screen's input while the forge works.</summary>
    public Node Lock => bgLockAction;

    /// <summary>The fill button, with its price, which the board places.</summary>
    public PriceButton FillButton(Action onClick) =>
        btnFillMaterial = Kit.PriceButton("fill_material", "gem", onClick).Named("craft_fill").Inactive();

    public void SetRecipeData(CraftModel recipe, ItemModel itemCreate)
    {
        (curRecipe, this.itemCreate) = (recipe, itemCreate);
        recipeUI.SetRecipeData(recipe);
        numbGemFill = 0;
        var lines = recipe.listCraftItems;
        shown = lines.Count;
        // Without lines there is nothing to lay out. The gem total is still 0 at this point, so
        // ShowFill hides the fill button.
        if (shown is < 1 or > MostMaterials)
        {
            ShowFill();
            return;
        }
        Vector2[] places = Layout(shown);
        Node[] markers = MarkersFor(shown);
        // An earlier recipe may have left other rings on, so all six are set: on if chosen above,
        // off if not.
        foreach (var marker in new[] { posUp, posUpLeft, posUpRight, posBottomLeft, posBottomRight, posBottom })
            marker.SetActive(Array.IndexOf(markers, marker) >= 0);
        for (var i = 0; i < MostMaterials; i++)
        {
            var cell = materials[i];
            cell.SetActive(i < shown);
            if (i >= shown)
                continue;
            // Line i goes to cell i and place i. Setting the place also brings back a cell that an
            // earlier craft moved to the middle.
            cell.Node.LocalPosition = places[i];
            cell.SetMaterialData(lines[i]);
            // GetGemFill has to follow SetMaterialData, which works the price out. Three missing
            // at 10 gems and two at 5 add 30 and 10, a total of 40.
            numbGemFill += cell.GetGemFill();
        }
        ShowFill();
    }

    /// <summary>Lays the kept recipe out again, after a sale or a purchase.</summary>
    public void ReLoadItem()
    {
        // Repeats the whole layout, since counts, colours and gem prices come from the player's
        // stock at the time of drawing. An empty board stays empty.
        if (curRecipe is not null && itemCreate is not null)
            SetRecipeData(curRecipe, itemCreate);
    }

    /// <summary>
    /// Shows six blank cells in the full layout, without rings. A forge leaves the used cells
    /// hidden in the middle, so each one is made active and moved back here.
    /// </summary>
    public void ResetMaterial()
    {
        foreach (var marker in new[] { posUp, posUpLeft, posUpRight, posBottomLeft, posBottomRight, posBottom })
            marker.SetActive(false);
        Vector2[] places = [BottomLeft, BottomRight, UpLeft, UpRight, Up, Bottom];
        for (var i = 0; i < MostMaterials; i++)
        {
            materials[i].SetActive(true);
            materials[i].Node.LocalPosition = places[i];
            materials[i].SetMaterialData(null);
        }
        recipeUI.SetRecipeData(null);
        (curRecipe, itemCreate, shown, numbGemFill) = (null, null, 0, 0);
        ShowFill();
    }

    /// <summary>Uses the materials up at once, then gathers the cells into the forge.</summary>
    public void CraftItem()
    {
        bgLockAction.SetActive(true);
        // Stock is taken for all the cells here and not as each one arrives, so the outcome does
        // not depend on the animation finishing.
        for (var i = 0; i < shown; i++)
            materials[i].CraftItem();
        SoundManager.GetInstance().PlaySound(SoundManager.Craft_sfx);
        for (var i = 0; i < shown; i++)
        {
            var cell = materials[i];
            var move = cell.Node.MoveLocalTo(posCenter.LocalPosition, MoveSeconds).Eased(Ease.In);
            move.OnComplete(() => cell.SetActive(false));
            // Forge must start once, so one cell carries the call: the fourth, or the last if
            // there are fewer. With two cells that is index 1, with six it is index 3. The moves
            // take equal time, so the others arrive together with it.
            if (i == Math.Min(3, shown - 1))
                move.OnComplete(() => Run(Forge()));
        }
    }

    /// <summary>Buys every missing material for gems.</summary>
    public void FillAllMaterial()
    {
        // Payment comes first and decides: if TryPay refuses, no cell is filled. A total of 0
        // skips the payment altogether.
        if (numbGemFill > 0 && Wallet.TryPay(MoneyType.Gem, numbGemFill, CurrencyDestination.Others))
        {
            SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
            for (var i = 0; i < shown; i++)
                materials[i].FillAllMaterial();
            // Follows the filling, so the check sees the raised stock, and comes before the home
            // screen's notice and the lists are refreshed.
            CraftManager.GetInstance().CheckCanCraftItem();
            HomeController.GetInstance()?.CheckNotifiCraftITem();
            ListItemTabController.instance?.ReloadItemList();
            listMaterialUI?.ReloadListItem();
            // What the total covered is now bought, so a repeated call does not charge again.
            numbGemFill = 0;
        }
        btnFillMaterial.SetActive(false);
    }

    protected override void Wake() => Globals.Set(this);

    /// <summary>
    /// The stock may have changed while the board was hidden, so the kept recipe is counted afresh.
    /// </summary>
    protected override void Shown() => ReLoadItem();

    /// <summary>
    /// Lasts 5.5 s: five hits of 0.5 s, then three waits of 1 s. Materials, coins and product were
    /// settled when the craft was made, so these steps only show it and bring the lists up to date.
    /// </summary>
    private Steps Forge()
    {
        particleCraft.SetActive(true);
        for (var hit = 0; hit < 5; hit++)
        {
            SoundManager.GetInstance().PlaySound(SoundManager.Craft_Hit_sfx);
            yield return Wait.Seconds(0.5f);
        }
        particleCraft.SetActive(false);
        particleEnd.SetActive(true);
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        yield return Wait.Seconds(1);
        CraftManager.GetInstance().CheckCanCraftItem();
        yield return Wait.Seconds(1);
        particleEnd.SetActive(false);
        listMaterialUI?.ReloadListItem();
        ListItemRecipeUI.instance?.ReloadItem();
        yield return Wait.Seconds(1);
        ResetMaterial();
        DetailCraftUI.instance?.SetRecipeData(null);
        // Lifted after both resets; earlier, a tap could still reach the recipe just crafted.
        bgLockAction.SetActive(false);
        HomeController.GetInstance()?.CheckNotifiCraftITem();
    }

    /// <summary>
    /// A total of 0 hides the button. That happens when nothing is missing, and also when what is
    /// missing cannot be bought with gems.
    /// </summary>
    private void ShowFill()
    {
        lblNumbFillgems.Text = TkHelper.FormatGameMoney(numbGemFill);
        btnFillMaterial.SetPrice(numbGemFill);
        btnFillMaterial.SetActive(numbGemFill > 0);
    }

    /// <summary>
    /// The bottom corners fill first. Place i belongs to recipe line i, so with three lines the
    /// third stands at Up. The last arm serves six, as SetRecipeData lets through counts of 1 to 6.
    /// </summary>
    private static Vector2[] Layout(int count) =>
        count switch
        {
            1 => [BottomLeft],
            2 => [BottomLeft, BottomRight],
            3 => [BottomLeft, BottomRight, Up],
            4 => [BottomLeft, BottomRight, UpLeft, UpRight],
            5 => [BottomLeft, BottomRight, UpLeft, UpRight, Bottom],
            _ => [BottomLeft, BottomRight, UpLeft, UpRight, Up, Bottom],
        };

    private Node[] MarkersFor(int count) =>
        count switch
        {
            1 => [posBottomLeft],
            2 => [posBottomLeft, posBottomRight],
            3 => [posBottomLeft, posBottomRight, posUp],
            _ => [posBottomLeft, posBottomRight, posUpLeft, posUpRight],
        };

    /// <summary>
    /// The ring is 180 across, 30 more than the cell's frame, so that it shows around it.
    /// </summary>
    private static Node Marker(Vector2 at) =>
        new Image(Kit.Art("ring")).Faded(0.35f).Sized(MaterialRecipeItemUI.Size + 30).At(at.X, at.Y).Node;
}
