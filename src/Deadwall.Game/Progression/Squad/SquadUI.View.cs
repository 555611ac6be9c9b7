/*
 * Builds the squad picker's node tree and animates the swap between the stage overview and the
 * hero list, which share one upper box. Build fills the fields that the other half of the class
 * relies on, so a picker has to come from it. The animator's two states both end up in Pose, which
 * fades one node out as the other fades in.
 */
namespace Deadwall.Game.Progression;

public sealed partial class SquadUI
{
    private const string SquadShow = "SquadShow";
    private const string SquadHide = "SquadHide";
    private const float SwapSeconds = 0.3f;
    private const float UpperHeight = 600;

    /// <summary>
    /// The index is the slot number: Build makes one slot per entry, and Squad stores a hero id for
    /// each of Squad.Size places, so both lengths must agree.
    /// </summary>
    private static readonly Milestone[] SlotsOpenAt =
    [
        new() { zoneID = 1, stageID = 0 },
        new() { zoneID = 1, stageID = 10 },
        new() { zoneID = 2, stageID = 10 },
        new() { zoneID = 4, stageID = 10 },
    ];

    private Node overview = null!;

    /// <summary>
    /// Counts milestones reached, whether or not a hero stands in the place.
    /// </summary>
    public static int OpenPlaces => SlotsOpenAt.Count(static opensAt => opensAt.IsReached());

    /// <param name="overview">What is shown over the slots while the list is closed.</param>
    public static SquadUI Build(Node overview, Button play, Node close)
    {
        var squad = new SquadUI
        {
            overview = overview,
            _btnPlay = play,
            btnClose = close,
        };
        // Both states use the same easing; hiding mirrors it, so it starts at Pose(1) and ends at
        // Pose(0).
        squad._animator = new Animator(
            new AnimatorState(SquadShow, SwapSeconds, t => squad.Pose(Ease.Out.At(t))),
            new AnimatorState(SquadHide, SwapSeconds, t => squad.Pose(1 - Ease.Out.At(t)))
        );
        // Has to precede the column below, which takes listHero as a child.
        squad.listHero = squad.BuildList();
        squad.listHeroUI.AddRange(SlotsOpenAt.Select((opensAt, slot) => HeroSquadUI.Build(squad, slot, opensAt)));
        squad.lblPower = Kit.Number().Tinted(Palette.Gold);
        squad.btnChange = Kit.Button("squad_change", Tone.Info, squad.ShowListHero, "swap").Sized(360, 132);
        squad.btnFinish = Kit.Button("squad_done", Tone.Go, squad.FinishAction).Sized(360, 132);

        var column = Kit.Column(
            20,
            new Node("upper").Height(UpperHeight).Wide().Add(overview.Wide(), squad.listHero),
            Kit.Row(0, Kit.Heading("squad_title"), Kit.Spacer(), Kit.IconLabel("power", squad.lblPower)),
            Kit.Row(12).AddAll(squad.listHeroUI),
            Kit.Row(28, squad.btnChange, squad.btnFinish, play.Height(132).Wide())
        );
        return column.Named("squad").Wide().With(squad._animator).Node.Attach(squad);
    }

    private Node BuildList()
    {
        var grid = Kit.GridList(4, gap: 22);
        // One cell per hero in the game's list, not the player's; ReloadListHero later fills as
        // many as are owned and hides the rest.
        foreach (var _ in GameDataManager.GetInstance().listMainCharacter.listCharacters)
        {
            // The cell joins listMainHero only afterwards, hence the + 1: the first is pick-1.
            var cell = HeroUICell.Build().Named($"pick-{listMainHero.Count + 1}").Under(grid.Content);
            cell.selectObj.At(62, -4)
                .Sized(56)
                .Add(new Image(Kit.Art("round", Tone.Dark)).Sized(76), Kit.Icon("check", 56));
            // The click passes the cell, not a hero, because ReloadListHero may put another hero
            // in it.
            listMainHero.Add(cell.OnClick(() => SelectHero(cell)));
        }
        return Kit.Column(0, grid).Padded(6).On(Surface.Inset).Named("heroes").Fill();
    }

    /// <summary>From the overview at 0 to the list at 1.</summary>
    private void Pose(float open)
    {
        overview.Alpha = 1 - open;
        // The list also grows as it appears: at open 0.5 its scale is 0.95.
        listHero.Faded(open).Scaled(float.Lerp(0.9f, 1, open));
    }
}
