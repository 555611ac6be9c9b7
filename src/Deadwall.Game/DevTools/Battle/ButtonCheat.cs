namespace Deadwall.Game.DevTools;

public enum CheatPanelType
{
    Ingame = 0,
    UI = 1,
}

public enum ButtonAction
{
    Click = 0,
    Hold = 1,
    Swipe = 2,
}

/// <summary>
/// Opens the cheat panel when held long enough, and also at a plain click if it is set to. A hold that has opened
/// the panel must be let go and begun again to count anew.
/// </summary>
public sealed class ButtonCheat : Component
{
    public CheatPanelType _panelType = CheatPanelType.Ingame;
    public ButtonAction _action = ButtonAction.Hold;
    public float _holdDuration = 1.5f;

    private Button? _button;
    private bool _pressed;
    private float _timer;

    // Both kinds of panel are the one panel.
    public static void ShowCheatPanel() => CheatPanel.Instance.Show();

    public void OnPointerDown() => (_pressed, _timer) = (true, 0);

    public void OnPointerUp() => (_pressed, _timer) = (false, 0);

    protected override void Wake()
    {
        _button = Node.Get<Button>();
        _button?.Pressed += OnPointerDown;
    }

    protected override void Start()
    {
        if (_button is not null && _action == ButtonAction.Click)
            _button.Clicked += ShowCheatPanel;
    }

    protected override void Update()
    {
        if (!_pressed)
            return;
        if (_button is { IsHeld: false })
        {
            OnPointerUp();
            return;
        }
        _timer += Time.RealDelta;
        if (_timer < _holdDuration)
            return;
        OnPointerUp();
        ShowCheatPanel();
    }
}
