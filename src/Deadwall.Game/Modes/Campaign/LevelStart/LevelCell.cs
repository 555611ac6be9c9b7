/*
 * Shows one stage's stars, costs and best rewards, and starts the stage or offers it for a raid.
 * SetLevelData has to come first with a level, since the other methods read the level and progress
 * row that it stores. A tap on the card goes through ShowHideLevel to fold or unfold it, while the
 * play button goes through SelectLevel, which checks and pays before it hands over to StageLaunch.
 */
namespace Deadwall.Game.Modes;

/// <summary>A stage as an entry of a list. It unfolds to show its rewards and its buttons.</summary>
public sealed partial class LevelCell : Component
{
    private const float FoldedHeight = 210;
    private const float UnfoldedHeight = 400;
    private const float FoldSeconds = 0.3f;

    private LevelSaveModel? levelModel;
    private LevelModel currentLevel = null!;
    private GameStageDBModel gameStageDBModel = null!;

    public bool canPlay { get; private set; } = true;

    public bool isShow { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void SetLevelData(LevelModel? level, LevelSaveModel? row)
    {
        if (level is null)
        {
            Node.Destroy();
            return;
        }
        (currentLevel, levelModel) = (level, row);
        // A stage with no saved progress gets a fresh row here, so the code below can read stars
        // and daily plays without a null check.
        gameStageDBModel = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id)
            ?? new() { zoneID = level.zoneId, stageID = level.id };
        lblLevel.Text = $"{Terms.Get("stage")} {level.id}";
        listStar.Set(gameStageDBModel.numbStar, GameConstant.StarsPerStage);
        ShowRewards(level);
        // Tuples compare zone first, then stage. For a player at zone 2, stage 3, the pair is (2,
        // 4): stage 4 of zone 2 is open, stage 5 is not, and every stage of zone 1 is.
        canPlay = (Player.zoneID, Player.stageID + 1).CompareTo((level.zoneId, level.id)) >= 0;
        SetActive(canPlay);
        lockObj.SetActive(!canPlay);
        ReloadData();
    }

    public void ReloadData()
    {
        lblStamina.SetNumber(currentLevel.stamina);
        // Raiding is open only to a stage with full stars.
        btnRaidX1.Interactable = btnRaidX10.Interactable = gameStageDBModel.numbStar == GameConstant.StarsPerStage;
        UpdateRaidTicket();
    }

    public void UpdateRaidTicket()
    {
        lblRaidTicket.Text = TkHelper.FormatGameMoney(Player.raidTicket);
        lblDailyPlay.Text = $"{gameStageDBModel.dailyPlay}/{currentLevel.dailyPlay}";
    }

    /// <summary>
    /// Stamina equal to the cost is enough, but a daily count equal to the limit is refused. The
    /// scene check comes before payment, so a second tap during the change costs nothing.
    /// StageLaunch then saves the reduced stamina.
    /// </summary>
    public void SelectLevel()
    {
        if (!canPlay)
            return;
        if (Player.stamina < currentLevel.stamina)
            Toast.Say("alert_no_food_play");
        else if (gameStageDBModel.dailyPlay >= currentLevel.dailyPlay)
            Toast.Say("level_cell_daily_limit");
        else if (!MainController.GetInstance().IsChangingScene)
        {
            Player.stamina -= currentLevel.stamina;
            StageLaunch.Begin(currentLevel, levelModel, gameStageDBModel);
        }
    }

    public void ShowHideLevel() => ShowLevelDetail(!isShow);

    public void ShowLevelDetail(bool show)
    {
        isShow = show;
        infoPlayObj.SetActive(show);
        // Stops a fold still in progress, so that two tweens do not pull the height towards
        // different ends.
        this.KillTweens();
        this.SizeTo(new Vector2(Node.Size.X, show ? UnfoldedHeight : FoldedHeight), FoldSeconds);
    }

    private static void ShowAmount(ItemEndGameRewardUI cell, int amount)
    {
        cell.SetActive(amount > 0);
        cell.ShowAmount(amount);
    }

    /// <summary>
    /// Fills the cells in order and hides the rest: with two cells, one drop leaves the second
    /// hidden, and a third drop has no cell to go to.
    /// </summary>
    private static void ShowDrops<T>(ItemEndGameRewardUI[] cells, List<T> drops, Action<ItemEndGameRewardUI, T> show)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < drops.Count);
            if (index < drops.Count)
                show(cell, drops[index]);
        }
    }

    /// <summary>The most that the stage can pay.</summary>
    private void ShowRewards(LevelModel level)
    {
        ShowAmount(itemCoins, level.GetBonusCoins(GameConstant.StarsPerStage));
        ShowAmount(itemGems, level.GetBonusGem(GameConstant.StarsPerStage));
        // Has to run before ShowDrops, which passes these same recipes to the cells to be shown at
        // their maximum.
        level.listBonusRecipe.ForEach(static recipe => recipe.numbRecipe = recipe.maxNumbRecipe);
        ShowDrops(listRecipeItemUI, level.listBonusRecipe, static (cell, recipe) => cell.ShowRecipeDetail(recipe));
        ShowDrops(listMaterialsItemUI, level.listBonusMaterial, static (cell, material) =>
            cell.ShowItemBonusDetail(material)
        );
    }

    private void Raid() => FightTabController.OfferStage(currentLevel, levelModel);
}
