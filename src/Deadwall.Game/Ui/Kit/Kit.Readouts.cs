namespace Deadwall.Game.Ui;

// What shows the player an amount or a thing.
public static partial class Kit
{
    /// <summary>Wide unless it is given a <c>Width</c>.</summary>
    public static Bar Bar(Tone tone, float height = 40) => new(tone, height);

    /// <summary>A stat's name, value and next gain, over a bar if it is given a tone.</summary>
    public static StatRow Stat(string term, string? icon = null, Tone? bar = null) =>
        new(term, icon, Number(), Gain(), bar is { } tone ? StatBar(tone) : null);

    /// <summary>One of a row of stats: its icon on the upper edge, its name, its value, and a gain or a bar beneath.</summary>
    public static StackLayout StatTile(string term, string icon, Label value, IHasNode beneath) =>
        Column(2, Icon(icon, 60).Pinned(Side.Top, 0, -2), Caption(term).Wide(), value.FontSize(46).Wide(), beneath)
            .Padded(new Insets(14, 32, 14, 16))
            .On(Surface.Inset)
            .Named(term);

    /// <summary>What the next level adds, in green.</summary>
    public static Label Gain() => Number().FontSize(34).Tinted(Palette.Good);

    public static Bar StatBar(Tone tone) => Bar(tone, 34);

    /// <summary>A balance. With an action it has a plus sign and can be tapped.</summary>
    public static Pill Pill(string icon, Action? onAdd = null) => new(icon, onAdd);

    /// <summary>A thing in the frame of its rank, from 0 to 7.</summary>
    public static Cell Cell(string? icon = null, int rank = 0, string count = "", float size = 158) =>
        new Cell(size).Set(icon, rank, count);

    public static StarRow Stars(int lit, int total, float size = 56) => new StarRow(size).Set(lit, total);

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static Badge Badge() => new();
}
