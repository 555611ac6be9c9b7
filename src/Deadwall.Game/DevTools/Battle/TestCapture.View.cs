namespace Deadwall.Game.DevTools;

public sealed partial class TestCapture
{
    private readonly Image _image = new() { Fit = ImageFit.Stretch };
    private readonly Label _textTime = Kit.Caption();
    private Node timeBox = null!;

    /// <summary>On its own canvas, over the cheat panel and under the scene cover.</summary>
    public static Node Build()
    {
        var capture = new TestCapture();
        return Canvas
            .Build("Capture", SortLayer.Overlay, CheatPanel.Order + 1)
            .With(capture)
            .Add(
                capture._image.OnClick(capture.CaptureOrClose).Inactive(),
                capture.timeBox = Kit.Row(0, capture._textTime).Padded(16).On(Surface.Paper).Inactive()
            );
    }

    /// <summary>The whole picture at its own size, its lower left corner on the screen's.</summary>
    private void ShowPicture(Picture picture)
    {
        var size = picture.Bounds.Size;
        _image.Picture = picture;
        _image.Node.Sized(size.X, size.Y).At(Side.BottomLeft);
        _image.Node.SetActive(true);
        timeBox.At(Side.Top, 0, -160).SetActive(true);
    }
}
