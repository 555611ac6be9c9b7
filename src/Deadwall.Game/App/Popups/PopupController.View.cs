namespace Deadwall.Game.App;

public sealed partial class PopupController
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.16f;
    private const float SlideDistance = 700;

    private Node window = null!;

    /// <summary>Makes a body into a popup that covers its parent and is switched off until it is shown.</summary>
    /// <param name="dims">Whether it brings a backdrop of its own, which also keeps clicks from what is behind.</param>
    public static PopupController Around(IHasNode body, PoopupType type = PoopupType.PopupCenter, bool dims = true)
    {
        var popup = new PopupController { curPopupType = type }
            .Named("popup")
            .Fill()
            .Inactive();
        popup._anim = new Animator([
            .. Motion(SHOW_POPUP, HIDE_POPUP, type == PoopupType.PopupFullScene ? popup.Zoom : popup.Pop),
            .. Motion(SHOW_POPUP_ScaleHeight, HIDE_POPUP_ScaleHeight, popup.Unfold),
            .. Motion(SHOW_POPUP_BOTTOM, HIDE_POPUP_BOTTOM, popup.Slide),
        ])
        {
            InRealTime = true,
        };
        return popup.With(popup._anim).Add(dims ? Kit.Dim() : null, popup.window = new Node("window").Fill().Add(body));
    }

    /// <summary>A way in that overshoots a little, and its quicker way out.</summary>
    private static AnimatorState[] Motion(string show, string hide, Action<float> open) =>
        [new(show, ShowSeconds, t => open(Ease.OutBack.At(t))), new(hide, HideSeconds, t => open(1 - Ease.In.At(t)))];

    private void Pop(float open) => Pose(open, new Vector2(float.Lerp(0.6f, 1, open)));

    // Never below full size, or the edges of a whole screen would show.
    private void Zoom(float open) => Pose(open, new Vector2(float.Lerp(1.08f, 1, MathF.Min(open, 1))));

    private void Unfold(float open) => Pose(open, new Vector2(1, open));

    private void Slide(float open) => Pose(open, Vector2.One, (open - 1) * SlideDistance);

    private void Pose(float alpha, Vector2 scale, float y = 0)
    {
        Node.Alpha = MathF.Min(alpha, 1);
        window.Scale = scale;
        window.LocalPosition = new Vector2(0, y);
    }
}
