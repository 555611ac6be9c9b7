namespace Deadwall.Service;

/// <summary>How the service runs, read from the section "GameService" of its settings.</summary>
public sealed class ServiceOptions
{
    public const string Section = "GameService";

    /// <summary>The text that every request's signature starts from. The game holds the same one.</summary>
    public string SigningString { get; set; } = "";

    /// <summary>The SQLite file that keeps accounts, saves and boards.</summary>
    public string Database { get; set; } = "gameservice.sqlite";

    /// <summary>The largest request body accepted, in bytes.</summary>
    public long MaxBodyBytes { get; set; } = 1 << 20;

    /// <summary>
    /// How far a request's time may lie from the service's clock. Players send their own local time, so the window
    /// spans every time zone.
    /// </summary>
    public double ReferenceWindowHours { get; set; } = 15;

    /// <summary>How many entries a board's top list holds.</summary>
    public int TopListLength { get; set; } = 50;

    /// <summary>The largest player's picture kept, in bytes of PNG. A body's own limit applies as well.</summary>
    public int MaxPictureBytes { get; set; } = 256 * 1024;

    /// <summary>The widest and tallest player's picture kept, in pixels.</summary>
    public int MaxPictureSide { get; set; } = 512;

    /// <exception cref="InvalidOperationException">A value that the service cannot run with.</exception>
    public void Validate()
    {
        if (SigningString.Length == 0)
            throw new InvalidOperationException(
                $"{Section}:SigningString is not set. Give it the same text as the game's setting."
            );
        if (string.IsNullOrWhiteSpace(Database))
            throw new InvalidOperationException($"{Section}:Database is empty.");
        if (MaxBodyBytes < 1024)
            throw new InvalidOperationException($"{Section}:MaxBodyBytes must be at least 1024.");
        if (ReferenceWindowHours <= 0)
            throw new InvalidOperationException($"{Section}:ReferenceWindowHours must be above 0.");
        if (TopListLength < 1)
            throw new InvalidOperationException($"{Section}:TopListLength must be at least 1.");
        if (MaxPictureBytes < 1024)
            throw new InvalidOperationException($"{Section}:MaxPictureBytes must be at least 1024.");
        if (MaxPictureSide < 16)
            throw new InvalidOperationException($"{Section}:MaxPictureSide must be at least 16.");
    }
}
