namespace Deadwall.Game.Ui;

/// <summary>Recolours and shifts the toggle on its node as it goes on and off. Its parts are found by their names.</summary>
public sealed class TabarToggle : Component
{
    private const float MoveSeconds = 0.25f;

    private Vector2 starPos;

    public (Color Active, Color Inactive) Background { get; init; } = (Palette.Sky, Palette.Panel);

    public (Color Active, Color Inactive) Icon { get; init; } = (Color.White, Palette.Mist);

    public (Color Active, Color Inactive) Text { get; init; } = (Color.White, Palette.Mist);

    public int MoveY { get; init; } = -10;

    public void UpdateState(bool isOn)
    {
        foreach (var (part, colors) in new[] { ("title", Text), ("img", Icon), ("Select", Background) })
            Node.Find(part)?.Get<Drawable>()?.Color = isOn ? colors.Active : colors.Inactive;
        this.KillTweens();
        this.MoveLocalTo(starPos + new Vector2(0, isOn ? MoveY : 0), MoveSeconds);
    }

    protected override void Start()
    {
        if (Node.Get<Toggle>() is not { } toggle)
            return;
        starPos = Node.LocalPosition;
        UpdateState(toggle.IsOn);
        toggle.Changed += UpdateState;
    }
}
