/*
 * Checks the skills and barriers of one data file, first together for what they share and then
 * apart. Each skillID must be unique across both lists and belong to an in-game item. Barriers are
 * also numbered from one, which their pictures are looked up by.
 */
namespace Deadwall.Tools.Check;

/// <summary>The buttons of battle skills and barriers.</summary>
internal sealed class BattleItemCheck : IContentCheck
{
    private const int ItemGuideLevel = 2;

    public void Run(ContentReport report)
    {
        var file = new CatalogueFile(report, "data/BattleItemAssetData.json");
        var assets = GameAssetDataManager.GetInstance();
        var (skills, barriers) = (assets.battleItemAssetData.skills, assets.battleItemAssetData.barriers);
        BattleItemRow[] rows = [.. skills, .. barriers];

        file.Unique("skillID", rows.Select(row => row.skillID));
        file.CountsFromOne("barriers", barriers.Select(row => row.barrierID));
        foreach (var row in rows)
            file.Require(
                assets.itemIngameAssetData.GetItemWithID(row.skillID) is not null,
                row.skillID,
                "no item has this id"
            );
        foreach (var skill in skills)
            file.Require(skill.delayTime > 0, skill.skillID, "it needs a cool-down");
        foreach (var barrier in barriers)
            file.Picture(barrier.skillID, BarrierControl.PictureOf(barrier.barrierID));
        // A skill fails here both when it is missing and when it unlocks too late: at level 3 it
        // would come after the guide.
        foreach (var id in new[] { SkillIds.Heal, SkillIds.Nuke })
            file.Require(
                skills.Exists(skill => skill.skillID == id && skill.levelUnlock <= ItemGuideLevel),
                id,
                $"the item guide needs it by level {ItemGuideLevel}"
            );
    }
}
