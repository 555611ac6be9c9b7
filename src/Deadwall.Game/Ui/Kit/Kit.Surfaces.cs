namespace Deadwall.Game.Ui;

// Backgrounds, frames and ornaments.
public static partial class Kit
{
    /// <summary>Gives a box a background. A row, column or grid with no padding also gets the padding that suits it.</summary>
    public static T On<T>(this T self, Surface surface)
        where T : IHasNode
    {
        var (art, padding) = LookOf(surface);
        if (self.Node.Get<BoxLayout>() is { } layout && layout.Padding == default)
            layout.Padding = padding;
        self.Node.TakesPointer |= surface is Surface.Panel or Surface.Header or Surface.Footer;
        (self.Node.Get<Image>() ?? self.Node.Attach(new Image())).Picture = Art(art);
        return self;
    }

    /// <summary>A whole screen under the dusk sky; nothing behind it can be tapped.</summary>
    public static Node Screen(params ReadOnlySpan<IHasNode?> children) =>
        new Image(Art("dusk-sky"))
            .Named("Screen")
            .Fill()
            .Blocking()
            .Add(new Image(Art("skyline")).At(Side.Bottom))
            .Add(children);

    /// <summary>Darkens and blocks all of its parent's box, and reports a tap on it if asked to.</summary>
    public static Image Dim(Action? onTap = null) =>
        new Image(Picture.Solid)
            .Tinted(Palette.Dim)
            .Named("Dim")
            .Fill()
            .With(onTap is null ? new PointerHandler() : new Button(onTap) { Sinks = false, Silent = true });

    /// <summary>A panel that is a column of its children, under a ribbon. With no close action it has no close button.</summary>
    public static PopupFrame Popup(string titleTerm, Action? onClose, params ReadOnlySpan<IHasNode?> children) =>
        new PopupFrame(titleTerm, onClose).Add(children);

    public static Ribbon Ribbon(string term = "", Tone tone = Tone.Buy) => new(term, tone);

    /// <summary>A small coloured label: "New", "-50%", a rank.</summary>
    public static Tag Tag(string term, Color color) => new(term, color);

    /// <summary>An icon and, beside it, a label: a reward, a cost, a countdown.</summary>
    public static StackLayout IconLabel(string icon, Label label) =>
        Row(8, Icon(icon, label.Style.Size * 1.35f), label);

    /// <summary>A soft light, to go behind something.</summary>
    public static Image Glow(Color color, float size) => new Image(Art("glow")).Tinted(color).Sized(size).Loose();

    /// <summary>Turning rays of light, to go behind a prize.</summary>
    public static Image Rays(Color color, float size) =>
        new Image(Art("rays")).Tinted(color).Sized(size).Loose().Spinning().Add(Glow(color, size * 0.7f));

    /// <summary>A hand that keeps tapping at the point where its node is.</summary>
    public static Node Hand()
    {
        var hand = Icon("hand", 150).Turned(20).Pulsing(0.12f, period: 0.8f);
        hand.Node.Pivot = new Vector2(0.38f, 0.95f);
        return new Node("Hand").Loose().Add(hand);
    }

    /// <summary>Darkens its parent's box under a padlock and, if given, a line that says what opens it.</summary>
    public static Node LockOverlay(Label? reason = null) =>
        Column(4, Icon("lock", 72), reason)
            .Padded(10)
            .With(new Image(Art("plate")) { Color = Palette.Ink.WithAlpha(0.7f) })
            .Named("Lock")
            .Fill(4)
            .Loose();

    private static (string Art, Insets Padding) LookOf(Surface surface) =>
        surface switch
        {
            Surface.Panel => ("panel", new Insets(48, 48, 48, 56)),
            Surface.Inset => ("inset", 24),
            Surface.Card => ("card", new Insets(26, 22, 26, 30)),
            Surface.BrightCard => ("card-bright", 26),
            Surface.Paper => ("paper", new Insets(40, 32, 40, 42)),
            Surface.Pill => ("pill", new Insets(24, 8)),
            Surface.Header => ("header", new Insets(24, 16, 24, 30)),
            _ => ("footer", new Insets(24, 26, 24, 18)),
        };
}
