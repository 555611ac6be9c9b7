/*
 * Start records the resting position, applies the toggle's current state and subscribes to its
 * changes, which then run through UpdateState. Without a toggle on the node nothing is hooked up,
 * and a missing title, icon or background is skipped.
 */
namespace Deadwall.Game.Ui;

/// <summary>Recolours and shifts the toggle on its node as it goes on and off. Its parts are found by their names.</summary>
public sealed class TabarToggle : Component
{
    private const float MoveSeconds = 0.25f;

    private Toggle? _toggle;
    private Label? _txtTitle;
    private Image? _imgIcon;
    private Image? _imgBG;
    private Vector2 starPos;

    public Color _bgActiveColor { get; init; } = Palette.Sky;
    public Color _bgInactiveColor { get; init; } = Palette.Panel;
    public Color _iconActiveColor { get; init; } = Color.White;
    public Color _iconInactiveColor { get; init; } = Palette.Mist;
    public Color _textActiveColor { get; init; } = Color.White;
    public Color _textInactiveColor { get; init; } = Palette.Mist;
    public int MoveY { get; init; } = -10;

    public void OnValueChanged(Toggle toggle) => UpdateState(toggle.IsOn);

    public void UpdateState(bool isOn)
    {
        _txtTitle?.Color = isOn ? _textActiveColor : _textInactiveColor;
        _imgIcon?.Color = isOn ? _iconActiveColor : _iconInactiveColor;
        _imgBG?.Color = isOn ? _bgActiveColor : _bgInactiveColor;
        this.KillTweens();
        // Counted from the resting position, not the current one, so interrupted moves don't add
        // up: with MoveY at -10 and a rest at y 50, on goes to 40 and off back to 50.
        this.MoveLocalTo(starPos + new Vector2(0, isOn ? MoveY : 0), MoveSeconds);
    }

    protected override void Wake()
    {
        _toggle = Node.Get<Toggle>();
        _txtTitle = Node.Find("title")?.Get<Label>();
        _imgIcon = Node.Find("img")?.Get<Image>();
        _imgBG = Node.Find("Select")?.Get<Image>();
    }

    protected override void Start()
    {
        if (_toggle is not { } toggle)
            return;
        // Must come before UpdateState, which measures its move from here.
        starPos = Node.LocalPosition;
        UpdateState(toggle.IsOn);
        toggle.Changed += _ => OnValueChanged(toggle);
    }
}
