/*
 * Builds a zone's carousel card and fills in the player's progress there. The constructor lays out
 * the card and its button. Start later reads the saved progress once, setting the lock, the stage
 * count and the stars. The map board and popup are passed in and shared with the other cards, so a
 * tap points the board at this zone.
 */
namespace Deadwall.Game.Modes;

/// <summary>A zone's card in the carousel, with the stages and stars won there.</summary>
public sealed class MapSelectorCell : Component
{
    public const float CardWidth = 560;

    private const int Stages = GameConstant.StagesPerZone;
    private const float SmallestScale = 0.6f;

    private readonly Label lblStage = Kit.Heading();
    private readonly Label lblTotalStar = Kit.Heading();
    private readonly Node lockObj = Kit.LockOverlay();
    private readonly Node imgBG;
    private readonly int zoneID;

    public MapSelectorCell(int zone, MapZoneUI mapZoneUI, PopupController popup)
    {
        zoneID = zone;
        var city = CityMapModel.OfZone(zone);
        var lblName = Kit.Title().LimitWidth(CardWidth - 64);
        var lblCity = Kit.Caption();
        (lblName.Text, lblCity.Text) = (MapZoneUI.NameOf(zone), city.Chapter);
        var progress = Kit.Row(40, Kit.IconLabel("fight", lblStage), Kit.IconLabel("star", lblTotalStar));
        imgBG = Kit.Column(24, Kit.Icon(city.Emblem, 380), lblName, lblCity, progress, lockObj)
            .On(Surface.Panel)
            .Width(CardWidth);
        var btnSelect = new Button(() =>
        {
            // False until Start has run, so an earlier tap does nothing either.
            if (!isUnlock)
                return;
            popup.ShowPopup();
            mapZoneUI.UpgradeMapDataWithZone(zoneID);
        });
        imgBG.Named($"zone-{zone}").With(btnSelect);
        this.Sized(CardWidth, 800).Add(imgBG);
    }

    public bool isUnlock { get; private set; }

    public void SetScale(float scale)
    {
        // A scale outside this range is ignored, not clamped, and the card keeps its last size;
        // the carousel sends 0.7 to 1.
        if (scale is > SmallestScale and <= 1)
            imgBG.Scaled(scale);
    }

    protected override void Start()
    {
        var player = PlayerManager.GetInstance().playerdata;
        isUnlock = player.zoneID >= zoneID;
        lockObj.SetActive(!isUnlock);
        // A zone not yet reached gives a negative difference, held at 0; one already passed gives
        // more than Stages, held at Stages.
        var won = Math.Clamp(player.GetCurrentStage() - GameConstant.LevelIndex(zoneID, 0), 0, Stages);
        lblStage.Text = $"{won}/{Stages}";
        lblTotalStar.Text =
            $"{(isUnlock ? GameStageManager.GetInstance().GetTotalStar(zoneID) : 0)}/{Stages * GameConstant.StarsPerStage}";
    }
}
