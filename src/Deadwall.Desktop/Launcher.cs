/*
 * Opens the log, builds the content, the host and the window, and runs the window until it closes.
 * Content faults arrive by two ways, from the threads of ReadAhead through Refuse and from the
 * world through OnFailed, and both leave the first in brokenContent. Run throws that fault only
 * after the host and the window are disposed, and Play logs whatever Run throws.
 */
using System.Runtime.InteropServices;
using Deadwall.Desktop.Windowing;
using Deadwall.Game.App;
using Deadwall.Game.Persistence;
using Deadwall.Game.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop;

/// <summary>One run of the game in a window, from opening the log to the last save.</summary>
public sealed class Launcher
{
    /// <summary>
    /// Null until the host is built. A fault that a reading thread finds before then can request no
    /// quit, so Run also checks brokenContent before it runs the window.
    /// </summary>
    private volatile World? world;
    private volatile ContentException? brokenContent;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; FileLog creates it.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameHost.Title
        );

    public static void Play(string dataFolder, PixelSize? size, int seed, bool developer)
    {
        Display.Require();
        using var log = new FileLog(dataFolder);
        log.LogInformation("Starting with seed {Seed}", seed);
        try
        {
            new Launcher().Run(dataFolder, size, seed, developer, log);
            log.LogInformation("Closed");
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game stopped");
            // These already carry a message fit for the player, and CommandLines.Run catches them
            // by type. Anything else is wrapped as a StartupException, so that it too ends in one
            // line and exit code 1.
            if (error is ContentException or SaveException or StartupException)
                throw;
            var cause = error is NoSuitableGraphicsDeviceException ? "the display has no usable OpenGL" : error.Message;
            throw new StartupException($"{cause} (details in {log.FilePath})", error);
        }
    }

    private void Run(string dataFolder, PixelSize? size, int seed, bool developer, ILogger log)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var options = new WorldOptions
        {
            Content = content,
            Seed = seed,
            Logger = log,
            Failed = OnFailed,
        };
        var readAhead = new ReadAhead(content, Refuse);
        readAhead.StartOnTitle();

        // Disposal runs in reverse: the signal handlers go first, then the window, then the host
        // whose world it shows.
        using (var host = new GameHost(dataFolder, options, SaveDurability.Durable, developer))
        using (var window = new MainWindow(host.World, size))
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal))
        {
            world = host.World;
            window.FirstFrameDrawn += readAhead.StartOnRest;
            Globals.Set<IDevice>(new DesktopDevice(host.DataFolder));
            Globals.Set<IScreenCapture>(window);
            host.Launch();
            if (brokenContent is null)
                window.Run();
        }

        if (brokenContent is not null)
            throw brokenContent;
    }

    /// <summary>
    /// A damaged installation is refused at the start. Found later, it ends only its callback, like any other failure:
    /// the player is told once, plays on, and the run still ends with the fault's line and code.
    /// </summary>
    private void OnFailed(Exception error)
    {
        if (error is not ContentException fault || brokenContent is not null)
            return;
        // Up to and including the first scene a fault ends the run; in any later scene, it is kept
        // for Run to throw at the end.
        if (Scene.Name is "" or GameHost.FirstScene)
        {
            Refuse(fault);
            return;
        }
        brokenContent = fault;
        World.Current.Post(() => MainController.GetInstance().ShowNotice("content_damaged", fault.Message));
    }

    private void Refuse(ContentException fault)
    {
        brokenContent ??= fault;
        world?.QuitRequested = true;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // Cancelling the signal's default handling keeps the process alive, so that the window can
        // close and Run can dispose the host.
        signal.Cancel = true;
        world?.QuitRequested = true;
    }
}
