/*
 * Checks the content behind the home screens in three parts, each in its own Try call. Maps and
 * languages are compared with lists held elsewhere, while the links are only loaded.
 */
namespace Deadwall.Tools.Check;

/// <summary>The city maps, the languages and the links.</summary>
internal sealed class HomeCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        report.Try(() => CheckMaps(report));
        report.Try(() => CheckLanguages(report));
        // Reading the property is the whole test, so its value is discarded.
        report.Try(() => _ = Links.Current);
    }

    private static void CheckMaps(ContentReport report)
    {
        var file = FileUtils.DataFile("maps");
        // Flattening keeps the order of cities and of zones within them, so gaps, repeats and
        // swaps all fail: with maxZone 3, only 1, 2, 3 passes.
        var zones = CityMapModel.All.SelectMany(city => city.Zones);
        report.Require(
            zones.SequenceEqual(Enumerable.Range(1, GameConstant.maxZone)),
            file,
            null,
            "needs every city once, in order"
        );
        foreach (var city in CityMapModel.All)
        {
            report.Require(city.nodes.Count == CityMapModel.Stages, file, city.name, "needs a node for each stage");
            report.Picture(file, city.name, city.picture);
            report.Picture(file, city.name, city.Emblem);
        }
    }

    private static void CheckLanguages(ContentReport report)
    {
        var file = FileUtils.DataFile("languages");
        foreach (var language in LanguageModel.All)
            report.Picture(file, language.value, language.Flag);
        // This goes the other way from the loop above: it starts from the translated tables and
        // finds those that no listed language uses.
        foreach (var table in Terms.Languages)
            report.Require(
                LanguageModel.All.Any(language => language.Table == table),
                file,
                table,
                "is translated but not listed"
            );
    }
}
