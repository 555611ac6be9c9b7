/*
 * Hands copied text to SDL, and addresses to whichever program the system has registered for them.
 */
using System.ComponentModel;
using System.Diagnostics;
using Deadwall.Game.Platform;

namespace Deadwall.Desktop.Windowing;

/// <summary>The desktop's own clipboard, browser and mail program.</summary>
internal sealed class DesktopDevice(string dataFolder) : LocalDevice(dataFolder)
{
    public override void CopyToClipboard(string text) => Sdl.SetClipboardText(text);

    public override void Open(Uri address)
    {
        try
        {
            // The shell chooses by the address's scheme. Start may return null, and disposing
            // releases the handle without closing the program.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing here opens {address}: {error.Message}");
        }
    }
}
