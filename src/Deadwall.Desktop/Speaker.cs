using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Deadwall.Desktop;

/// <summary>Carries a mixer's samples to the sound device.</summary>
public sealed class Speaker : IDisposable
{
    // About 80 ms in all: enough to ride out a slow frame at 30 a second, and still in step with the picture.
    private const int FramesPerBuffer = 512;
    private const int BuffersAhead = 7;

    private readonly Mixer mixer;
    private readonly DynamicSoundEffectInstance stream;
    private readonly float[] samples = new float[FramesPerBuffer * 2];
    private readonly byte[] bytes = new byte[FramesPerBuffer * 2 * sizeof(short)];

    private Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        stream = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
        mixer.HasOutput = true;
        mixer.Bank.SynthesiseAsync().ContinueWith(static _ => LoadingGarbage.Release());
    }

    /// <summary>None when there is no sound device: the game then plays in silence.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        try
        {
            return new Speaker(mixer);
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; playing in silence.");
            return null;
        }
    }

    /// <summary>Tops up the device's queue. Call it once a frame.</summary>
    public void Feed()
    {
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var queued = stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            mixer.Render(samples);
            for (var i = 0; i < samples.Length; i++)
                pcm[i] = (short)(samples[i] * short.MaxValue);
            stream.SubmitBuffer(bytes);
        }

        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose()
    {
        mixer.HasOutput = false;
        stream.Dispose();
    }
}
