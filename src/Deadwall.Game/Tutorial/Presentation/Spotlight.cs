namespace Deadwall.Game.Tutorial;

/// <summary>
/// Blocks the screen, darkens all of it but one widget, and can point a hand there. The tap goes to a key laid over
/// the widget, never to the widget itself: a drag or a long press could take the player somewhere with no way back.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>The name of whatever keeps the player from the screen while a guide runs.</summary>
    public const string BlockerName = "guide";

    /// <summary>The name of the one thing that a guide wants tapped.</summary>
    public const string TargetName = "guide-target";

    private const float Margin = 22;
    private const float ClosingRate = 11;
    private const float HandLength = 190;

    private static readonly Rect Open = Rect.Around(Vector2.Zero, Canvas.Size).Grow(120);
    private static readonly Rect Outside = Open.Grow(200);
    private static readonly Color Shade = Palette.Dim.WithAlpha(0.66f);

    private readonly Image[] shades =
    [
        .. Enumerable.Range(0, 4).Select(static _ => new Image(Picture.Solid).Tinted(Shade)),
    ];
    private readonly Image corners = new Image("tutorial/guide/hole").Tinted(Shade);
    private readonly Image rim = new(Kit.Art("selection"));
    private readonly Node hand = Kit.Hand().OnLayer(SortLayer.Guide, 3).Inactive();
    private Rect hole = Open;
    private Node? lit;
    private Node? target;
    private Action? onTap;

    public Spotlight()
    {
        Key = new Button(Tapped) { Sinks = false }
            .Named(TargetName)
            .Inactive();
        this.Named(BlockerName).Loose().Sized(Outside.Width, Outside.Height).OnLayer(SortLayer.Guide).Blocking();
        this.AddAll(shades).Add(corners, rim, Key, hand);
        Cut();
    }

    public Button Key { get; }

    public bool IsPointing => Key.IsRunning;

    /// <summary>From the middle of the lit widget to the fingertip.</summary>
    public Vector2 HandOffset { get; set; }

    /// <summary>Lights a widget that is only to be looked at. With none, the whole screen is lit, and still blocked.</summary>
    public void Frame(Node? widget)
    {
        (lit, onTap) = (widget, null);
        Key.SetActive(false);
        hand.SetActive(false);
        SetActive(true);
    }

    /// <summary>Lights a widget and waits for one tap on it.</summary>
    /// <param name="action">What the tap does, if not what the widget's own button does.</param>
    /// <param name="around">What is lit, if more than the widget.</param>
    public void PointAt(Node widget, Action? action = null, Node? around = null)
    {
        Frame(around ?? widget);
        target = widget;
        onTap = action ?? widget.GetBelow<Button>()!.Click;
        Key.SetActive(true);
        hand.SetActive(true);
        hand.KillTweens();
        hand.PopIn();
        Follow();
    }

    protected override void LateUpdate()
    {
        var wanted = lit is { IsShown: true } ? BoxOf(lit).Grow(Margin) : Open;
        var share = 1 - MathF.Exp(-ClosingRate * Time.RealDelta);
        hole = new Rect(Vector2.Lerp(hole.Min, wanted.Min, share), Vector2.Lerp(hole.Max, wanted.Max, share));
        Cut();
        if (IsPointing)
            Follow();
    }

    private static void Cover(Node node, Rect area) => node.At(area.Center).Size = Vector2.Max(area.Size, Vector2.Zero);

    private Rect BoxOf(Node widget) => new(Node.ToLocal(widget.WorldBox.Min), Node.ToLocal(widget.WorldBox.Max));

    private void Cut()
    {
        Cover(shades[0], new Rect(Outside.Min.X, hole.Max.Y, Outside.Max.X, Outside.Max.Y));
        Cover(shades[1], new Rect(Outside.Min.X, Outside.Min.Y, Outside.Max.X, hole.Min.Y));
        Cover(shades[2], new Rect(Outside.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y));
        Cover(shades[3], new Rect(hole.Max.X, hole.Min.Y, Outside.Max.X, hole.Max.Y));
        Cover(corners, hole);
        Cover(rim, hole.Grow(8));
    }

    private void Follow()
    {
        var box = BoxOf(target!);
        Cover(Key, box.Grow(Margin));

        // At the foot of the screen the hand comes from above.
        var isLow = box.Center.Y - HandLength < -Canvas.Height / 2;
        var clearOfLabel =
            new Vector2(MathF.Min(box.Width / 5, 110), MathF.Min(box.Height / 4, 40))
            * (isLow ? Vector2.UnitY : new Vector2(1, -1));
        hand.At(box.Center + clearOfLabel + HandOffset).Turned(isLow ? 160 : 0);
    }

    private void Tapped()
    {
        var action = onTap;
        Frame(null);
        action?.Invoke();
    }
}
