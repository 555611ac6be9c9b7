/*
 * Lays out the Endless tab and writes the saved run into it. Build makes the tab, then its two
 * popups, then the page around them; on the way BuildOfflinePopup and BuildFoot assign the buttons
 * that the rest of the class uses without null checks, so Build has to finish before the tab is
 * shown. ReloadData later calls ShowRun and ShowTrack to repaint from endlessDBModel, and the
 * countdown calls ShowSeason.
 */
namespace Deadwall.Game.Modes;

public sealed partial class EndlessHomeControl
{
    public const string Backdrop = "home/backdrops/endless";

    /// <summary>Where the middle of the screen lies in the tab.</summary>
    private const float ScreenY = -10;

    private const float TrackGap = 12;
    /// <summary>
    /// The distance from one card's left edge to the next, so card i begins i steps along the
    /// strip. ShowCard and TrackArrow both rely on it.
    /// </summary>
    private const float TrackStep = EndlessRewardCellUI.CardWidth + TrackGap;

    // Who comes down the road, from the back to the front.
    private static readonly (string Rig, float X, float Y, float Scale)[] Horde =
    [
        ("stump-boss", 10, 20, 0.62f),
        ("runner", -135, -20, 0.8f),
        ("panhead", 150, -30, 0.85f),
        ("walker", -250, -95, 1),
        ("scuttler", -20, -100, 0.95f),
        ("walker", 270, -105, 1),
    ];

    private readonly Ribbon season = Kit.Ribbon(tone: Tone.Rare);
    private readonly Label timeCounter = Kit.Heading().FontSize(38).Named("SeasonTime");
    private readonly Label lblKM = Kit.Number().FontSize(120).LimitWidth(430).Named("Distance");
    private readonly Label lblHighestDistance = Kit.Number().FontSize(42).LimitWidth(200).Tinted(Palette.Gold);
    private readonly Label lblTimePlay = Kit.Number().FontSize(42).LimitWidth(200);
    private readonly Label lblNumbResearch = Kit.Number().FontSize(30);
    private readonly Label lblOfflineTime = Kit.Heading().FontSize(42).Wide();
    private readonly Label lblOfflineToken = Kit.Number().FontSize(92).Tinted(Palette.Gold).Named("OfflineTokens");
    /// <summary>
    /// Two steps and one more gap make room for two cards with a gap before, between and after
    /// them.
    /// </summary>
    private readonly ScrollView trackView = Kit.Strip(366, TrackGap).Width(2 * TrackStep + TrackGap);
    /// <summary>
    /// Cells are kept and filled anew on each reload; ShowTrack adds more only when the track has
    /// more prizes than there are cells.
    /// </summary>
    private readonly List<EndlessRewardCellUI> listRewardCell = [];
    private ToneButton btnGo = null!;
    private ToneButton btnClaim = null!;
    private ToneButton btnPrestige = null!;
    private ToneButton btnX2OfflineToken = null!;
    private PriceButton btnX20OfflineToken = null!;
    private PopupController perstigePopup = null!;
    private PopupController offlineTokenPopup = null!;

    public static EndlessHomeControl Build()
    {
        var tab = new EndlessHomeControl();
        // The fields are set before the page is put together, because the popup layer at its end
        // takes both popups as children.
        tab.perstigePopup = PopupController.Around(PrestigeInfoUI.Build(tab.PrestigeAction));
        tab.offlineTokenPopup = PopupController.Around(tab.BuildOfflinePopup());
        return tab.Fill()
            .Add(
                new Image(Backdrop).At(0, ScreenY),
                new Node("Horde").AddAll(
                    Horde.Select(static vovade => Figure(vovade.Rig, vovade.Scale).At(vovade.X, vovade.Y))
                ),
                Kit.Box(520, 250, new Image("endless/scenes/sign"), tab.lblKM.At(0, -14))
                    .Add(Kit.Heading("level_start_endless_place").FontSize(34).At(0, 72))
                    .At(0, 420),
                Record("trophy", "endless_best", tab.lblHighestDistance).At(Side.TopLeft, 24, -250),
                Record("clock", "endless_time", tab.lblTimePlay).At(Side.TopRight, -24, -250),
                Kit.Column(0, tab.season, Kit.Row(0, tab.timeCounter).On(Surface.Pill)).At(Side.Top, 0, -16),
                Kit.IconButton("help", Tone.Info, tab.InfoAction).At(Side.TopRight, -24, -30),
                tab.BuildFoot().At(Side.Bottom, 0, 56),
                Kit.Box(Canvas.Width, Canvas.Height, tab.perstigePopup, tab.offlineTokenPopup)
                    .OnLayer(SortLayer.Popup)
                    .At(0, ScreenY)
            );
    }

    /// <summary>The rigs of the vovades that come down the road.</summary>
    public static IEnumerable<string> FigureRigs => Horde.Select(static vovade => RigOf(vovade.Rig));

    /// <summary>
    /// Figure and FigureRigs both get their path here, so the rigs listed are the ones the tab will
    /// create.
    /// </summary>
    private static string RigOf(string vovade) => $"enemies/{vovade}";

    /// <summary>
    /// Each figure draws its own speed, so the two walkers do not march in step.
    /// </summary>
    private static Node Figure(string rig, float scale) =>
        new Node(rig).Add(new Rig(RigOf(rig), "move") { Speed = Rng.Cosmetic(0.6f, 0.9f) }).Scaled(scale);

    private static StackLayout Record(string icon, string term, Label value) =>
        Kit.Column(0, Kit.Icon(icon, 76), value, Kit.Caption(term).FontSize(28))
            .Padded(12, 18)
            .On(Surface.Card)
            .Width(232);

    private StackLayout BuildFoot()
    {
        btnPrestige = Kit.Button("prestige", Tone.Rare, PrestigeInfo, "endless/icons/prestige")
            .Sized(380, 120)
            .Add(Kit.Row(0, lblNumbResearch).On(Surface.Pill).Pinned(Side.Bottom, 0, -6));
        btnGo = Kit.Button("endless_go", Tone.Go, GoAction, "play").Sized(560, 150).Pulsing(0.02f);
        // Claim starts hidden beside go; ShowSeason later shows one and hides the other.
        btnClaim = Kit.Button("claim", Tone.Go, ClaimAction, "gift")
            .Named("season_claim")
            .Sized(560, 150)
            .Pulsing(0.03f)
            .Inactive();
        // The arrows move by two cards, which is as many as the view holds.
        var track = Kit.Row(0, TrackArrow("previous", -2), trackView, TrackArrow("next", 2));
        return Kit.Column(
                18,
                Kit.Column(0, Kit.Heading("endless_track").FontSize(36), track).Padded(6, 14).On(Surface.Inset),
                Kit.Row(36, btnPrestige, btnGo, btnClaim)
            )
            .Width(1064);
    }

    /// <summary>
    /// The offset is read at the click and rounded to the nearest card, so a strip left between
    /// cards lines up again: at 2.4 steps, next goes to card 2 + 2 = 4.
    /// </summary>
    private ToneButton TrackArrow(string icon, int cards) =>
        Kit.IconButton(
                icon,
                Tone.Info,
                () => ShowCard((int)MathF.Round(trackView.Offset / TrackStep) + cards, glide: true),
                88
            )
            .Named($"track_{icon}");

    /// <summary>The view holds two whole cards, this one and the next.</summary>
    private void ShowCard(int index, bool glide = false) => trackView.ScrollTo(index * TrackStep, glide);

    /// <summary>
    /// No close action is passed, and the back key claims in Update, so leaving the popup does not
    /// throw the tokens away. The pack's price is null here because CheckOfflineCoins fills it in
    /// each time it makes an offer.
    /// </summary>
    private PopupFrame BuildOfflinePopup() =>
        Kit.Popup(
                "offline_title",
                null,
                Kit.Box(0, 320, Kit.Rays(Palette.Aura, 440), Kit.Icon("endless/scenes/haul", 420).Height(320)),
                lblOfflineTime,
                lblOfflineToken,
                Kit.Row(
                    24,
                    btnX2OfflineToken = Kit.VideoButton("offline_x2", X2_OfflineToken).Wide(),
                    btnX20OfflineToken = Kit.PriceButton("offline_x20", null, BuyX20).Wide()
                ),
                Kit.Button("claim", Tone.Go, ClaimTokenAction).Named("offline_claim").Height(140).Wide()
            )
            .Toned(Tone.Rare);

    private void ShowRun()
    {
        season.Label.SetTerm("endless_season", endlessDBModel.endlessCounter);
        lblKM.SetTerm("endless_km", endlessDBModel.numbKm);
        lblHighestDistance.SetTerm("endless_km", endlessDBModel.lastKmGo);
        lblTimePlay.Text = TkHelper.ForMatTimeCounter(endlessDBModel.timePlay);
        btnPrestige.Interactable = Prestige.IsOpen;
        // While prestige is closed, the pill names the kilometre that opens it in place of the
        // points.
        lblNumbResearch.Text = Prestige.IsOpen
            ? Prestige.PointsText
            : Terms.Format("prestige_opens", Prestige.OpensAtKm);
    }

    private void ShowTrack()
    {
        while (listRewardCell.Count < Track.Count)
            listRewardCell.Add(new EndlessRewardCellUI().Under(trackView.Content));
        // Each cell also gets the prize before its own. For the first one the index is -1, for
        // which ElementAtOrDefault gives null instead of throwing.
        foreach (var (index, cell) in listRewardCell.Index())
            cell.SetData(Track[index], Track.ElementAtOrDefault(index - 1), endlessDBModel.lastKmGo);

        // Opens the strip at the furthest prize reached, with the next one to aim for beside it.
        ShowCard(listRewardCell.FindLastIndex(static cell => cell.IsReached));
    }

    /// <summary>
    /// Takes a span so that ShowTimeLeft can pass text from its stack. That memory is gone once the
    /// caller returns, so the span must be used up within this call.
    /// </summary>
    private void ShowSeason(ReadOnlySpan<char> time, bool isOver)
    {
        timeCounter.SetText(time);
        // Exactly one of the two shows: a season that is over must be claimed before the run can
        // be entered from here again.
        btnGo.SetActive(!isOver);
        btnClaim.SetActive(isOver);
    }
}
