/*
 * Lays out the Christmas screen: the deer count with its bar, the tree under its cover, and the
 * grid of prizes. Build sets up only what stays fixed; ReloadData, run when the screen is shown,
 * fills in the texts, the cover, the lights and the state of each prize.
 */
namespace Deadwall.Game.Events;

public sealed partial class XMasEventUI
{
    private const float TreeSize = 740;

    private readonly Label lblTreePercent = Kit.Number().FontSize(48);
    private readonly Label lblGiftPercent = Kit.Number().FontSize(40);
    /// <summary>
    /// The first term is only a start: ReloadData swaps it for "xmas_soon" before the event begins,
    /// and hides the tag while it runs.
    /// </summary>
    private readonly Tag lblSeason = Kit.Tag("event_end", Palette.Bad);
    private readonly Bar _slProgress = Kit.Bar(Tone.Go, 30);
    private readonly Image imgTreeCover = Kit.Icon("events/xmas/tree-cover", TreeSize);
    private Node ledLightObj = null!;

    public static XMasEventUI Build()
    {
        var screen = new XMasEventUI();
        screen.imgTreeCover.FillDirection = FillDirection.Down;
        // Kept as a node because ReloadData switches the lights on only from the fifth prize
        // reached.
        screen.ledLightObj = Kit.Icon("events/xmas/lights", TreeSize)
            .Pulsing(0.015f, period: 1.6f)
            .Named("xmas-lights")
            .Node;
        var deer = Kit.Row(16, Kit.Icon("events/xmas/deer", 72), screen.lblGiftPercent, screen._slProgress.Wide());
        var lit = Kit.Row(8, Kit.Icon("events/xmas/star", 52), screen.lblTreePercent)
            .Padded(12, 4)
            .On(Surface.Pill)
            .At(Side.TopLeft, 110, -60);
        var tree = Kit.Box(
                0,
                720,
                Kit.Glow(Palette.Gold.WithAlpha(0.35f), 640).At(0, 60),
                Kit.Icon("events/xmas/tree", TreeSize),
                screen.imgTreeCover,
                screen.ledLightObj,
                lit,
                screen.lblSeason.At(Side.TopRight, -130, -60)
            )
            .Wide()
            .On(Surface.Inset);
        var prizes = Kit.Grid(4, 12);
        prizes.CentersLastRow = true;
        // Cells are added in threshold order, so a cell's place in the list is also its prize
        // index, which ReloadData relies on.
        for (var index = 0; index < XMasEventManager.numbDeerValue.Length; index++)
            screen.xmasGiftCell.Add(XMasGiftUI.Build(screen, index).Under(prizes));
        var frame = Kit.Popup("xmas_title", screen.ClosePopup, deer, tree, Kit.Text("xmas_des"), prizes);
        return screen.Fill().Add(frame.Toned(Tone.Go));
    }
}
