/*
 * Leads the player to stages in two ways: by switching the zone list to another zone, or by a cell
 * for one stage that holds an item. The cell needs SetLevelData before its buttons are used, as
 * that sets the zone and stage which OpenStage looks up.
 */
namespace Deadwall.Game.Modes;

/// <summary>Switches the zone stage list between zones.</summary>
public sealed class LevelMapController(LevelController levelMapController)
{
    public LevelController levelMapController { get; } = levelMapController;

    public void OnSelectZone(int zone)
    {
        if (zone != levelMapController.stageID)
            levelMapController.SetZoneID(zone);
    }
}

/// <summary>A stage where an item can be collected, with its ways into the stage.</summary>
public sealed class MapCollectCell : Component
{
    private readonly Label lblMapName = Kit.Heading().Aligned(Side.Left).Wide();
    private readonly ToneButton btnPlay;
    private readonly ToneButton btnRaid;

    public MapCollectCell()
    {
        btnPlay = Kit.Button("level_start_play", Tone.Go, PlayAction).Named("collect_play");
        btnRaid = Kit.Button("collect_raid", Tone.Info, RaidAction).Named("collect_raid");
        Kit.Row(16, lblMapName, btnRaid, btnPlay).Padded(24, 16).On(Surface.Card).Wide().With(this);
    }

    public int zoneID { get; private set; }
    public int stageID { get; private set; }

    /// <summary>The zone and stage of a level index, where stage 10 ends a zone.</summary>
    public static (int Zone, int Stage) StageOf(int index) =>
        (index / 10 + (index % 10 == 0 ? 0 : 1), index % 10 == 0 ? 10 : index % 10);

    /// <summary>
    /// Index 20 gives zone 2, stage 10, and index 21 gives zone 3, stage 1.
    /// </summary>
    public void SetLevelData(int i)
    {
        (zoneID, stageID) = StageOf(i);
        var player = PlayerManager.GetInstance().playerdata;
        // The player's stageID counts stages already passed, so the next one is open too: at zone
        // 3 with stageID 4, stages up to 3-5 can be played.
        var playable = zoneID < player.zoneID || (zoneID == player.zoneID && stageID <= player.stageID + 1);
        btnPlay.Interactable = playable;
        // Raiding also needs a saved record of the stage with hardMode exactly 1; no record leaves
        // the button off.
        btnRaid.Interactable =
            playable && GameStageManager.GetInstance().GetGameStage(zoneID, stageID) is { hardMode: 1 };
        lblMapName.SetTerm("collect_cell", zoneID, stageID);
    }

    public void PlayAction() => OpenStage();

    /// <summary>
    /// Opens the same popup as playing; only the condition that enables the button differs.
    /// </summary>
    public void RaidAction() => OpenStage();

    private void OpenStage()
    {
        var row = GameDataManager.GetInstance()._listLevelSave.GetLevel(zoneID, stageID);
        Prefs.SetInt("ShowMapTutorial", 0);
        // Without a popup controller nothing opens, though the preference above is already
        // written.
        GamePopupController.instance?.ShowPopupRaidLevel(MapManager.GetInstance().GetLevel(row), row);
    }
}
