/*
 * Regenerates the level index and the levels from the campaign design and compares them with the
 * files on disk. The outer Try covers loading and the index; an inner one covers each level.
 */
using Deadwall.Tools.Levels;

namespace Deadwall.Tools.Check;

/// <summary>The packed level files and their index against the design table that they are written from.</summary>
internal sealed class LevelCheck : IContentCheck
{
    private const string Stale = "it is stale: run the tools' \"levels\"";

    public void Run(ContentReport report) =>
        report.Try(() =>
        {
            var campaign = CampaignDesign.Load();
            // Line endings are normalised so that a checkout with Windows endings is not reported
            // as stale.
            var index = File.ReadAllText(LevelsTool.PathOf(LevelsTool.IndexFile)).ReplaceLineEndings("\n");
            report.Require(index == LevelsTool.IndexOf(campaign), LevelsTool.IndexFile, "listLevelSaveModel", Stale);
            foreach (var design in campaign.Levels())
                report.Try(() => Check(report, design.Name, design.ToLevel(campaign)));
        });

    private static void Check(ContentReport report, string name, LevelModel level)
    {
        var packed = FileUtils.LoadTextEncodeFile<LevelModel>($"Level/{name}");
        // Both sides are serialised by the same ToJson, so this compares the level's data rather
        // than the file's formatting.
        report.Require(LevelsTool.ToJson(packed) == LevelsTool.ToJson(level), CampaignDesign.File, name, Stale);

        var data = GameDataManager.GetInstance();
        // An id of 0 means no gift and skips the lookup; any other id must be found in its
        // catalogue.
        var giftsExist =
            (level.itemID == 0 || data.GetItemWithId(level.itemID) is not null)
            && (level.heroID == 0 || data.GetMainHeroWithId(level.heroID) is not null);
        report.Require(giftsExist, CampaignDesign.File, name, "its gift is in no catalogue");
    }
}
