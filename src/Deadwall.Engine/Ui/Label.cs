using System.Globalization;

namespace Deadwall.Engine.Ui;

/// <summary>
/// Rich text in the node's box, shrunk if it does not fit. On an axis for which the node was given no size, the box
/// follows the text.
/// </summary>
public sealed partial class Label : Drawable
{
    private readonly TextLayout layout = new();
    private readonly Fitter fitter;
    private char[] buffer = [];
    private int length;
    private string? text;
    private object?[] termArguments = [];
    private string? termLanguage;
    private string? drawnLanguage;
    private float widthLimit = Canvas.Width;
    private bool changed = true;
    private Vector2 fittedBox;

    /// <summary>
    /// The font and icons that the text was last laid out with, and what they were found from: a counter that counts
    /// and a damage number lay their text out again frame after frame, and finding them each time cost as much as
    /// laying out the number.
    /// </summary>
    private LetteringFrom letteringFrom;
    private FontLibrary? fonts;
    private Font font = null!;
    private IconLookup? icons;

    /// <summary>How many times the text has been laid out, so that drawing can tell when its layout has changed.</summary>
    private int fits;
    private Hug hug;

    public Label(TextStyle style, string text = "")
    {
        fitter = new Fitter(this);
        Style = style;
        Text = text;
    }

    /// <summary>Raised after a bound term has been translated afresh.</summary>
    public event Action? Localized;

    /// <summary>Setting a style also sets the <see cref="Drawable.Color"/> to the style's.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
            MarkChanged();
        }
    }

    /// <summary>What is shown, with its tags. Setting it ends the binding to a term.</summary>
    public string Text
    {
        get => text ??= new string(buffer, 0, length);
        set => SetText(value);
    }

    /// <summary>The language whose fonts draw the text, whatever the game's; by default the game's.</summary>
    public string? FontLanguage
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>The term that this label follows through changes of language.</summary>
    public string? Term { get; private set; }

    public Side Align { get; set; } = Side.Center;

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wraps
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>Switch it off for what a player typed, so that tags are shown as they are.</summary>
    public bool ReadsTags
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = true;

    /// <summary>How many characters and icons are drawn; raising it types the text out without moving its lines.</summary>
    public int VisibleCount { get; set; } = int.MaxValue;

    public int CharacterCount => Fitted().Items.Length;

    /// <summary>The characters and icons with their places.</summary>
    public ReadOnlySpan<TextItem> LaidOut => Fitted().Items;

    /// <summary>The extent of the text itself.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>Whether the text is too large for its box even at the style's smallest size.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>Whether a word is cut in two between its letters, since it is wider than the box even at the smallest size.</summary>
    public bool CutsWord => Fitted().CutsWord;

    /// <summary>Whether the text has a character that none of the font's faces can draw.</summary>
    public bool LacksGlyphs => Fitted().Items.ToArray().Any(item => item.Glyph is { IsMissing: true });

    /// <summary>
    /// Makes the room now that a text of up to <paramref name="characters"/> takes when it is first shown, laid out
    /// and drawn: for a label built ahead of a battle that may be first shown in the middle of it, where it must make
    /// no garbage.
    /// </summary>
    public void MakeRoom(int characters)
    {
        if (buffer.Length < characters)
        {
            var larger = new char[Math.Max(characters, 16)];
            buffer.AsSpan(0, length).CopyTo(larger);
            buffer = larger;
        }
        layout.MakeRoom(characters);
        MakeRoomToLay(characters);
    }

    /// <summary>Makes no garbage, and does nothing if the text is the same.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        Term = null;
        Store(value);
    }

    /// <summary>Shows a number without making garbage.</summary>
    public void SetNumber<T>(T number, string format = "#,0")
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        var fits = number.TryFormat(digits, out var count, format, CultureInfo.InvariantCulture);
        SetText(fits ? digits[..count] : number.ToString(format, CultureInfo.InvariantCulture));
    }

    /// <summary>Shows a term's text, its {0}, {1}… filled in, now and after any change of language.</summary>
    public Label SetTerm(string term, params object?[] arguments)
    {
        (Term, termArguments) = (term, arguments);
        Localize();
        return this;
    }

    public Label Aligned(Side side)
    {
        Align = side;
        return this;
    }

    public Label FontSize(float size)
    {
        var color = Color;
        Style = Style with { Size = size };
        return this.Tinted(color);
    }

    public Label Wrapping()
    {
        Wraps = true;
        return this;
    }

    /// <summary>Bounds a box that follows its text.</summary>
    public Label LimitWidth(float width)
    {
        if (width > 0 && width != widthLimit)
        {
            widthLimit = width;
            fitter.Invalidate();
        }
        return this;
    }

    internal void FollowLanguage()
    {
        if (Term is not null && termLanguage != Terms.Language)
            Localize();
        if (FontLanguage is null && drawnLanguage != Terms.Language)
            MarkChanged();
    }

    protected override void Wake()
    {
        if (Node.Layout is null)
            Node.Attach(fitter).Invalidate();
    }

    protected override void Shown() => FollowLanguage();

    private void Localize()
    {
        termLanguage = Terms.Language;
        Store(termArguments.Length == 0 ? Terms.Get(Term!) : Terms.Format(Term!, termArguments));
        Localized?.Invoke();
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(buffer.AsSpan(0, length)))
            return;
        if (buffer.Length < value.Length)
            buffer = new char[Math.Max(value.Length * 2, 16)];
        value.CopyTo(buffer);
        (length, text) = (value.Length, null);
        MarkChanged();
    }

    private void MarkChanged()
    {
        changed = true;
        fitter.Invalidate();
    }

    private TextLayout Fitted()
    {
        var box = new Vector2(
            hug.OwnsWidth(Node) || Node.Size.X <= 0 ? widthLimit : Node.Size.X,
            hug.OwnsHeight(Node) ? float.PositiveInfinity : Node.Size.Y
        );
        if (changed)
        {
            drawnLanguage = FontLanguage ?? Terms.Language;
            FindLettering(drawnLanguage);
            layout.SetText(buffer.AsSpan(0, length), font, Style, icons);
        }

        if (changed || box != fittedBox)
        {
            layout.Fit(box, Wraps);
            fits++;
        }

        (changed, fittedBox) = (false, box);
        return layout;
    }

    private void FindLettering(string language)
    {
        var content = Content.Library;
        if (fonts is null || letteringFrom.Content != content)
            fonts = FontLibrary.Of(content);
        var from = new LetteringFrom(content, fonts.Choices, Style.Font, Style.Icons, language, ReadsTags);
        if (from == letteringFrom)
            return;
        font = fonts.Font(Style.Font, language);
        icons = ReadsTags ? fonts.Icons(Style.Icons) : null;
        letteringFrom = from;
    }

    /// <summary>What a label's font and icons were found from.</summary>
    private readonly record struct LetteringFrom(
        ContentLibrary? Content,
        int Choices,
        string? Font,
        string? Icons,
        string? Language,
        bool ReadsTags
    );

    /// <summary>Resizes the box in the layout pass, where rows and columns can answer in the same frame.</summary>
    private sealed class Fitter(Label label) : Layout
    {
        private bool attached;

        protected override void Wake() => attached = true;

        protected override void Arrange()
        {
            if (attached)
                label.hug.Apply(label.Node, label.Fitted().Size);
        }
    }
}
