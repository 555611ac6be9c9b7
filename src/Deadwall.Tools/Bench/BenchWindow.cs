using System.Diagnostics;
using Deadwall.Desktop.Windowing;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;
using IGraphicsDeviceManager = Microsoft.Xna.Framework.IGraphicsDeviceManager;

namespace Deadwall.Tools.Bench;

/// <summary>The game's own window with a stopwatch on it, playing a script that yields once a frame.</summary>
internal sealed class BenchWindow : MainWindow
{
    private readonly TestGame game;
    private IEnumerator<Pace> script = null!;
    private SpriteFloor? floor;
    private long frameStart;
    private TimeSpan showing;

    public BenchWindow(TestGame game, PixelSize size)
        : base(game.World, size)
    {
        this.game = game;
        // Waiting for the screen would make every frame as long as every other.
        ((GraphicsDeviceManager)Services.GetService<IGraphicsDeviceManager>()).SynchronizeWithVerticalRetrace = false;
    }

    public enum Pace
    {
        /// <summary>As a player would see it.</summary>
        Live,

        /// <summary>With no wait.</summary>
        Hurried,

        /// <summary>With no wait and nothing drawn, for play that only has to pass; still counted by the atlas.</summary>
        Unseen,
    }

    /// <summary>
    /// The last frame up to its last draw call, less the wait for the frame before it to be put on screen: so without
    /// the time that the GPU takes.
    /// </summary>
    public TimeSpan WorkTime { get; private set; }

    /// <summary>
    /// The last frame until its commands went to the driver. In a run of frames this is the time from one frame to
    /// the next, since it includes the wait for the frame before it to be put on screen.
    /// </summary>
    public TimeSpan FrameTime { get; private set; }

    public int DrawCalls => Renderer!.DrawCalls;

    public void Play(IEnumerable<Pace> frames)
    {
        using (script = frames.GetEnumerator())
            Run();
    }

    /// <summary>Leaves what the script has done so far out of this frame's time.</summary>
    public void RestartStopwatch() => frameStart = Stopwatch.GetTimestamp();

    /// <summary>
    /// Once the game's last frame is on screen, draws its quads this many times through a bare sprite batch, as a plain
    /// program would: each frame drawn and put on screen before the next.
    /// </summary>
    public void DrawFloor(int frames, Timings times)
    {
        ShowDrawnFrame();
        floor ??= new SpriteFloor(GraphicsDevice);
        floor.CopyLastFrame(Renderer!);
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            floor.Draw();
            GraphicsDevice.Present();
            times.Add(Stopwatch.GetElapsedTime(start));
        }
        RestartStopwatch();
    }

    protected override float AwaitFrame()
    {
        var seconds = script.Current == Pace.Live ? base.AwaitFrame() : TestGame.FrameSeconds;
        game.Clock.Now += TimeSpan.FromSeconds(seconds);
        RestartStopwatch();
        game.World.QuitRequested |= !script.MoveNext();
        return seconds;
    }

    protected override void Update(GameTime gameTime)
    {
        base.Update(gameTime);
        if (script.Current == Pace.Unseen)
        {
            SuppressDraw();
            Renderer!.PassUndrawn();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        showing = TimeSpan.Zero;
        base.Draw(gameTime);
        WorkTime = Stopwatch.GetElapsedTime(frameStart) - showing;
    }

    protected override void ShowDrawnFrame()
    {
        var start = Stopwatch.GetTimestamp();
        base.ShowDrawnFrame();
        showing = Stopwatch.GetElapsedTime(start);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameTime = Stopwatch.GetElapsedTime(frameStart);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            floor?.Dispose();
        base.Dispose(disposing);
    }
}
