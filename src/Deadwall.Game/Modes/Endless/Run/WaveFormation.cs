namespace Deadwall.Game.Modes;

/// <summary>A template for a wave, drawn as it marches: a digit is a vovade's id, and the last row comes first.</summary>
public sealed class WaveFormation
{
    private const char Gap = '.';
    private static readonly Vector2 Spacing = new(0.7f, 0.9f);

    public string name = "";
    public List<string> rows = [];

    public IEnumerable<(int EnemyID, Vector2 Position)> Members()
    {
        var front = Arena.SpawnPoint(Arena.Columns / 2, 0);
        foreach (var (line, row) in rows.Index())
        foreach (var (column, mark) in row.Index())
            if (mark != Gap)
                yield return (
                    mark - '0',
                    front + Spacing * new Vector2(column - (row.Length - 1) / 2f, rows.Count - 1 - line)
                );
    }
}
