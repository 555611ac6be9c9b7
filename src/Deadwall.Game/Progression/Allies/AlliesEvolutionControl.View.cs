/*
 * Lays out the evolution popup and copies the current selection into it. Build makes the controls
 * once; after that the Load methods fill the two strips, whose cells report clicks to SelectHero
 * and SelectHeroMat, and the Show methods redraw the target, the copies and the outcome. The Show
 * methods only read Chosen, nextHeroUpgrade and the two material models, so a caller must set
 * those first and then redraw.
 */
namespace Deadwall.Game.Progression;

public sealed partial class AlliesEvolutionControl
{
    private const float TargetSize = 230;
    private const float MaterialSize = 180;

    private readonly Cell heroUpgradate = Kit.Cell(null, 0, "", TargetSize);
    private readonly Cell heroMat1 = Kit.Cell(null, 0, "", MaterialSize);
    private readonly Cell heroMat2 = Kit.Cell(null, 0, "", MaterialSize);
    private readonly StarCount nextStars = new(48);
    private readonly Label lblHeroName = Kit.Heading().FontSize(38);
    private readonly Label lblSuccessRate = Kit.Title().FontSize(52).Named("success-rate");
    private readonly Bar imgProgress = Kit.Bar(Tone.Go, 40);
    private readonly Label lblAlert = Kit.Caption().Wrapping().Wide();
    private readonly Label lblCoinsEvo = Kit.Heading();
    private readonly Label lblGemEvo = Kit.Heading();
    private readonly ScrollView allies = Kit.Strip(LineUpList.Height, 12);
    private readonly ScrollView materials = Kit.Strip(LineUpList.Height, 12);
    private readonly List<HeroCellTabCastleUI> allyCells = [];
    private readonly List<HeroCellTabCastleUI> materialCells = [];
    private readonly ToggleGroup allyGroup = new();
    private Node btnRemoveMat1 = null!;
    private Node btnRemoveMat2 = null!;
    private ToneButton btnEvolve = null!;

    public static AlliesEvolutionControl Build()
    {
        var screen = new AlliesEvolutionControl();
        // These buttons are made here and not with the other fields because their handlers are
        // instance methods, which a field initialiser cannot refer to.
        screen.btnRemoveMat1 = Kit.IconButton("close", Tone.Stop, screen.ResetHeroMat1, 72).Named("remove-mat-1");
        screen.btnRemoveMat2 = Kit.IconButton("close", Tone.Stop, screen.ResetHeroMat2, 72).Named("remove-mat-2");
        screen.btnEvolve = Kit.Button("allies_evolve", Tone.Go, screen.EvolutionHeroAction)
            .Named("allies_evolve")
            .Wide();
        var target = Kit.Column(
            6,
            Kit.Box(TargetSize, TargetSize, screen.heroUpgradate, screen.nextStars.Pinned(Side.Top, 0, 0)),
            screen.lblHeroName
        );
        var offer = Kit.Row(
            20,
            target,
            Kit.Icon("plus", 64),
            Kit.Box(MaterialSize, MaterialSize, screen.heroMat1, screen.btnRemoveMat1.Pinned(Side.TopRight)),
            Kit.Box(MaterialSize, MaterialSize, screen.heroMat2, screen.btnRemoveMat2.Pinned(Side.TopRight))
        );
        var chance = Kit.Row(
            16,
            Kit.Caption("allies_success_rate"),
            screen.lblSuccessRate,
            screen.imgProgress.Width(360)
        );
        var price = Kit.Row(16, Cost("coin", screen.lblCoinsEvo), Cost("gem", screen.lblGemEvo), screen.btnEvolve);
        Kit.Popup(
                "allies_evolution",
                screen.ClosePopup,
                Kit.Column(14, offer, chance, price).Padded(20).On(Surface.Inset),
                Kit.Heading("allies_pick").Aligned(Side.Left).Wide(),
                screen.allies,
                Kit.Heading("allies_pick_material").Aligned(Side.Left).Wide(),
                screen.lblAlert,
                screen.materials,
                Kit.Button("allies_buy_more", Tone.Buy, screen.BuyMoreAllies).Named("allies_buy_more")
            )
            .Named("allies-evolution")
            .Node.Attach(screen);
        return screen;
    }

    /// <summary>
    /// ShowTarget hides a price through its label's parent, so a wrapper put round the label alone
    /// would be hidden in place of the whole price.
    /// </summary>
    private static Node Cost(string icon, Label amount) => Kit.IconLabel(icon, amount).Padded(20, 14).On(Surface.Inset);

    /// <summary>
    /// Kinds count from 1 and the list from 0, so kind 3 takes element 2. A kind outside the list
    /// gives null, which leaves the cell without a picture, and does not throw.
    /// </summary>
    private static string? Portrait(CharacterModel ally) =>
        GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(ally.charID - 1);

    /// <summary>
    /// The allies share one toggle group, since only one can be the target.
    /// </summary>
    private void LoadAllies()
    {
        var list = ListAllies();
        Fill(allies, allyCells, list, SelectHero, allyGroup, "ally");
    }

    /// <summary>
    /// Without a target the strip is emptied and the alert asks for an ally; a target with no spare
    /// copies gets its own alert; otherwise the term is empty and the label is hidden.
    /// </summary>
    private void LoadMaterials(CharacterModel? target)
    {
        var list = target is null ? [] : ListMaterials(target);
        // No group is passed here, because two copies may be marked at the same time.
        Fill(materials, materialCells, list, SelectHeroMat, null, "material");
        lblAlert.SetTerm(
            target is null ? "allies_select_alert"
            : list.Count == 0 ? "allies_no_material"
            : ""
        );
        lblAlert.SetActive(lblAlert.Text.Length > 0);
    }

    private static void Fill(
        ScrollView strip,
        List<HeroCellTabCastleUI> cells,
        List<CharacterModel> heroes,
        Action<HeroCellTabCastleUI> onSelect,
        ToggleGroup? group,
        string name
    )
    {
        // Cells are added but never removed. If a strip held 8 heroes and now gets 5, the last 3
        // cells are switched off and wait for a longer list. They are not given a new hero, so a
        // search through the cells should test IsActive, as Choose does.
        while (cells.Count < heroes.Count)
            cells.Add(new HeroCellTabCastleUI(group, onSelect).Under(strip.Content));
        foreach (var (index, cell) in cells.Index())
        {
            var hero = heroes.ElementAtOrDefault(index);
            cell.SetActive(hero is not null);
            if (hero is null)
                continue;
            cell.SetHeroData(hero);
            cell.SelectHero(false);
            // The name carries the hero's own index and not its place in the strip, so it has to
            // be set again whenever a reused cell changes hero.
            cell.Named($"{name}-{hero.index}");
        }
    }

    private void ShowTarget()
    {
        // Row() is the row of the star aimed for: an ally with 2 stars has a nextHeroUpgrade of 3,
        // so the rank and prices come from element 2 of its list. It is read only when an ally is
        // chosen, because the blank model used otherwise has no such row to offer.
        var ally = Chosen;
        heroUpgradate.Set(ally is null ? null : Portrait(ally), ally is null ? 0 : (int)Row().itemRank);
        nextStars.SetActive(ally is not null);
        nextStars.Set(nextHeroUpgrade.evolutionLevel);
        lblHeroName.SetTerm(ally?.name ?? "");
        var (gold, gems) = ally is null ? (0, 0) : (Row().goldEvolution, Row().gemEvolution);
        lblCoinsEvo.Text = ally is null ? "--" : TkHelper.FormatGameMoney(gold);
        lblGemEvo.Text = ally is null ? "--" : TkHelper.FormatGameMoney(gems);
        // With no ally both prices stay visible as "--". With one, a price of 0 is hidden, so 500
        // coins and 0 gems shows the coins alone.
        lblCoinsEvo.Node.Parent!.SetActive(ally is null || gold > 0);
        lblGemEvo.Node.Parent!.SetActive(ally is null || gems > 0);
    }

    /// <summary>
    /// A copy is framed by the rank of its present star, unlike the target, which is framed by its
    /// next one. Each remove button shows only while its slot is filled.
    /// </summary>
    private void ShowMaterials()
    {
        heroMat1.Set(
            mat1HeroModel is null ? null : Portrait(mat1HeroModel),
            mat1HeroModel is null ? 0 : (int)mat1HeroModel.GetEvolution().itemRank
        );
        heroMat2.Set(
            mat2HeroModel is null ? null : Portrait(mat2HeroModel),
            mat2HeroModel is null ? 0 : (int)mat2HeroModel.GetEvolution().itemRank
        );
        btnRemoveMat1.SetActive(mat1HeroModel is not null);
        btnRemoveMat2.SetActive(mat2HeroModel is not null);
    }

    /// <summary>
    /// EvolitionHero calls this before ResetAll, so the cell that punches still shows the ally that
    /// was tried.
    /// </summary>
    private void ShowOutcome(bool succeeded)
    {
        Toast.Say(succeeded ? "evo_success" : "evo_fail");
        if (succeeded)
            SoundManager.GetInstance().PlaySound(SoundManager.EvolutionSound);
        heroUpgradate.Node.Punch(succeeded ? 1.2f : 0.9f);
    }
}
