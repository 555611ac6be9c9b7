/*
 * Draws a button as a key picture with a face of icon and label, and fits them to each other
 * during layout. The constructor attaches a nested layout that only calls Fit, which sizes the
 * node, lets SizeFace set text and icon from the key's height, then scales the face to the room
 * left. Changes of tone and of the interactable state meet in ShowInteractable, which picks the
 * picture.
 */
namespace Deadwall.Game.Ui;

/// <summary>The kit's button: words, an icon or both on a coloured key, which is grey while it is not interactable.</summary>
public class ToneButton : Button
{
    private const float UsualHeight = 120;
    private const float LeastWidth = 320;
    private const float Lip = 12;

    private readonly Image key = new();
    private readonly float gap;
    private Hug hug;

    public ToneButton(string term, Tone tone, Action? onClick, string? icon, bool stacked = false)
        : base(onClick)
    {
        Tone = tone;
        Label = Kit.Heading(term).Named("Label");
        Icon = Kit.Icon(icon);
        Icon.SetActive(icon is not null);
        gap = stacked ? -2 : 14;
        Face = stacked ? Kit.Column(gap, Icon, Label) : Kit.Row(gap, Icon, Label);
        this.Named(term).With(key, new Fitter(this)).Add(Face.At(0, Lip / 2));
    }

    public Label Label { get; }
    public Image Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowInteractable();
        }
    }

    /// <summary>Holds what is written on the key.</summary>
    protected StackLayout Face { get; }

    protected override void ShowInteractable() => key.Picture = Kit.Art("button", Interactable ? Tone : Tone.Off);

    /// <summary>Sizes what is on the key for a key of this size.</summary>
    protected virtual void SizeFace(Vector2 size)
    {
        var hasWords = Label.Text != "";
        Face.Gap = hasWords ? gap : 0;
        // A key 100 high gets text of 40, one of 160 gets 73.6, which Resize rounds to 74; nothing
        // goes below 32.
        Resize(Label, size.Y * (size.Y > UsualHeight ? 0.46f : 0.4f));
        Icon.Sized(hasWords ? size.Y * 0.56f : MathF.Min(size.X, size.Y) * 0.64f);
    }

    protected static void Resize(Label label, float size)
    {
        size = MathF.Max(MathF.Round(size), 32);
        if (label.Style.Size != size)
            label.FontSize(size);
    }

    private void Fit()
    {
        const float edge = 18;
        var content = Face.Node.Size;
        hug.Apply(Node, new Vector2(MathF.Max(LeastWidth, content.X + edge * 4), UsualHeight));
        SizeFace(Node.Size);

        var room = MathF.Max(Node.Size.X - edge * 2, Icon.Node.Size.X);
        if (!hug.OwnsWidth(Node))
            Label.LimitWidth(room);
        // Content was measured before SizeFace ran. In a key 320 wide the room is 284, so content
        // of 400 is drawn at 0.71.
        Face.Scaled(content.X > room ? room / content.X : 1);
    }

    private sealed class Fitter(ToneButton button) : Layout
    {
        protected override void Arrange() => button.Fit();
    }
}
