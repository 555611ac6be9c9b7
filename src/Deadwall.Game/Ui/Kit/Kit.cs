namespace Deadwall.Game.Ui;

/// <summary>
/// The pieces that every screen is made of; docs/ui.md is the guide. A widget is named after its term or its icon.
/// This file has words, pictures and layout.
/// </summary>
public static partial class Kit
{
    /// <summary>The least size of anything that is tapped.</summary>
    public const float TargetSize = 96;

    public static Label Title(string term = "", params object?[] values) => Label(TextStyles.Title, term, values);

    public static Label Heading(string term = "", params object?[] values) => Label(TextStyles.Heading, term, values);

    /// <summary>A quiet line: the name of a stat, a hint.</summary>
    public static Label Caption(string term = "", params object?[] values) => Label(TextStyles.Caption, term, values);

    /// <summary>Sentences: wide, wrapped, and as tall as they need.</summary>
    public static Label Text(string term = "", params object?[] values) =>
        Label(TextStyles.Body, term, values).Wrapping().Wide();

    /// <summary>A figure. Unlike the other labels, it takes the text itself rather than a term.</summary>
    public static Label Number(string text = "") => new(TextStyles.Number, text);

    public static Label Label(TextStyle style, string term = "", params object?[] values) =>
        term == "" ? new Label(style) : new Label(style).SetTerm(term, values).Named(term);

    /// <summary>A picture fitted into a square: a common icon by its name ("coin"), any other by its key, or none yet.</summary>
    public static Image Icon(string? icon, float size = 80) => new Image(FindIcon(icon)).Sized(size);

    /// <summary>Shows another picture, named as for <see cref="Icon"/>.</summary>
    public static void SetIcon(this Image image, string? icon) => image.Picture = FindIcon(icon);

    public static StackLayout Row(float gap, params ReadOnlySpan<IHasNode?> children) =>
        new StackLayout(Axes.X) { Gap = gap }
            .Named("Row")
            .Add(children);

    public static StackLayout Column(float gap, params ReadOnlySpan<IHasNode?> children) =>
        new StackLayout(Axes.Y) { Gap = gap }
            .Named("Column")
            .Add(children);

    /// <summary>
    /// Buttons down one side of the screen, as high as <paramref name="height"/>: those that do not fit begin another
    /// column, further in.
    /// </summary>
    public static ColumnFlow Rail(Side side, float height) =>
        new ColumnFlow
        {
            Gap = 52,
            ColumnGap = 48,
            MaxHeight = height,
            Toward = side == Side.Right ? Side.Left : Side.Right,
            Align = Side.Top,
        }.Named("Rail");

    /// <summary>A few cells, with the last row centred. Many cells belong in a <see cref="GridList"/>.</summary>
    public static GridLayout Grid(int columns, float gap, params ReadOnlySpan<IHasNode?> children) =>
        new GridLayout(columns) { Gap = gap, CentersLastRow = true }
            .Named("Grid")
            .Add(children);

    /// <summary>A box whose children are placed by hand.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<IHasNode?> children) =>
        new Node("Box").Sized(width, height).Add(children);

    /// <summary>Pushes a row's other children to its two ends.</summary>
    public static Node Spacer() => new Node("Spacer").Wide();

    public static Image Divider() => new Image(Picture.Solid).Tinted(Palette.Ink.WithAlpha(0.45f)).Height(4).Wide();

    /// <summary>A scrolling column that takes all the room it is given. Add entries to its <c>Content</c>.</summary>
    public static ScrollView List(float gap = 16, params ReadOnlySpan<IHasNode?> entries) =>
        Scroll(Column(gap, entries), Axes.Y).Tall();

    /// <summary>A scrolling grid that takes all the room it is given. Add cells to its <c>Content</c>.</summary>
    public static ScrollView GridList(int columns, float gap = 16) =>
        Scroll(new GridLayout(columns) { Gap = gap }, Axes.Y).Tall();

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView Strip(float height, float gap = 16, params ReadOnlySpan<IHasNode?> entries) =>
        Scroll(Row(gap, entries), Axes.X).Height(height);

    /// <summary>Pages side by side, each made as large as the view.</summary>
    public static Pager Pages(float width, float height, params IEnumerable<IHasNode> pages) =>
        new Pager(Row(0).AddAll(pages.Select(page => page.Width(width).Height(height)))).Sized(width, height);

    /// <summary>A piece of the kit's own sheet, such as "ring" or "plate".</summary>
    public static Picture Art(string name) => Content.Picture($"ui/kit/{name}");

    /// <summary>A "button", "round", "ribbon" or "bar" in a tone.</summary>
    public static Picture Art(string name, Tone tone) => Art($"{name}-{tone.ToString().ToLowerInvariant()}");

    private static Picture? FindIcon(string? icon) =>
        string.IsNullOrEmpty(icon) ? null : Content.Picture(icon.Contains('/') ? icon : $"ui/icons/{icon}");

    private static ScrollView Scroll(BoxLayout content, Axes axis)
    {
        // The padding leaves room for badges and selection frames, which the view would otherwise cut off.
        var view = new ScrollView(content.Padded(14), axis).Named("List").Wide();
        return axis == Axes.Y ? view.Add(new ScrollThumb(view)) : view;
    }
}
