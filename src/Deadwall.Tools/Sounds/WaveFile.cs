/*
 * Writes a WAV header and then the samples as 16-bit integers, in the fixed order of the format.
 * BinaryWriter is little-endian, as RIFF requires.
 */
namespace Deadwall.Tools.Sounds;

/// <summary>Writes what a mixer rendered as a 16-bit stereo WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * sizeof(short);
    private const int FormatLength = 16;
    /// <summary>
    /// What follows the first size field, short of the samples: 4 for "WAVE", 8 + 16 for the format
    /// chunk, 8 for the data heading.
    /// </summary>
    private const int HeaderLength = 36;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        // A u8 literal goes out as bare bytes; a string would get a length prefix.
        file.Write("RIFF"u8);
        file.Write(HeaderLength + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // The cast drops the fraction: 0.5 becomes 16,383.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
