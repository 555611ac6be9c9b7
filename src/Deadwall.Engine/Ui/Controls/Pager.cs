namespace Deadwall.Engine.Ui;

/// <summary>A scroll view that comes to rest with one child of its content in the middle; a flick turns one page.</summary>
public sealed class Pager(Node content, Axes axis = Axes.X) : ScrollView(content, axis)
{
    private const float FlickSpeed = 400;

    private float wheelTurn;

    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount => Pages.Count();

    private IEnumerable<Node> Pages => Content.Children.Where(page => page.IsActive && !page.IgnoresLayout);

    /// <summary>A page out of range is clamped.</summary>
    public void GoTo(int page, bool glide = true)
    {
        if (PageCount == 0)
            return;

        var before = Page;
        Page = Math.Clamp(page, 0, PageCount - 1);
        Reveal(Pages.ElementAt(Page), glide);
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    protected internal override void OnDragEnd(Vector2 point)
    {
        base.OnDragEnd(point);
        if (PageCount == 0)
            return;

        var middle = Offset + Along(Node.Size) / 2;
        var nearest = Pages.Index().MinBy(page => MathF.Abs(DistanceAlongContent(page.Item) - middle)).Index;
        GoTo(nearest == Page && MathF.Abs(Speed) > FlickSpeed ? Page + MathF.Sign(Speed) : nearest);
    }

    protected internal override bool OnWheel(float notches)
    {
        // A touchpad sends a notch in many small pieces.
        wheelTurn = wheelTurn * notches < 0 ? notches : wheelTurn + notches;
        if (MathF.Abs(wheelTurn) >= 1)
        {
            GoTo(Page - MathF.Sign(wheelTurn));
            wheelTurn = 0;
        }
        return true;
    }
}
