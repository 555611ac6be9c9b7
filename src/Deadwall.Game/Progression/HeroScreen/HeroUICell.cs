/*
 * Shows one hero in a list and, when chosen, passes that hero and itself to the detail panel,
 * which can later ask the cell to refresh. SetHeroData switches between the owned and the locked
 * face, and ReloadData redraws what can change as the hero grows. ShowSilhouette only repaints the
 * portrait and background, so it has to follow SetHeroData(null), which would undo it. A cell from
 * Build has no panel, so choosing it does no more than turn its toggle on.
 */
namespace Deadwall.Game.Progression;

/// <summary>A hero in a list: portrait, level, class and the cards towards the next star.</summary>
public sealed class HeroUICell : Component
{
    private readonly Image imgBg1 = new();
    private readonly Image imgHero = Kit.Icon(null, 150);
    private readonly Image imgType = Kit.Icon(null, 54);
    private readonly Label lblName = Kit.Heading().FontSize(30).LimitWidth(168);
    private readonly Label lblLevel = Kit.Number().FontSize(36);
    private readonly Bar imgProgressEvolution = Kit.Bar(Tone.Info, 38);
    private readonly Badge ready = Kit.Badge();
    private readonly Node lockObj = Kit.Icon("lock", 72).At(Side.Bottom, 0, 14);
    private readonly Node infoObj;
    private readonly Toggle toggle;
    private readonly HeroDetailUI? heroDetailUI;
    private CharacterModel? curHero;

    public HeroUICell(HeroDetailUI? heroDetailUI, ToggleGroup? group)
    {
        this.heroDetailUI = heroDetailUI;
        toggle = new Toggle { Group = group, Mark = new Image(Kit.Art("selection")).Fill(-10) };
        toggle.Clicked += SelectHero;
        // A cell without a hero has its toggle made non-interactable, and a tap on it is answered
        // with this message.
        toggle.Refused += () => Toast.Say("alert_hero_locked");
        infoObj = new Node("info")
            .Fill()
            .Add(
                imgType.At(Side.TopLeft, 6, -6),
                lblLevel.At(Side.TopRight, -16, -14),
                new Image(Kit.Art("plate")).Tinted(Palette.Ink.WithAlpha(0.72f)).Sized(168, 78).At(Side.Bottom, 0, 9),
                lblName.At(Side.Bottom, 0, 50),
                imgProgressEvolution.Width(156).At(Side.Bottom, 0, 14),
                ready.Pinned(Side.BottomRight, -14, 34)
            );
        // Outside a group the mark is made transparent, so turning the toggle on shows nothing
        // there.
        toggle.Mark.Alpha = group is null ? 0 : 1;
        this.Sized(184, 232).With(imgBg1, toggle).Add(imgHero.At(0, 32), toggle.Mark, infoObj, lockObj, selectObj);
    }

    /// <summary>The mark of a hero who is in the squad.</summary>
    public Node selectObj { get; } = Kit.Icon("check", 68).At(62, 4).Inactive();

    /// <summary>A cell that feeds no panel.</summary>
    public static HeroUICell Build() => new(null, null);

    public CharacterModel? GetCurrentHero() => curHero;

    /// <summary>Without a hero the cell is locked.</summary>
    public void SetHeroData(CharacterModel? hero)
    {
        curHero = hero;
        lockObj.SetActive(hero is null);
        infoObj.SetActive(hero is not null);
        toggle.Interactable = hero is not null;
        // A locked cell asks for the portrait of id 0.
        imgHero.SetIcon(Readout.PortraitOf(hero?.charID ?? 0));
        // Cells are reused, so the dark tints left by ShowSilhouette are cleared before a hero
        // moves in.
        imgHero.Color = imgBg1.Color = Color.White;
        if (hero is null)
            return;
        // The level in the player's record wins and is written into the hero model itself, not
        // just into the label. Without a record the model keeps its own level.
        hero.level = PlayerManager.GetInstance().GetMainHeroWithID(hero.charID)?.level ?? hero.level;
        lblName.SetTerm(hero.name);
        ReloadData();
    }

    /// <summary>Hints, in a locked cell, at someone who has yet to join.</summary>
    public void ShowSilhouette(CharacterModel stranger)
    {
        // The stranger is not stored in curHero, so the cell stays locked and SelectHero still
        // does nothing.
        imgHero.SetIcon(Readout.PortraitOf(stranger.charID));
        imgHero.Color = Palette.Ink;
        imgBg1.SetPicture(Readout.FrameOf(ItemRank.C));
        imgBg1.Color = Color.Lerp(Palette.Panel, Palette.Mist, 0.4f);
    }

    public void ReloadData()
    {
        if (curHero is null)
            return;
        lblLevel.SetNumber(curHero.level);
        imgBg1.SetPicture(Readout.FrameOf(curHero.GetEvolution().itemRank));
        imgType.SetIcon(Readout.ClassIconOf(curHero));
        imgProgressEvolution.ShowCards(curHero);
        ready.SetActive(curHero.CanEvolve);
    }

    public void SelectHero()
    {
        if (curHero is null)
            return;
        // ListHeroUI and the guide call this without a tap, so the toggle has to be turned on
        // here.
        toggle.IsOn = true;
        heroDetailUI?.SetHeroData(curHero, this);
    }
}
