using System.Diagnostics;
using System.Runtime.InteropServices;
using Deadwall.Desktop.Rendering;
using Deadwall.Desktop.Sound;
using Deadwall.Game.App;
using Deadwall.Game.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Deadwall.Desktop.Windowing;

/// <summary>The window: it feeds a running game its input, steps it and shows what it draws.</summary>
public class MainWindow : Microsoft.Xna.Framework.Game, IScreenCapture
{
    private const int MinimisedFrameRate = 5;

    /// <summary>
    /// Steps of a new scene before what the last one left behind is collected. The physics lets go of the scene
    /// that was left only as it steps: it still holds the colliders it filed, and compares the last contacts with
    /// the next. Collected at once, the scene would survive the collection and stay until the next change.
    /// </summary>
    private const int StepsBeforeCollecting = 2;

    private readonly World world;
    private readonly DrawList list = new();
    private readonly DrawList captured = new();
    private readonly FramePacer pacer = new();
    private readonly DeviceInput input;
    private Speaker? speaker;
    private bool minimised;
    private bool hasDrawn;
    private bool drawnUnseen;
    private GlCall? flush;
    private int stepsUntilCollecting;

    public MainWindow(World world, PixelSize? size)
    {
        this.world = world;
        var (width, height) = size ?? Display.FittingWindow();
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // MonoGame's own fixed step spins for the end of each frame; the pacer sleeps instead.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        input = new DeviceInput(Window, world.Input, Camera.View);
        input.Fit(width, height);
        world.Scenes.Loaded += scene => Log.Info($"Entered {scene}");
        // A scene is loaded at the end of a step, which this counts as well.
        world.Scenes.Loaded += _ => stepsUntilCollecting = StepsBeforeCollecting + 1;
        world.Scenes.Loaded += scene =>
            Renderer?.LeaveScene(busy: scene is not (GameDataManager.HomeScene or GameDataManager.SplashScene));
        world.Router.ButtonClicked += button => Log.Info($"Clicked {button.Node}");
        Activated += (_, _) => world.SetFocus(true);
        Deactivated += (_, _) => world.SetFocus(false);
    }

    public event Action? FirstFrameDrawn;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GlCall();

    /// <summary>Absent until the window has opened.</summary>
    protected Renderer? Renderer { get; private set; }

    /// <summary>Waits until the next frame is due, and returns the seconds that it stands for.</summary>
    protected virtual float AwaitFrame() => pacer.Wait(minimised ? MinimisedFrameRate : world.TargetFrameRate);

    protected override void Initialize()
    {
        base.Initialize();
        Renderer = new Renderer(GraphicsDevice);
        flush = Marshal.GetDelegateForFunctionPointer<GlCall>(Sdl.GetGlFunction("glFlush"));
        speaker = Speaker.Open(world.Audio);
        if (speaker is not null)
            _ = SynthesiseSounds();
        Window.Title = GameHost.Title;
        Display.SetIcon(Window.Handle, world.Content.Art.Get("app/icon"));
        Sdl.SetWindowMinimumSize(Window.Handle, PixelSize.MinSide, PixelSize.MinSide);
    }

    protected override void Update(GameTime gameTime)
    {
        FollowMinimising();
        var seconds = AwaitFrame();
        if (minimised)
            SuppressDraw();
        else
        {
            world.Step(seconds);
            if (stepsUntilCollecting > 0 && --stepsUntilCollecting == 0)
                LoadingGarbage.ReleaseScene();
        }

        base.Update(gameTime);
        if (world.QuitRequested)
            Exit();
    }

    // A frame is put on screen only after the next one has been stepped and made ready. The software driver draws
    // a frame on threads of its own once its commands are flushed, so the step and the draw list of the next frame
    // cost nothing while it does; presenting at once would wait for it instead. What is drawn, and the game time
    // that it shows, stay as they were: each frame is on screen one frame later.
    protected override void Draw(GameTime gameTime)
    {
        input.Fit(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        world.Draw(list);
        Renderer!.Prepare(list, input.Box);
        ShowDrawnFrame();
        Renderer.Submit();
        if (!hasDrawn)
            AnnounceFirstFrame();
    }

    /// <summary>Hands the frame's commands to the driver, which draws it while the next frame is stepped.</summary>
    protected override void EndDraw()
    {
        flush!();
        drawnUnseen = true;
    }

    /// <summary>Puts the frame drawn last on screen, waiting for the driver to finish it.</summary>
    protected virtual void ShowDrawnFrame()
    {
        if (!drawnUnseen)
            return;
        drawnUnseen = false;
        GraphicsDevice.Present();
    }

    public (int Width, int Height) ScreenSize => (GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    /// <summary>The view drawn as the window would draw it, into pixels of its own.</summary>
    public Picture Capture(int width, int height)
    {
        // Drawing elsewhere and back may clear the window's buffer, so the frame that waits there is shown first.
        ShowDrawnFrame();
        world.Draw(captured);
        return Photo.Of("screenshot", Renderer!.Capture(captured, Camera.View, new PixelSize(width, height)));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            speaker?.Dispose();
            Renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    private async Task SynthesiseSounds()
    {
        try
        {
            await world.Audio.Bank.SynthesiseAsync(afterSong: LoadingGarbage.Release).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            world.Post(() => world.Fail(error));
        }
    }

    private void FollowMinimising()
    {
        if (minimised == ((Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimised) != 0))
            return;
        minimised = !minimised;
        world.SetPaused(minimised);
        if (minimised)
            speaker?.Pause();
        else
            speaker?.Resume();
    }

    private void AnnounceFirstFrame()
    {
        hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        world.Logger.LogInformation("First frame after {Milliseconds:0} ms", elapsed.TotalMilliseconds);
        FirstFrameDrawn?.Invoke();
    }
}
