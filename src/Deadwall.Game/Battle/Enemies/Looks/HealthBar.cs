namespace Deadwall.Game.Battle;

/// <summary>The bar over a hurt enemy: two quads, since there may be hundreds.</summary>
public sealed class HealthBar(bool large) : Drawable
{
    private readonly Picture frame = Content.Picture(large ? "fx/marks/boss-bar" : "fx/marks/bar");
    private readonly Picture fill = Content.Picture(large ? "fx/marks/boss-bar-fill" : "fx/marks/bar-fill");

    /// <summary>From 0 to 1.</summary>
    public float Share { get; set; } = 1;

    protected override void Draw(DrawList list)
    {
        var matrix = Node.ArtMatrix;
        var color = list.Pack(Color);
        var leftEnd = new Vector2(fill.Bounds.Min.X, 0);
        list.Add(frame, matrix, color);
        list.Add(fill, Matrix3x2.CreateScale(Share, 1, leftEnd) * matrix, color);
    }
}
