using System.Reflection;
using System.Runtime.InteropServices;
using Deadwall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Deadwall.Desktop.Rendering;

/// <summary>
/// Copies texels from one texture to another inside the driver, which MonoGame does not offer. Otherwise they would
/// have to be read back into our memory and sent again: for the atlas page, tens of milliseconds and two arrays of its
/// size. Drivers of OpenGL 4.3, or with the copy-image extension, have the call; with others the caller reads back.
/// Used on the thread that draws, as every call to the driver is.
/// </summary>
internal static class TextureCopy
{
    private const int TextureTarget = 0x0DE1;
    private const int Version = 0x1F02;
    private const int Extensions = 0x1F03;
    private const int ExtensionCount = 0x821D;
    private const string Extension = "GL_ARB_copy_image";

    /// <summary>
    /// The driver's name of a texture, which MonoGame keeps in a field of its own (so since 3.8); without it, nothing is
    /// copied here.
    /// </summary>
    private static readonly FieldInfo? NameField = typeof(Texture).GetField(
        "glTexture",
        BindingFlags.Instance | BindingFlags.NonPublic
    );

    private static CopyImage? copy;
    private static bool looked;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CopyImage(
        int source,
        int sourceTarget,
        int sourceLevel,
        int sourceX,
        int sourceY,
        int sourceZ,
        int target,
        int targetTarget,
        int targetLevel,
        int targetX,
        int targetY,
        int targetZ,
        int width,
        int height,
        int depth
    );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetString(int name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetStringAt(int name, int index);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetInteger(int name, out int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetError();

    /// <summary>Whether the driver copies: asked once, on the thread that draws, once the device is there.</summary>
    public static bool IsAvailable
    {
        get
        {
            if (!looked)
                (copy, looked) = (Find(), true);
            return copy is not null;
        }
    }

    /// <summary>Copies the rectangle at the top left of one texture to the same place in another of the same format.</summary>
    /// <returns>Whether the driver took it; if not, nothing was copied.</returns>
    public static bool TryCopy(Texture2D from, Texture2D to, int width, int height)
    {
        if (!IsAvailable)
            return false;
        // An error left by an earlier call would be taken for this one's.
        var error = Function<GetError>("glGetError");
        for (var stale = 0; stale < 8 && error() != 0; stale++) { }
        copy!(NameOf(from), TextureTarget, 0, 0, 0, 0, NameOf(to), TextureTarget, 0, 0, 0, 0, width, height, 1);
        return error() == 0;
    }

    private static int NameOf(Texture texture) => (int)NameField!.GetValue(texture)!;

    private static CopyImage? Find() =>
        NameField?.FieldType == typeof(int)
        && HasCopy()
        && Sdl.GetGlFunction("glCopyImageSubData") is var call and not 0
            ? Marshal.GetDelegateForFunctionPointer<CopyImage>(call)
            : null;

    /// <summary>Whether the version, such as "4.5 (Compatibility Profile) Mesa 22.3.6", or an extension has the call.</summary>
    private static bool HasCopy()
    {
        var version = Marshal.PtrToStringAnsi(Function<GetString>("glGetString")(Version)) ?? "";
        if (
            version.Split(' ', '.') is not [var majorText, var minorText, ..]
            || !int.TryParse(majorText, out var major)
        )
            return false;
        var minor = int.TryParse(minorText, out var number) ? number : 0;
        if (major > 4 || major == 4 && minor >= 3)
            return true;
        if (major < 3)
            return false;
        Function<GetInteger>("glGetIntegerv")(ExtensionCount, out var count);
        var extension = Function<GetStringAt>("glGetStringi");
        for (var index = 0; index < count; index++)
        {
            if (Marshal.PtrToStringAnsi(extension(Extensions, index)) == Extension)
                return true;
        }
        return false;
    }

    private static T Function<T>(string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(Sdl.GetGlFunction(name));
}
