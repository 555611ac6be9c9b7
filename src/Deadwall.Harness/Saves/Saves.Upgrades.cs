namespace Deadwall.Harness;

public static partial class Saves
{
    public static Action Researched(int level) => Researched(int.MaxValue, level);

    /// <summary>The first so many researches, each at this level or at its cap.</summary>
    public static Action Researched(int count, int level) =>
        () =>
        {
            foreach (
                var skill in GameAssetDataManager.GetInstance().reSearchSkillAssetData.listReSearchSkill.Take(count)
            )
                VovadeSaveGameManager.instance.AddReSearchSkill(
                    skill,
                    skill.maxLevel > 0 ? Math.Min(level, skill.maxLevel) : level
                );
        };

    public static Action CastleAt(int level) =>
        () =>
        {
            var castles = CastleManager.GetInstance();
            castles.GetCastleData();
            castles.curCastleDBModel!.level = level;
            castles.UpdateCastle(castles.curCastleDBModel);
        };

    /// <summary>The treasure shop's bar this far along, with so many of its free crates claimed.</summary>
    public static Action ChestsOpened(int chests, int crates) =>
        () =>
        {
            var treasure = VovadeSaveGameManager.instance._treasureSaveData;
            treasure.SetProgressOpen(chests);
            treasure.SetFreeTreasureOpen(crates * 5);
        };
}
