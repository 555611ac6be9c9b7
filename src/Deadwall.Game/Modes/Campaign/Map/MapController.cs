namespace Deadwall.Game.Modes;

/// <summary>The campaign as one long scroll of zones, from the first at the bottom.</summary>
public sealed class MapController : Component
{
    /// <summary>How far above the foot of the view a stage comes to rest.</summary>
    private const float RestingHeight = 600;
    private const int GuidedStages = 5;

    private readonly List<MapZoneUI> listStageMap =
    [
        .. Enumerable.Range(1, GameConstant.maxZone).Select(MapZoneUI.BuildBoard),
    ];
    private readonly ScrollView scrollRect = Kit.List(24);
    private readonly List<Node> listHandTutorial;

    public MapController()
    {
        contentPanel.AddAll(Enumerable.Reverse(listStageMap));
        listHandTutorial = [.. listStageMap[0].Levels.Select(level => Kit.Hand().Inactive().Under(level))];
        this.Fill().Add(scrollRect);
    }

    private Node contentPanel => scrollRect.Content;

    private static GameTabbar? gameTabbar => GameTabbar.Instance;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public void SnapTo(Node target)
    {
        Layout.Flush();
        var depth = contentPanel.Box.Max.Y - contentPanel.ToLocal(target.Position).Y;
        scrollRect.ScrollTo(depth - scrollRect.Node.Size.Y + RestingHeight);
    }

    public void HideAllTutorial() => listHandTutorial.ForEach(static hand => hand.SetActive(false));

    /// <summary>Points a beginner at the next stage, and leaves nothing else to do.</summary>
    public Steps ShowTutorial()
    {
        yield return Wait.Seconds(0.5f);
        if (Player is not { zoneID: 1, stageID: < GuidedStages, Tutorial: <= TutorialStep.Research })
            yield break;
        HideAllTutorial();
        var hand = listHandTutorial[Player.stageID];
        hand.SetActive(true);
        hand.ScaleTo(0.7f, 0.3f).Delayed(1).BackAndForth();
        gameTabbar?.canChangeTab = false;
        scrollRect.Enabled = false;
    }

    protected override void Start()
    {
        if (listStageMap.ElementAtOrDefault(Player.zoneID - 1) is { } map)
            SnapTo(map.Levels[Math.Min(Player.stageID, GameConstant.StagesPerZone - 1)]);
    }
}
