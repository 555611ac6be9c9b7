namespace Deadwall.Game.Modes;

/// <summary>
/// Presents a raid's rewards: each lands in a grid cell after popping up large in the middle. It grants nothing; the
/// caller has already credited what it shows.
/// </summary>
public sealed class PopupRaid : Component
{
    private const float LandedPause = 0.5f;
    private const float ClosingPause = 1;

    private readonly Node rewardGrid = Kit.Grid(4, 18);
    private readonly List<RaidRewardCell> rewardCells = [];
    private readonly RaidRewardShower raidRewardPresenter = new();

    /// <summary>The wait before the first reward flies.</summary>
    public float burningDuration { get; init; } = 4;

    /// <summary>The cells of the presentation, in order.</summary>
    public List<RaidRewardCell> rewardGridChilds { get; } = [];

    public bool isDone { get; private set; } = true;

    public static PopupRaid Build()
    {
        var popup = new PopupRaid();
        Kit.Popup("raid_rewards", popup.ClosePopup, popup.rewardGrid, popup.raidRewardPresenter.Node.Loose())
            .Named("raid-rewards")
            .Node.Attach(popup);
        return popup;
    }

    public void Show(List<BonusRecipe> recipes, List<BonusMaterial> materials, int coin, int gem)
    {
        isDone = false;
        foreach (var cell in rewardCells)
            cell.Reset();
        rewardGridChilds.Clear();
        if (coin > 0)
            Take().SetData(false, coin);
        if (gem > 0)
            Take().SetData(true, gem);
        foreach (var recipe in recipes)
            Take().SetData(recipe);
        foreach (var material in materials)
            Take().SetData(material);

        // Cells that this presentation does not use stay hidden in the grid, and are not used again.
        rewardCells.RemoveAll(cell => !cell.Node.IsActive);
        Layout.Flush();
        Run(DoRewardPresentation());
    }

    private RaidRewardCell Take()
    {
        var cell = rewardCells.Find(cell => !cell.IsUsed());
        if (cell is null)
        {
            cell = new RaidRewardCell().Under(rewardGrid);
            rewardCells.Add(cell);
        }
        cell.Node.Index = int.MaxValue;
        rewardGridChilds.Add(cell);
        cell.ShowAllUI(false);
        cell.Show(true);
        return cell;
    }

    private Steps DoRewardPresentation()
    {
        yield return Wait.Seconds(burningDuration);
        foreach (var cell in rewardGridChilds)
        {
            raidRewardPresenter.ShowReward(cell);
            yield return Wait.Until(() => !raidRewardPresenter.IsBusy());
            yield return Wait.Seconds(LandedPause);
            cell.ShowAllUI(true);
        }
        isDone = true;
        yield return Wait.Seconds(ClosingPause);
        this.ClosePopup();
    }
}

/// <summary>A reward of a raid: coins, gems, a recipe or a material, in the frame of its rarity.</summary>
public sealed class RaidRewardCell : Component
{
    private readonly Cell cell = Kit.Cell(null, 0, "", 190);
    private bool isUsed;

    public RaidRewardCell() => cell.Node.With(this).Inactive();

    public string? Icon { get; private set; }
    public int Rank { get; private set; }
    public string Amount => cell.Count.Text;

    public bool IsUsed() => isUsed;

    public void SetData(bool isGem, int value)
    {
        Set(GamePrefabsManager.GetInstance().GetMoneySprite(isGem ? MoneyType.Gem : MoneyType.Coin), 0);
        cell.Count.Text = $"x{value}";
    }

    /// <summary>A recipe the catalogue lacks shows its bare count and keeps the cell's look.</summary>
    public void SetData(BonusRecipe recipe)
    {
        cell.Count.Text = recipe.numbRecipe.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (CraftManager.GetInstance().GetCraftModelByID(recipe.recipeID) is not { } known)
            return;
        cell.Count.Text = $"x{recipe.numbRecipe}";
        Set(GamePrefabsManager.GetInstance().GetImageRecipe(known), (int)known.gameItemType);
    }

    public void SetData(BonusMaterial material)
    {
        cell.Count.Text = material.numbMaterial.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (GameDataManager.GetInstance().GetItemWithId(material.materialId) is not { } item)
            return;
        cell.Count.Text = $"x{material.numbMaterial}";
        Set(item.sprItem, (int)item.gameItemType);
    }

    public void Show(bool show)
    {
        if (Node.IsActive == show)
            return;
        Node.SetActive(show);
        isUsed = show;
    }

    /// <summary>Shows or hides what the cell holds; the frame stays.</summary>
    public void ShowAllUI(bool show)
    {
        cell.Picture.Node.SetActive(show);
        cell.Count.SetActive(show);
    }

    public void Reset()
    {
        Node.SetActive(false);
        ShowAllUI(false);
        isUsed = false;
    }

    private void Set(string? icon, int rank)
    {
        (Icon, Rank) = (icon, rank);
        cell.Set(icon, rank, cell.Count.Text);
    }
}

/// <summary>The reward that pops up in the middle, large, and flies into its cell.</summary>
public sealed class RaidRewardShower : Component
{
    private const float ScaleUp = 3;
    private const float ScaleUpSeconds = 0.2f;
    private const float ScaleDownSeconds = 0.2f;

    private readonly Cell shown = Kit.Cell(null, 0, "", 190);
    private readonly Image glow = Kit.Glow(Palette.Gold, 420);
    private RaidRewardCell? targetTrans;
    private bool isBusy;

    public RaidRewardShower() => new Node("shower").Add(glow, shown).With(this).Inactive();

    public bool IsBusy() => isBusy;

    public void ShowReward(RaidRewardCell cell)
    {
        targetTrans = cell;
        shown.Set(cell.Icon, cell.Rank, cell.Amount);
        Show(false);
    }

    /// <summary>Starts the pop-up, unless one is running; forced, it starts over.</summary>
    public void Show(bool force)
    {
        if ((isBusy && !force) || targetTrans is not { } target)
            return;
        isBusy = true;
        Node.KillTweens();
        Node.SetActive(true);
        Node.At(Vector2.Zero).Scaled(1);
        Node.ScaleTo(ScaleUp, ScaleUpSeconds)
            .Eased(Ease.OutQuart)
            .OnComplete(() =>
            {
                Node.ScaleTo(1, ScaleDownSeconds);
                Node.MoveTo(target.Node.Position, ScaleDownSeconds).OnComplete(() => Land(target));
            });
    }

    private void Land(RaidRewardCell target)
    {
        target.ShowAllUI(true);
        isBusy = false;
        Node.SetActive(false);
    }
}
