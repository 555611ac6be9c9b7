using System.Globalization;

namespace Deadwall.Game.DevTools;

/// <summary>
/// Takes a picture of the screen at the key V or at the cheat panel's button, and shows it with the game times
/// before and after, to see what a capture costs. The next press puts it away.
/// </summary>
public sealed partial class TestCapture : Component
{
    public Picture? _screenShot;
    public int resWidth;
    public int resHeight;
    public bool _captured;

    public void CaptureOrClose()
    {
        if (!_captured)
        {
            TakeScreenShot();
            return;
        }
        _image.Node.SetActive(false);
        timeBox.SetActive(false);
        _captured = false;
    }

    public Routine TakeScreenShot() => Run(Capturing());

    protected override void Start() => (resWidth, resHeight) = PlatformServices.ScreenCapture?.ScreenSize ?? (0, 0);

    protected override void Update()
    {
        if (Keyboard.Typed('v'))
            TakeScreenShot();
    }

    private Steps Capturing()
    {
        var before = $"Before: {Seconds()}";
        yield return Wait.EndOfFrame;
        if (PlatformServices.ScreenCapture is not { } camera || resWidth <= 0 || resHeight <= 0)
        {
            Log.Info("There is no window to take a screenshot of");
            yield break;
        }
        _screenShot = camera.Capture(resWidth, resHeight);
        Log.Info("Took screenshot");
        ShowPicture(_screenShot);
        _captured = true;
        _textTime.Text = $"{before} --- After: {Seconds()}";
    }

    private static string Seconds() => Time.Now.ToString("0.000", CultureInfo.InvariantCulture);
}
