/*
 * Binds SDL for the window code: start-up checks, message boxes, the clipboard, the icon and raw
 * input events. The static constructor installs a resolver that maps the library name to the
 * platform's file before the first call is made. Events reach DeviceInput through a native
 * callback, as a struct laid over SDL's own memory, so its offsets must match SDL's.
 */
using System.Runtime.InteropServices;

namespace Deadwall.Desktop.Windowing;

/// <summary>The few calls that MonoGame does not pass on, made on the copy of SDL that it ships.</summary>
internal static class Sdl
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint WindowEvent = 0x200;
    public const byte WindowSizeChanged = 6;
    public const byte LeftButton = 1;
    public const uint WindowMinimised = 0x40;
    public const uint InitVideo = 0x20;
    public const uint MessageBoxError = 0x10;
    public const uint PixelFormatRgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and setting a second throws. Returning 0 for other
    /// names, such as OpenAl's, leaves them to .NET's usual search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
            name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    /// <summary>
    /// SDL keeps only a native pointer to the delegate, so the caller must hold a reference until
    /// the watch is deleted, as DeviceInput does in a field; otherwise it could be collected while
    /// SDL still calls it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event input);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint flags);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; a string return type would make the
    /// marshaller try to free it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHint", CharSet = CharSet.Ansi)]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window
    );

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern void SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by both callback and userData, so pass the same delegate and value as
    /// when adding it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DeleteEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must outlive it. Pitch is the
    /// bytes in a row: 128 pixels of 32 bits make 512.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    /// <summary>
    /// Call it once a GL context exists; MainWindow does so after base.Initialize.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress", CharSet = CharSet.Ansi)]
    public static extern nint GetGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    /// <summary>The fields of SDL's event union that mouse and window events use.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)]
        public readonly uint Type;

        /// <summary>What happened to the window, in a window event.</summary>
        [FieldOffset(12)]
        public readonly byte WindowChange;

        /// <summary>
        /// Shares its offset with NewWidth, so check Type before reading either.
        /// </summary>
        [FieldOffset(16)]
        public readonly byte Button;

        /// <summary>The window's new width and height, in a window event that changes its size.</summary>
        [FieldOffset(16)]
        public readonly int NewWidth;

        [FieldOffset(20)]
        public readonly int NewHeight;

        /// <summary>
        /// Holds for motion and button events alike. A wheel event keeps other data here, so
        /// DeviceInput uses the last pointer position instead.
        /// </summary>
        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(24)]
        public readonly int Y;

        [FieldOffset(32)]
        public readonly float WheelTurn;
    }
}
