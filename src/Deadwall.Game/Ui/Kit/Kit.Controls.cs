namespace Deadwall.Game.Ui;

// What the player taps, drags and types in.
public static partial class Kit
{
    /// <summary>As wide as its words unless it is sized; its letters follow its height.</summary>
    public static ToneButton Button(string term, Tone tone, Action? onClick, string? icon = null) =>
        new(term, tone, onClick, icon);

    /// <summary>Whatever is paid for by watching a video looks the same everywhere.</summary>
    public static ToneButton VideoButton(string term, Action? onClick) => new(term, Tone.Rare, onClick, "video");

    /// <summary>A price button that is meant to be clicked many times in a row.</summary>
    public static PriceButton LevelUpButton(string term, string? currencyIcon, Action onClick) =>
        new(term, currencyIcon, onClick, stacked: true) { Repeats = true };

    /// <summary>A button with a price after its term (which may be empty) or, if stacked, below it.</summary>
    public static PriceButton PriceButton(string term, string? currencyIcon, Action? onClick, bool stacked = false) =>
        new(term, currencyIcon, onClick, stacked);

    public static ToneButton IconButton(string icon, Tone tone, Action? onClick, float size = TargetSize) =>
        new ToneButton("", tone, onClick, icon).Named(icon).Sized(size);

    /// <summary>A large icon with its name across its foot, on two lines if need be, as down the side of the map.</summary>
    public static ToneButton TileButton(string icon, string term, Action? onClick) =>
        IconButton(icon, Tone.Dark, onClick, 132)
            .Named(term)
            .Add(Heading(term).FontSize(32).LimitWidth(176).Wrapping().Pinned(Side.Bottom, 0, 2));

    /// <summary>One of a row of tabs. Switch the first one on from code.</summary>
    public static Tab Tab(
        string term,
        ToggleGroup group,
        Action onSelected,
        string? icon = null,
        bool compact = false
    ) => new(term, group, onSelected, icon, compact);

    public static Switch Switch(string name, bool isOn, Action<bool>? onChanged)
    {
        var toggle = new Switch { IsOn = isOn };
        toggle.Changed += onChanged;
        return toggle.Named(name);
    }

    public static Slider Slider(string name, Action<float>? onChanged, Tone tone = Tone.Info)
    {
        var bar = Bar(tone);
        var knob = new Image(Art("knob"));
        var slider = new Slider(bar.Filling, knob) { Value = 0 };
        slider.Changed += onChanged;
        return slider.Named(name).Height(88).Wide().Add(bar, knob);
    }

    public static TextInput Input(string placeholderTerm, int maxLength = 24)
    {
        var caret = new Image(Picture.Solid).Tinted(Palette.Gold).Sized(4, 48);
        var label = Label(TextStyles.Body).Fill(new Insets(28, 8)).Add(caret);
        var placeholder = Caption(placeholderTerm).Named("Placeholder").Fill(new Insets(28, 8)).Faded(0.6f);
        return new TextInput(label, caret, placeholder) { MaxLength = maxLength }
            .Named(placeholderTerm)
            .Height(104)
            .Wide()
            .On(Surface.Inset)
            .Add(placeholder, label);
    }
}
