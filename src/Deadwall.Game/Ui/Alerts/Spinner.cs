/*
 * Draws the waiting ring, alone or on a dimmed full-screen canvas.
 */
namespace Deadwall.Game.Ui;

/// <summary>A ring of dots that turns while the player waits.</summary>
internal static class Spinner
{
    private const int Dots = 10;
    private const float Radius = 78;

    public static Node Build() =>
        Kit.Box(200, 200, new Node("dots").AddAll(Enumerable.Range(0, Dots).Select(Dot)).Spinning(1.2f));

    public static Node BuildScreen() =>
        Canvas.Build("popupLoading", SortLayer.Overlay).Add(Kit.Dim(), Kit.Column(24, Build(), Kit.Title("loading")));

    /// <summary>
    /// Size and opacity fall along the ring to form a tail: dot 0 is 36 wide and opaque, dot 9 is
    /// 16.2 wide at 0.28 opacity and 324 degrees.
    /// </summary>
    private static Image Dot(int index) =>
        new Image(Kit.Art("disc"))
            .Tinted(Palette.Spore)
            .Sized(36 - 2.2f * index)
            .Faded(1 - 0.08f * index)
            .At(Angles.Direction(index * 360f / Dots) * Radius);
}
