namespace Deadwall.Game.Modes;

/// <summary>The campaign as a carousel of zones. A zone's card opens its map in a popup.</summary>
public sealed class MapListUI : Component
{
    private const float OpeningDelay = 0.4f;
    private const float FarScale = 0.7f;
    private const float SnappedWithin = 0.01f;

    private readonly List<MapSelectorCell> mapCell;
    private readonly Pager worldScroll;
    private bool isScrollMoving;

    public MapListUI()
    {
        var map = MapZoneUI.BuildBoard(1);
        var popup = PopupController.Around(Kit.Popup("map_zone", map.ClosePopup, map));
        mapCell = [.. Enumerable.Range(1, GameConstant.maxZone).Select(zone => new MapSelectorCell(zone, map, popup))];

        // The margins let the first and the last card come to the middle.
        var margin = (Camera.View.Width / Camera.WorldUnitsPerArtUnit - MapSelectorCell.CardWidth) / 2;
        worldScroll = new Pager(Kit.Row(0).Padded(margin, 0).AddAll(mapCell)).Named("zones").Fill();
        worldScroll.Scrolled += OnScollStartMovement;
        worldScroll.PageChanged += _ => OnScollItemChange();
        this.Fill().Add(worldScroll, popup);
    }

    /// <summary>Which card is in the middle; between two whole numbers while the carousel moves.</summary>
    private float Middle => worldScroll.Offset / MapSelectorCell.CardWidth;

    public void OnScollStartMovement() => isScrollMoving = true;

    public void OnScollItemChange()
    {
        isScrollMoving = true;
        UpdateCellScale();
    }

    public void OnScollSnappedToItem()
    {
        UpdateCellScale();
        isScrollMoving = false;
        GameStageManager.GetInstance().curZonePlay = worldScroll.Page + 1;
    }

    /// <summary>A card is at full size in the middle, and shrinks on its way to the next card's place.</summary>
    public void UpdateCellScale()
    {
        for (var index = 0; index < mapCell.Count; index++)
            mapCell[index].SetScale(float.Lerp(1, FarScale, MathF.Min(MathF.Abs(index - Middle), 1)));
    }

    protected override void Start()
    {
        UpdateCellScale();
        After(OpeningDelay, () => worldScroll.GoTo(GameStageManager.GetInstance().curZonePlay - 1));
    }

    protected override void Update()
    {
        if (!isScrollMoving)
            return;
        if (!worldScroll.IsDragging && MathF.Abs(Middle - worldScroll.Page) < SnappedWithin)
            OnScollSnappedToItem();
        else
            UpdateCellScale();
    }
}
