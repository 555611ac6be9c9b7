/*
 * Builds the sync scene's node tree and holds the controls that the rest of the class drives.
 * Build wires the two buttons to startSynData and restartGame; LoadRemoteData then moves the bar,
 * changes the texts and shows or hides the controls.
 */
namespace Deadwall.Game.Online;

public sealed partial class SynDataController
{
    public const string SceneName = "SynDataScene";

    private const float PanelWidth = 900;

    private readonly Label lblMessage = Kit.Text("sync_text").Named("sync-message");
    private readonly Label _txtLoading = Kit.Caption().Named("sync-status");
    private readonly Bar _progressBar = Kit.Bar(Tone.Go);
    /// <summary>
    /// Holds the spinner, bar and status line, so hiding this one node hides all three. It and the
    /// fields below are null until Build assigns them, which it does before attaching the screen.
    /// </summary>
    private Node progress = null!;
    private Node loading = null!;
    private ToneButton btnSyn = null!;
    private ToneButton btnHome = null!;

    /// <summary>
    /// Runs from 0 to 1, as tables asked for divided by the table count: 5 of 20 would give 0.25.
    /// </summary>
    public float Progress => _progressBar.Value;

    public static Node Build()
    {
        var screen = new SynDataController();
        screen._txtLoading.ReadsTags = false;
        screen.loading = Kit.Icon("swap", 80).Spinning(1.6f).Named("sync-loading").Inactive();
        screen.progress = Kit.Column(12, screen.loading, screen._progressBar, screen._txtLoading)
            .Wide()
            .Named("sync-progress");
        screen.btnSyn = Dialog.Answer("sync_start", Tone.Go, screen.startSynData, "arrow-down").Named("sync-start");
        screen.btnHome = Dialog.Answer("sync_home", Tone.Info, screen.restartGame, "home").Named("sync-home");
        var panel = Kit.Popup(
                "sync_title",
                null,
                Dialog.Picture("globe", Palette.Gem),
                Kit.Column(16, screen.lblMessage.FontSize(42)).Padded(0, 16),
                screen.progress,
                Kit.Row(32, screen.btnSyn, screen.btnHome)
            )
            .Width(PanelWidth);
        // Below the title, which the scenery draws at the top.
        return Canvas.Build("sync").Attach(screen).Add(TitleScenery.Build(), panel.Node.At(0, -200));
    }
}
