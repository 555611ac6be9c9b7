/*
 * Binds the OpenAL calls that play 16-bit stereo samples from a queue of buffers. Speaker opens a
 * device, makes a context on it current, and only then creates the source and buffers, since those
 * calls act on the current context. Its feeder takes played buffers off the source, refills them
 * and queues them again. Teardown runs the other way, from the source to the device.
 */
using System.Runtime.InteropServices;

namespace Deadwall.Desktop.Sound;

/// <summary>
/// What streaming needs of the copy of OpenAL that MonoGame ships. MonoGame's own stream makes a new buffer object for
/// every few milliseconds of sound.
/// </summary>
internal static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    /// <summary>
    /// A missing library shows only at the first call, as a DllNotFoundException, which Speaker
    /// catches around OpenDevice.
    /// </summary>
    private const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name = 0);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static extern void PauseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static extern void ResumeDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes = 0);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenerateSources(int count, out uint source);

    /// <summary>
    /// Goes before DeleteBuffers, as OpenAL refuses to delete a buffer that is still queued on a
    /// source.
    /// </summary>
    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenerateBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// The size is in bytes, not samples: 512 stereo frames are 1024 shorts, so 2048.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void FillBuffer(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Only played buffers can be taken off, so Speaker reads BuffersProcessed first.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int property, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);
}
