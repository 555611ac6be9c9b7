namespace Deadwall.Game.Progression;

/// <summary>A hero or an ally in a list of the line-up or of the ally screens: portrait, stars, level and power.</summary>
public sealed class HeroCellTabCastleUI : Component
{
    private const float PortraitSize = 170;

    private readonly Cell portrait = Kit.Cell(null, 0, "", PortraitSize);
    private readonly Label lblName = Kit.Heading().FontSize(28).LimitWidth(184);
    private readonly Label lblLevel = Kit.Number().FontSize(32);
    private readonly Label _txtCP = Kit.Caption().FontSize(26).LimitWidth(184);
    private readonly StarCount stars = new(40);
    private readonly Node checkMarkObj = Kit.Icon("check", 60).Inactive();
    private readonly Badge imgNews = Kit.Badge();
    private readonly Toggle toggle;
    private readonly Action<HeroCellTabCastleUI>? onSelect;
    private int curHeroLevel = -1;

    public HeroCellTabCastleUI(ToggleGroup? group, Action<HeroCellTabCastleUI>? onSelect)
    {
        this.onSelect = onSelect;
        toggle = new Toggle { Group = group, Mark = new Image(Kit.Art("selection")).Fill(-8) };
        toggle.Clicked += SelectHero;
        toggle.LongPressed += () => DragStarted?.Invoke(this);
        imgNews.Label.SetTerm("new_mark");
        this.Sized(200, 262)
            .With(toggle)
            .Add(
                Kit.Column(2, portrait, lblName, _txtCP).At(Side.Top, 0, -6),
                Kit.Row(8, stars, lblLevel).Padded(12, 0).On(Surface.Pill).At(Side.Top, 0, -24),
                checkMarkObj.At(Side.TopLeft, 36, -122),
                imgNews.Pinned(Side.TopRight, -16, -16),
                toggle.Mark
            );
    }

    public CharacterModel? curHero { get; private set; }

    /// <summary>A long press picks the hero up, to be dropped on a slot.</summary>
    public event Action<HeroCellTabCastleUI>? DragStarted;

    public CharacterModel? GetCurrentHero() => curHero;

    /// <summary>Shows a main hero.</summary>
    public void SetMainHeroData(CharacterModel hero) => Show(hero, Readout.PortraitOf(hero.charID), isNew: false);

    /// <summary>Shows an ally, with its "new" mark while it has not been looked at.</summary>
    public void SetHeroData(CharacterModel hero) =>
        Show(
            hero,
            GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(hero.charID - 1),
            GameDataManager.GetInstance().listNewAlliesID.Contains(hero.index)
        );

    /// <summary>The cell's own tap: marks it, clears its "new" mark and tells its list.</summary>
    public void SelectHero()
    {
        SelectHero(true);
        if (imgNews.Node.IsActive && curHero is not null)
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
        }
        onSelect?.Invoke(this);
    }

    public void SelectHero(bool select) => toggle.IsOn = select;

    /// <summary>Follows a level bought elsewhere at once.</summary>
    protected override void Update()
    {
        if (curHero is not null && curHero.level != curHeroLevel)
            ShowLevel();
    }

    private void Show(CharacterModel hero, string? picture, bool isNew)
    {
        curHero = hero;
        if (hero.evolutionLevel <= 0)
            hero.evolutionLevel = 1;
        imgNews.SetActive(isNew);
        var row = hero.evolutionList.Count > 0 ? hero.GetEvolution() : null;
        portrait.Set(picture, (int)(row?.itemRank ?? ItemRank.C));
        stars.Set(hero.evolutionLevel);
        lblName.SetTerm(string.IsNullOrEmpty(row?.name) ? hero.name : row.name);
        checkMarkObj.SetActive(hero.equip);
        ShowLevel();
    }

    private void ShowLevel()
    {
        curHeroLevel = curHero!.level;
        lblLevel.SetTerm("level_short", curHeroLevel);
        _txtCP.SetTerm("cp_n", TkHelper.FormatGameMoney(HeroData.Of(curHero).GetCombatPower()));
    }
}
