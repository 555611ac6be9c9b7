namespace Deadwall.Game.Ui;

/// <summary>A reward, a weapon or a hero in the frame of its rank, with a count and stars as needed.</summary>
public sealed class Cell : Component
{
    private readonly Image selection = new Image(Kit.Art("selection")).Fill(-10).Inactive();

    public Cell(float size)
    {
        Picture = new Image().Fill(size * 0.14f);
        Count = Kit.Number().FontSize(MathF.Max(size * 0.24f, 32)).LimitWidth(size - 24).At(Side.BottomRight, -15, 11);
        Stars = new StarRow(size * 0.21f).Pinned(Side.Top, 0, -6);

        this.Sized(size).With(Frame).Add(Picture, Count, Stars, selection);
    }

    public Image Frame { get; } = new();
    public Image Picture { get; }
    public Label Count { get; }
    public StarRow Stars { get; }

    /// <summary>From 0 to 7; a rank out of range is clamped.</summary>
    public int Rank
    {
        set => Frame.Picture = Kit.Art($"cell-{Math.Clamp(value, 0, Palette.RankCount - 1)}");
    }

    public bool Selected
    {
        set => selection.SetActive(value);
    }

    public Cell Set(string? icon, int rank, string count = "")
    {
        Picture.SetIcon(icon);
        Rank = rank;
        Count.Text = count;
        return this;
    }
}
