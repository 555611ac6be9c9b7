/*
 * Ties a report to one data file, so that a check names only the entry and the problem. Require is
 * the common way out for the tests of ids and evolution rows, while texts and pictures go to the
 * report's own tests.
 */
namespace Deadwall.Tools.Check;

/// <summary>The faults of one data file, with the tests that every catalogue needs.</summary>
internal sealed class CatalogueFile(ContentReport report, string name)
{
    private readonly string file = FileUtils.DataFile(name);

    public void Require(bool holds, object? key, string problem) => report.Require(holds, file, key, problem);

    public void Term(object key, params string[] terms)
    {
        foreach (var term in terms)
            report.Term(file, key, term);
    }

    /// <summary>
    /// A null picture is passed on as an empty name rather than skipped, so the report still gets
    /// to judge it.
    /// </summary>
    public void Picture(object key, params string?[] pictures)
    {
        foreach (var picture in pictures)
            report.Picture(file, key, picture ?? "");
    }

    /// <summary>
    /// Reports once for each repeated id, however often it occurs: 3, 3, 3, 5 gives one fault, for
    /// 3.
    /// </summary>
    public void Unique<T>(string key, IEnumerable<T> ids)
        where T : notnull
    {
        foreach (var repeat in ids.CountBy(id => id).Where(id => id.Value > 1))
            Require(false, key, $"{repeat.Key} is used more than once");
    }

    /// <summary>For ids by which lists are indexed.</summary>
    public void CountsFromOne(string key, IEnumerable<int> ids) =>
        Require(ids.Index().All(id => id.Item == id.Index + 1), key, "must run 1, 2, 3… in order");

    /// <summary>The stars of a hero or weapon.</summary>
    public void Evolutions(string key, List<EvolutionLevel> rows, int fewest)
    {
        // There can be no more rows than there are item ranks.
        var most = Enum.GetValues<ItemRank>().Length;
        Require(rows.Count >= fewest && rows.Count <= most, key, $"needs {fewest} to {most} evolution rows");
        Require(
            rows.TrueForAll(row => row is { damage: > 0, atkRate: > 0, maxLevel: > 0 }),
            key,
            "every row needs damage, atkRate and maxLevel above 0"
        );
        // Compares each row with the next: 10, 20, 20 fails at the second pair. A single row has
        // no pair and passes.
        Require(
            rows.Zip(rows.Skip(1), (low, high) => high.maxLevel > low.maxLevel).All(rises => rises),
            key,
            "maxLevel must rise from row to row"
        );
    }
}
