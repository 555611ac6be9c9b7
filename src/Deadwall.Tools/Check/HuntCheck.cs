/*
 * Checks the boss hunt in two stages. The packed files are first compared with what the design
 * table would generate now, then the loaded bosses and skills are checked for the terms, pictures,
 * icons and rigs they refer to. Each boss is checked in its own Try call, with a skill limit
 * worked out once from the loaded data.
 */
using Deadwall.Tools.Levels;

namespace Deadwall.Tools.Check;

/// <summary>The boss hunter's packed files against their design, and all that its bosses and skills name.</summary>
internal sealed class HuntCheck : IContentCheck
{
    private const string File = HuntDesign.File;

    public void Run(ContentReport report)
    {
        var design = HuntDesign.Load();
        foreach (var (name, json) in design.Files())
        {
            // The packed text is unpacked before comparing, and the match is exact, so even a
            // difference in JSON layout counts as stale.
            var isFresh = Example.Unpack(report.Content.ReadText(FileUtils.PackedFile(name))) == json;
            report.Require(isFresh, File, name, "its file is stale: run the tools' \"levels\"");
        }

        var hunts = BossHunterManager.GetInstance();
        // A boss can use no more skills than exist, nor more than the screen has slots: 3 skills
        // and 5 slots would give a limit of 3.
        foreach (var boss in hunts.listBossModel.listBossModel)
            report.Try(() => CheckBoss(report, boss, Math.Min(hunts.skillList.Count, BossInGameUI.SkillSlots)));
        foreach (var skill in hunts.skillList)
        {
            report.Term(File, skill.skillID, $"boss_skill_{skill.skillID}");
            report.Term(File, skill.skillID, $"boss_skill_des_{skill.skillID}");
            report.Require(
                TkHelper.LoadSkillImage(skill.spritePath) is not null,
                File,
                skill.skillID,
                "it has no icon"
            );
        }
    }

    private static void CheckBoss(ContentReport report, BossHunterModel boss, int mostSkills)
    {
        var (id, look) = (boss.bossID, BossHunterAsset.Load().LookOf(boss.bossID));
        var kind = GameDataManager.GetInstance().GetEnemyEndlessWithID(id);
        // The property pattern also fails on null, so an id missing from the endless enemies gets
        // the same fault as an enemy of another type.
        report.Require(kind is { enemyType: EnemyType.Boss }, File, id, "it is no boss among the vovades");
        report.Require(
            boss.listBossModel.All(star => star.numbSkill <= mostSkills),
            File,
            id,
            "it has too many skills"
        );
        // A negative common rate is taken as the sign that the prize chances together exceed 100;
        // zero is still allowed.
        report.Require(
            boss.listBossModel.All(star => star.commonPrizeRate >= 0),
            File,
            id,
            "its prize chances pass 100"
        );
        report.Rig(File, id, look.bossSkeleton, "idle", "attack");
        report.Picture(File, id, look.Portrait);
        foreach (var term in new[] { boss.bossName, look.challenge, look.lastWords })
            report.Term(File, id, term);
    }
}
