/*
 * Builds the weekly gift calendar and the rare set chooser that goes over it. The ordinary days
 * sit in a grid with the wide last day below, and the pager buttons call PrevWeek and NextWeek
 * without any further cells being built. The chooser has one row for each entry of RareSets, and a
 * tap passes the row's index to SelectSetItemRare.
 */
namespace Deadwall.Game.Events;

public sealed partial class NewDailyGiftUI
{
    /// <summary>
    /// Kept in day order, so day n of the week is at index n - 1.
    /// </summary>
    private readonly List<DailyBonusItemUI> listDailyBonusItem = [];
    private readonly List<Node> listImgBg = [];
    private readonly Label lblWeek = Kit.Title().FontSize(44);
    private readonly Label lbl7DayWorth = Kit.Text().FontSize(30);

    /// <summary>The ally of the seventh day, standing and breathing beside its card.</summary>
    private readonly HeroOutGameUI day7Allies = HeroOutGameUI.Build(1.1f);
    private ToneButton btnNextWeek = null!;
    private ToneButton btnPrevWeek = null!;
    private ToneButton claimButton = null!;
    private ToneButton claimSetButton = null!;
    private Label lblNotesListItemRare = null!;
    private PopupController popupListItemRare = null!;
    private Label? langClaim;

    /// <summary>
    /// Reads through claimButton, so it can be used only after Build has made the button.
    /// </summary>
    private Label lblClaim => claimButton.Label;

    private Label lblClaimItemRare => claimSetButton.Label;

    public static NewDailyGiftUI Build()
    {
        var screen = new NewDailyGiftUI();
        screen.btnPrevWeek = Kit.IconButton("previous", Tone.Info, screen.PrevWeek).Named("gift28-previous");
        screen.btnNextWeek = Kit.IconButton("next", Tone.Info, screen.NextWeek).Named("gift28-next");
        var pager = Kit.Row(24, screen.btnPrevWeek, screen.lblWeek.Width(360), screen.btnNextWeek);
        var grid = Kit.Grid(3, 18);
        for (var day = 1; day <= DaysPerWeek - 1; day++)
            screen.listDailyBonusItem.Add(DailyBonusItemUI.Build().Named($"gift-day-{day}").Under(grid));
        // Made by the ordinary Build at the grand width, so it has the same picture, amount and
        // name as the other days.
        var seventh = DailyBonusItemUI.Build(Popup7DayBonusUI.GrandWidth, 330).Named($"gift-day-{DaysPerWeek}");
        seventh.Add(
            screen.lbl7DayWorth.Pinned(Side.Bottom, 0, 18),
            screen.day7Allies.Loose().At(Side.BottomLeft, 160, 40)
        );
        // Added after the loop so that it comes last in the list, although it lies outside the
        // grid.
        screen.listDailyBonusItem.Add(seventh);
        screen.claimButton = Kit.Button("claim", Tone.Go, screen.ClaimDailyGift).Named("gift28-claim").Width(440);
        screen.claimButton.Repeats = false;
        screen.langClaim = screen.claimButton.Label;
        // This call also fills listImgBg, lblNotesListItemRare and claimSetButton, so none of them
        // can be used before it.
        screen.popupListItemRare = PopupController.Around(screen.BuildSetChooser());
        var frame = Kit.Popup("gift28_title", screen.ClosePopup, pager, grid, seventh, screen.claimButton);
        return screen.Fill().Add(frame.Toned(Tone.Go), screen.popupListItemRare);
    }

    private PopupFrame BuildSetChooser()
    {
        lblNotesListItemRare = Kit.Caption("select_set");
        var sets = Kit.Column(16);
        for (var index = 0; index < RareSets.Length; index++)
        {
            // Each row needs its own copy, because the click runs later. A captured index would by
            // then equal RareSets.Length for every row.
            var set = index;
            var row = Kit.Row(16).Named($"rare-set-{set + 1}");
            foreach (
                var (kind, id) in new[]
                {
                    (BonusItems.BonusItemType.ItemWeapon, RareSets[set][0]),
                    (BonusItems.BonusItemType.ItemArmor, RareSets[set][1]),
                    (BonusItems.BonusItemType.ItemArtifact, RareSets[set][2]),
                }
            )
            {
                var look = PrizeLook.Of(Prize.Of(Item(kind, id)));
                var cell = Kit.Cell(null, look?.Frame ?? 0, "", 150);
                cell.Picture.SetPicture(look?.Picture);
                row.Add(cell);
            }
            // One shade for each row, in the order of RareSets, so the same index finds both.
            var shade = new Image(Picture.Solid).Tinted(Palette.Dim).Fill().Loose().Node;
            listImgBg.Add(shade);
            sets.Add(row.On(Surface.Card).OnClick(() => SelectSetItemRare(set)).Add(shade));
        }
        claimSetButton = Kit.Button("claim", Tone.Go, ClaimSetRare).Named("rare-set-claim").Width(400);
        claimSetButton.Repeats = false;
        // popupListItemRare is still unset here, as Build assigns it from this method's result.
        // The lambda reads the field only when the chooser is closed; naming the method directly
        // would fail on null.
        return Kit.Popup("rare_set", () => popupListItemRare.ClosePopup(), lblNotesListItemRare, sets, claimSetButton)
            .Toned(Tone.Go);
    }
}
