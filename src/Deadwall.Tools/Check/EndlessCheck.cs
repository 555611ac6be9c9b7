/*
 * Checks the two data files of the endless run: the asset file with its fields and prize track,
 * and the wave builder's templates. Both are read afresh from JSON instead of through a manager.
 * The prize track follows the same rules as the campaign's star rewards, so it is handed to
 * EventsCheck.CheckTiers.
 */
namespace Deadwall.Tools.Check;

/// <summary>The endless run's prize track, fields and wave templates.</summary>
internal sealed class EndlessCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        // Each file has its own Try, so one that fails to load does not stop the check of the
        // other.
        report.Try(() => CheckAsset(report, FileUtils.DataFile(nameof(EndlessAssetData))));
        report.Try(() => CheckWaves(report, FileUtils.DataFile(EndlessLevelManager.DataName)));
    }

    private static void CheckAsset(ContentReport report, string file)
    {
        var asset = Content.ReadJson<EndlessAssetData>(file);
        report.Require(asset.bgPrefabs.Count > 0, file, nameof(asset.bgPrefabs), "is empty");
        // Building a field is the test, and its result is dropped. The inner Try lets the
        // remaining fields be built after one fails.
        asset.bgPrefabs.ForEach(field => report.Try(() => FieldScenery.Build(field)));
        report.Require(asset.listEndlessPrizeModel.Count > 0, file, nameof(asset.listEndlessPrizeModel), "is empty");
        EventsCheck.CheckTiers(report, file, asset.listEndlessPrizeModel);
    }

    private static void CheckWaves(ContentReport report, string file)
    {
        var builder = Content.ReadJson<EndlessLevelManager>(file);
        // An enemy needs a factor in both arrays, so the shorter one sets the highest id. With 30
        // and 28 entries, id 29 is a fault.
        var kinds = Math.Min(builder.hpFactor.Length, builder.dmgFactor.Length);
        // The count must be above WavesPerKm; being equal to it is not enough.
        report.Require(builder.endlessWave.Count > EndlessLevelManager.WavesPerKm, file, null, "has too few templates");
        foreach (var wave in builder.endlessWave)
        {
            var ids = wave.Members().Select(member => member.EnemyID).ToList();
            report.Require(ids.Count > 0, file, wave.name, "is empty");
            // All is true for an empty list, so an empty wave gets only the fault above.
            report.Require(ids.All(id => id >= 1 && id <= kinds), file, wave.name, "has a vovade with no weight");
        }
    }
}
