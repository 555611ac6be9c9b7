using System.Runtime.InteropServices;

namespace Deadwall.Desktop.Sound;

/// <summary>Linux's sound library, which OpenAL may use.</summary>
internal static class Alsa
{
    /// <summary>A field, so that it outlives every call from the library.</summary>
    private static readonly ErrorHandler Quiet = static () => { };

    private delegate void ErrorHandler();

    private delegate int SetErrorHandler(ErrorHandler handler);

    /// <summary>With no sound card it fills the console with its search for one; the log says the same in a line.</summary>
    public static void KeepOffTheConsole()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var call)
        )
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(call)(Quiet);
    }
}
