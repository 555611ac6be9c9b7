namespace Deadwall.Desktop.Sound;

/// <summary>
/// Carries a mixer's samples to the sound device, through a ring of buffers that are filled again as they are heard.
/// It has its own thread, so a slow frame, such as the one that loads a scene, leaves no hole in the music.
/// </summary>
public sealed class Speaker : IDisposable
{
    // About 80 ms in all: enough to ride out a garbage collection, and still in step with the picture.
    private const int FramesPerBuffer = 512;
    private const int BuffersAhead = 7;
    private const int FeedMilliseconds = 10;

    private readonly Mixer mixer;
    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers = new uint[BuffersAhead];
    private readonly float[] samples = new float[FramesPerBuffer * 2];
    private readonly short[] pcm = new short[FramesPerBuffer * 2];

    private readonly Thread feeder;
    private readonly ManualResetEventSlim awake = new(initialState: true);
    private volatile bool closing;

    private Speaker(Mixer mixer, nint device, nint context)
    {
        (this.mixer, this.device, this.context) = (mixer, device, context);
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenerateSources(1, out source);
        OpenAl.GenerateBuffers(buffers.Length, buffers);
        foreach (var buffer in buffers)
            Queue(buffer);
        mixer.HasOutput = true;

        feeder = new Thread(KeepFeeding) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>None when there is no sound device: the game then plays in silence.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        if (OpenDevice() is var device and not 0)
        {
            if (OpenAl.CreateContext(device) is var context and not 0)
                return new Speaker(mixer, device, context);
            OpenAl.CloseDevice(device);
        }
        Log.Info("There is no sound device; playing in silence.");
        return null;
    }

    /// <summary>Every sound stands still where it is, and neither this thread nor the device's own runs.</summary>
    public void Pause()
    {
        awake.Reset();
        OpenAl.PauseDevice(device);
    }

    public void Resume()
    {
        OpenAl.ResumeDevice(device);
        awake.Set();
    }

    public void Dispose()
    {
        closing = true;
        awake.Set();
        feeder.Join();
        awake.Dispose();
        mixer.HasOutput = false;
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private static nint OpenDevice()
    {
        Alsa.KeepOffTheConsole();
        try
        {
            return OpenAl.OpenDevice();
        }
        catch (DllNotFoundException error)
        {
            Log.Warning($"The sound library does not load here: {error.Message}");
            return 0;
        }
    }

    private void KeepFeeding()
    {
        while (!closing)
        {
            Feed();
            Thread.Sleep(FeedMilliseconds);
            awake.Wait();
        }
    }

    private void Feed()
    {
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var heard);
        for (; heard > 0; heard--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            mixer.Render(samples);
            for (var i = 0; i < samples.Length; i++)
                pcm[i] = (short)(samples[i] * short.MaxValue);
            Queue(buffer);
        }

        // A source that has run dry stays stopped until it is told to play again.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        if (state != OpenAl.Playing)
            OpenAl.Play(source);
    }

    private void Queue(uint buffer)
    {
        OpenAl.FillBuffer(buffer, OpenAl.Stereo16, pcm, pcm.Length * sizeof(short), Mixer.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
