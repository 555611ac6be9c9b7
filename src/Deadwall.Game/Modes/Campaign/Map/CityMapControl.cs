namespace Deadwall.Game.Modes;

/// <summary>The campaign's map: a page for each city, of which only those in sight are switched on.</summary>
public sealed partial class CityMapControl : Component
{
    private const int StarsPerCity = CityMapModel.Stages * GameConstant.StarsPerStage;

    private readonly List<Node> listLevelCell = [];
    private Pager horizontalScrollSnap = null!;
    private Ribbon title = null!;
    private Label lblStars = null!;
    private Node btnPrevious = null!;
    private Node btnNext = null!;

    public int Page => horizontalScrollSnap.Page;

    private static PlayerDataModel myplayer => PlayerManager.GetInstance().playerdata;

    /// <summary>Where the pager is, in pages; between two whole numbers while it moves.</summary>
    private float Place => horizontalScrollSnap.Offset / PageSize.X;

    public void OnSelectEventStartChange() => ShowPages(reach: 1);

    public void OnSelectionChangeEventChange()
    {
        ShowPages(reach: 1);
        ShowCity(Page);
    }

    public void OnSelectEventStartEnd() => ShowPages(reach: 0);

    protected override void Shown() => Run(GoToPlayer());

    /// <summary>The city of the last stage that was won.</summary>
    private Steps GoToPlayer()
    {
        yield return Wait.EndOfFrame;
        var won = myplayer.GetCurrentStage();
        horizontalScrollSnap.GoTo((won - 1) / CityMapModel.Stages, glide: false);
        OnSelectEventStartEnd();
        ShowCity(Page);
    }

    private void OnScrolled()
    {
        if (Place == Page)
            OnSelectEventStartEnd();
        else
            OnSelectEventStartChange();
    }

    private void ShowPages(int reach)
    {
        var current = (int)MathF.Round(Place);
        for (var page = 0; page < listLevelCell.Count; page++)
            listLevelCell[page].SetActive(Math.Abs(page - current) <= reach);
    }

    private void ShowCity(int page)
    {
        Content.Library.Art.Expect(ArtAhead.MapPages(page));
        var city = CityMapModel.All[page];
        var reached = myplayer.zoneID >= city.Zones.First();
        title.Label.Text = city.Chapter;
        title.Tone = reached ? Tone.Stop : Tone.Off;
        title.Punch(1.12f);
        lblStars.Text = $"{city.Zones.Sum(zone => GameStageManager.GetInstance().GetTotalStar(zone))}/{StarsPerCity}";
        btnPrevious.SetActive(page > 0);
        btnNext.SetActive(page < listLevelCell.Count - 1);
    }

    /// <summary>An arrow can be tapped again before the page that it turns to has settled: its neighbours are said now.</summary>
    private void Turn(int pages)
    {
        Content.Library.Art.Expect(ArtAhead.MapPages(Page + pages));
        horizontalScrollSnap.GoTo(Page + pages);
    }
}
