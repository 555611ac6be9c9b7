namespace Deadwall.Engine.Ui;

/// <summary>One line of typed text. A click gives it the keyboard; enter or a press elsewhere takes it away.</summary>
/// <param name="label">Shows the text, centred; the caret is its child.</param>
/// <param name="placeholder">Shown while there is neither text nor focus.</param>
public sealed class TextInput(Label label, Node caret, Node placeholder) : PointerHandler
{
    private const double BlinkPeriod = 1;

    public int MaxLength { get; set; } = 24;

    public bool HasFocus => World.Current.Router.Focus == this;

    public string Text
    {
        get;
        set => label.Text = field = value;
    } = "";

    public void Focus() => World.Current.Router.Focus = this;

    internal void OnType(char character)
    {
        if (character is '\n' or '\r')
            World.Current.Router.Focus = null;
        else if (character == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(character) && !char.IsSurrogate(character) && Text.Length < MaxLength)
            Text += character;
    }

    protected override void Shown() => label.ReadsTags = false;

    protected override void LateUpdate()
    {
        placeholder.SetActive(Text.Length == 0 && !HasFocus);
        caret.Alpha = HasFocus && Time.RealNow % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
        caret.LocalPosition = new Vector2(label.TextSize.X / 2 + caret.Size.X * 2, 0);
    }

    protected override void Hidden()
    {
        if (HasFocus)
            World.Current.Router.Focus = null;
    }

    protected internal override void OnPress(Vector2 point) => Focus();
}
