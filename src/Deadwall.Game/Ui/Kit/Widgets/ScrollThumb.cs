namespace Deadwall.Game.Ui;

/// <summary>The slim mark at a list's edge that shows there is more of it, and where the view is.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 8;
    private const float ShortestLength = 60;

    protected override void Wake() =>
        this.With(new Image(Kit.Art("plate")) { Color = Palette.Mist }).At(Side.TopRight).Faded(0);

    protected override void LateUpdate()
    {
        var room = view.Node.Size.Y;
        Node.Alpha = view.MaxOffset > 0 ? 0.45f : 0;
        if (view.MaxOffset <= 0)
            return;

        var length = MathF.Max(room * room / (room + view.MaxOffset), ShortestLength);
        this.Sized(Thickness, length).At(0, -view.Progress * (room - length));
    }
}
