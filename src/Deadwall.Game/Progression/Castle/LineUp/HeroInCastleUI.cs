namespace Deadwall.Game.Progression;

/// <summary>
/// One slot of the line-up: slot 0 holds the main hero, 1 to 4 allies. It shows its figure, or a plus when it is
/// open and empty, or the castle level that opens it.
/// </summary>
public sealed class HeroInCastleUI : Component
{
    private const float FigureSize = 1.25f;

    private readonly HeroOutGameUI _heroUI = HeroOutGameUI.Build(FigureSize);
    private readonly Label lblHeroName = Kit.Heading().FontSize(28).LimitWidth(180);
    private readonly Label lvlLevel = Kit.Number().FontSize(30);
    private readonly StarCount heroStar = new(34);
    private readonly Node heroInfoObj;
    private readonly Node iconPlus = Kit.Icon("plus", 84).Pulsing(0.06f);
    private readonly Node lockObj;
    private readonly Label lblLock = Kit.Caption().FontSize(28).LimitWidth(170);
    private readonly Image iconChoose = new Image(Kit.Art("selection")).Fill(-6).Inactive();
    private readonly Node imgCheckMark = Kit.Icon("check", 52).Inactive();
    private readonly Button button;
    private readonly CastleSlotUI? lineUp;
    private int shownLevel = -1;

    public HeroInCastleUI(int slotID, CastleSlotUI? lineUp)
    {
        (this.slotID, this.lineUp) = (slotID, lineUp);
        heroInfoObj = new Node("info")
            .Fill()
            .Add(
                _heroUI.At(Side.Bottom, 0, 66),
                lblHeroName.At(Side.Bottom, 0, 30),
                Kit.Row(8, heroStar, lvlLevel).At(Side.Top, 0, -28)
            );
        lockObj = Kit.Column(6, Kit.Icon("lock", 76), lblLock).Inactive();
        button = new Button();
        button.Clicked += () => lineUp?.SelectHeroInLineUp(this.slotID);
        this.Sized(196, 330)
            .Named($"slot-{slotID}")
            .With(button)
            .On(Surface.Inset)
            .Add(heroInfoObj, iconPlus, lockObj, imgCheckMark.At(Side.BottomRight, -26, 90), iconChoose);
    }

    public int slotID { get; }

    /// <summary>The equip-hero guide, told whenever the slot is given a hero.</summary>
    public TutorialEquipHero? tutorialEquip { get; set; }
    public CharacterModel? curHero { get; private set; }
    public bool IsLock { get; private set; } = true;

    public CharacterModel? GetCurentHero() => curHero;

    /// <param name="heroModel">None for an empty slot.</param>
    /// <param name="isLock">A locked slot keeps what it holds but takes nothing new.</param>
    /// <param name="opensAt">The castle level that opens a locked slot.</param>
    public void SetHeroData(CharacterModel? heroModel, bool isLock, int opensAt = 0)
    {
        (curHero, IsLock) = (heroModel, isLock);
        lockObj.SetActive(isLock);
        lblLock.SetTerm("lineup_opens_at", opensAt);
        var store = CastleManager.GetInstance();
        if (heroModel is null)
        {
            heroInfoObj.SetActive(false);
            iconPlus.SetActive(!isLock);
            imgCheckMark.SetActive(false);
            store.listSupportHero.Remove(slotID);
            return;
        }

        heroInfoObj.SetActive(!isLock);
        iconPlus.SetActive(false);
        heroStar.Set(heroModel.evolutionLevel);
        var row = heroModel.evolutionList.Count > 0 ? heroModel.GetEvolution() : null;
        lblHeroName.SetTerm(string.IsNullOrEmpty(row?.name) ? heroModel.name : row.name);
        store.listSupportHero[slotID] = heroModel;
        _heroUI.setHeroData(heroModel);
        imgCheckMark.SetActive(!isLock);
        ShowLevel();
        tutorialEquip?.EquipHero();
    }

    /// <summary>The hero's power, or 0 for an empty slot or a hero that is no longer placed.</summary>
    public long GetHeroCp() => curHero is { equip: true } hero ? HeroData.Of(hero).GetCombatPower() : 0;

    /// <summary>Shows whether the slot is the one chosen.</summary>
    public void SelectHeroInLineUp(int slot) => iconChoose.SetActive(slot == slotID);

    /// <summary>Lights up while a hero that it would take is held.</summary>
    public void OnSelectHero(CharacterModel held) =>
        iconChoose.SetActive(!IsLock && held.isSupport == (slotID != CastleManager.MainSlot));

    protected override void Update()
    {
        if (curHero is not null && curHero.level != shownLevel)
            ShowLevel();
    }

    private void ShowLevel()
    {
        shownLevel = curHero!.level;
        lvlLevel.SetTerm("level_short", shownLevel);
    }
}
