namespace Deadwall.Game.Events;

public sealed partial class EventCollectUI
{
    // One of each is built as the battle begins; a bat flies again and again, and only one is out at a time.
    private static readonly Template<BirdSupplyUI> batObj = new(static () =>
        new BirdSupplyUI(VovadeDailyEventManager.CollectEventID)
    )
    {
        Ahead = 1,
    };
    private static readonly Template<BirdSupplyUI> bigBatObj = new(static () =>
        new BirdSupplyUI(VovadeDailyEventManager.CollectEventID, isBigEvent: true)
    )
    {
        Ahead = 1,
    };
    private static readonly Template<CatchShot> shotObj = new(static () => new CatchShot()) { Ahead = 1 };

    private readonly Bar imageFullProgress = Kit.Bar(Tone.Buy, 16).Width(84);
    private readonly Label lblProgress = Kit.Heading().FontSize(28).LimitWidth(110);
    private Node[] eventItem = [];
    private Node itemAutoCatchedDeer = null!;

    /// <summary>A tile for a battle's rail: the bat, the missions' progress, and the catcher once it is owned.</summary>
    public static EventCollectUI Build()
    {
        var widget = new EventCollectUI();
        widget.itemAutoCatchedDeer = Kit.Icon("events/seasonal/catcher", 56)
            .Pinned(Side.TopRight, -6, -6)
            .Inactive()
            .Node;
        widget.eventItem = [widget.itemAutoCatchedDeer];
        var readout = Kit.Column(2, widget.imageFullProgress, widget.lblProgress).Pinned(Side.Bottom, 0, -6);
        Kit.IconButton("events/seasonal/bat-icon", Tone.Rare, widget.ShowEventDetail, BattleHud.RailButton)
            .Named("seasonal_widget")
            .Add(readout, widget.itemAutoCatchedDeer)
            .With(widget);
        HalloweenEventPopupDetail.ShowPercent(widget.lblProgress, 0);
        return widget;
    }
}

/// <summary>The dart that the bat catcher shoots from the wall.</summary>
public sealed class CatchShot : Component
{
    public CatchShot() => this.OnLayer(SortLayer.Sky, order: 2).Add(new Sprite("events/seasonal/shot").Scaled(1.5f));
}
