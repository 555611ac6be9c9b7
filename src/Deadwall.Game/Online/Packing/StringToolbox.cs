using System.IO.Compression;
using System.Text;

namespace Deadwall.Game.Online;

/// <summary>
/// Packed text, the form of level files and cloud records: UTF-8, as a zlib stream, in Base64.
/// Every reader reports damaged input as an <see cref="InvalidDataException"/>.
/// </summary>
public static class StringToolbox
{
    public const string BASE64CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    private const int GroupLength = 4;
    private const int ChunkSize = 4096;

    /// <summary>The zlib stream of no text: a header, an empty last block and the checksum of nothing.</summary>
    private static readonly byte[] EmptyStream = [0x78, 0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static string Base64EncodeByteArray(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>Reads Base64 with or without its padding, and with or without a final line break.</summary>
    public static byte[] Base64DecodeByteArray(string text)
    {
        text = text.TrimEnd('\r', '\n');
        int stranger = text.AsSpan().IndexOfAnyExcept(BASE64CHARS);
        if (stranger >= 0)
            throw new InvalidDataException($"Packed text has a character that is not Base64 at {stranger}.");

        int groups = (text.Length + GroupLength - 1) / GroupLength;
        var bytes = new byte[groups * 3];
        return Convert.TryFromBase64String(text.PadRight(groups * GroupLength, '='), bytes, out int length)
            ? bytes[..length]
            : throw new InvalidDataException("Packed text is cut short or has padding in the wrong place.");
    }

    public static string Base64EncodeString(string text) => Base64EncodeByteArray(Encoding.UTF8.GetBytes(text));

    public static string Base64DecodeString(string text) => Encoding.UTF8.GetString(Base64DecodeByteArray(text));

    /// <summary>Inflates one zlib stream, ignoring whatever follows its end.</summary>
    public static byte[] Decompress(byte[] bytes)
    {
        if (bytes.Length == 0)
            return [];

        using var zlib = new ZLibStream(new WholeStream(bytes), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkSize];
        try
        {
            for (int read; (read = zlib.Read(chunk)) > 0; )
                inflated.Write(chunk[..read]);
        }
        catch (IOException e)
        {
            throw new InvalidDataException("Packed text is not a zlib stream that can be read.", e);
        }
        return inflated.ToArray();
    }

    /// <summary>Always one whole zlib stream. Given no text, the compressor would write no stream at all.</summary>
    public static string Base64ZipEncodeString(string text)
    {
        if (text.Length == 0)
            return Base64EncodeByteArray(EmptyStream);

        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
            zlib.Write(Encoding.UTF8.GetBytes(text));
        return Base64EncodeByteArray(packed.ToArray());
    }

    public static string Base64ZipDecodeString(string packed) =>
        Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(packed)));

    /// <summary>
    /// The inflater takes the end of its input for the end of the text. It asks for more only while its stream is
    /// unfinished, so such a request is how a truncated text shows.
    /// </summary>
    private sealed class WholeStream(byte[] bytes) : MemoryStream(bytes, writable: false)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length
                ? base.Read(buffer, offset, count)
                : throw new InvalidDataException("Packed text ends in the middle of its zlib stream.");
    }
}
