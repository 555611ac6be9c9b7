namespace Deadwall.Game.Ui;

/// <summary>The look of a popup: a panel under a ribbon, as tall as the column of its children unless it is sized.</summary>
public sealed class PopupFrame : Component
{
    public const float UsualWidth = 960;

    /// <summary>What stays free above and below a frame that a list has made tall.</summary>
    private const float TallMargin = 220;

    public PopupFrame(string titleTerm, Action? onClose)
    {
        Ribbon = Kit.Ribbon(titleTerm).Pinned(Side.Top, 0, 4);
        CloseButton = Kit.IconButton("close", Tone.Stop, onClose).Pinned(Side.TopRight, -30, -20);
        CloseButton.SetActive(onClose is not null);
        Node.SetStretch(Axes.None, new Insets(0, TallMargin));
        this.With(Column).Width(UsualWidth).On(Surface.Panel).Blocking().Add(Ribbon, CloseButton);
    }

    public StackLayout Column { get; } = new(Axes.Y) { Gap = 28, Padding = new Insets(52, 92, 52, 56) };
    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Label;
    public ToneButton CloseButton { get; }

    public PopupFrame Toned(Tone tone)
    {
        Ribbon.Tone = tone;
        return this;
    }
}
