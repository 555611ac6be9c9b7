using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The endless run in progress and its season.</summary>
public sealed class EndlessDBModel
{
    [PrimaryKey, Unique]
    public int endlessID { get; set; }

    public int numbKm { get; set; }

    /// <summary>The wave within the current kilometre.</summary>
    public int levelWave { get; set; }
    public double levelToken { get; set; }
    public int numbReset { get; set; }

    /// <summary>Seconds played in the current run.</summary>
    public int timePlay { get; set; }
    public long totalTimePlay { get; set; }

    /// <summary>The furthest kilometre of this season.</summary>
    public int lastKmGo { get; set; }

    /// <summary>The season's number.</summary>
    public int endlessCounter { get; set; }
    public double totalToken { get; set; }
    public string? lastTimePlayEndless { get; set; }
    public int endlessPoint { get; set; }
}
