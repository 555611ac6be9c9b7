namespace Deadwall.Engine.Assets;

/// <summary>A fault in a content file. The message is one line that names the file and, if known, the key.</summary>
public sealed class ContentException(string file, string? key, string problem, Exception? cause = null)
    : Exception(key is null ? $"{file}: {problem}" : $"{file}: {key}: {problem}", cause);
