/*
 * Draws one stage of the map as locked, open or next to play, and offers it when tapped.
 * UpdateData reads the index row and the saved progress once, OpenRow decides whether the stage
 * may be played, and the look follows from that. UpdadeDataWithZone points the same node at
 * another zone and makes it read again. The level itself is looked up only on a tap.
 */
namespace Deadwall.Game.Modes;

/// <summary>A stage on a map: its number, its stars, and the player's marker if it is the one to play next.</summary>
public sealed partial class MapLevel : Component
{
    private const float PulseSeconds = 0.5f;

    private readonly Node stone = new("stone");
    private float lean;
    private Button button = null!;
    private Image imgBG = null!;
    private Label txtLevel = null!;
    private StarRow imgStars = null!;
    private Node? guard;
    private MapLineUI? levelLine;
    private Node? levelSelect;
    private Node? levelUserUI;
    private LevelSaveModel? levelSaveInfo;
    private LevelModel? levelBaseInfo;
    private GameStageDBModel? levelUserDBInfo;
    /// <summary>
    /// Set once the save has been read. Until then taps are ignored; afterwards UpdateData does
    /// nothing until UpdadeDataWithZone clears it.
    /// </summary>
    private bool isUpdateData;

    public int zone { get; private set; }

    /// <summary>The stage's number within its zone.</summary>
    public int level { get; private init; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private int Index => GameConstant.LevelIndex(zone, level);

    public void UpdateData()
    {
        if (isUpdateData)
            return;
        // The level is cleared along with the new row, so a tap cannot offer the one looked up for
        // a former zone.
        isUpdateData = true;
        (levelSaveInfo, levelBaseInfo) = (GameDataManager.GetInstance()._listLevelSave.GetLevel(zone, level), null);
        Node.Name = $"stage-{Index}";
        txtLevel.SetNumber(Index);
        levelSelect?.SetActive(false);
        levelUserUI?.SetActive(false);

        levelUserDBInfo = GameStageManager.GetInstance().GetGameStage(zone, level);
        var row = OpenRow();
        stone.Scaled(row is null ? LockedScale : OpenScale);
        // Ends the pulse that ShowAsNext may have started, which would go on changing the colour
        // set below.
        imgBG.KillTweens();
        imgBG.Color = row is null ? Palette.StageLocked : Palette.StageOpen;
        txtLevel.Color = row is null ? Palette.Mist : Color.White;
        button.Interactable = row is not null;
        levelLine?.SetLineState(row is { numbStar: > 0 });
        guard?.SetActive(row is null);
        // Comes last because UpdateStars may call ShowAsNext, which replaces the scale and colour
        // set above.
        if (row is null)
            HideAllStars();
        else
            UpdateStars(row.numbStar);
    }

    public void UpdadeDataWithZone(int newZone)
    {
        (zone, isUpdateData) = (newZone, false);
        UpdateData();
    }

    public void OnClick()
    {
        // A map that has only just appeared has not yet looked at the save.
        if (!isUpdateData)
            return;
        levelBaseInfo ??= MapManager.GetInstance().GetLevel(levelSaveInfo);
        FightTabController.OfferStage(levelBaseInfo, levelSaveInfo);
    }

    public void UpdateStars(int stars)
    {
        imgStars.Set(stars, GameConstant.StarsPerStage).SetActive(true);
        // Stages are counted through the whole campaign here: if the current stage is 12, only
        // number 13 can be next, and only while it has no stars.
        if (stars == 0 && Index == Player.GetCurrentStage() + 1)
            ShowAsNext();
    }

    public void HideAllStars() => imgStars.SetActive(false);

    /// <summary>The stage's progress, if it may be played. One that was left behind unwon counts as fully won.</summary>
    private GameStageDBModel? OpenRow()
    {
        // Without a saved row a stage stays locked, even in a zone already passed. With rows
        // present, a player at zone 3, stage 4 finds stages 1 to 5 of zone 3 open, stage 6 and all
        // of zone 4 locked, and zone 2 open throughout.
        if (levelUserDBInfo is not { } row || zone > Player.zoneID)
            return null;
        if (zone == Player.zoneID)
            return level <= Player.stageID + 1 ? row : null;
        // Reached only for zones before the player's. The stars are saved at once, so merely
        // drawing the map can write progress.
        if (row.numbStar == 0)
        {
            row.numbStar = GameConstant.StarsPerStage;
            GameStageManager.GetInstance().SaveGameStage(row);
        }
        return row;
    }

    private void ShowAsNext()
    {
        stone.Scaled(NextScale);
        imgBG.Color = Palette.Alarm;
        imgBG.TintTo(Palette.StageNextDark, PulseSeconds).BackAndForth();
        if (FightTabController.instance is null)
            return;
        // The effect and the marker are made once and kept; UpdateData hides them and this method
        // shows them again.
        levelSelect ??= FightTabController.levelSelectFx().Under(this);
        levelUserUI ??= FightTabController.levelUserUI(lean).Under(this);
        // The effect goes behind the stone, and the whole stage in front of its siblings, so that
        // they do not cover the marker.
        levelSelect.Index = 0;
        Node.Index = int.MaxValue;
        levelSelect.SetActive(true);
        levelUserUI.SetActive(true);
    }
}
